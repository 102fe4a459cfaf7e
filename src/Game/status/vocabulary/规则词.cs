namespace SixRealms.Game;

/// <summary>Words with a meaning of their own inside a rule.</summary>
public static class 规则词
{
    /// <summary>In place of a card's or a status's name: every one.</summary>
    public const string 全部 = "全部";

    /// <summary>In place of a status's name: every harmful one.</summary>
    public const string 负面 = "负面";

    public const string 无分组 = "无";
}
