/*
 * Checks the questions asked of what a bearer holds: the total of its amounts, whether a flag is
 * set, and whether a new status is refused. Statuses are placed on a piece, a cell or a monster,
 * and the rules are asked about that bearer. Plain rules, conditional ones and containers are
 * mixed so that those which must not count would change the result. Each test has its own scene.
 */
using static SixRealms.Tests.RuleScene;

namespace SixRealms.Tests;

/// <summary>Flags, sums and immunity, which follow one rule on pieces, cells and monsters.</summary>
public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// A chance of 0 makes a rule that is held but does not apply.
    /// </summary>
    private const string Never = "触发条件=概率 条件值=0";

    private readonly RuleScene scene = new();

    private TestMatch Match => scene.Match;

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("甲")]
    [InlineData("2")]
    [InlineData("猫")]
    public void ASumTakesEveryMatchOfOneBearerFromTheSameBase(string name)
    {
        // None of these may add anything: they lack an amount or a name, cannot be read, name
        // another amount or are flags.
        string[] idle = ["结算类|过路费", "结算类", "结算类|过路费|很多", "结算类|伤害|1", "标志类|过路费|1"];
        foreach (var rule in idle.Append("结算类|过路费|10"))
            Hold(scene[name], Match.Status(rule));
        Hold(scene[name], Match.Status("结算类|过路费|2", Never));
        // A container's own conditions do not count, and one inside it stays shut.
        Hold(scene[name], Group(Never, Match.Status("结算类|过路费|50%"), Match.Status("结算类|过路费|4", Never), Group("", Match.Status("结算类|过路费|8"))));

        // From 300, the 10 and the container's 50% make 10 + 150 = 160. The 8 in the nested
        // container and the 4 with a failing condition stay out, and bearers without the rules get
        // 0.
        Assert.All(scene.Bearers, bearer => Assert.Equal(bearer == scene[name] ? 160 : 0, scene.Rules.数值结算(bearer, 300, "过路费")));
    }

    [Fact]
    public void HugeAmountsStopAtTheLimit()
    {
        // Two shares of 2,000,000,000 already exceed an int, so the sum has to stop at the limit
        // instead of wrapping to a negative number.
        foreach (var name in new[] { "甲", "甲", "2", "猫" })
            Hold(scene[name], Match.Status("结算类|过路费|2000000000"));

        Assert.Equal(int.MaxValue, scene.Rules.修正(Match.甲, 5, "过路费"));
        Assert.Equal(int.MaxValue, Match.Cell(2).过路费计算());
    }

    [Fact]
    public void AFlagIsSetByTheFirstRuleThatHoldsAndLaterOnesDrawNothing()
    {
        Match.甲.获得技能(Match.Skill("标志类|沉默", Never));
        Assert.False(scene.Rules.标志检测(Match.甲, "沉默"));
        // The skill that fails does not end the search, which goes on to the second child in the
        // container.
        Hold(Match.甲, Group("", Match.Status("标志类|反悔"), Match.Status("标志类|沉默")));
        Assert.True(scene.Rules.标志检测(Match.甲, "沉默"));

        Hold(Match.乙, Match.Status("标志类|沉默", Never));
        Match.乙.获得技能(Match.Skill("标志类|沉默"));
        Match.Stage.Random.Reseed(7);
        Assert.True(scene.Rules.标志检测(Match.乙, "沉默"));
        // The next number is still the first of the seed, so the question drew none: the skill
        // answered before the status with a chance was reached.
        Assert.Equal(new SeededRandom(7).Range(0, 1000), Match.Stage.Random.Range(0, 1000));
    }

    [Fact]
    public void ACardWordMustStandWholeInTheRule()
    {
        Hold(scene.猫, Match.Status("标志类|卡牌无效|火球|冰箭"));
        string[] cards = ["火球", "冰箭", "火", "全部"];

        // 火 is part of 火球 but not a whole word of the rule, so it is not matched.
        Assert.Equal(["火球", "冰箭"], cards.Where(card => scene.Rules.标志检测(scene.猫, "卡牌无效", card)));
    }

    [Theory]
    [InlineData("甲", "免疫状态|负面", "福")]
    [InlineData("2", "免疫状态|福", "毒")]
    [InlineData("猫", "免疫状态|全部", "")]
    [InlineData("甲", "免疫状态", "福毒")]
    [InlineData("甲", "状态免疫|全部", "福毒")]
    public void ImmunityRefusesWhatItNames(string name, string rule, string gained)
    {
        // A rule naming something else comes first, so the search must go past it to the one under
        // test.
        Hold(scene[name], Match.Status("标志类|免疫状态|别的", "名称="));
        Hold(scene[name], Match.Status("标志类|" + rule, "名称="));

        scene[name].获得状态(scene.Named("福"), 1);
        scene[name].获得状态(scene.Named("毒", "性质=减益"), 1);

        Assert.Equal(gained, string.Concat(scene[name].拥有状态.Select(held => held.名称)));
    }

    [Fact]
    public void ImmunityKeepsWhatIsHeldUntilARuleThatPurgesIsGained()
    {
        var poison = Hold(Match.甲, scene.Named("毒", "性质=减益"));
        // Refusing harmful statuses works only on new ones, so the poison already held stays.
        Match.甲.获得状态(Match.Status("标志类|免疫状态|负面"), 1);
        Match.Host.Step(2);
        Assert.Contains(poison, Match.甲.拥有状态);

        Match.甲.获得状态(Match.Status("标志类|状态免疫"), 1);
        Match.Host.Step();

        // The second rule removes the poison but leaves the earlier immunity in place.
        Assert.Equal(["免疫状态", "状态免疫"], Match.甲.拥有状态.Select(held => held.类型[1]));
    }

    /// <summary>
    /// The first argument holds the container's own settings, such as a condition, while the
    /// children bring theirs with them.
    /// </summary>
    private 状态 Group(string cells, params 状态[] children)
    {
        var group = Match.Status("组合类", cells);
        group.子状态.AddRange(children);
        return group;
    }
}
