/*
 * Checks the prices, buttons and ownership changes of a territory. Most tests put 甲 on cell 2,
 * read the panel that opens there, press its buttons and compare money, level, faction and owner
 * afterwards. Prices are derived from a base amount changed by rules on the piece, cell and
 * garrison, and the amount shown must be the one tested and charged. Cell 2 lies one step from the
 * start, which is why a roll of one reaches it.
 */
namespace SixRealms.Tests;

/// <summary>Capturing a territory, and what its owner can do on it.</summary>
public class TerritoryTests
{
    [Theory]
    [InlineData(100, "0", 0)]
    [InlineData(99, "0", null)]
    [InlineData(99, "-25%", 24)]
    [InlineData(100, "1", null)]
    public void CaptureIsOfferedAtAPriceThatCanBePaid(int money, string change, int? left)
    {
        // The base price is 100. With -25% it is 75, so 99 leaves 24; with 1 added it is 101, so
        // 100 is not enough and the cell stays unowned at level 0.
        using var match = new TestMatch(new MatchSetup { Money = money });
        match.甲.获得技能(match.Skill("结算类|金币消耗|" + change));
        Assert.Equal(left is not null, match.Roll(1).WaitFor(match.选项.占领选项).占领按钮.Visible);

        match.Press(left is null ? "离开" : "占领").WaitForTurn(match.乙);
        Assert.Equal(left is null ? (money, null, 0) : (left.Value, match.甲, 1), (match.甲.金钱, match.Cell(2).所属玩家, match.Cell(2).地盘等级));
    }

    // The rules of the piece, the cell and the garrison, and last the piece's rule for all prices, each work on the price so far.
    [Theory]
    [InlineData(1, "0 0 0 0", 150)]
    [InlineData(3, "0 0 0 0", 350)]
    [InlineData(1, "-50 50% -20% 0", 120)]
    [InlineData(2, "-20% 100 0 -10%", 270)]
    public void AnUpgradeShowsTestsAndChargesOnePrice(int level, string changes, int price)
    {
        // One coin short of the price, the first visit must hide the button; the coin added later
        // makes the second visit end at exactly zero. In the third row 150 - 50 = 100, plus half
        // is 150, less a fifth is 120. In the fourth 250 becomes 200, then 300, then 270.
        using var match = new TestMatch(new MatchSetup { Money = price - 1 });
        var (cell, change) = (match.Own(match.甲, 2, level), changes.Split(' '));
        match.甲.获得技能(match.Skill("结算类|升级费用|" + change[0]));
        cell.获得状态(match.Status("结算类|升级费用|" + change[1]), 9);
        match.Garrison(match.甲, 2, match.Monster("", match.Skill("结算类|升级费用|" + change[2])));
        match.甲.获得技能(match.Skill("结算类|金币消耗|" + change[3]));
        var panel = match.Roll(1).WaitFor(match.选项.升级选项);
        Assert.Contains($"升级费用：{price}\n", panel.提示板.Text);
        Assert.False(panel.升级按钮.Visible);

        match.Press("离开").Pass();
        match.甲.金钱变化(1);
        match.LandOn(2).Press("升级");
        Assert.Equal((0, level + 1), (match.甲.金钱, cell.地盘等级));
    }

    // With 149 the upgrade (150) and the new faction (150) are hidden; pressed all the same, they are refused.
    [Theory]
    [InlineData("升级")]
    [InlineData("改造阵营")]
    public void AnOwnersDealThatCostsMoreThanThePieceHasIsRefused(string deal)
    {
        using var match = new TestMatch(new MatchSetup { Money = 149 });
        var cell = match.Own(match.甲, 2);
        var panel = match.Roll(1).WaitFor(match.选项.升级选项);
        (deal == "升级" ? panel.升级 : (Action)panel.更改阵营)();
        match.Host.Step(3);

        Assert.Equal((149, 1, 阵营名.秘法), (match.甲.金钱, cell.地盘等级, cell.阵营));
        // The panel must still be the one enabled, so a refused deal does not end the visit.
        Assert.Equal([panel], match.选项.已启用选项);
    }

    [Fact]
    public void TheOwnerUpgradesReplacesAndChangesFactionOnceEachATurn()
    {
        using var match = new TestMatch();
        var cell = match.Own(match.甲, 2, level: 2);
        match.Garrison(match.甲, 2, match.Monster("名称=旧"));
        var card = match.Give(match.甲, match.Monster("名称=新"));

        match.Roll(1).Press("升级");
        Assert.False(match.Host.CanPress("升级"));
        Assert.StartsWith("此地盘属于你\n升级费用：250\n", match.选项.升级选项.提示板.Text);
        // The first press only asks for confirmation and leaves the old monster in place; the
        // second opens the choice of card.
        match.Press("替换魔物");
        Assert.Equal(("旧", "如需继续，请再次点击按钮"), (cell.驻守魔物?.名称, match.Game.Toasts[^1]));
        match.Press("替换魔物").Play(card).Press("改造阵营", 阵营名.律令).WaitForTurn(match.乙);
        Assert.Equal((3, "新", 阵营名.律令, 1000 - 250 - 150), (cell.地盘等级, cell.驻守魔物?.名称, cell.阵营, match.甲.金钱));
        // The replaced monster's card goes back to its owner's hand.
        Assert.Equal("旧", Assert.Single(match.甲.牌库.手牌).卡牌.名称);

        // Choosing the faction the cell already has costs nothing: 600 less the 350 for level 4
        // leaves 250. The button is hidden all the same, although 250 would cover the 150 shown.
        match.Pass().LandOn(2).Press("升级", "改造阵营", 阵营名.律令);
        var panel = match.WaitFor(match.选项.升级选项);
        Assert.Equal("此地盘属于你\n升级费用：已达升级上限\n改造花费：150", panel.提示板.Text);
        Assert.Equal((600 - 350, false), (match.甲.金钱, panel.改阵营按钮.Visible));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("2")]
    public void ACellIsInExactlyItsOwnersList(string delay)
    {
        using var match = new TestMatch();
        var cell = match.Own(match.乙, 2);
        // Placing a garrison of 甲 takes the cell from 乙, so it must leave one list as it enters
        // the other, whatever the delay on the monster's skill.
        match.Garrison(match.甲, 2, match.Monster("", match.Skill("结算类|延缓|" + delay)));
        Assert.Equal((match.甲, "红"), (cell.所属玩家, cell.旗帜.ClipName));
        Assert.Equal([cell], match.甲.拥有地盘);
        Assert.Empty(match.乙.拥有地盘);
    }
}
