namespace SixRealms.Game;

/// <summary>One of the shop's offers: so many packs for shards or for diamonds.</summary>
public sealed record 卡包报价(string 货币, int 价格, int 包数)
{
    public static readonly IReadOnlyList<卡包报价> 全部 = [.. 各档(获得物品界面.碎片, 40), .. 各档(获得物品界面.钻石, 20)];

    private static IEnumerable<卡包报价> 各档(string 货币, int 单价) => new[] { 1, 2, 5, 10 }.Select(包数 => new 卡包报价(货币, 单价 * 包数, 包数));
}
