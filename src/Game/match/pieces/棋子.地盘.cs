namespace SixRealms.Game;

// Taking, upgrading and selling cells, and going bankrupt.
public sealed partial class 棋子
{
    /// <summary>In the order in which they were taken.</summary>
    public List<地图格> 拥有地盘 { get; } = [];

    /// <summary>It stays in the turn order until its turn has passed.</summary>
    public bool 已破产 { get; private set; }

    /// <summary>Takes a cell, for the price quoted when there is one: a rule with a chance in it would give another each time.</summary>
    public void 占领(地图格 地盘, int? 报价 = null)
    {
        if (拥有地盘.Contains(地盘))
            return;
        if (报价 is { } 价)
        {
            金钱变化(-价);
            if (人机)
                播报($"买下了{地盘.地块名}");
        }
        地盘.所属玩家?.失去地盘(地盘);
        拥有地盘.Add(地盘);
        地盘.被占领(this);
        资产计算();
        游戏主控制.音效.地块();
    }

    /// <summary>Gives a cell up without releasing it: it keeps its level for whoever takes it next.</summary>
    public void 失去地盘(地图格 地盘)
    {
        if (!拥有地盘.Remove(地盘))
            return;
        地盘.所属玩家 = null;
        资产计算();
    }

    /// <summary>The rules of the piece, the cell and its garrison each work on the price so far.</summary>
    public int 升级价格(地图格 地盘) =>
        价格(new I状态载体?[] { this, 地盘, 地盘.驻守魔物 }.Aggregate(地盘.当前费用, (费用, 载体) => 状态管理.修正(载体, 费用, 结算名.升级费用)));

    /// <summary>Charges the price that was quoted, since rules with a chance in them would give another each time.</summary>
    public void 升级(地图格 地盘, int 报价)
    {
        金钱变化(-报价);
        地盘.升级();
        资产计算();
        游戏主控制.音效.升级();
    }

    public void 变卖(地图格 地盘)
    {
        if (!拥有地盘.Contains(地盘))
            return;
        var 所得 = 金钱修正计算(地盘.资产计算(), 正数: true);
        金钱变化(所得);
        播报($"变卖资产获得{所得}金币");
        拥有地盘.Remove(地盘);
        地盘.取消占领();
        资产计算();
    }

    public void 破产()
    {
        已破产 = true;
        播报("已破产");
        播报($"存活时间{游戏主控制.时间控制.当前回合}");
        After(Wait.Until(() => 游戏主控制.当前行动棋子 != this), () => 游戏主控制.淘汰(this));
    }
}
