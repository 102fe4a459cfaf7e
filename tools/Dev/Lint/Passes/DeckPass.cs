namespace SixRealms.Dev.Lint;

/// <summary>The preset decks: the default one and one for each faction, each as the editor would allow it.</summary>
internal static class DeckPass
{
    private const string Folder = "预设卡组";

    public static void Run(Tables tables, ResourceStore builtIn)
    {
        // The game takes the names from the built-in folder even when it reads the decks from an override.
        var loaded = builtIn.ListTexts($"{CSV.根目录}/{Folder}").Union([卡组数据.默认卡组, .. 阵营名.全部]).ToList();
        foreach (var name in loaded)
            CheckDeck(tables[$"{Folder}/{name}"], tables.Cards);
        foreach (var name in tables.NamesIn(Folder).Except(loaded))
            tables[$"{Folder}/{name}"].Fault("the deck is never loaded: an override can only replace the built-in presets");
    }

    private static void CheckDeck(Table deck, List<Row> cards)
    {
        if (deck.Columns.Count > 0 && deck.Rows.Count != 卡组.标准张数)
            deck.Fault($"the deck has {deck.Rows.Count} cards, not {卡组.标准张数}");
        foreach (var copies in deck.Rows.Select(row => row["值"]).Where(name => name.Names(Tables.Names(cards), "card")).GroupBy(name => name.Text))
        {
            var limit = 卡牌.同名上限(单元格.整数或零(cards.First(card => card.Name.Text == copies.Key)["稀有度"].Text));
            foreach (var copy in copies.Skip(limit))
                copy.Fault($"is a copy too many: a deck may hold {limit}");
        }
    }
}
