/*
 * Names the changes that 基础属性变更 and 临时属性变更 of 魔物 tell apart; there, other keys change nothing.
 */
namespace SixRealms.Game;

/// <summary>The keys by which an event changes a monster's numbers.</summary>
public static class 属性名
{
    public const string 攻击 = "攻击";
    public const string 攻击百分比 = "攻击%";
    public const string 防御 = "防御";
    public const string 防御百分比 = "防御%";
    public const string 血量 = "血量";
    /// <summary>
    /// A share of the current hit points, where 血量x% takes one of the maximum.
    /// </summary>
    public const string 当前血量百分比 = "血量%";
    public const string 最大血量百分比 = "血量x%";
    public const string 血量上限 = "血量上限";
    public const string 血量上限百分比 = "血量上限%";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(属性名));
}
