namespace SixRealms.Game;

/// <summary>How long a seat may think.</summary>
public sealed record 决策时间(string 文本, string 类型, int 数值)
{
    public const string 无限制 = "无限制";
    public const string 秒 = "秒";

    public static readonly IReadOnlyList<string> 全部 = [无限制, 秒];
}
