/*
 * Holds the clip names that go to Figure.Play. After a one-off clip 结束播放动画 returns the figure to
 * 待机, except from 死亡.
 */
namespace SixRealms.Game;

/// <summary>The clips that every monster's skeleton carries.</summary>
public static class 魔物动画
{
    public const string 待机 = "Idle";
    public const string 高兴 = "Happiness";
    public const string 难过 = "Sadness";
    public const string 死亡 = "Death";
    public const string 命中 = "Attack_Hit";
    public const string 落空 = "Attack_Miss";
    public const string 受击 = "Damage taken";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(魔物动画));
}
