namespace SixRealms.Game;

/// <summary>One side's panel in a battle: owner, numbers, gliding bars, status icons, and the cards fired so far.</summary>
public sealed class 魔物战斗信息(游戏主控制 游戏主控制) : Component
{
    private const float 每秒条数 = 2;

    private (string 名称, int 攻击, int 防御, int 生命, int 上限, int 魔力, int 金钱)? 已显示;

    /// <summary>The whole bar.</summary>
    public required Node 总血量 { get; init; }

    /// <summary>Covers the share of the bar that has been lost.</summary>
    public required Node 基础血量 { get; init; }

    /// <summary>The shield's share of the bar.</summary>
    public required Node 额外血量 { get; init; }

    public required Image 玩家头像 { get; init; }
    public required Image 玩家背景 { get; init; }
    public required Label 魔物信息 { get; init; }
    public required Label 魔物攻击 { get; init; }
    public required Label 魔物防御 { get; init; }
    public required Label 血量信息 { get; init; }
    public required Label 玩家名字 { get; init; }
    public required Label 玩家魔力 { get; init; }
    public required Label 玩家金币 { get; init; }
    public required 状态图标栏 状态容器 { get; init; }

    /// <summary>One place per round, which holds that round's card once it has fired.</summary>
    public required IReadOnlyList<Node> 战斗卡列表 { get; init; }

    public void 初始化(魔物 魔物)
    {
        var 主人 = 魔物.主人;
        (基础血量.Width, 额外血量.Width, 已显示) = (总血量.Width, 0, null);
        玩家头像.Picture = 主人.角色.头像;
        玩家名字.Text = 主人.玩家.昵称;
        玩家背景.Picture = 游戏主控制.游戏数据.地图数据库.GetImage(主人.角色.阵营);
        魔物信息.Text = 魔物.名称;
        foreach (var 位置 in 战斗卡列表)
            Tool.清除所有子对象(位置);
        状态容器.清空();
        StopSequences();
        Start(血条实时更新(魔物));
    }

    public void 亮出(int 回合, 卡牌 卡牌) => 游戏主控制.卡牌管理.生成手牌(卡牌, 战斗卡列表[回合 - 1], 牌库: null);

    /// <summary>Moves a bar one step towards a share of the whole; false when it was there already.</summary>
    private static bool 滑动(Node 条, float 比例, float 全长, float 步长)
    {
        var 差距 = 全长 * Math.Clamp(比例, 0, 1) - 条.Width;
        条.Width += Math.Clamp(差距, -步长, 步长);
        return Math.Abs(差距) > 0.01f;
    }

    private IEnumerator<Wait> 血条实时更新(魔物 魔物)
    {
        yield return Wait.Frame;
        var 全长 = 总血量.Width;
        var 满血 = (float)Math.Max(魔物.基础生命值上限, 1);
        var 步长 = 全长 * Stage.Clock.Delta * 每秒条数;
        while (游戏主控制.战斗控制.战斗中)
        {
            if (!滑动(额外血量, 魔物.额外生命值 / 满血, 全长, 步长))
                滑动(基础血量, 1 - 魔物.基础生命值 / 满血, 全长, 步长);
            数值更新(魔物);
            状态容器.状态更新(魔物);
            yield return Wait.Frame;
        }
    }

    private void 数值更新(魔物 魔物)
    {
        var 数值 = (魔物.名称, 魔物.攻击力, 魔物.防御力, 魔物.生命值, 魔物.基础生命值上限, 魔物.主人.魔力, 魔物.主人.金钱);
        if (已显示 == 数值)
            return;
        已显示 = 数值;
        魔物信息.Text = 数值.名称;
        // The digit sprites have no minus sign, which would show -3 as 3.
        魔物攻击.Text = Tool.数字转换($"{Math.Max(数值.攻击力, 0)}", 1);
        魔物防御.Text = Tool.数字转换($"{Math.Max(数值.防御力, 0)}", 1);
        血量信息.Text = $"{数值.生命值}/{数值.基础生命值上限}";
        玩家魔力.Text = $"{数值.魔力}";
        玩家金币.Text = $"{数值.金钱}";
    }
}
