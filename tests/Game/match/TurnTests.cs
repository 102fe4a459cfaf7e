/*
 * Covers a turn from the opening grant through the roll, the walk and the hand-over to the next
 * seat. Tests fix the die's face or put a rule on the piece, then step the host until a position,
 * panel or acting seat appears, and compare cell, laps, money and mana. The board is a ring of 24
 * cells with the start on cell 1, so cell 24 comes just before it. Timing is checked by counting
 * the frames that the stepping calls return, about 60 to the second.
 */
using System.Text.RegularExpressions;

namespace SixRealms.Tests;

/// <summary>The opening grant, the die, the walk and the passing of the turn.</summary>
public class TurnTests
{
    [Fact]
    public void SeatsOpenWithTheirGrantAndTakeTurnsInOrder()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PPP", Mana = 25, RealDecks = true });
        // The 25 mana asked for is cut to the cap of 20.
        Assert.All(match.控制.行动列表, piece => Assert.Equal((1000, 20, 1000, 1), (piece.金钱, piece.魔力, piece.资产, piece.当前位置.ID)));
        // The first seat has already drawn for its turn, so it holds six cards and the others
        // five.
        Assert.Equal([(6, "34/40"), (5, "35/40"), (5, "35/40")], match.控制.行动列表.Select(piece => (piece.牌库.手牌.Count, piece.牌库.牌库数量.Text)));
        Assert.False(match.丁.IsShown || match.丁.资源显示.IsShown);

        // The round goes up only when the turn comes back to the first seat.
        foreach (var (piece, round) in new[] { (match.乙, 1), (match.丙, 1), (match.甲, 2) })
        {
            match.Pass().WaitForHand(piece.牌库.手牌[0]);
            Assert.Equal((piece, round), (match.Acting, match.控制.时间控制.当前回合));
            Assert.Equal([piece], match.控制.行动列表.Where(other => other.牌库.面板.IsShown));
        }
    }

    // Cells 7, 13 and 19 give 3 mana for passing and 5 for stopping; the walk begins on 6 with 10.
    [Theory]
    [InlineData("", 1, 7, 15)]
    [InlineData("", 3, 9, 13)]
    [InlineData("结算类|步数限制|13", 2, 19, 20)]
    [InlineData("结算类|步数限制|-3", 2, 3, 10)]
    [InlineData("结算类|步数限制|0", 2, 8, 13)]
    [InlineData("结算类|步数限制|4 标志类|原地停留", 2, 6, 10)]
    [InlineData("结算类|骰子上限|-20", 5, 7, 15)]
    [InlineData("结算类|移动力|-10", 5, 8, 13)]
    [InlineData("结算类|移动力|2", 3, 11, 13)]
    [InlineData("结算类|移动力|2", 1, 7, 15)]
    public void TheWalkFollowsTheDieAndTheRules(string rules, int face, int cell, int mana)
    {
        using var match = new TestMatch();
        // From cell 6 a limit of 13 replaces the die: passing 7 and 13 gives 6 mana, stopping on
        // 19 gives 5, and 21 is cut to 20. A limit of 0 leaves the die in charge, and a negative
        // one walks backwards. A die maximum of -20 still allows one step. A bonus of 2 turns a
        // roll of 3 into five steps but adds nothing to a roll of 1.
        match.甲.传送(match.Cell(6));
        foreach (var rule in rules.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            match.甲.获得状态(match.Status(rule), 3);

        match.Roll(face).Host.StepUntil(() => match.选项.占领选项.Visible || match.Acting == match.乙);
        Assert.Equal((cell, mana), (match.甲.当前位置.ID, match.甲.魔力));
        Assert.Equal(0, Vector2.Distance(match.Cell(cell).Position, match.甲.Position), tolerance: 0.5);
    }

    [Fact]
    public void NoWalkExceedsItsRollByMoreThanALap()
    {
        using var match = new TestMatch(new MatchSetup { Money = 0 });
        match.Teach();
        // With the bonus on the whole ring, steps could keep being added. The walk stops after the
        // 2 rolled and 24 more, on cell 3, having passed the start once for 300.
        foreach (var cell in match.控制.地图控制.地图列表)
            cell.获得状态(match.Status("结算类|移动力|2"), 3);

        match.Roll(2).WaitFor(match.选项.占领选项);
        Assert.Equal((3, 2, 300), (match.甲.当前位置.ID, match.甲.圈数, match.甲.金钱));
    }

    [Fact]
    public void ACountWithoutAFaceIsWrittenOnTheDie()
    {
        using var match = new TestMatch();
        match.甲.获得状态(match.Status("结算类|步数限制|37"), 3);
        // The text is read as soon as the piece leaves its cell, while the count is still on
        // screen.
        match.Roll(1).Host.StepUntil(() => match.甲.Position != match.Cell(1).Position);
        Assert.Contains("37", match.Host.VisibleTexts());
    }

    [Theory]
    [InlineData(3, 1300, 2)]
    [InlineData(2, 1500, 1)]
    public void TheStartPaysCountsALapAndHoldsTheWalkForTheSkillOffer(int face, int money, int end)
    {
        using var match = new TestMatch();
        // Cell 23 is two steps from the start, so a roll of 3 passes it for 300 and a roll of 2
        // stops on it for 500.
        match.甲.传送(match.Cell(23));
        match.甲.获得技能(match.Skill("事件类|路过起点", fires: match.Event("获得魔力", "当前玩家|1")));
        var offer = match.Roll(face).WaitFor(match.选项.选择技能);
        // Five seconds pass without a choice, and the piece must still stand on the start with its
        // lap, pay and mana already given.
        match.Host.StepSeconds(5);
        Assert.Equal((1, 2, money, 11), (match.甲.当前位置.ID, match.甲.圈数, match.甲.金钱, match.甲.魔力));

        var skill = offer.按钮列表[1].技能名.Text;
        match.Press(skill).Host.StepSeconds(2);
        Assert.True(match.甲.检查技能(skill));
        // Learning costs 150, and only then does a walk with a step left go on.
        Assert.Equal((end, 2, money - 150), (match.甲.当前位置.ID, match.甲.圈数, match.甲.金钱));
    }

    [Fact]
    public void ALapCountsOnReachingTheStartBackwardsOrByTeleport()
    {
        using var match = new TestMatch();
        match.甲.传送(match.Cell(3));
        match.甲.获得状态(match.Status("结算类|步数限制|-3"), 3);
        match.Roll(1).WaitFor(match.选项.选择技能);
        match.Press("不学习").WaitFor(match.选项.占领选项);
        // Going from 3 through 2 and 1 to 24 touches the start once and counts as a lap.
        Assert.Equal((24, 2), (match.甲.当前位置.ID, match.甲.圈数));

        // Teleporting onto the start counts another lap without any walk.
        match.甲.传送(match.Cell(1));
        match.Host.Step(2);
        Assert.Equal(3, match.甲.圈数);
    }

    [Fact]
    public void AStoppedPieceNeitherRollsNorDraws()
    {
        using var match = new TestMatch();
        match.乙.获得状态(match.Status("标志类|停止行动"), 1);
        var pile = match.乙.牌库.牌库.Count;
        match.Pass();
        Assert.Equal(match.乙, match.Acting);
        // The stopped seat does become the acting one, and passes on by itself after about half a
        // second.
        Assert.InRange(match.Host.StepUntil(() => match.Acting == match.甲), 27, 30);
        Assert.Equal((1, pile), (match.乙.当前位置.ID, match.乙.牌库.牌库.Count));
    }

    // However long toasts live, the pass waits half a second and no more; what the computer did stays on screen meanwhile.
    [Theory]
    [InlineData(null)]
    [InlineData("1e9")]
    public void AComputersTurnPassesInHalfASecondAndItsToastsStay(string? toastLife)
    {
        const string table = "基础配置/基础配置";
        var tables = new Dictionary<string, string?>();
        // The pattern replaces only the value up to the next comma, leaving the rest of the
        // built-in table as it is.
        if (toastLife is not null)
            tables[table] = Regex.Replace(TestGame.BuiltIn(table)!, "提示消失时间,[^,]*", "提示消失时间," + toastLife);
        using var match = new TestMatch(new MatchSetup { Seats = "CP", Tables = tables });
        // Counting begins once the computer's piece has finished acting, so only the wait before
        // the pass is measured.
        match.LandOn(7).Host.StepUntil(() => !match.甲.行动中);

        Assert.InRange(match.Host.StepUntil(() => match.Acting == match.乙), 29, 31);
        Assert.True(match.Host.Shows("甲掷出1点"));
    }

    [Fact]
    public void TheQuickModeWalksTwiceAsFast()
    {
        var (standard, quick) = (FramesForFourSteps(游戏主控制.标准模式), FramesForFourSteps("快速模式"));
        Assert.InRange(standard, 4 * 32, 4 * 34);
        Assert.InRange(quick, 4 * 16, 4 * 18);

        static int FramesForFourSteps(string mode)
        {
            using var match = new TestMatch(new MatchSetup { Mode = mode });
            // Timing from the arrival on 2 to the arrival on 6 leaves out the die and the first
            // step, so four whole steps are measured.
            match.Roll(5).Host.StepUntil(() => match.甲.当前位置.ID == 2);
            return match.Host.StepUntil(() => match.甲.当前位置.ID == 6);
        }
    }

    [Theory]
    [InlineData("玩家移动速度,200")]
    [InlineData("玩家移动速度,")]
    [InlineData("玩家移动速度,-5")]
    [InlineData("")]
    public void ASpeedBelowTheLeastWalksAtTheLeast(string speed)
    {
        // The rows give a low, blank, negative and missing speed. The least speed takes 60 to 70
        // frames a cell, about twice the time of the usual 400.
        var settings = MatchTables.All["游戏设置/游戏设置"]!.Replace("玩家移动速度,400", speed);
        using var match = new TestMatch(new MatchSetup { Tables = { ["游戏设置/游戏设置"] = settings } });
        match.Roll(5).Host.StepUntil(() => match.甲.当前位置.ID == 2);

        Assert.InRange(match.Host.StepUntil(() => match.甲.当前位置.ID == 6, limit: 4 * 70), 4 * 60, 4 * 70);
        // The piece must also come to rest exactly on the cell, not just be counted as there.
        match.Host.StepUntil(() => match.甲.Position == match.Cell(6).Position, limit: 60);
    }

    [Fact]
    public void ASecondPressAndALateDefaultDoNothing()
    {
        using var match = new TestMatch();
        match.Own(match.乙, 3);
        match.Roll(2);
        // A second advance after the roll must not add steps; the piece still ends on 3.
        match.选项.前进选项.前进();
        var panel = match.WaitFor(match.选项.攻击选项);
        // The point is taken while the button is still there, so the later press lands on the same
        // spot.
        var pay = match.Host.PointOn(panel.付费按钮);
        match.Stage.Pointer.Press(pay);
        match.Stage.Pointer.Release(pay);
        match.Host.Press(pay);
        // The default comes after the toll has been chosen, and 900 against 1100 shows that it was
        // paid once.
        panel.默认操作();

        match.WaitForTurn(match.乙);
        Assert.Equal((3, 900, 1100), (match.甲.当前位置.ID, match.甲.金钱, match.乙.金钱));
    }
}
