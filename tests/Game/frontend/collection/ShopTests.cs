/*
 * Drives the shop through a windowless game, where buttons are pressed by their captions and
 * results are read back from the stored preferences. Shop builds a catalogue of item cards named
 * by position, so the second rarity given belongs to 卡2, and opens the shop. Balances are set
 * afterwards with Having, which means that a deal has to go by the stored amount at the moment of
 * the press. The last test swaps in a disk that records each write of the preferences, to check
 * the states in between as well as the end.
 */
using System.Text.Json.Nodes;

namespace SixRealms.Tests;

public sealed class ShopTests
{
    private const string Diamonds = "钻石数量";
    private const string Shards = "碎片数量";
    private const string Packs = "卡包数量";

    [Fact]
    public void EachOfferNeedsExactlyItsPrice()
    {
        (int Price, string Currency, int Packs)[] offers =
        [
            (40, "碎片", 1), (80, "碎片", 2), (200, "碎片", 5), (400, "碎片", 10),
            (20, "钻石", 1), (40, "钻石", 2), (100, "钻石", 5), (200, "钻石", 10),
        ];
        using var game = Shop([2]);
        // Each offer is tried one short of its price and then at the exact price. With 39 shards,
        // the 40碎片 button must change nothing; with 40, it must leave 0 and add one pack.
        foreach (var (price, currency, packs) in offers)
        {
            var balance = currency + "数量";
            // The toast list is compared whole below, so messages left by the previous offer have
            // to fade first.
            game.Host.StepUntil(() => game.Toasts.Count == 0);
            game.Having(Packs, 0).Having(balance, price - 1).Press($"{price}{currency}");
            Assert.Equal((price - 1, 0), (game.Stored(balance), game.Stored(Packs)));
            Assert.Equal([currency + "不足"], game.Toasts);

            game.Having(balance, price).Press($"{price}{currency}");
            Assert.Equal((0, packs, $"{packs}"), (game.Stored(balance), game.Stored(Packs), game.界面.兑换界面.卡包数量.Text));
        }
    }

    /// <summary>
    /// A request is clamped to the packs owned: 3 asked of 2 opens 2, and 0 or -9 opens none
    /// without a message. Text that is no number, or having no packs, gives a toast instead.
    /// </summary>
    [Theory]
    [InlineData(5, "2", 2, null)]
    [InlineData(2, "3", 2, null)]
    [InlineData(2, "0", 0, null)]
    [InlineData(2, "-9", 0, null)]
    [InlineData(2, "两包", 0, "数值有误")]
    [InlineData(0, "1", 0, "卡包不足")]
    public void OpeningManySpendsOnlyThePacksThatThereAre(int packs, string typed, int opened, string? toast)
    {
        using var game = Shop([2]).Having(Packs, packs);
        game.Host.Type(game.界面.兑换界面.自定义, typed);
        game.Press("批量打开");

        // The catalogue has a single card, so all five cards of each pack are copies of 卡1.
        Assert.Equal((packs - opened, 5 * opened, 5 * opened), (game.Stored(Packs), game.Tiles().Count, game.Stored("卡1")));
        Assert.Equal(toast, game.Toasts.SingleOrDefault(text => text is "数值有误" or "卡包不足"));
        Assert.Equal(packs > 0, game.Host.CanPress("收下"));
    }

    [Fact]
    public void CardsTurnOverInTurnAndOnlyTheFirstCopyIsNew()
    {
        using var game = Shop([2]).Having(Packs, 2).Press("打开一包");
        Assert.Equal([true, false, false, false, false], game.Tiles().Select(tile => tile.新.Visible));
        Assert.True(game.Host.Shows("共5张 · 新卡1张"));
        // Waiting for each count from 0 to 5 in turn fails if two cards turn over together,
        // because the count between them would never be seen.
        for (var faceUp = 0; faceUp <= 5; faceUp++)
            game.Host.StepUntil(() => game.Host.Visible<卡面>().Count == faceUp, limit: 120);

        game.Press("再开一次");
        Assert.Equal([false, false, false, false, false], game.Tiles().Select(tile => tile.新.Visible));
        Assert.True(game.Host.Shows("共5张 · 新卡0张"));
        Assert.Contains("卡包不足", game.Press("再开一次").Toasts);
        Assert.Equal((0, 10), (game.Stored(Packs), game.Stored("卡1")));

        Assert.Same(bgm管理.商店, game.Press("收下").Stage.Audio.Music.Clip);
        Assert.Contains("敬请期待", game.Press("兑换皮肤").Toasts);
        Assert.Same(bgm管理.普通, game.Press("返回").Stage.Audio.Music.Clip);
    }

    /// <summary>
    /// With every rarity present the odds are 75, 24 and 1 percent for rarities 2, 3 and 4. A
    /// missing rarity's share goes to a neighbour: with only 2 and 5, rarity 3's 24 joins 2 to make
    /// 99, and rarity 4's 1 goes to 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, new[] { 0, 75, 24, 1, 0 })]
    [InlineData(new[] { 1, 3, 5 }, new[] { 0, 100, 0 })]
    [InlineData(new[] { 2, 5 }, new[] { 99, 1 })]
    public void DrawsFollowTheOddsOrTheNearestRarity(int[] rarities, int[] percents)
    {
        using var game = Shop(rarities).Having(Packs, 800);
        game.界面.兑换界面.自定义.Text = "800";
        game.界面.兑换界面.多抽();

        foreach (var (index, percent) in percents.Index())
        {
            // 800 packs of five cards are 4000 draws, so one percent is 40 cards.
            var expected = 40 * percent;
            // This allows 3.5 standard deviations of a binomial count. For 75 percent that is 3000
            // give or take about 96; for 0 or 100 percent it is zero, so the count must be exact.
            var spread = 3.5 * Math.Sqrt(expected * (1 - percent / 100.0));
            Assert.InRange(game.Stored($"卡{index + 1}"), expected - spread, expected + spread);
        }
    }

    /// <summary>
    /// Shards are paid per copy removed: 7 of rarity 3 become 2, and the 5 removed bring 25. In the
    /// last case the payment would exceed an int, so it stops at int.MaxValue.
    /// </summary>
    [Fact]
    public void BreakingDownKeepsWhatADeckCanHold()
    {
        (int Rarity, int Owned, int Kept, int Shards)[] cases =
        [
            (1, 9, 9, 0), (2, 2, 2, 0), (2, 3, 2, 2), (3, 7, 2, 25), (4, 2, 2, 0), (4, 3, 1, 40), (5, 2, 2, 0), (5, 3, 1, 200),
            (5, int.MaxValue, 1, int.MaxValue),
        ];
        using var game = Shop([1, 2, 3, 4, 5]);
        foreach (var (rarity, owned, kept, shards) in cases)
        {
            game.Having(Shards, 0).Having($"卡{rarity}", owned).Press("分解多余卡牌");
            Assert.Equal((kept, shards), (game.Stored($"卡{rarity}"), game.Stored(Shards)));
            Assert.Contains($"{shards}", Assert.Single(game.Host.Visible<物品>()).文本.Text);
            game.Press("确定");
        }
    }

    /// <summary>
    /// Sums are held between 0 and int.MaxValue, and a negative stored balance counts as 0, so -50
    /// plus 20 gives 20.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 50)]
    [InlineData(int.MaxValue - 1, 200, int.MaxValue)]
    [InlineData(-50, 20, 20)]
    [InlineData(10, int.MinValue, 0)]
    public void BalancesNeitherWrapNorGoNegativeAndBelongToOneUser(int stored, int change, int expected)
    {
        using var game = SampleCards.Game([2]).Having(Diamonds, stored);
        var shop = game.界面.兑换界面;
        shop.钻石变化(change);
        Assert.Equal(expected, game.Stored(Diamonds));

        game.AsAnotherUser().Press("商店");
        Assert.Equal("0", shop.钻石数量.Text);
    }

    [Fact]
    public void EveryStateOnDiskHasWholeDealsOnly()
    {
        var disk = new RecordingDisk();
        using var game = SampleCards.Game([2], disk).Having(Diamonds, 40).Having(Shards, 40).Press("商店");
        var user = game.数据.当前用户.unionid;
        // Forgets the writes made by the login and by setting the balances, so that only the deals
        // are compared.
        disk.States.Clear();

        game.Press("40钻石", "40碎片", "批量打开", "收下", "分解多余卡牌");

        // Columns are diamonds, packs, copies of 卡1 and shards. Each deal must change both of its
        // sides in one write: three packs become 15 cards together, then 13 copies go for 26
        // shards. A state with the price taken and no goods given would appear here as an extra
        // row.
        Assert.Equal(
            [[0, 2, 0, 40], [0, 3, 0, 0], [0, 0, 15, 0], [0, 0, 2, 26]],
            disk.States.Select(state => new[] { Diamonds, Packs, "卡1", Shards }.Select(name => (int?)state?[user + name] ?? 0).ToArray()));
    }

    private static TestGame Shop(int[] rarities) => SampleCards.Game(rarities).Press("商店");

    private sealed class RecordingDisk : SafeFiles
    {
        public List<JsonNode?> States { get; } = [];

        /// <summary>
        /// The base method isn't called, so the text is only kept in memory.
        /// </summary>
        public override void Write(string path, string text)
        {
            if (Path.GetFileName(path) == Preferences.FileName)
                States.Add(JsonNode.Parse(text));
        }
    }
}
