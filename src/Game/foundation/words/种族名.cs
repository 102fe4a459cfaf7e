/*
 * Holds the race names as strings, which 全部 repeats in the same order; a new constant does not
 * join it by itself.
 */
namespace SixRealms.Game;

/// <summary>The six races of monsters.</summary>
public static class 种族名
{
    public const string 人型 = "人型";
    public const string 野兽 = "野兽";
    public const string 植物 = "植物";
    public const string 飞行 = "飞行";
    public const string 魔怪 = "魔怪";
    public const string 龙 = "龙";

    public static readonly IReadOnlyList<string> 全部 = [人型, 野兽, 植物, 飞行, 魔怪, 龙];
}
