/*
 * Checks how amounts are clamped and how grouped or layered skills and statuses displace one
 * another. Changes are made directly on a piece, cell or garrison, and the results are read from
 * toasts and from the lists of what is held. Gains are settled by stepping the host, so whether a
 * step lies between two gains is part of what is tested.
 */
namespace SixRealms.Tests;

/// <summary>A piece's money, mana, skills and statuses.</summary>
public class PieceTests
{
    [Fact]
    public void MoneyAndManaStayWithinBoundsAndAnnounceTheRealChange()
    {
        using var match = new TestMatch(new MatchSetup { Money = 30, Mana = 18 });
        var piece = match.甲;
        // From 30 the first -50 takes only 30 and the second takes 0, and the toasts name those
        // real amounts. Mana then goes from 18 to its cap of 20, a gain of 2 rather than 5.
        foreach (var change in new[] { -50, -50, 0, 7 })
            piece.金钱变化(change);
        piece.魔力变化(5);
        piece.魔力变化(5);
        Assert.Equal(["甲失去金钱30", "甲失去金钱0", "甲金钱没有变化", "甲获得金钱7", "甲获得魔力2", "甲魔力没有变化"], match.Game.Toasts[^6..]);

        piece.获得技能(match.Skill("结算类|魔力上限|-25%"));
        // A change of zero is enough to apply the new cap: 20 less 25% is 15, so mana falls to 15.
        piece.魔力变化(0);
        Assert.Equal(("7", "15", "7"), (piece.资源显示.金钱.Text, piece.资源显示.魔力.Text, piece.资源显示.资产.Text));
        piece.魔力变化(-99);
        Assert.Equal("甲失去魔力15", match.Game.Toasts[^1]);
    }

    [Fact]
    public void AGroupedSkillReplacesItsGroupButNotItselfAtItsLimit()
    {
        using var match = new TestMatch();
        var (first, second) = (match.Skill("标志类|反悔", "名称=初级 分组=学问"), match.Skill("标志类|反悔", "名称=高级 分组=学问"));
        foreach (var skill in new[] { first, second, second })
        {
            match.甲.获得技能(skill);
            match.Host.Step(2);
        }
        // The second skill pushes out the first of its group, but gained again it only raises the
        // limit toast and stays.
        Assert.Equal("高级", Assert.Single(match.甲.技能列表).名称);
        Assert.Equal("甲高级已达层数上限", match.Game.Toasts[^1]);
    }

    [Fact]
    public void AGroupedStatusGainedAgainAtItsLimitLeavesOnceOnEveryBearer()
    {
        using var match = new TestMatch();
        I状态载体[] bearers = [match.甲, match.Cell(2), match.Garrison(match.甲, 3)];
        foreach (var (index, bearer) in bearers.Index())
        {
            var status = match.Status("结算类|过路费|1", $"名称=护符{index} 分组=护身");
            bearer.获得状态(status, 1);
            bearer.获得状态(status, 2);
            match.Host.Step(2);
            // The layer with 1 round gives way to the one with 2, and its loss is announced once.
            Assert.Single(match.Game.Toasts, toast => toast.EndsWith($"失去状态护符{index}", StringComparison.Ordinal));
            Assert.Equal(2, Assert.Single(bearer.拥有状态).剩余时间);
        }
    }

    [Fact]
    public void GainsInOneFrameKeepTheNewestLayersOnEveryBearer()
    {
        using var match = new TestMatch();
        var status = match.Status("结算类|过路费|1", "最高层数=2");
        I状态载体[] bearers = [match.甲, match.Cell(2), match.Garrison(match.甲, 3)];
        foreach (var bearer in bearers)
        {
            // No step separates the five gains, so with two layers allowed only the last two, of 4
            // and 5 rounds, may remain.
            for (var rounds = 1; rounds <= 5; rounds++)
                bearer.获得状态(status, rounds);
        }
        match.Host.Step(2);
        Assert.All(bearers, bearer => Assert.Equal([4, 5], bearer.拥有状态.Select(held => held.剩余时间)));
    }
}
