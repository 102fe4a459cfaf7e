/*
 * Names the clocks that 状态管理 compares: 战斗回合更新 counts both battle kinds down, and 当前战斗状态清空 clears
 * 当前战斗回合 whatever time is left.
 */
namespace SixRealms.Game;

/// <summary>How a status counts down.</summary>
public static class 计时方式
{
    public const string 地图回合 = "地图回合";
    public const string 战斗回合 = "战斗回合";
    public const string 当前战斗回合 = "当前战斗回合";
    public const string 永久 = "永久";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(计时方式));
}
