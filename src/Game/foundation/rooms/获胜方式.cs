namespace SixRealms.Game;

/// <summary>What a piece must reach to win.</summary>
public sealed record 获胜方式(string 文本, string 类型, int 数值)
{
    public const string 金钱 = "金钱";
    public const string 资产 = "资产";
    public const string 地盘 = "地盘";

    public static readonly IReadOnlyList<string> 全部 = [金钱, 资产, 地盘];
}
