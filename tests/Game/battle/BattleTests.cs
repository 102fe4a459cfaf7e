/*
 * Plays battles from preparation to the return of normal play, and checks who holds the cell, who
 * pays and which cards are spent. A test deals cards, calls Attack, then Prepare for each side
 * that a person plays, and Fight runs the rest. Fight returns a log in which each entry is a side,
 * 攻 for the attacker or 守 for the defender, and its health after a change. Hurt makes the damage
 * cards used throughout, and AssertPlayGoesOn checks that the turn passes on and the battle screen
 * is gone.
 */
namespace SixRealms.Tests;

/// <summary>Whole battles through the screens. Each seat has 1000 money and 10 mana; 甲's monster costs 2, and 乙's toll is 100.</summary>
public sealed class BattleTests
{
    [Theory]
    [InlineData("PC")]
    [InlineData("PP")]
    public void AWonBattleTakesTheCellAndOnlyFiredCardsAreSpent(string seats)
    {
        using var match = new TestMatch(seats);
        var (first, second, third) = (Hurt(match, match.甲, 3), Hurt(match, match.甲, 7), Hurt(match, match.甲, 1));
        var (attacker, _) = match.Attack(match.Monster(), match.Monster());
        match.Prepare(first, second, third);
        // A computer seat prepares by itself; a seat played by a person would leave the battle
        // waiting.
        if (!match.乙.人机)
            match.Prepare();

        // Round one: the card takes 3, the attacker's blow 10, and the answer leaves the attacker
        // 20. Round two: the card takes 7 and the blow finishes the defender, so there is no
        // answer and the third card stays unspent.
        Assert.Equal("守27 守17 攻20 守10 守0", match.Fight());
        Assert.Equal((attacker, match.甲), (Field(match).驻守魔物, Field(match).所属玩家));
        Assert.Empty(match.乙.拥有地盘);
        // The monster cost 2 mana and the two fired cards 1 each, so 10 becomes 6.
        Assert.Equal((1000, 6, 20), (match.甲.金钱, match.甲.魔力, attacker.生命值));
        Assert.Equal([third], match.甲.牌库.手牌);
        Assert.Equal([first.卡牌, second.卡牌], Fired(match.战斗.攻方));
        AssertPlayGoesOn(match);
    }

    [Theory]
    [InlineData("CP")]
    [InlineData("PP")]
    public void ALostBattleCostsTheMonsterAndTheToll(string seats)
    {
        using var match = new TestMatch(seats);
        var card = Hurt(match, match.乙, 10);
        var (_, defender) = match.Attack(match.Monster(), match.Monster());
        if (!match.甲.人机)
            match.Prepare();

        // The null leaves the first slot empty, so the card waits for round two, where it takes
        // the attacker from 20 to 10 before the blows.
        Assert.Equal("守20 攻20 攻10 守10 攻0", match.Prepare(null, card).Fight());
        Assert.Equal((defender, 900, 1100, 9), (Field(match).驻守魔物, match.甲.金钱, match.乙.金钱, match.乙.魔力));
        Assert.Empty(match.甲.牌库.手牌);
        Assert.Equal([defender], match.控制.魔物管理.所有魔物);
        AssertPlayGoesOn(match);
    }

    [Fact]
    public void AfterThreeRoundsTheAttackerGoesBackToTheHandAndTheTollIsPaid()
    {
        using var match = new TestMatch("PC");
        var card = Hurt(match, match.甲, 5);
        var (_, defender) = match.Attack(match.Monster("名称=先锋 血量=40"), match.Monster("血量=40"));

        // With 40 health both outlast the three rounds. The card in the third slot takes 20 to 15,
        // and the last blows leave 5 and 10.
        Assert.Equal("守30 攻30 守20 攻20 守15 守5 攻10", match.Prepare(null, null, card).Fight());
        Assert.Equal((defender, 5, 900, 1100), (Field(match).驻守魔物, defender.生命值, match.甲.金钱, match.乙.金钱));
        // The monster comes back as a card in the hand and no longer as a summoned monster, which
        // the next check confirms.
        Assert.Equal("先锋", Assert.Single(match.甲.牌库.手牌).卡牌.名称);
        Assert.Empty(match.甲.牌库.拥有魔物);
        AssertPlayGoesOn(match);
    }

    [Fact]
    public void ADoubleKnockOutEmptiesTheCellAndTheTollIsStillPaid()
    {
        using var match = new TestMatch();
        var (ours, theirs) = (Hurt(match, match.甲, 30), Hurt(match, match.乙, 30));
        match.Attack(match.Monster(), match.Monster());
        // Both cards fire in round one although the attacker's has already brought the defender to
        // 0.
        match.Prepare(ours).Prepare(theirs).Host.StepUntil(() => match.战斗.回合数 == 1);
        match.Host.Step();
        Assert.Equal((魔物动画.死亡, 魔物动画.死亡), (match.战斗.攻方.战斗模型.ClipName, match.战斗.守方.战斗模型.ClipName));

        match.Fight();
        AssertPlayGoesOn(match);
        // With nobody left to hold the cell, it stays with its owner and the attacker pays as
        // after a defeat.
        Assert.Equal((null, match.乙, 900, 1100), (Field(match).驻守魔物, Field(match).所属玩家, match.甲.金钱, match.乙.金钱));
        Assert.Empty(match.控制.魔物管理.所有魔物);
    }

    [Fact]
    public void ADefenderThatACardKillsIsNotStruckAndTheBattleIsWon()
    {
        using var match = new TestMatch("PC");
        var card = Hurt(match, match.甲, 30);
        // The rule strikes back for 30 whenever this monster takes damage, as much as the
        // attacker's whole health.
        var (attacker, _) = match.Attack(match.Monster(), match.Fighter(rules: "受到伤害>敌方魔物|血量|-30"));
        match.Prepare(card);

        // Struck, its last answer would knock the attacker out as well, and the attack would fail.
        var figure = match.战斗.攻方.战斗模型;
        var struck = false;
        // The clip is looked at on each step, since a hit could come and go between two later
        // checks. The assignment stands first so that it runs each time.
        match.Host.StepUntil(() => (struck |= figure.ClipName == 魔物动画.命中) || !match.战斗.战斗中);
        Assert.Equal((false, 30), (struck, attacker.生命值));
        Assert.Equal((attacker, match.甲, 1000, 1000), (Field(match).驻守魔物, Field(match).所属玩家, match.甲.金钱, match.乙.金钱));
        AssertPlayGoesOn(match);
    }

    [Fact]
    public void ALoserWhoCannotPaySellsACellAfterTheBattle()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PC", Money = 50, DecisionSeconds = 5 });
        match.Own(match.甲, 8);
        match.Attack(match.Monster("血量=1"), match.Monster());
        match.Prepare().Fight();
        match.Pick(match.Cell(8));

        AssertPlayGoesOn(match);
        // 乙 ends with 50 + 100. 甲 had 50, paid 100 and still ends with 150, so the cell brought in
        // 200.
        Assert.Equal((150, 150), (match.甲.金钱, match.乙.金钱));
    }

    [Fact]
    public void ATimedOutPreparationKeepsWhatLiesInTheSlotsAndGivesTheDefenderItsFullTime()
    {
        using var match = new TestMatch(new MatchSetup { DecisionSeconds = 5 });
        var (placed, held) = (Hurt(match, match.甲, 3), Hurt(match, match.甲, 4));
        match.Attack(match.Monster(), match.Monster());
        match.Play(placed);
        var slot = match.战斗.备战界面.备战卡槽[1].CanvasBounds.Centre;
        // The second card is picked up and held over a slot but not let go, so it is still in the
        // air when the time runs out.
        match.Stage.Pointer.Press(match.Host.PointOn(held));
        match.Stage.Pointer.Move(slot);

        match.Host.StepUntil(() => match.战斗.备战界面.正在询问(match.乙));
        Assert.True(match.Host.Shows("防守方备战"));
        // Let go during the defender's turn, the card must not land in a slot; it is back in the
        // attacker's hand at the end.
        match.Stage.Pointer.Release(slot);
        // At 60 steps a second the defender gets its own five seconds, not what the attacker left
        // over.
        Assert.InRange(match.Host.StepUntil(() => match.战斗.守方.准备), 4 * 60, 5 * 60 + 1);

        // The placed card takes 3 in round one. Round two has no card, so 17 falls to 7, and round
        // three ends it.
        Assert.Equal("守27 守17 攻20 守7 攻10 守0", match.Fight());
        Assert.Equal([held], match.甲.牌库.容器.Children);
        AssertPlayGoesOn(match);
    }

    [Fact]
    public void ASideThatIsNotLocalFightsWithoutCards()
    {
        using var match = new TestMatch();
        match.乙.玩家.本地玩家 = false;
        match.Attack(match.Monster("攻击=30"), match.Monster());
        // One Prepare is enough, because the side that is not local is not waited for.
        Assert.Equal("守0", match.Prepare().Fight());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleLeftInTheMiddleLeavesNothingToTheNextMatch(bool fighting)
    {
        using var match = new TestMatch();
        var card = Hurt(match, match.甲, 3);
        // The card takes 3 and the blow 10, so 13 health makes the defender die in round one. The
        // match can then be left just as the death is being played.
        var (_, defender) = match.Attack(match.Monster(), match.Monster("血量=13"));
        match.Play(card);
        if (fighting)
            match.Prepare().Prepare().Host.StepUntil(() => defender.已死亡);
        // Five more seconds give anything still running from the battle time to show itself.
        match.Press("退出对局", "离开对局").Host.StepSeconds(5);
        Assert.False(match.战斗.战斗中);
        Assert.Empty(match.选项.已启用选项);

        match.Begin(new MatchSetup());
        Assert.False(match.选项.战斗界面.Visible);
        Assert.Null(Field(match).所属玩家);
        match.Attack(match.Monster(), match.Monster());
        // The same log as a battle without cards: the card of 3 from the first match would have
        // made it start with 守27.
        Assert.Equal("守20 攻20 守10 攻10 守0", match.Prepare().Prepare().Fight());
        Assert.Empty(Fired(match.战斗.攻方));
    }

    [Theory]
    [InlineData(3, 3, 10)] // (30 - 10) / 2
    [InlineData(4, 3, 10)]
    [InlineData(3, 4, 5)] // 30 / 2 - 10
    public void TheCardOfHigherPriorityFiresFirstAndTheAttackersOnATie(int attackers, int defenders, int health)
    {
        using var match = new TestMatch();
        var ours = Hurt(match, match.甲, 10, $"优先级={attackers}");
        // The defender's card halves its own monster's current health, so the order of the two
        // cards shows in the result.
        var theirs = match.GiveBattleCard(match.乙, "魔物属性变更", "我方魔物|血量%|-50", $"优先级={defenders}");
        match.Attack(match.Monster(), match.Monster());
        Assert.StartsWith($"守{health} ", match.Prepare(ours).Prepare(theirs).Fight());
    }

    /// <summary>
    /// Of the 10 mana the monster took 2, so a card for 9 is refused, stays in the hand and sets
    /// off no counter. An affordable card is paid for and countered even when a flag cancels its
    /// effect. The two counter rules add 1 and 10 defence, so 11 means that both the named one and
    /// the general one answered.
    /// </summary>
    [Theory]
    [InlineData("魔力消耗=2", "", 25, 6, 11)]
    [InlineData("魔力消耗=9", "", 30, 8, 0)]
    [InlineData("魔力消耗=2", "标志类|卡牌无效|飞石", 30, 6, 11)]
    [InlineData("魔力消耗=2", "标志类|卡牌无效|全部", 30, 6, 11)]
    [InlineData("魔力消耗=2", "标志类|卡牌无效|别的卡", 25, 6, 11)]
    public void ACardIsPaidForAndCounteredUnlessItCannotBeAfforded(string cost, string rule, int health, int mana, int countered)
    {
        using var match = new TestMatch("PC");
        var card = Hurt(match, match.甲, 5, "名称=飞石 " + cost);
        var (_, defender) = match.Attack(match.Monster(), match.Fighter(rules: rule + " 卡牌反制|飞石>当前魔物|防御|1 卡牌反制|全部>当前魔物|防御|10"));
        match.Prepare(card).Host.StepUntil(() => match.战斗.回合数 == 1);

        Assert.Equal((health, mana, countered), (defender.生命值, match.甲.魔力, defender.防御力));
        // Mana of 8 marks the one case in which the card was not paid for.
        Assert.Equal(mana == 8, match.甲.牌库.手牌.Contains(card));
        Assert.Equal(mana == 8, match.Game.Toasts.Contains("魔力不足,需要9"));
        Assert.Equal(health < 30, Fired(match.战斗.攻方).Contains(card.卡牌));
    }

    [Fact]
    public void APreparedCardThatHasBeenDiscardedLeavesItsSlotEmpty()
    {
        using var match = new TestMatch();
        var doomed = Hurt(match, match.甲, 7, "名称=飞石");
        // The rule below names the card it takes, and the card list is keyed by name, so the card
        // is entered there first.
        match.数据.卡牌数据.卡牌列表["飞石"] = doomed.卡牌;
        var thief = match.GiveBattleCard(match.乙, "失去手牌", "敌方玩家|飞石|1");
        match.Attack(match.Monster(), match.Monster());

        // The thief fires in round one, before the slot of round two is reached. The log is that
        // of a battle without cards, and the mana shows that nothing was paid.
        Assert.Equal("守20 攻20 守10 攻10 守0", match.Prepare(null, doomed).Prepare(thief).Fight());
        Assert.Equal(8, match.甲.魔力);
    }

    private static 地图格 Field(TestMatch match) => match.Cell(TestMatch.Battlefield);

    private static 手牌 Hurt(TestMatch match, 棋子 holder, int health, string cells = "") =>
        match.GiveBattleCard(holder, "魔物属性变更", $"敌方魔物|血量|-{health}", cells);

    /// <summary>
    /// Collects the cards lying in the places on a side's information panel, in the order of those
    /// places.
    /// </summary>
    private static List<卡牌> Fired(战斗魔物 side) => [.. side.信息.战斗卡列表.SelectMany(place => place.Descendants<手牌>()).Select(card => card.卡牌)];

    private static void AssertPlayGoesOn(TestMatch match)
    {
        // A battle that never hands the turn on would fail here and not in the test that follows.
        match.WaitForTurn(match.乙);
        Assert.False(match.选项.战斗界面.Visible);
        Assert.Equal([match.选项.前进选项], match.选项.已启用选项);
    }
}
