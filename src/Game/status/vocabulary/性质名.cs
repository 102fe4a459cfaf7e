namespace SixRealms.Game;

/// <summary>Whether a status helps or harms its bearer.</summary>
public static class 性质名
{
    public const string 增益 = "增益";
    public const string 减益 = "减益";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(性质名));
}
