namespace SixRealms.Game;

/// <summary>How long a match may last.</summary>
public sealed record 时间限制(string 文本, string 类型, int 数值)
{
    public const string 无限制 = "无限制";
    public const string 分钟 = "分钟";
    public const string 回合 = "回合";

    public static readonly IReadOnlyList<string> 全部 = [无限制, 分钟, 回合];
}
