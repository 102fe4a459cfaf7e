/*
 * Checks what a cell takes and is worth, and what happens when a visitor owes it. The early tests
 * set up owners directly and compare the calculated toll with its label, including the moment a
 * neighbour in the chain changes. The later ones walk 甲 onto a cell of 乙 and follow the visit
 * through paying, attacking or selling cells to raise the money. Base amounts at level 1 are a
 * toll of 100 and a worth of 200, and rules and chains build on them.
 */
namespace SixRealms.Tests;

/// <summary>Chains, tolls and worth, and how a toll is collected.</summary>
public class TollTests
{
    // 2, 3 and 5 are 秘法 and 6 is 灾祸, between the start and a rest; 23 and 24 are 秘法 behind the start; 8 and 9 are 尘寰.
    [Theory]
    [InlineData(new[] { 2 }, 1, 1, 100, 200)]
    [InlineData(new[] { 2 }, 4, 1, 400, 800)]
    [InlineData(new[] { 2, 3 }, 1, 2, 150, 300)]
    [InlineData(new[] { 5, 2 }, 2, 2, 300, 600)]
    [InlineData(new[] { 3, 2, 5 }, 1, 3, 200, 400)]
    [InlineData(new[] { 5, 6 }, 1, 1, 100, 200)]
    [InlineData(new[] { 2, 23, 24 }, 1, 1, 100, 200)]
    [InlineData(new[] { 24, 23, 2 }, 1, 2, 150, 300)]
    [InlineData(new[] { 8 }, 1, 1, 125, 200)]
    [InlineData(new[] { 8, 9 }, 1, 2, 187, 300)]
    public void AChainIsOneOwnersCellsOfOneFactionInOneStretch(int[] owned, int level, int chain, int toll, int worth)
    {
        using var match = new TestMatch();
        // 乙 keeps cell 3 unless the row hands it to 甲. The row with 5 and 2 therefore shows that
        // another owner's cell in between does not break a chain.
        match.Own(match.乙, 3);
        // Ownership is set for the whole row before the first listed cell is measured. A chain of
        // two adds half and one of three doubles: at level 2, 200 becomes 300. Cells 8 and 9 take
        // a quarter more toll but no more worth, and 125 with half added is 187.5, cut to 187.
        var cell = Array.ConvertAll(owned, id => match.Own(match.甲, id, level))[0];
        match.Host.StepSeconds(5);
        Assert.Equal((chain, toll, $"{toll}", worth), (cell.连锁数量(), cell.过路费计算(), cell.过路费显示.Text, cell.资产计算()));
    }

    // 甲 holds 2 and 3, a chain of two; the change comes long before the next turn start would show it.
    [Theory]
    [InlineData("占领5", "200", "200")]
    [InlineData("变卖3", "100", null)]
    [InlineData("改阵营3", "100", null)]
    [InlineData("驻守3", "100", "100")]
    public void TheRestOfAChainShowsAtOnceWhatItWouldTake(string change, string second, string? third)
    {
        using var match = new TestMatch();
        match.Own(match.甲, 2);
        match.Own(match.甲, 3);
        match.Host.StepSeconds(5);
        Assert.Equal(("150", "150"), (match.Cell(2).过路费显示.Text, match.Cell(3).过路费显示.Text));

        Action act = change switch
        {
            "占领5" => () => match.Own(match.甲, 5),
            "变卖3" => () => match.甲.变卖(match.Cell(3)),
            "改阵营3" => () => match.Cell(3).改变阵营(阵营名.灾祸),
            _ => () => match.Garrison(match.乙, 3),
        };
        act();
        // One frame must be enough for the labels, with no turn passing in between.
        match.Host.Step();
        Assert.Equal((second, second), (match.Cell(2).过路费显示.Text, $"{match.Cell(2).过路费计算()}"));
        // A third value is given only where cell 3 still has a toll to compare.
        if (third is not null)
            Assert.Equal(third, match.Cell(3).过路费显示.Text);
    }

    [Fact]
    public void EveryRuleTakesItsShareOfTheSameToll()
    {
        using var match = new TestMatch();
        var cell = match.Cell(2);
        cell.获得状态(match.Status("结算类|过路费|50%"), 3);
        // A cell without an owner takes nothing, even with a toll rule on it.
        Assert.Equal(0, cell.过路费计算());

        match.乙.获得技能(match.Skill("结算类|过路费|30%"));
        match.Garrison(match.乙, 2, match.Monster("魔力消耗=3", match.Skill("结算类|过路费|20")));
        // The shares are added from the same base: 100 + 50 + 30 + 20 = 200, not compounded. The
        // worth ignores these rules but counts the garrison, here 30 for a monster costing 3 mana.
        Assert.Equal((200, 230), (cell.过路费计算(), cell.资产计算()));

        // The payer's rule turns 200 into 180, and the owner's rule works on that 180, giving 270.
        // The two sides therefore change by different amounts.
        match.甲.获得技能(match.Skill("结算类|金币消耗|-10%"));
        match.乙.获得技能(match.Skill("结算类|金币获取|50%"));
        var panel = match.Roll(1).WaitFor(match.选项.攻击选项);
        Assert.Equal("此地盘已被他人占领\n拥有者：乙\n过路费：180", panel.提示板.Text);
        match.Press("付费");
        Assert.Equal((820, 1270), (match.甲.金钱, match.乙.金钱));
    }

    [Theory]
    [InlineData(100, false, false, false, "离开 付费")]
    [InlineData(99, false, true, false, "离开 攻击")]
    [InlineData(100, true, true, false, "付费 攻击")]
    [InlineData(100, true, true, true, "付费")]
    public void TheVisitorIsOfferedWhatItCanDo(int money, bool garrison, bool card, bool shielded, string buttons)
    {
        using var match = new TestMatch(new MatchSetup { Money = money });
        match.Own(match.乙, 2);
        if (garrison)
            match.Garrison(match.乙, 2);
        if (card)
            match.Give(match.甲, match.Monster());
        if (shielded)
            match.Cell(2).获得状态(match.Status("标志类|地盘保护"), 3);

        match.Roll(1).WaitFor(match.选项.攻击选项);
        match.Host.StepSeconds(1);
        // Leaving is offered when there is no garrison, paying when the money suffices, and
        // attacking when a card is held and the cell is not protected.
        Assert.Equal(buttons.Split(' '), "离开 付费 攻击".Split(' ').Where(match.Host.CanPress));
    }

    [Fact]
    public void AnUngarrisonedCellIsTakenWithoutABattleAndKeepsItsLevel()
    {
        using var match = new TestMatch();
        var cell = match.Own(match.乙, 2, level: 3);
        var card = match.Give(match.甲, match.Monster());
        match.Roll(1).Press("攻击").Play(card).WaitForTurn(match.乙);
        // Only the summoning is paid for: mana falls from 10 to 8 while money stays at 1000.
        Assert.Equal((match.甲, 3, 1000, 8), (cell.所属玩家, cell.地盘等级, match.甲.金钱, match.甲.魔力));
        Assert.Equal([cell], match.甲.拥有地盘);
        Assert.Equal((0, 1000), (match.乙.拥有地盘.Count, match.乙.资产));
    }

    [Fact]
    public void AVisitorWhoCannotPayPicksCellsOfItsOwnToSell()
    {
        using var match = new TestMatch(new MatchSetup { Money = 0 });
        match.Own(match.乙, 2, level: 3);
        match.Garrison(match.乙, 2);
        var kept = match.Own(match.甲, 11);
        var guard = match.Garrison(match.甲, 14);
        match.Own(match.甲, 17);
        match.Give(match.甲, match.Monster());

        // Declining to summon gives up the attack, so the toll of 300 falls due with no money to
        // pay it.
        match.Roll(1).Press("攻击", "不召唤").WaitFor(match.选项.选择界面);
        // A cell of another owner cannot be chosen, so touching it brings up neither button.
        match.Touch(match.Cell(2));
        Assert.False(match.Host.CanPress("确定") || match.Host.CanPress("取消"));
        match.Pick(match.Cell(14)).Pick(match.Cell(17)).WaitForTurn(match.乙);

        // Cell 14 brings 220 with its garrison, which is not yet enough; cell 17 adds 200, and 120
        // is left after the toll.
        Assert.Equal((220 + 200 - 300, 300), (match.甲.金钱, match.乙.金钱));
        Assert.Equal([kept], match.甲.拥有地盘);
        Assert.Equal((null, 0, true), (match.Cell(14).所属玩家, match.Cell(14).地盘等级, guard.已死亡));
    }

    [Theory]
    [InlineData("PP", true)]
    [InlineData("PP", false)]
    [InlineData("CP", true)]
    public void AnIdleOrComputerSeatSellsItsOldestCellAndPaysOnce(string seats, bool garrison)
    {
        using var match = new TestMatch(new MatchSetup { Seats = seats, Money = 0, DecisionSeconds = 2 });
        match.Own(match.乙, 2);
        if (garrison)
            match.Garrison(match.乙, 2);
        // Cell 17 is acquired before 11, so age rather than position decides which is sold. Its
        // 200 pays the toll of 100 once and leaves 100.
        match.Own(match.甲, 17);
        var kept = match.Own(match.甲, 11);

        match.Roll(1).WaitForTurn(match.乙);
        Assert.Equal((100, 100), (match.甲.金钱, match.乙.金钱));
        Assert.Equal([kept], match.甲.拥有地盘);
    }
}
