namespace SixRealms.Game;

/// <summary>The phases of a match, which choose its music.</summary>
public static class 阶段名
{
    public const string 初始化 = "初始化";
    public const string 开始 = "开始";
    public const string 高潮 = "高潮";
    public const string 结束 = "结束";
}
