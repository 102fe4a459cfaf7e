namespace SixRealms.Game;

/// <summary>The kinds of damage. Anything that is not magic counts as physical.</summary>
public static class 伤害种类
{
    public const string 物理 = "物理";
    public const string 魔法 = "魔法";

    public static readonly IReadOnlyList<string> 全部 = [物理, 魔法];
}
