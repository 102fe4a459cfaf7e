namespace SixRealms.Game;

// What a cell does when it is passed, stopped on, taken, garrisoned or given statuses.
public sealed partial class 地图格
{
    /// <summary>The skills offered to a piece that passes or stops on the start cell.</summary>
    public const int 技能选项数 = 3;

    /// <summary>Gives the panel that the walk must wait for, if any.</summary>
    public 游戏选项? 经过地盘(棋子 玩家) => 发放奖励(玩家, 经过奖励);

    public void 停留地盘(棋子 玩家) => Start(停留地盘_辅助(玩家));

    /// <summary>The cell's side of a capture; <see cref="棋子.占领"/> is the way to take a cell.</summary>
    public void 被占领(棋子 玩家)
    {
        if (所属玩家 == 玩家)
            return;
        if (地盘等级 == 0)
        {
            升级();
            替换动画(占领动画());
        }
        所属玩家 = 玩家;
        旗帜.Visible = true;
        旗帜.Play(玩家.颜色, loop: true);
        连锁变更();
    }

    public void 升级()
    {
        if (!已满级 && ++地盘等级 > 1)
            After(Wait.Until(() => 当前动画 is not { IsDone: false }), () => 替换动画(升级动画()));
    }

    public void 取消占领()
    {
        (所属玩家, 旗帜.Visible, 地盘等级) = (null, false, 0);
        替换动画(释放动画(换模型: true));
        驻守魔物?.死亡();
        连锁变更();
    }

    /// <summary>The cell's side of a garrison: it shows the monster and goes to the monster's owner.</summary>
    public void 驻守(魔物 守军)
    {
        守军.穿上(魔物);
        驻守魔物 = 守军;
        守军.主人.占领(this);
    }

    public void 改变阵营(string 目标阵营)
    {
        提示($"{地块名}已从{阵营}变更为{目标阵营}");
        if (目标阵营 == 阵营)
            return;
        阵营 = 目标阵营;
        替换动画(改阵营动画());
        连锁变更();
    }

    public void 获得状态(状态 状态, int 持续时间)
    {
        if (状态管理.免疫检测(this, 状态))
            return;
        提示($"{地块名}获得状态{状态.名称}");
        状态管理.附加(this, 状态, 持续时间);
        过路费更新();
    }

    public void 失去状态(状态 状态)
    {
        提示($"{地块名}失去状态{状态.名称}");
        状态.稍后移除(this, 拥有状态, () => After(Wait.Frame, 过路费更新));
    }

    internal void 撤去驻守() => (驻守魔物, 魔物.Visible) = (null, false);

    private IEnumerator<Wait> 停留地盘_辅助(棋子 玩家)
    {
        yield return Wait.Frame;
        发放奖励(玩家, 停留奖励);
        var 选项 = 游戏主控制.选项控制;
        游戏选项? 面板 = 类型 switch
        {
            格子类型.地盘 => 所属玩家 is null ? 选项.占领选项 : 所属玩家 == 玩家 ? 选项.升级选项 : 选项.攻击选项,
            格子类型.事件 => 选项.选择事件,
            _ => null,
        };
        面板?.启用();
    }

    private 选择技能? 发放奖励(棋子 玩家, int 奖励)
    {
        if (类型 == 格子类型.休息点)
            玩家.回魔(奖励);
        if (类型 != 格子类型.起点)
            return null;
        玩家.收入(奖励);
        游戏主控制.选项控制.选择技能.启用(技能选项数);
        状态管理.触发地盘事件(玩家, 时机名.路过起点);
        return 游戏主控制.选项控制.选择技能;
    }
}
