namespace SixRealms.Game;

// A summoned monster's place on the board, from its arrival to its death or evolution.
public sealed partial class 魔物
{
    /// <summary>None for a template.</summary>
    public 棋子? 所属玩家 { get; }

    /// <summary>The cell that it garrisons. Only a displaced monster forgets it; a dead one has it for its last words.</summary>
    public 地图格? 驻守地盘 { get; private set; }

    /// <summary>The cell's figure, for as long as it shows this monster.</summary>
    public Figure? 地图模型 => 驻守地盘?.驻守魔物 == this ? 驻守地盘.魔物 : null;

    public bool 已死亡 { get; private set; }

    /// <summary>A refresh of its temporary attributes is under way.</summary>
    public bool 刷新标记 { get; internal set; }

    /// <summary>It has neither died nor been recalled or displaced.</summary>
    public bool 在场 => 主人.牌库.拥有魔物.Contains(this);

    internal 棋子 主人 => 所属玩家 ?? throw new InvalidOperationException($"{名称} is a template and takes no part in a match.");

    private 游戏主控制 游戏主控制 => 主人.游戏主控制;
    private 状态管理 状态管理 => 游戏主控制.状态管理;

    public void 驻守(地图格 地盘)
    {
        if (主人.人机 && 地盘.驻守魔物 != this)
            播报($"驻守{地盘.地块名}");
        if (地盘.驻守魔物 is { } 原驻守 && 原驻守 != this)
        {
            原驻守.回收();
            if (!原驻守.已死亡)
                原驻守.驻守地盘 = null;
        }

        if (状态管理.数值结算(this, 0, 结算名.延缓) is > 0 and var 回合)
        {
            主人.占领(地盘);
            游戏主控制.魔物管理.Start(延缓出现(回合, 地盘));
        }
        else
        {
            登场(地盘);
        }
    }

    public void 回收()
    {
        离开地盘();
        主人.牌库.失去魔物(this);
    }

    public void 死亡()
    {
        if (已死亡)
            return;
        已死亡 = true;
        if (地图模型 is { } 模型)
            游戏主控制.魔物管理.Start(播放动画_死亡(模型));
        主人.牌库.失去魔物(this);
        主人.提示(名称 + "已死亡");
    }

    public void 进化()
    {
        if (已死亡)
            return;
        if (可进化魔物 != 单元格.无 && 状态管理.标志检测(this, 标志名.进化) && 游戏数据.魔物数据.Get(可进化魔物) is { } 模板)
            魔物进化(模板);
        else
            主人.提示(名称 + "暂不支持进化");
    }

    /// <summary>Takes the new form at its full hit points, and keeps its shield, bonuses, statuses and place.</summary>
    public void 魔物进化(魔物 模板)
    {
        取用形态(模板);
        if (地图模型 is not { } 模型)
            return;
        穿上(模型);
        播放动画_高兴(模型);
    }

    private void 播报(string 文本) => 主人.播报($"的{名称}{文本}");

    private IEnumerator<Wait> 延缓出现(int 回合, 地图格 地盘)
    {
        if (地盘.驻守魔物 == this)
            yield break;
        var 到期 = 游戏主控制.时间控制.当前回合 + 回合;
        yield return Wait.Frame;
        yield return Wait.Until(() => 已死亡 || (游戏主控制.时间控制.当前回合 >= 到期 && 游戏主控制.当前行动棋子 == 主人));
        if (已死亡)
            yield break;
        if (地盘.驻守魔物 is null && 地盘.所属玩家 == 主人)
        {
            登场(地盘);
            播报("重新出现在地图上");
        }
        else
        {
            播报("彻底离开了");
        }
    }

    private void 登场(地图格 地盘)
    {
        驻守地盘 = 地盘;
        地盘.魔物.Visible = true;
        地盘.驻守(this);
        播放动画_高兴(地盘.魔物);
    }

    /// <summary>Leaves alone a monster that has taken its place meanwhile.</summary>
    private void 离开地盘()
    {
        if (驻守地盘?.驻守魔物 == this)
            驻守地盘.撤去驻守();
    }
}
