/*
 * Runs whole matches in simulated time to check the game clock, the decision countdown and the
 * answers given for people who do nothing. A test builds its own TestMatch, moves it on with the
 * Host's step methods, then reads the clock texts, the panels and the pieces. Time passes only
 * through those steps, at 60 frames to a second, so exact seconds and frame counts can be
 * asserted. The later tests go from one roll through a battle and a forced sale up to whole
 * matches in which nobody presses anything.
 */
namespace SixRealms.Tests;

/// <summary>The game clock, the decision countdown, and what idle people cannot hold up.</summary>
public class ClockTests
{
    /// <summary>
    /// One second has already been counted when the match is ready, so zero steps read 00:01
    /// counting up and 29:59 counting down from 30 minutes. With a limit of one minute, 58 seconds
    /// leave 00:01; the 59th raises 等待结算 while the text stays at 00:01.
    /// </summary>
    [Theory]
    [InlineData(时间限制.无限制, 0, 0, "00:01", false)]
    [InlineData(时间限制.无限制, 0, 61, "01:02", false)]
    [InlineData(时间限制.分钟, 30, 0, "29:59", false)]
    [InlineData(时间限制.分钟, 1, 58, "00:01", false)]
    [InlineData(时间限制.分钟, 1, 59, "00:01", true)]
    [InlineData(时间限制.回合, 10, 61, "10回合", false)]
    public void TheClockShowsItsLimitWhileAnUntimedSeatThinks(string kind, int amount, int seconds, string shown, bool over)
    {
        using var match = new TestMatch(new MatchSetup { Limit = (kind, amount) });
        match.Host.StepSeconds(seconds);
        var clock = match.控制.时间控制;
        Assert.Equal((shown, "∞", over), (clock.游戏时间_Text.Text, clock.决策时间_Text.Text, match.控制.等待结算));
        // Reaching the limit raises a flag and nothing more: the panel must still be asking 甲,
        // whose turn is not cut short.
        Assert.True(match.选项.前进选项.正在询问(match.甲));
    }

    /// <summary>
    /// The larger of the time left and the request wins: 10 left against 3 stays 10, while 2 left
    /// against 3 becomes 3. A request of 0 stands for the full DecisionSeconds, here 15.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 10)]
    [InlineData(3, 3, 3)]
    [InlineData(2, 3, 3)]
    [InlineData(10, 0, 15)]
    public void ARequestRestartsTheCountdownAtOnceUnlessEnoughIsLeft(int left, int request, int after)
    {
        using var match = new TestMatch(new MatchSetup { DecisionSeconds = 15 });
        var clock = match.控制.时间控制;
        match.Host.StepUntil(() => clock.当前决策时间 == left);
        clock.开始计时(request);
        // No frame is stepped after 开始计时, so the text has to be rewritten within the call itself.
        Assert.Equal((after, $"{after:00}"), (clock.当前决策时间, clock.决策时间_Text.Text));
    }

    // The countdown expires a second after showing 00, and the default answer comes 0.3 s later.
    [Theory]
    [InlineData(59)]
    [InlineData(65)]
    [InlineData(77)]
    [InlineData(null)]
    public void ARollAroundTheExpiryIsOneWholeTurn(int? frames)
    {
        using var match = new TestMatch(new MatchSetup { DecisionSeconds = 3 });
        match.甲.获得状态(match.Status("结算类|步数限制|12"), 3);
        match.Host.StepUntil(() => match.控制.时间控制.决策时间_Text.Text == "00");
        // At 60 frames a second, 59 frames is just before the expiry, 65 lies between the expiry
        // and the default answer, and 77 is the last frame before that answer. Without a press the
        // answer comes at frame 78, which is 60 + 18.
        if (frames is { } wait)
        {
            match.Host.Step(wait);
            match.Host.Press("前进");
        }
        else
        {
            Assert.Equal(78, match.Host.StepUntil(() => !match.选项.前进选项.待答复));
        }

        match.Host.StepUntil(() => match.Acting == match.乙);
        // The status fixes the roll at 12, so one walk from cell 1 ends on 13. If the press and
        // the default answer both counted, the cell or the mana would differ.
        Assert.Equal((13, 18), (match.甲.当前位置.ID, match.甲.魔力));
        // A leftover answer from 甲's turn would close 乙's panel during these seconds.
        match.Host.StepSeconds(3);
        Assert.True(match.选项.前进选项.正在询问(match.乙));
    }

    [Fact]
    public void TheCountdownRunsOnPastTheLimitInMinutes()
    {
        // A decision time of 70 seconds outlasts the limit of 60, so the limit passes while 甲 is
        // still being asked. The default roll of 6 must still take it to cell 7 before the match
        // ends on its turn.
        using var match = new TestMatch(new MatchSetup { Limit = (时间限制.分钟, 1), DecisionSeconds = 70 });
        match.甲.获得状态(match.Status("结算类|步数限制|6"), 3);
        match.Host.StepUntil(() => match.Game.界面.获胜界面.Visible, limit: 90 * 60);
        Assert.Equal((match.甲, 7), (match.Acting, match.甲.当前位置.ID));
    }

    [Fact]
    public void IdlePeopleGetThroughABattleAndASaleEvenWithACardInTheAir()
    {
        // With no money at the start, 甲 can pay the toll of 100 for the lost attack only by giving
        // up cell 11, and that sale too has to happen unprompted.
        using var match = new TestMatch(new MatchSetup { Money = 0, DecisionSeconds = 4 });
        match.Garrison(match.乙, 2);
        match.Own(match.甲, 11);
        var held = match.Give(match.甲, match.Card(match.Event("获得金钱", "我方玩家|5"), kind: 卡牌种类.战斗卡));
        var attacker = match.Give(match.甲, match.Monster("攻击=1"));
        match.Roll(1).Press("攻击").Play(attacker);
        var slot = match.WaitFor(match.控制.战斗控制.备战界面).备战卡槽[0];
        match.WaitForHand(held);
        // The pointer goes down here and is not released until 乙 is preparing, so 甲's time runs
        // out with the card still in the air.
        match.Stage.Pointer.Press(match.Host.PointOn(held));

        match.Host.StepUntil(() => match.控制.战斗控制.备战界面.正在询问(match.乙));
        match.Host.StepSeconds(1);
        match.Stage.Pointer.Release(slot.CanvasBounds.Centre);
        // A release over the slot comes too late to prepare the card, which must be back in the
        // hand's container.
        Assert.Equal(match.甲.牌库.容器, held.Parent);

        match.WaitForTurn(match.乙);
        Assert.Equal((100, 100), (match.甲.金钱, match.乙.金钱));
    }

    [Theory]
    [InlineData("PPPP", 1)]
    [InlineData("PCCP", 2)]
    public void IdlePeopleNeverStallAMatch(string seats, int seed)
    {
        using var match = new TestMatch(new MatchSetup
        {
            Seats = seats,
            Seed = seed,
            DecisionSeconds = 2,
            Limit = (时间限制.回合, 15),
            RealDecks = true,
            RealBoard = true,
            CharacterSkills = true,
        });
        for (var turns = 0; match.控制.游戏中; turns++)
        {
            // One round more than the limit is allowed: with four seats the loop fails at turn 64,
            // so a match that does not end is reported instead of looping on.
            Assert.True(turns < (15 + 1) * seats.Length, "The limit of 15 rounds did not end the match.");
            var turn = match.控制.回合序号;
            match.Host.StepUntil(() => match.控制.回合序号 != turn || !match.控制.游戏中);
        }
        match.Press("返回");
    }
}
