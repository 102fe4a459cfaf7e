namespace SixRealms.Game;

/// <summary>The kinds of card.</summary>
public static class 卡牌种类
{
    public const string 魔物卡 = "魔物卡";
    public const string 道具卡 = "道具卡";
    public const string 战斗卡 = "战斗卡";

    /// <summary>The kind of the empty card, which no table holds.</summary>
    public const string 空卡牌 = "空卡牌";

    public static readonly IReadOnlyList<string> 全部 = [魔物卡, 道具卡, 战斗卡];
}
