namespace SixRealms.Game;

/// <summary>The flags that a 标志类 rule can set: on pieces, on cells, on monsters, and on any bearer.</summary>
public static class 标志名
{
    public const string 停止行动 = "停止行动";
    public const string 原地停留 = "原地停留";
    public const string 反悔 = "反悔";
    public const string 沉默 = "沉默";

    public const string 地盘保护 = "地盘保护";

    public const string 必定命中 = "必定命中";
    public const string 迷惑 = "迷惑";
    public const string 眩晕 = "眩晕";
    public const string 对方先手无效 = "对方先手无效";
    public const string 魔法攻击 = "魔法攻击";
    public const string 克制 = "克制";
    public const string 免疫伤害 = "免疫伤害";
    public const string 免疫物理伤害 = "免疫物理伤害";
    public const string 免疫魔法伤害 = "免疫魔法伤害";
    public const string 进化 = "进化";
    public const string 卡牌无效 = "卡牌无效";

    public const string 闪避 = "闪避";
    public const string 免疫状态 = "免疫状态";
    public const string 状态免疫 = "状态免疫";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(标志名));
}
