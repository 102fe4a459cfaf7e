namespace SixRealms.Dev;

/// <summary>The amounts that deals change, as a start finds them or as a game showed them.</summary>
/// <param name="Cards">Owned copies of all cards.</param>
/// <param name="Salvage">The shards that all those copies would give if broken down, so that a breakdown moves it into the shards.</param>
public readonly record struct Holdings(int Diamonds, int Shards, int Packs, int Cards, long Salvage)
{
    public static Holdings Of(游戏数据 data)
    {
        var (collection, cards) = (new 用户收藏(data), data.卡牌数据.卡牌列表.Values);
        return new(
            collection.数量(用户收藏.钻石),
            collection.数量(用户收藏.碎片),
            collection.数量(用户收藏.卡包),
            cards.Sum(card => collection.数量(card.名称)),
            cards.Sum(card => (long)collection.数量(card.名称) * 兑换界面.分解所得(card)));
    }

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static Holdings Parse(IReadOnlyList<string> words) =>
        new(int.Parse(words[0]), int.Parse(words[1]), int.Parse(words[2]), int.Parse(words[3]), long.Parse(words[4]));

    public override string ToString() => $"{Diamonds} {Shards} {Packs} {Cards} {Salvage}";

    /// <summary>
    /// The one whole deal that turns these holdings into those, or none when no deal does.
    /// Every card is owned, so that no pack brings a gift besides its cards.
    /// </summary>
    public Deal? DealTo(Holdings after) => (after.Diamonds - Diamonds, after.Shards - Shards, after.Packs - Packs, after.Cards - Cards, after.Salvage - Salvage) switch
    {
        (0, 0, 0, 0, 0) => Deal.None,
        (var diamonds, 0, var packs, 0, 0) when Offered(获得物品界面.钻石, -diamonds, packs) => Deal.Diamonds,
        (0, var shards, var packs, 0, 0) when Offered(获得物品界面.碎片, -shards, packs) => Deal.Shards,
        (0, 0, < 0 and var packs, var cards, _) when cards == -packs * 兑换界面.每包张数 => Deal.Opening,
        (0, > 0 and var shards, 0, < 0, var salvage) when salvage == -shards => Deal.Breakdown,
        _ => null,
    };

    /// <summary>The change to those holdings moves only what a deal of this kind moves, each the way that the deal moves it: it is the deal or a part of it.</summary>
    public bool PartOf(Deal deal, Holdings after)
    {
        var (diamonds, shards, packs, cards) = (after.Diamonds - Diamonds, after.Shards - Shards, after.Packs - Packs, after.Cards - Cards);
        return (diamonds, shards, packs, cards) != (0, 0, 0, 0) && deal switch
        {
            Deal.Diamonds => diamonds <= 0 && shards == 0 && packs >= 0 && cards == 0,
            Deal.Shards => diamonds == 0 && shards <= 0 && packs >= 0 && cards == 0,
            Deal.Opening => diamonds == 0 && shards == 0 && packs <= 0 && cards >= 0,
            Deal.Breakdown => diamonds == 0 && shards >= 0 && packs == 0 && cards <= 0,
            _ => false,
        };
    }

    private static bool Offered(string currency, int price, int packs) => 卡包报价.全部.Contains(new 卡包报价(currency, price, packs));
}
