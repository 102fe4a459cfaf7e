namespace SixRealms.Game;

/// <summary>The computer player. It presses the same panel operations as a person, each after a short wait.</summary>
public sealed class AI(游戏主控制 游戏主控制) : Component
{
    private const float 思考时间 = 0.3f;
    private const float 契合加成 = 1.5f;

    public 棋子 玩家 { get => field ?? throw 尚未绑定(); private set; }
    public 地图格 地盘 { get => field ?? throw 尚未绑定(); private set; }

    private 选项控制 选项 => 游戏主控制.选项控制;

    /// <summary>The faction that would lengthen the piece's best chain nearby, unless the cell has it already.</summary>
    private string? 想换的阵营 => 最高连锁阵营() is { } 阵营 && 阵营 != 地盘.阵营 ? 阵营 : null;

    public void 初始化(棋子 棋子) => (玩家, 地盘) = (棋子, 棋子.当前位置);

    public void 前进() => 答复(选项.前进选项, 面板 => 面板.前进());

    public void 选择事件() => 答复(选项.选择事件, 面板 => 面板.触发事件());

    public void 选择目标() => 答复(选项.选择界面, 面板 => 面板.默认操作());

    public void 占领() => 答复(选项.占领选项, 面板 =>
    {
        if (面板.能占领)
            面板.占领();
        else
            面板.离开();
    });

    public void 升级() => 答复(选项.升级选项, 面板 =>
    {
        if (面板.能升级)
            面板.升级();
        if (面板.能改阵营 && 想换的阵营 is not null)
            面板.更改阵营();
        else
            面板.离开();
    });

    public void 改阵营() => 答复(选项.改阵营选项, 面板 =>
    {
        if (想换的阵营 is { } 阵营)
            面板.改变阵营(阵营);
        else
            面板.离开();
    });

    public void 召唤() => 答复(选项.召唤选项, 面板 =>
    {
        var (最佳, 得分) = 玩家.可用魔物卡.Select(手牌 => (手牌, 得分: 评分(手牌.魔物))).DefaultIfEmpty().MaxBy(候选 => 候选.得分);
        if (得分 > 0)
        {
            玩家.使用卡牌(最佳);
            面板.召唤(最佳.魔物);
        }
        else
        {
            面板.离开();
        }
    });

    public void 攻击() => 答复(选项.攻击选项, 面板 =>
    {
        if (面板.能攻击)
            面板.攻击();
        else if (地盘.驻守魔物 is null)
            面板.离开();
        else
            面板.默认操作();
    });

    public void 自选资源() => 答复(选项.自选资源, 面板 =>
    {
        if (玩家.魔力上限修正(玩家.魔力上限) < 玩家.魔力 + 面板.魔力)
            面板.获得金钱();
        else
            面板.获得魔力();
    });

    public void 选择技能() => 答复(选项.选择技能, 面板 =>
    {
        if (玩家.金钱 >= 面板.价格 && 面板.按钮列表.FirstOrDefault(按钮 => 按钮.技能 is { } 技能 && 玩家.检查前置(技能)) is { } 按钮)
            面板.选择(按钮);
        else
            面板.离开();
    });

    public void 备战(战斗魔物 我方) => 我方.After(Wait.Seconds(思考时间), () =>
    {
        我方.已准备([null, null, null]);
        我方.主人.牌库.关闭();
    });

    /// <summary>The faction of the piece's longest chain in this stretch of the road; on a tie the first found, looking back first.</summary>
    public string? 最高连锁阵营() =>
        new[] { false, true }
            .SelectMany(向前 => 地盘.沿途(向前).TakeWhile(格 => 格.类型 is 格子类型.地盘 or 格子类型.事件))
            .Where(格 => 格.类型 == 格子类型.地盘 && 格.所属玩家 == 玩家)
            .MaxBy(格 => 格.连锁数量())?.阵营;

    private static InvalidOperationException 尚未绑定() => new("The computer player has not been given a piece.");

    /// <summary>
    /// An answer is for one opening of a panel; by the time it comes, that opening may be over. The panel hosts it, so that an
    /// answer that fails closes the panel as a person's would.
    /// </summary>
    private void 答复<T>(T 面板, Action<T> 操作) where T : 游戏选项
    {
        var 开启 = 面板.开启序号;
        面板.After(Wait.Seconds(思考时间), () =>
        {
            if (面板.仍在等待(开启))
                操作(面板);
            // The panel may have refused the answer, as when a price with a chance in it has risen since.
            if (面板.仍在等待(开启))
                面板.默认操作();
        });
    }

    private float 评分(魔物 魔物)
    {
        var 守军 = 地盘.所属玩家 == 玩家 ? null : 地盘.驻守魔物;
        bool[] 契合 = [魔物.阵营 == 地盘.阵营, 守军 is not null && 魔物.阵营克制计算(守军) > 0, 守军 is not null && 魔物.种族克制计算(守军) > 0];
        return (魔物.防御力 + 魔物.攻击力 + 魔物.技能.Count * 魔物.生命值) * MathF.Pow(契合加成, 契合.Count(是 => 是));
    }
}
