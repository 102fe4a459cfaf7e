namespace SixRealms.Game;

/// <summary>A seat's piece, with the seat's whole state in a match. This file holds its record, set-up, resources and turn.</summary>
public sealed partial class 棋子 : Component, I状态载体
{
    /// <summary>By seat: the names of the flag's clips and of the base's skins.</summary>
    public static readonly IReadOnlyList<string> 座位颜色 = ["红", "蓝", "绿", "黄"];

    public 棋子(游戏主控制 游戏主控制, int 座位号, Func<棋子, 玩家资源显示> 资源显示, Func<棋子, 玩家牌库管理> 牌库)
    {
        this.游戏主控制 = 游戏主控制;
        this.座位号 = 座位号;
        this.资源显示 = 资源显示(this);
        this.牌库 = 牌库(this);
    }

    public required Label 昵称 { get; init; }
    public required Figure 建模 { get; init; }
    public required Figure 底座 { get; init; }

    public 游戏主控制 游戏主控制 { get; }
    public int 座位号 { get; }
    public string 颜色 => 座位颜色[座位号];
    public 玩家资源显示 资源显示 { get; }
    public 玩家牌库管理 牌库 { get; }

    public 玩家 玩家 { get => field ?? throw 尚未入座(); private set; }
    public 角色 角色 { get => field ?? throw 尚未入座(); private set; }
    public 卡组 卡组 { get => field ?? throw 尚未入座(); private set; }
    public 地图格 当前位置 { get => field ?? throw 尚未入座(); private set; }
    public bool 人机 { get; private set; }

    /// <summary>A person decides for it on this screen.</summary>
    public bool 本地真人 => !人机 && 玩家.本地玩家;

    public int 金钱 { get; private set; }
    public int 魔力 { get; private set; }

    /// <summary>Before statuses; see <see cref="魔力上限修正"/>.</summary>
    public int 魔力上限 { get; set; }

    public int 资产 { get; private set; }

    /// <summary>1 at the start, and one more at every return to the start cell.</summary>
    public int 圈数 { get; private set; }

    public bool 已进行升级操作 { get; set; }
    public bool 已进行替换魔物操作 { get; set; }
    public bool 已进行改变阵营操作 { get; set; }
    public bool 已进行魔物进攻操作 { get; set; }
    public bool 行动中 { get; internal set; }

    private 状态管理 状态管理 => 游戏主控制.状态管理;

    public void 创建实例(玩家等候 座位)
    {
        if (座位 is not { 玩家: { } 身份, 角色: { } 所选角色, 卡组: { } 所选卡组 })
            throw new ArgumentException("The seat lacks a player, a character or a deck.", nameof(座位));
        StopSequences();
        (玩家, 角色, 卡组, 人机) = (身份, 所选角色, 所选卡组, 座位.人机);
        (金钱, 魔力, 魔力上限, 资产, 圈数, 行动中, 已破产) = (0, 0, 0, 0, 1, false, false);
        技能列表.Clear();
        拥有地盘.Clear();
        拥有状态.Clear();

        Visible = 资源显示.Visible = true;
        昵称.Text = 玩家.昵称;
        建模.Show(角色.建模);
        切换动画_待机();
        朝向(1);
        传送(游戏主控制.地图控制.地图列表[0]);
        资源显示.信息更新();
        牌库.初始化(卡组);
        游戏主控制.行动列表.Add(this);
        游戏主控制.Start(圈数计算器());
    }

    public void 禁用()
    {
        Visible = 资源显示.Visible = 行动中 = false;
        牌库.面板.关闭();
    }

    public void 回合开始()
    {
        已进行升级操作 = 已进行替换魔物操作 = 已进行改变阵营操作 = 已进行魔物进攻操作 = false;
        行动中 = true;
        牌库.启用();
    }

    public void 回合结束() => After(Wait.Frame, () => After(Wait.Frame, 牌库.关闭));

    public void 提示(string 文本) => 游戏主控制.提示(文本);

    /// <summary>A toast that starts with the piece's nickname.</summary>
    public void 播报(string 文本) => 提示(玩家.昵称 + 文本);

    /// <summary>An amount of money after statuses: a gain when <paramref name="正数"/>, else a price.</summary>
    public int 金钱修正计算(int 数值, bool 正数) => 状态管理.修正(this, 数值, 正数 ? 结算名.金币获取 : 结算名.金币消耗);

    /// <summary>An amount of mana after statuses: a gain when <paramref name="正数"/>, else a price.</summary>
    public int 魔力修正计算(int 数值, bool 正数)
    {
        if (正数)
            游戏主控制.音效.魔力();
        return 状态管理.修正(this, 数值, 正数 ? 结算名.魔力获取 : 结算名.魔力消耗);
    }

    public int 魔力上限修正(int 数值) => 状态管理.修正(this, 数值, 结算名.魔力上限);

    public int 价格(int 原价) => 金钱修正计算(原价, 正数: false);

    public void 收入(int 数值) => 金钱变化(金钱修正计算(数值, 正数: true));

    public void 支出(int 原价) => 金钱变化(-价格(原价));

    public void 回魔(int 数值) => 魔力变化(魔力修正计算(数值, 正数: true));

    public void 耗魔(int 原价) => 魔力变化(-魔力修正计算(原价, 正数: false));

    public void 金钱变化(int 数值)
    {
        if (数值 == 0)
        {
            播报("金钱没有变化");
            return;
        }
        var 变化 = (int)Math.Clamp((long)金钱 + 数值, 0, int.MaxValue) - 金钱;
        金钱 += 变化;
        资源显示.金钱更新();
        播报(变化 > 0 ? $"获得金钱{变化}" : $"失去金钱{-变化}");
        if (变化 > 0)
            游戏主控制.音效.金币();
        资产计算();
    }

    /// <summary>Even a change of 0 pulls mana down to a cap that has dropped.</summary>
    public void 魔力变化(int 数值)
    {
        var 变化 = (int)Math.Clamp((long)魔力 + 数值, 0, Math.Max(魔力上限修正(魔力上限), 0)) - 魔力;
        魔力 += 变化;
        资源显示.魔力更新();
        播报(变化 switch { > 0 => $"获得魔力{变化}", < 0 => $"失去魔力{-变化}", 0 => "魔力没有变化" });
    }

    public void 资产计算()
    {
        资产 = (int)Math.Min((long)(游戏主控制.游戏设置.玩家金钱权重 * 金钱) + 拥有地盘.Sum(格 => 格.资产计算()), int.MaxValue);
        资源显示.资产更新();
    }

    private static InvalidOperationException 尚未入座() => new("This piece has not been seated in a match.");
}
