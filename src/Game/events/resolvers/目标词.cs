namespace SixRealms.Game;

/// <summary>The words from which an event's target keywords are put together, such as 随机 + 己方 + 地盘.</summary>
public static class 目标词
{
    public const string 玩家 = "玩家";
    public const string 地盘 = "地盘";
    public const string 格子 = "格子";
    public const string 魔物 = "魔物";

    public const string 自选 = "自选";
    public const string 全部 = "全部";
    public const string 随机 = "随机";
    public const string 最近 = "最近";

    public const string 阵营 = "阵营";
    public const string 种族 = "种族";
    public const string 己方 = "己方";
    public const string 非己方 = "非己方";
    public const string 空 = "空";

    public const string 随机玩家 = "随机玩家";
    public const string 当前玩家 = "当前玩家";
    public const string 自选玩家 = "自选玩家";
    public const string 全体玩家 = "全体玩家";
    public const string 我方玩家 = "我方玩家";
    public const string 敌方玩家 = "敌方玩家";
    public const string 当前地盘 = "当前地盘";
    public const string 当前魔物 = "当前魔物";
    public const string 我方魔物 = "我方魔物";
    public const string 敌方魔物 = "敌方魔物";

    /// <summary>The keywords that are not put together from a choice, filters and a noun.</summary>
    public static IReadOnlyList<string> 固定词 { get; } =
        [随机玩家, 当前玩家, 自选玩家, 全体玩家, 我方玩家, 敌方玩家, 当前地盘, 自选 + 地盘, 当前魔物, 我方魔物, 敌方魔物, 自选 + 魔物];

    /// <summary>In the order in which a keyword is searched for them.</summary>
    public static IReadOnlyList<string> 阵营次序 { get; } = [阵营名.尘寰, 阵营名.灵愈, 阵营名.秘法, 阵营名.灾祸, 阵营名.律令, 阵营名.乱流];

    /// <inheritdoc cref="阵营次序"/>
    public static IReadOnlyList<string> 种族次序 { get; } = [种族名.人型, 种族名.野兽, 种族名.植物, 种族名.飞行, 种族名.魔怪, 种族名.龙];

    /// <summary>The kind of target that a parameter names, or none for one that stays text.</summary>
    public static Type? 种类(string 参数) =>
        参数.Contains(玩家) ? typeof(棋子)
        : 参数.Contains(地盘) || 参数.Contains(格子) ? typeof(地图格)
        : 参数.Contains(魔物) && !参数.Contains(卡牌种类.魔物卡) ? typeof(魔物)
        : null;

    /// <summary>What the picker is asked for, or none for a parameter that asks nobody.</summary>
    public static string? 自选种类(string 参数) =>
        种类(参数) is { } 目标 && (目标 == typeof(棋子) ? 参数 == 自选玩家 : 参数.Contains(自选)) ? 参数.Replace(自选, "") : null;

    internal static string 名称(Type 种类) => 种类 == typeof(棋子) ? 玩家 : 种类 == typeof(地图格) ? 地盘 : 魔物;
}
