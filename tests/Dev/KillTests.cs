/*
 * Kills a running game at chosen points of its saving and checks that nothing is lost, then checks
 * that the judge of this can see damage at all. KillTrial.Kill returns a list of faults, and an
 * empty one means the saves held. Two tests plant known damage, one with a careless trial and one
 * by hand, so that an empty list carries weight. The theories pin the arithmetic beneath: DealTo
 * names the whole deal that leads from one state of the holdings to another, and PartOf recognises
 * a deal caught halfway.
 */
using SixRealms.Dev;

namespace SixRealms.Tests;

[Collection(RealTime.Collection)]
public class KillTests
{
    [Fact]
    public void AGameKilledAnywhereInItsSavingLosesNothing()
    {
        using var trial = new KillTrial();
        // Each aim is tried once with no deal, except the one between deal halves, which is tried
        // once for each kind of deal.
        var kills = KillTrial.Aims.Except([Aim.BetweenDealHalves]).Select(aim => (aim, (Deal?)null))
            .Concat(KillTrial.DealKinds.Select(deal => (Aim.BetweenDealHalves, (Deal?)deal)));

        foreach (var (seed, (aim, deal)) in kills.Index())
        {
            var faults = trial.Kill(seed, aim, deal);
            Assert.True(faults is [], $"{aim} {deal}: {string.Join("; ", faults)}");
        }
        // A kill that missed its moment would also report no faults, so each kind of deal must
        // have been hit between its halves exactly once. A kind that was never hit counts as 0 and
        // fails here.
        Assert.Equal(KillTrial.DealKinds.Select(deal => (deal, 1)), KillTrial.DealKinds.Select(deal => (deal, trial.AimedBetweenDeals.GetValueOrDefault(deal))));
    }

    [LinuxFact]
    public void AWriteInPlaceIsFoundOutWhenItIsCutShort()
    {
        using var trial = new KillTrial(careless: true);

        Assert.Contains("the preferences were damaged (Backup)", trial.Kill(1, Aim.CutPreferences));
        Assert.Contains(trial.Kill(2, Aim.CutDeck), fault => fault.StartsWith("a deck has", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAuditNoticesATornDeckAndAHalfDoneDeal()
    {
        using var saves = new TemporaryFolder();
        SavedGame.Stock(saves.Path, currency: 0, packs: 3);
        // Read before the damage is done, since the audit compares the saves with what was last
        // shown.
        var shown = SavedGame.Read(saves.Path).Holdings;
        using (var host = SavedGame.Start(new HostOptions { DataFolder = saves.Path }))
        {
            var data = host.Stage.Find<游戏数据>();
            // One pack goes and no cards come, which is only half of an opening. The host is
            // disposed before the saves are audited.
            data.界面控制.兑换界面.卡包变化(-1);
            new 卡组(data).保存(data.卡牌数据.卡牌列表.Values.Take(17));
        }

        Assert.Collection(SavedGame.Read(saves.Path).Faults(shown, decksShown: 1),
            fault => Assert.StartsWith($"no whole deal turns the {shown}", fault),
            fault => Assert.Equal("a deck has 17 cards", fault));
    }

    /// <summary>
    /// Whole deals here: 40 of the first number or 80 of the second buys 2 of the third; an opening
    /// turns 1 of the third into 5 and 25 of the last two; a breakdown turns 3 and 30 of those into
    /// 30 of the second. The null rows each lack a side or have a wrong price, such as 30 paid for
    /// one pack.
    /// </summary>
    [Theory]
    [InlineData("40 0 0 10 20", "0 0 2 10 20", Deal.Diamonds)]
    [InlineData("0 80 0 10 20", "0 0 2 10 20", Deal.Shards)]
    [InlineData("0 0 2 10 20", "0 0 1 15 45", Deal.Opening)]
    [InlineData("0 5 0 10 50", "0 35 0 7 20", Deal.Breakdown)]
    [InlineData("9 9 9 9 9", "9 9 9 9 9", Deal.None)]
    [InlineData("40 0 0 10 20", "0 0 0 10 20", null)]
    [InlineData("40 0 0 10 20", "10 0 1 10 20", null)]
    [InlineData("0 80 0 10 20", "0 80 2 10 20", null)]
    [InlineData("0 0 2 10 20", "0 0 1 10 20", null)]
    [InlineData("0 0 2 10 20", "0 0 2 15 45", null)]
    [InlineData("0 5 0 10 50", "0 5 0 7 20", null)]
    [InlineData("0 5 0 10 50", "0 35 0 10 50", null)]
    public void OnlyAWholeDealChangesTheHoldings(string before, string after, Deal? deal) =>
        Assert.Equal(deal, Holdings.Parse(before.Split(' ')).DealTo(Holdings.Parse(after.Split(' '))));

    /// <summary>A kill is aimed after the first half of a deal of one kind, and not after the deals that come between, such as the openings that bring copies to break down.</summary>
    [Theory]
    [InlineData("0 5 0 10 50", "0 5 0 7 20", Deal.Breakdown, true)]
    [InlineData("0 5 0 10 50", "0 35 0 7 20", Deal.Breakdown, true)]
    [InlineData("0 0 2 10 20", "0 0 1 15 45", Deal.Breakdown, false)]
    [InlineData("0 0 2 10 20", "0 0 2 15 45", Deal.Breakdown, false)]
    [InlineData("0 0 2 10 20", "0 0 2 15 45", Deal.Opening, true)]
    [InlineData("40 0 0 10 20", "40 0 2 10 20", Deal.Diamonds, true)]
    [InlineData("0 80 0 10 20", "0 40 0 10 20", Deal.Diamonds, false)]
    [InlineData("0 80 0 10 20", "0 40 0 10 20", Deal.Shards, true)]
    [InlineData("9 9 9 9 9", "9 9 9 9 9", Deal.Opening, false)]
    public void AHalfDealIsKnownByWhatItMoves(string before, string after, Deal deal, bool part) =>
        Assert.Equal(part, Holdings.Parse(before.Split(' ')).PartOf(deal, Holdings.Parse(after.Split(' '))));
}
