/*
 * Seats a computer player and checks its choices by what they leave behind: money, mana, owners,
 * levels and garrisons. Most tests deal the computer a hand or some cells, roll to a known cell
 * and wait until its panel closes or the turn passes to 乙. The boundary rows sit one unit apart,
 * so they pin down the price or score at which a choice flips. Two tests call the panels directly
 * instead, to repeat offers under a price that changes by chance.
 */
namespace SixRealms.Tests;

/// <summary>What the computer player decides.</summary>
public class ComputerTests
{
    [Fact]
    public void ItAnswersUnseenAFrameAndSixTenthsOfASecondAfterBeingAsked()
    {
        using var match = new TestMatch("CP");
        var panel = match.选项.占领选项;
        match.Roll(1).Host.StepUntil(() => panel.待答复);
        // StepUntil returns the frames it took: one frame plus 36, which is 0.6 s at 60 a second.
        // It would also stop if the panel became visible, and the count would then fall short of
        // 37.
        Assert.Equal(37, match.Host.StepUntil(() => panel.Visible || !panel.待答复));
        Assert.Equal((match.甲, 900), (match.Cell(2).所属玩家, match.甲.金钱));
    }

    // A computer that presses 占领 on every free cell that it stops on, whatever its money; the price may double by chance.
    [Fact]
    public void AComputerThatAlwaysBuysBuysNoCellBeyondItsMoney()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "CC", Money = 150 });
        foreach (var piece in (棋子[])[match.甲, match.乙])
            piece.获得技能(match.Skill("结算类|金币消耗|100%", "触发条件=概率 条件值=50"));
        var panel = match.选项.占领选项;
        List<(int Money, int Price, bool Bought, int Left)> deals = [];
        while (deals.Count < 12)
        {
            match.Host.StepUntil(() => panel.待答复, limit: 60 * 60);
            // Money and price are read before the press, because buying changes the money and the
            // price may be different at the next offer.
            var (money, price) = (panel.玩家.金钱, panel.价格);
            panel.占领();
            deals.Add((money, price, panel.地盘.所属玩家 == panel.玩家, panel.玩家.金钱));
            // Without this wait the loop would find the same offer still pending and record it
            // twice.
            match.Host.StepUntil(() => !panel.待答复);
        }

        // An affordable offer must take exactly its price and any other must take nothing: with
        // 150, a price of 100 leaves 50, and one doubled to 200 leaves 150 and the cell free.
        Assert.All(deals, deal => Assert.Equal(deal.Money >= deal.Price ? (true, deal.Money - deal.Price) : (false, deal.Money), (deal.Bought, deal.Left)));
        // Both outcomes must occur among the twelve deals, or the check above would have tested
        // just one of its branches.
        Assert.Contains(deals, deal => deal.Bought);
        Assert.Contains(deals, deal => !deal.Bought);
    }

    // Cell 2 is 秘法. A garrison is a 灵愈 beast, which 灾祸 and 人型 counter; a plain card scores 10.
    [Theory]
    [InlineData(false, "种族=龙", "种族=龙", "先")]
    [InlineData(false, "攻击=14", "阵营=秘法", "后")]
    [InlineData(false, "攻击=11 种族=龙", "阵营=灾祸", "先")]
    [InlineData(true, "攻击=22 种族=龙", "阵营=灾祸", "后")]
    [InlineData(true, "攻击=22 防御=1 种族=龙", "阵营=灾祸", "先")]
    [InlineData(false, "攻击=39", "技能=蜕变", "后")]
    [InlineData(false, "攻击=0", "魔力消耗=11", null)]
    public void ItSummonsTheBestCardThatItCanUse(bool attack, string first, string second, string? chosen)
    {
        // Equal cards go to the first. On its own cell, sharing the faction 秘法 beats 14 attack,
        // while countering counts for nothing, so 11 attack beats 灾祸. Against the garrison the 灾祸
        // card, also 人型 by default, beats 22 attack but not 22 with one point of defence.
        using var match = new TestMatch("CP");
        if (attack)
            match.Garrison(match.乙, 2, match.Monster("阵营=灵愈 种族=野兽"));
        match.Give(match.甲, match.Monster("名称=先 " + first));
        match.Give(match.甲, match.Monster("名称=后 " + second));

        var panel = match.Roll(1).WaitFor(match.选项.召唤选项);
        match.Host.StepUntil(() => !panel.已打开, limit: 60);
        // A summoned card costs 2 of the 10 mana. In the last row nothing is chosen and the mana
        // stays whole: one card has no attack, and the other costs 11.
        Assert.Equal((chosen, chosen is null ? 10 : 8), (panel.魔物?.名称, match.甲.魔力));
    }

    [Theory]
    [InlineData(300, 2, 阵营名.秘法, 0)]
    [InlineData(299, 2, 阵营名.灾祸, 149)]
    [InlineData(149, 1, 阵营名.灾祸, 149)]
    public void ItUpgradesAndThenJoinsItsLongestChainButKeepsItsGarrison(int money, int level, string faction, int left)
    {
        // The upgrade and the change of faction cost 150 each, and the upgrade comes first. So 300
        // pays for both, 299 pays for the upgrade and leaves 149, and 149 pays for neither. Cell 5
        // in 律令 offers a shorter chain than cells 2 and 3.
        using var match = new TestMatch(new MatchSetup { Seats = "CP", Money = money });
        match.Own(match.甲, 5).改变阵营(阵营名.律令);
        match.Own(match.甲, 2);
        match.Own(match.甲, 3);
        // This card is far stronger than the guard, so the test would notice if the computer
        // swapped its garrison.
        match.Give(match.甲, match.Monster("攻击=99"));
        var guard = match.Garrison(match.甲, 6);

        match.LandOn(6).WaitForTurn(match.乙);
        var cell = match.Cell(6);
        Assert.Equal((level, faction, guard, left), (cell.地盘等级, cell.阵营, cell.驻守魔物, match.甲.金钱));
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 900)]
    public void WithoutAMonsterWorthSendingItPaysOnlyAGarrison(bool garrison, int money)
    {
        using var match = new TestMatch("CP");
        match.Own(match.乙, 2);
        if (garrison)
            match.Garrison(match.乙, 2);
        // With no attack this monster is not worth sending, so the computer lets the cell be. An
        // owned cell without a garrison then costs nothing, and one with a garrison costs the toll
        // of 100.
        match.Give(match.甲, match.Monster("攻击=0"));
        match.Roll(1).WaitForTurn(match.乙);
        Assert.Equal(money, match.甲.金钱);
    }

    [Theory]
    [InlineData(10, 1000, 20)]
    [InlineData(11, 1200, 10)]
    public void ItTakesManaUnlessSomeWouldBeLost(int offered, int money, int mana)
    {
        using var match = new TestMatch("CP");
        // Mana stands at 10 and is full at 20. An offer of 10 fits exactly and is taken; with 11
        // one point would be lost, so the 200 money is taken instead.
        match.Chance(match.Event("自选资源", $"当前玩家|200|{offered}"));
        match.Roll(3).WaitForTurn(match.乙);
        Assert.Equal((money, mana), (match.甲.金钱, match.甲.魔力));
    }

    [Fact]
    public void ItClosesASkillOfferWhosePriceKeepsChanging()
    {
        using var match = new TestMatch("CP");
        match.Teach(match.Skill("标志类|反悔", "最高层数=99"));
        match.甲.获得技能(match.Skill("结算类|金币消耗|100000", "触发条件=概率 条件值=50"));
        for (var offers = 0; offers < 40; offers++)
        {
            match.选项.前进选项.离开();
            match.选项.选择技能.启用(3);
            match.Host.StepSeconds(1);
            // The offer must have closed within the second, even when the price moved between the
            // choice and the payment.
            Assert.Empty(match.选项.已启用选项);
            // Money goes back to 1000 so that what one offer cost does not decide the next.
            TestMatch.SetMoney(match.甲, 1000);
        }
        // The piece starts with the one skill that alters prices. At least 2 means that some offer
        // was bought, and at most 40 means that not all forty were.
        Assert.InRange(match.甲.技能列表.Count, 2, 40);
    }
}
