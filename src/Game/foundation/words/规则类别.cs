namespace SixRealms.Game;

/// <summary>The first word of the rule of a status or skill.</summary>
public static class 规则类别
{
    public const string 标志类 = "标志类";
    public const string 结算类 = "结算类";
    public const string 事件类 = "事件类";
    public const string 组合类 = "组合类";

    public static readonly IReadOnlyList<string> 全部 = [标志类, 结算类, 事件类, 组合类];
}
