/*
 * Names the clips for a territory's art; the cell plays the capture clip backwards when it is
 * released.
 */
namespace SixRealms.Game;

/// <summary>The clips of a camp's model.</summary>
public static class 地块动画
{
    public const string 无主 = "Idle_common";
    public const string 占领 = "Enter_into";
    public const string 有主 = "Idle_occupied";
    public const string 升级 = "level_up";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(地块动画));
}
