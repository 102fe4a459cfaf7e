/*
 * Checks the cards of a hand: paying for items and monsters, the reasons for refusal, dragging,
 * drawing, and the opening and closing of the hand's panel. The tests deal a card with Give, play
 * or drag it through the pointer, and compare money, mana, the hand and the last messages. The
 * piece mostly starts on cell 1 with 1000 money and 10 mana, and the expected numbers are counted
 * from there. The last two tests press the panel's buttons frame after frame while it is changing
 * hands or closing.
 */
namespace SixRealms.Tests;

/// <summary>Drawing cards, and dragging them out of the hand.</summary>
public class HandTests
{
    /// <summary>
    /// A working item is paid for once: 1000 + 150 - 20 is 1130, and 3 of 10 mana leaves 7. Losing
    /// a card from the hand also counts as working when the item is the only card there. An event
    /// without its amount, or no event at all, fails, and then card, money and mana all stay.
    /// </summary>
    [Theory]
    [InlineData("获得金钱", "当前玩家|150", true, 1130)]
    [InlineData("失去手牌", "当前玩家|随机手牌|1", true, 980)]
    [InlineData("获得金钱", "当前玩家", false, 1000)]
    [InlineData(null, null, false, 1000)]
    public void AnItemIsPaidOnceIfItWorksAndTheRollIsAskedAgain(string? template, string? parameters, bool works, int money)
    {
        using var match = new TestMatch();
        var fires = template is null || parameters is null ? null : match.Event(template, parameters);
        // Waiting for 甲 again shows that the item did not use up the turn.
        match.Play(match.Give(match.甲, match.Card(fires, "名称=灵药 魔力消耗=3 金钱消耗=20"))).WaitForTurn(match.甲);
        Assert.Equal((money, works ? 7 : 10, works ? 0 : 1), (match.甲.金钱, match.甲.魔力, match.甲.牌库.手牌.Count));
        Assert.Equal(!works, match.Game.Toasts.Contains("灵药使用失败"));
        Assert.Equal(match.乙, match.Pass().Acting);
    }

    [Theory]
    [InlineData("自选地盘", 14)]
    [InlineData("最近地盘", 2)]
    public void AnItemThatMovesThePieceTakesThePlaceOfTheRoll(string target, int cell)
    {
        using var match = new TestMatch();
        match.Play(match.Give(match.甲, match.Card(match.Event("传送", "当前玩家|" + target))));
        if (cell == 14)
            match.Pick(match.Cell(cell));
        // No die is rolled here: the capture panel must open from the move alone, and the turn
        // then passes to 乙.
        match.Press("占领").WaitForTurn(match.乙);
        Assert.Equal(match.甲, match.Cell(cell).所属玩家);
    }

    [Fact]
    public void AnUnansweredItemFailsAndLeavesNoTimeForAnother()
    {
        using var match = new TestMatch(new MatchSetup { DecisionSeconds = 5 });
        var card = match.Give(match.甲, match.Card(match.Event("获得金钱", "自选玩家|150"), "名称=灵药"));
        match.Play(card).WaitFor(match.选项.选择界面);
        // The unanswered choice has used up the 5 seconds of the decision, so a second try must be
        // refused even though the card is back.
        match.Play(card);
        Assert.Equal(["灵药使用失败", "当前时间无法使用道具卡"], match.Game.Toasts[^2..]);
        match.Host.StepUntil(() => match.甲.当前位置.ID > 1);
        // The camera must be following the piece again once the default roll moves it.
        Assert.Equal((10, true), (match.甲.魔力, match.控制.镜头控制.镜头跟随));
    }

    [Fact]
    public void ACardLetGoOverTheHandOrAfterTheRollGoesBackToItsPlace()
    {
        using var match = new TestMatch(new MatchSetup { DecisionSeconds = 5 });
        // Eight cards fill the hand, the tightest case for keeping each of them inside the panel
        // and within reach.
        var cards = Enumerable.Range(0, 8).Select(_ => match.Give(match.甲, match.Card(match.Event("获得金钱", "当前玩家|150")))).ToList();
        match.WaitForHand(cards[0]);
        Assert.All(cards, card => Assert.True(match.Host.CanPress(card) && match.甲.牌库.面板.CanvasBounds.Contains(card.CanvasBounds.Centre)));
        // Dropping a card over another place in the hand must not change the order, which is
        // compared at the end.
        match.Host.Drag(cards[1], cards[6].CanvasBounds.Centre);

        // This card is held over the middle of the screen while the turn runs out, and let go only
        // in 乙's turn. It must return to its own place without answering 乙's panel.
        match.Stage.Pointer.Press(match.Host.PointOn(cards[3]));
        match.Stage.Pointer.Move(Canvas.Centre);
        match.WaitForTurn(match.乙);
        match.Stage.Pointer.Release(Canvas.Centre);
        Assert.Equal(cards, match.甲.牌库.容器.Children);
        Assert.True(match.选项.前进选项.正在询问(match.乙));
    }

    /// <summary>
    /// After capturing cell 2 the piece has 900 money and 10 mana, and prices of exactly that much
    /// are accepted. Mana is checked before money, as the first row fails on both and names mana.
    /// Rarity 3 needs a cell of level 2 in the card's own faction, so level 4 in 律令 does not help a
    /// 灾祸 card.
    /// </summary>
    [Theory]
    [InlineData("魔力消耗=11 金币消耗=2000", 0, "魔力不足,需要11")]
    [InlineData("魔力消耗=10 金币消耗=901", 0, "金钱不足,需要901")]
    [InlineData("稀有度=3 阵营=律令", 1, "需要2级律令地盘")]
    [InlineData("稀有度=3 阵营=灾祸", 4, "需要2级灾祸地盘")]
    [InlineData("稀有度=5 阵营=律令", 2, "需要3级律令地盘")]
    [InlineData("稀有度=3 阵营=律令 魔力消耗=10 金币消耗=900", 2, null)]
    [InlineData("稀有度=4 阵营=律令", 3, null)]
    public void AMonsterNeedsItsPriceAndItsTerritory(string cells, int level, string? refusal)
    {
        using var match = new TestMatch();
        match.Own(match.甲, 14, level);
        match.Give(match.甲, match.Monster());
        var card = match.Give(match.甲, match.Monster(cells));
        match.Roll(1).Press("占领").Play(card).Host.Step(5);
        // An accepted monster leaves the hand and guards cell 2; a refused one does neither.
        Assert.Equal((refusal is null, refusal is null), (card.IsDestroyed, match.Cell(2).驻守魔物 is not null));
        if (refusal is not null)
            Assert.Equal(refusal, match.Game.Toasts[^1]);
    }

    [Fact]
    public void ASilencedPiecePlaysNothing()
    {
        using var match = new TestMatch();
        match.甲.获得状态(match.Status("标志类|沉默"), 3);
        match.Give(match.甲, match.Monster());
        match.Play(match.Give(match.甲, match.Card(match.Event("获得金钱", "当前玩家|150"))));
        Assert.Equal("当前处于沉默状态", match.Game.Toasts[^1]);
        // The turn must pass to 乙 although a monster is in hand and a cell was just captured, and
        // both cards stay.
        match.Roll(1).Press("占领").WaitForTurn(match.乙);
        Assert.Equal((900, 2), (match.甲.金钱, match.甲.牌库.手牌.Count));
    }

    [Fact]
    public void AFullHandLosesItsDrawsAndAnEmptyPileIsBoughtBack()
    {
        // A refill costs 200, so 399 pays for one and leaves 199, one short of a second.
        using var match = new TestMatch(new MatchSetup { Money = 399, RealDecks = true });
        var (piece, hand) = (match.甲, match.甲.牌库);
        piece.抽卡(3);
        // With 31 of 40 left, nine cards have been drawn, but the hand holds eight: the ninth is
        // lost and not put back.
        Assert.Equal((8, "31/40", "手牌溢出！"), (hand.手牌.Count, hand.牌库数量.Text, match.Game.Toasts[^1]));
        // The pile has 31 cards, so the 32nd draw finds it empty and triggers the refill.
        piece.抽卡(32);
        Assert.Equal(("40/40", 199), (hand.牌库数量.Text, piece.金钱));
        // Forty draws empty the pile again. The rest find no card and not enough money, so the
        // pile stays at 0 and nothing is charged.
        piece.抽卡(42);
        Assert.Equal(("0/40", 199), (hand.牌库数量.Text, piece.金钱));
    }

    // 乙's hand lies over 甲's, so that its buttons stay within reach while 甲's turn begins.
    [Fact]
    public void PressesOnTheLastSeatsHandCannotTakeTheNextSeatsHand()
    {
        using var match = new TestMatch();
        var (last, next) = (match.乙.牌库, match.甲.牌库);
        match.Pass().LandOn(7).Host.StepUntil(() => !match.乙.行动中);
        var latePresses = 0;
        // Presses whichever of 乙's buttons can be reached, through the change of turn and for 30
        // passes of the loop after 甲 begins. The cap of 600 ends the loop if that turn does not
        // come.
        for (var (after, frames) = (0, 0); after < 30 && frames < 600; after += match.Acting == match.甲 ? 1 : 0, frames++)
        {
            if (new[] { last.按钮下, last.按钮上 }.FirstOrDefault(match.Host.CanPress) is { } button)
            {
                latePresses += match.Acting == match.甲 ? 1 : 0;
                match.Host.Press(button);
            }
            else
            {
                match.Host.Step();
            }
        }
        match.WaitForTurn(match.甲);
        match.Host.StepSeconds(1);
        // At least one press must have fallen within 甲's turn, or the test would not have touched
        // the case it is about.
        Assert.NotEqual(0, latePresses);
        Assert.Equal((false, true, 玩家牌库管理.展开高度), (last.面板.IsShown, next.面板.IsShown, next.面板.Height));
    }

    [Fact]
    public void AHandThatIsShuttingCannotBeKeptAsAStrip()
    {
        using var match = new TestMatch();
        match.Attack(match.Monster(), match.Monster());
        match.Prepare().WaitFor(match.战斗.备战界面);
        var hand = match.乙.牌库;
        // Waits until the hand is fully open, so that the presses below meet it while it closes
        // and not while it opens.
        match.Host.StepUntil(() => hand.面板.Height == 玩家牌库管理.展开高度 && match.Host.CanPress(hand.按钮上));
        match.Prepare();
        var presses = 0;
        // Presses for as long as the button can be reached; the cap keeps a hand that stays open
        // from looping without end.
        for (; match.Host.CanPress(hand.按钮上) && presses < 600; presses++)
            match.Host.Press(hand.按钮上);
        match.Host.StepSeconds(1);
        // Zero presses would mean that the closing hand was missed, and 600 that it did not close.
        Assert.InRange(presses, 1, 599);
        Assert.Equal((true, false), (match.战斗.战斗中, hand.面板.IsShown));
    }
}
