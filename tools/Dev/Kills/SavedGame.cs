using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>What a fresh start finds in a folder of saved data, signed in as its guest.</summary>
/// <param name="Origin">Where the preferences came from.</param>
/// <param name="Decks">The size of each deck.</param>
public sealed record SavedGame(PreferenceOrigin Origin, Holdings Holdings, IReadOnlyList<int> Decks)
{
    public static WindowlessHost Start(HostOptions options)
    {
        var host = new WindowlessHost(GameScene.Build, options);
        var title = host.Stage.Find<开始界面>();
        host.StepUntil(() => title.Visible);
        // A damaged save is told first.
        if (host.CanPress("知道了"))
        {
            host.Press("知道了");
            host.Step(2);
        }
        host.Press("游客游玩");
        host.Step(2);
        return host;
    }

    /// <summary>Leaves the saved data of a guest who has played for long, and owns every card.</summary>
    public static void Stock(string folder, int currency, int packs)
    {
        using var host = Start(new HostOptions { DataFolder = folder });
        var data = host.Stage.Find<游戏数据>();
        var stock = new 交易().加(用户收藏.钻石, currency).加(用户收藏.碎片, currency).加(用户收藏.卡包, packs);
        foreach (var card in data.卡牌数据.卡牌列表.Values)
            stock.加(card.名称, 2);
        new 用户收藏(data).成交(stock);
    }

    public static SavedGame Read(string folder)
    {
        using var host = Start(new HostOptions { DataFolder = folder });
        var data = host.Stage.Find<游戏数据>();
        return new SavedGame(host.Stage.Preferences.Origin, Holdings.Of(data), [.. data.卡组数据.玩家卡组.Values.Select(deck => deck.卡牌列表.Count)]);
    }

    /// <summary>Throws unless a fresh start finds every user's decks as this game has them.</summary>
    public static void VerifyDecksSurvive(Stage stage)
    {
        if (stage.Find<加载界面>().Visible)
            return;
        using var next = Start(new HostOptions { DataFolder = stage.DataFolder });
        var (before, after) = (Decks(stage), Decks(next.Stage));
        if (!before.SetEquals(after))
            throw new InvalidOperationException($"A restart loses [{string.Join("; ", before.Except(after))}] and finds [{string.Join("; ", after.Except(before))}].");

        static HashSet<string> Decks(Stage stage) => [.. stage.Find<游戏数据>().卡组数据.玩家卡组列表.SelectMany(
            user => user.Value.Values, (user, deck) => $"{user.Key}/{deck.卡组名}: {string.Join(' ', deck.卡牌列表.Select(card => card.ID))}")];
    }

    /// <summary>What is wrong with this, given what the killed game had last shown.</summary>
    public IEnumerable<string> Faults(Holdings shown, int decksShown)
    {
        if (Origin != PreferenceOrigin.Stored)
            yield return $"the preferences were damaged ({Origin})";
        if (shown.DealTo(Holdings) is null)
            yield return $"no whole deal turns the {shown} last shown into the {Holdings} found (diamonds, shards, packs, cards, salvage)";
        if (Decks.Count < decksShown)
            yield return $"{Decks.Count} of {decksShown} decks are left";
        foreach (var size in Decks.Where(size => size != 卡组.标准张数))
            yield return $"a deck has {size} cards";
    }
}
