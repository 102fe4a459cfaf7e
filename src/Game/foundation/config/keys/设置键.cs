namespace SixRealms.Game;

/// <summary>The rows of the table of speeds, prices and limits.</summary>
public static class 设置键
{
    public const string 玩家移动速度 = "玩家移动速度";
    public const string 镜头移动速度 = "镜头移动速度";
    public const string 学习技能花费 = "学习技能花费";
    public const string 牌库重置花费 = "牌库重置花费";
    public const string 改阵营花费 = "改阵营花费";
    public const string 手牌上限 = "手牌上限";
    public const string 魔力上限 = "魔力上限";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(设置键));
}
