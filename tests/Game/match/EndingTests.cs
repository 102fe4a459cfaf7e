/*
 * Plays matches to their end and checks when they end, how the pieces rank and what is paid out.
 * The tests set up money and cells first, then finish turns, because targets and limits take
 * effect at the end of a turn and not at the moment they are met. Most then read the visible
 * ranking rows, from first place to last. The reward test also returns to the menu and compares
 * the account's diamonds with their number before the end.
 */
namespace SixRealms.Tests;

/// <summary>Victory, the limits, bankruptcy, the ranking and its diamonds.</summary>
public class EndingTests
{
    // Capturing cell 3 beside cell 2 leaves 900 money, two cells, and assets of 900 + 2 × 300.
    [Theory]
    [InlineData(获胜方式.金钱, 900, 阶段名.结束)]
    [InlineData(获胜方式.金钱, 901, 阶段名.高潮)]
    [InlineData(获胜方式.金钱, 1125, 阶段名.高潮)]
    [InlineData(获胜方式.金钱, 1126, 阶段名.开始)]
    [InlineData(获胜方式.资产, 1500, 阶段名.结束)]
    [InlineData(获胜方式.资产, 1501, 阶段名.高潮)]
    [InlineData(获胜方式.地盘, 2, 阶段名.结束)]
    [InlineData(获胜方式.地盘, 3, 阶段名.开始)]
    [InlineData("声望", 0, 阶段名.开始)]
    public void TheActingPieceIsMeasuredWhenItsTurnEnds(string kind, int target, string phase)
    {
        // Meeting the target exactly ends the match. 高潮 needs four fifths of it: 900 is 80% of
        // 1125 but falls short for 1126, and two cells of three are not enough. An unknown goal
        // does not end the match, even with a target of 0.
        using var match = new TestMatch(new MatchSetup { Goal = (kind, target) });
        match.Own(match.甲, 2);
        // 乙 now holds 6000, more than any money target here, and must not end the match because it
        // is not the acting piece.
        match.乙.金钱变化(5000);
        match.Roll(2).Press("占领").Host.StepSeconds(3);
        Assert.Equal((phase, phase == 阶段名.结束), (match.控制.游戏阶段, match.Host.Shows("对局结束")));
    }

    [Fact]
    public void VictoryAndRankingCountWhatChangedSinceThePiecesLastPaid()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PPP", Goal = (获胜方式.资产, 1600) });
        foreach (var (piece, cell) in new[] { (match.甲, 5), (match.甲, 6), (match.丙, 18), (match.丙, 14) })
            match.Own(piece, cell);
        match.乙.金钱变化(500);
        // The factions change after the cells were given out and without any payment, so assets
        // remembered from the last payment would be out of date here.
        match.Cell(6).改变阵营(阵营名.秘法);
        match.Cell(14).改变阵营(阵营名.乱流);

        match.Pass();
        Assert.Equal(["甲", "丙", "乙"], Rows(match).Select(row => row.昵称.Text));
        // The second row is 丙: 1000 money and two cells at 300 each, ahead of 乙 with 1500.
        Assert.Equal("金钱：1000\n魔力：10\n资产：1600", Rows(match)[1].资产.Text);
    }

    // 甲 has the least of everything; 乙 and 丙 tie on money; 丁 has the most cells and 丙 the best.
    // A row shows what the account gained by it: only seats that a person plays earn, halved for each of them ahead.
    [Theory]
    [InlineData("PPPP", 获胜方式.金钱, "乙丙丁甲", "200 50 12 2", 264)]
    [InlineData("PPPP", 获胜方式.地盘, "丁丙甲乙", "200 50 12 2", 264)]
    [InlineData("PPCC", 获胜方式.金钱, "乙丙丁甲", "200 0 0 10", 210)]
    [InlineData("PCCC", 获胜方式.资产, "丙丁乙甲", "0 0 0 20", 20)]
    [InlineData("PCC", "声望", "丙乙甲", "0 0 20", 20)]
    [InlineData("CP", 获胜方式.金钱, "乙甲", "50 0", 50)]
    [InlineData("P", 获胜方式.金钱, "甲", "0", 0)]
    public void ALimitInMinutesLetsTheTurnFinishAndThenRanksAndRewards(string seats, string kind, string order, string shown, int credited)
    {
        using var match = new TestMatch(new MatchSetup { Seats = seats, Goal = (kind, 9999), Limit = (时间限制.分钟, 1) });
        (int Money, int[] Cells, int Level)[] holdings = [(0, [], 0), (200, [], 0), (200, [2], 4), (100, [11, 14], 1)];
        foreach (var (piece, (money, cells, level)) in match.控制.行动列表.Zip(holdings))
        {
            piece.金钱变化(money);
            Array.ForEach(cells, cell => match.Own(piece, cell, level));
        }
        // Read after the setup and before the end, so that the difference at the bottom is the
        // reward alone.
        var before = match.Diamonds;
        // The minute runs out during 甲's turn, and the result must wait until that turn is passed.
        match.Host.StepSeconds(61);
        Assert.False(match.Host.Shows("对局结束"));

        match.Pass().Host.StepSeconds(5);
        Assert.Equal(order, string.Concat(Rows(match).Select(row => row.昵称.Text)));
        // 甲 comes last in both PPCC and PCCC: with one person ahead it gets 10, with none 20.
        // Halves are rounded down, and the seats of all the people pay into one account: 200 + 50
        // + 12 + 2 = 264.
        Assert.Equal(shown.Split(' '), Rows(match).Select(row => row.钻石.Text));
        match.Press("返回");
        Assert.Equal((credited, true), (match.Diamonds - before, match.Host.CanPress("自由模式")));
    }

    [Fact]
    public void ALimitInRoundsEndsAfterTheFirstTurnOfThatRound()
    {
        using var match = new TestMatch(new MatchSetup { Limit = (时间限制.回合, 3) });
        // Two seats make two passes a round. Four passes complete rounds one and two, and the
        // fifth is the first turn of round three, which ends the match.
        Assert.Equal("1", match.Pass().Pass().控制.时间控制.游戏时间_Text.Text);
        Assert.False(match.Pass().Pass().Host.Shows("对局结束"));
        Assert.True(match.Pass().Host.Shows("对局结束"));
        // An end by the limit leaves the phase alone; 结束 belongs to a goal that was reached.
        Assert.Equal(阶段名.开始, match.控制.游戏阶段);
    }

    [Fact]
    public void BankruptsLeaveOneByOneAndTheSurvivorWinsAfterItsNextTurn()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PCP", Money = 50 });
        match.Garrison(match.丙, 2);
        // The toll on cell 2 is 100 and 甲 has 50 with nothing to sell, so the landing makes it
        // bankrupt.
        match.Roll(1).WaitForTurn(match.乙);
        Assert.Equal(["甲已破产", "甲存活时间1"], match.Game.Toasts[^2..]);
        Assert.False(match.甲.IsShown || match.甲.资源显示.IsShown);

        match.Roll(1).WaitForTurn(match.丙);
        // With 乙 gone too, 丙 is alone but still has to finish a turn before the result appears.
        match.Pass();
        Assert.Equal(["丙", "乙", "甲"], Rows(match).Select(row => row.昵称.Text));
        // Both bankrupts fell on 丙's cell, yet it keeps the 50 that it began with: a toll that
        // cannot be met pays the owner nothing.
        Assert.Equal(50, match.丙.金钱);
    }

    [Fact]
    public void ABankruptOfTheLastTurnRanksLast()
    {
        using var match = new TestMatch(new MatchSetup { Money = 50, Limit = (时间限制.回合, 1) });
        match.Garrison(match.乙, 2);
        // This leaves 乙 with nothing, so by money alone 甲 with its 50 would stand above it. The
        // expected order therefore comes from the bankruptcy.
        match.乙.金钱变化(-50);
        // Two passes bring 甲 to the third turn, the last under this limit, so its bankruptcy and
        // the end of the match fall together.
        match.Pass().Pass().LandOn(2).Host.StepUntil(() => match.Game.界面.获胜界面.Visible);
        Assert.Equal(["乙", "甲"], Rows(match).Select(row => row.昵称.Text));
    }

    private static List<玩家排名> Rows(TestMatch match) => match.Host.Visible<玩家排名>();
}
