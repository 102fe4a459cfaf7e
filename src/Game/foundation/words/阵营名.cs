namespace SixRealms.Game;

/// <summary>The six factions.</summary>
public static class 阵营名
{
    public const string 尘寰 = "尘寰";
    public const string 秘法 = "秘法";
    public const string 灾祸 = "灾祸";
    public const string 灵愈 = "灵愈";
    public const string 律令 = "律令";
    public const string 乱流 = "乱流";

    /// <summary>No faction, but the camp whose art event cells, item cards and battle cards use.</summary>
    public const string 事件 = "事件";

    public static readonly IReadOnlyList<string> 全部 = [尘寰, 秘法, 灾祸, 灵愈, 律令, 乱流];
}
