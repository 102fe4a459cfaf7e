/*
 * Plays whole computer matches from fixed seeds to check that they end, that a seed repeats its
 * match and that an exception is reported as a failure. Two tests work on a small TestMatch
 * instead, which they spoil or leave waiting before MatchChecks looks at its stage. The balance
 * test plays nothing and feeds made-up results to the summary.
 */
using System.Text.Json.Nodes;
using SixRealms.Dev;

namespace SixRealms.Tests;

public sealed class SoakTests
{
    /// <summary>
    /// Each key is both the name of a theory case and a piece of the message that the checks must
    /// give once its action has run, so the two have to change together.
    /// </summary>
    private static readonly Dictionary<string, Action<TestMatch>> Sabotage = new()
    {
        ["missing from its owner's list"] = match => match.甲.拥有地盘.Remove(match.Own(match.甲, 2)),
        ["without owning it"] = match => match.乙.拥有地盘.Add(match.Own(match.甲, 2)),
        ["which is missing from its owner's list"] = match => match.甲.牌库.失去魔物(match.Garrison(match.甲, 2)),
        ["which is not its owner's"] = match => match.乙.占领(match.Garrison(match.甲, 2).驻守地盘 ?? match.Cell(2)),
        ["0/30 hit points"] = match => match.Garrison(match.甲, 2).基础生命值 = 0,
        ["10 mana"] = match => match.甲.魔力上限 = 9,
        ["out of turn"] = match => match.乙.回合开始(),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Fact]
    public void AShortSoakEndsEveryMatch()
    {
        var results = ComputerGame.PlayAll(firstSeed: 1, count: 8, MatchPlan.Varied);

        Assert.All(results, result => Assert.True(result.Finished, $"Seed {result.Seed}: {result.Failure}"));
        Assert.All(results, result => Assert.InRange(result.Minutes, 1, ComputerGame.LongestMatchMinutes));
        // Over all eight matches, the attacker must win at least one battle and fail to win at
        // least one.
        Assert.InRange(results.Sum(result => result.AttackerWins), 1, results.Sum(result => result.Battles) - 1);
    }

    [Fact]
    public void ASeedGivesTheSameMatchInAUsedGameWhichKeepsNothingOfEarlierOnes()
    {
        using var game = new ComputerGame();
        List<MatchResult> results = [];

        var early = Footprint.After(game, [1], results.Add);
        var late = Footprint.After(game, [2, 3, 1], results.Add);

        // Seed 1 is played first and last, so four results hold three different hashes.
        Assert.Equal(results[0].StateHash, results[3].StateHash);
        Assert.Equal(3, results.DistinctBy(result => result.StateHash).Count());
        Assert.Equal((early.Nodes, early.Sequences), (late.Nodes, late.Sequences));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheChecksFindABrokenInvariant(string fault)
    {
        using var match = new TestMatch();
        // Must pass on the untouched match, or the throw below would prove nothing about the
        // sabotage.
        new MatchChecks(match.Stage).Verify();

        Sabotage[fault](match);

        Assert.Contains(fault, Assert.Throws<MatchFaultException>(new MatchChecks(match.Stage).Verify).Message);
    }

    [Fact]
    public void APersonMayThinkForEverButATurnMayNotHang()
    {
        using var match = new TestMatch();
        var checks = new MatchChecks(match.Stage);
        void Wait()
        {
            checks.Verify();
            match.Host.StepSeconds(MatchChecks.Patience + 1);
            checks.Verify();
        }

        // The same wait passes while the option is open and must throw once it is closed.
        Wait();
        match.选项.前进选项.关闭();

        Assert.True(Assert.Throws<MatchFaultException>(Wait).Stuck);
    }

    [Fact]
    public void AnExceptionInTheGameFailsItsMatch()
    {
        using var game = new ComputerGame();
        game.Host.Stage.Root.After(Wait.Seconds(5), () => throw new InvalidOperationException("planted"));

        var result = game.Play(MatchPlan.Varied(game.Data, 1));

        Assert.Equal((false, false), (result.Finished, result.Stuck));
        Assert.Contains("planted", result.Failure?.Message);
    }

    [Fact]
    public void BalanceCountsACharactersWinsAmongTheMatchesThatItPlayed()
    {
        // 甲 wins one of three matches, 乙 one of two, 丙 its only one. Seat 0 is reported as "1".
        // The minutes are 10, 100 and 15, so the median is 15, and the attacker's rate is 3 of all
        // 12 battles, not a mean over matches.
        MatchResult[] results =
        [
            new(1, "", ["甲", "乙"]) { WinningSeat = 0, Seconds = 600, WonByTarget = true, Battles = 3, AttackerWins = 3 },
            new(2, "", ["丙", "甲"]) { WinningSeat = 0, Seconds = 6000, Battles = 9 },
            new(3, "", ["甲", "乙"]) { WinningSeat = 1, Seconds = 900, WonByTarget = true },
        ];
        const string expected = """
            { "win_rate_by_character": { "甲": 0.333, "乙": 0.5, "丙": 1 }, "win_rate_by_seat": { "1": 0.667, "2": 0.333 }, "median_minutes": 15,
              "won_by_target": 0.667, "battles_per_match": 4, "attacker_win_rate": 0.25, "bankruptcies_per_match": 0 }
            """;

        var line = Report.Line(BalanceVerb.Summary(results));

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(line)), line);
    }
}
