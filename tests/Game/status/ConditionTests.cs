/*
 * Checks how trigger conditions are judged and how amount texts are turned into numbers, asking
 * the rules directly instead of playing turns. One scene is shared by the tests, and the
 * constructor starts a battle and sets the stats again before each of them. Conditions go through
 * a helper that builds a throwaway status for a named bearer. Only the test of the time before a
 * battle makes a scene of its own, because the shared one is already fighting.
 */
namespace SixRealms.Tests;

/// <summary>Trigger conditions and amount texts, read during one battle.</summary>
public sealed class ConditionTests : IClassFixture<RuleScene>
{
    private readonly RuleScene scene;

    public ConditionTests(RuleScene scene)
    {
        this.scene = scene;
        scene.Fight();
        (scene.兵.基础生命值, scene.兵.额外生命值, scene.兵.额外生命值上限, scene.兵.额外攻击力, scene.兵.额外防御力) = (41, 20, 50, 3, 1);
    }

    /// <summary>
    /// A row pairs a value that still holds with one that fails, so limits are inclusive. A limit
    /// must be a whole number: +100 is read, while 100.0 and 一 fail. An unknown kind is passed
    /// over, leaving the chance beside it to decide.
    /// </summary>
    [Theory]
    [InlineData("我方血量%≥", "50", "51")]
    [InlineData("我方血量%≤", "50", "49")]
    [InlineData("我方攻击≥", "13", "14")]
    [InlineData("我方攻击≤", "13", "12")]
    [InlineData("我方防御≥", "3", "4")]
    [InlineData("我方防御≤", "3", "2")]
    [InlineData("己方种族", "人型", "龙")]
    [InlineData("己方伤害类型", "物理", "魔法")]
    [InlineData("己方阵营", "尘寰", "乱流")]
    [InlineData("敌方血量%≥", "100", "101")]
    [InlineData("敌方血量%≤", "100", "99")]
    [InlineData("敌方攻击≥", "20", "21")]
    [InlineData("敌方攻击≤", "20", "19")]
    [InlineData("敌方防御≥", "5", "6")]
    [InlineData("敌方防御≤", "5", "4")]
    [InlineData("敌方种族", "龙", "人型")]
    [InlineData("敌方伤害类型", "魔法", "物理")]
    [InlineData("敌方阵营", "乱流", "尘寰")]
    [InlineData("战斗场地", "灾祸", "乱流")]
    [InlineData("概率", "100", "0")]
    [InlineData("概率", "+100", "100.0")]
    [InlineData("我方攻击≥", "-1", "一")]
    [InlineData("没听说过|概率", "x|100", "x|0")]
    public void AConditionHoldsUpToItsLimit(string kind, string holds, string fails)
    {
        Assert.True(Holds("甲", kind, holds));
        Assert.False(Holds("甲", kind, fails));
    }

    /// <summary>
    /// The races that hold are joined together, so a second match would show up as well as a
    /// missing one.
    /// </summary>
    [Theory]
    [InlineData("猫", "人型")]
    [InlineData("8", "人型")]
    [InlineData("蛟", "龙")]
    [InlineData("丙", "龙")]
    [InlineData("3", "")]
    public void OurSideIsTheOwnersAndAnOnlookersIsTheDefender(string bearer, string race) =>
        Assert.Equal(race, string.Concat(种族名.全部.Where(each => Holds(bearer, "己方种族", each))));

    [Fact]
    public void BeforeTheFirstBattleNothingHoldsOfItsSidesOrItsGround()
    {
        using var calm = new RuleScene();
        // Chance needs no battle, so it is left out.
        foreach (var kind in 条件表.全部.Except(["概率"]))
        {
            // Kinds without a fixed list are tried with -999 and 999, so that both ≥ and ≤ would
            // hold if any number were there to compare.
            foreach (var value in 条件表.可取值(kind) ?? ["-999", "999"])
                Assert.False(calm.Rules.条件检测(new 状态(calm.Match.Status("标志类|闪避", $"触发条件={kind} 条件值={value}"), calm.猫, 1)), kind);
        }
    }

    [Fact]
    public void ASkillSharedByTwoMonstersSeesTheBattleFromTheOneThatIsAsked()
    {
        var dodge = scene.Match.Skill("标志类|闪避", "触发条件=敌方种族 条件值=龙");
        var group = scene.Match.Skill("组合类");
        group.子状态.Add(scene.Match.Skill("结算类|伤害|4", "触发条件=己方种族 条件值=龙"));
        // Both monsters hold the same skill objects, so the sides have to be worked out from the
        // monster asked about. 兵 faces a dragon and dodges; 蛟 is one itself and gets the 4.
        scene.兵.技能 = scene.蛟.技能 = [dodge, group];

        Assert.Equal((true, false), (scene.Rules.标志检测(scene.兵, "闪避"), scene.Rules.标志检测(scene.蛟, "闪避")));
        Assert.Equal((0, 4), (scene.Rules.数值结算(scene.兵, 0, "伤害"), scene.Rules.数值结算(scene.蛟, 0, "伤害")));
    }

    [Fact]
    public void AChanceIsDrawnAnewEachTimeButNotAfterAFailedCondition()
    {
        var random = scene.Match.Stage.Random;
        var same = new SeededRandom(7);
        random.Reseed(7);

        // The failed condition comes first and must not use up a draw, or the two generators would
        // be out of step in the 500 comparisons that follow.
        Assert.False(Holds("甲", "己方种族|概率", "龙|30"));
        Assert.All(Enumerable.Range(0, 500), _ => Assert.Equal(same.Range(0, 100) < 30, Holds("甲", "概率", "30")));
    }

    [Theory]
    [InlineData(200, " +30 ", 30, 30)]
    [InlineData(200, "-30", -30, -30)]
    [InlineData(200, "10-13", 10, 13)]
    [InlineData(200, "13-10", 10, 13)]
    [InlineData(200, "10-12-30", 10, 12)]
    [InlineData(200, "10-13%", 20, 26)]
    [InlineData(200, "10%-13%", 20, 26)]
    [InlineData(7, "50%", 3, 3)]
    [InlineData(-7, "50%", -3, -3)]
    [InlineData(3, "-50%", -1, -1)]
    [InlineData(200, "abc", 0, 0)]
    [InlineData(200, "-3-5", 0, 0)]
    [InlineData(200, "5-%", 0, 0)]
    [InlineData(200, "99999999999", 0, 0)]
    [InlineData(2_000_000_000, "10%", 200_000_000, 200_000_000)]
    [InlineData(2_000_000_000, "200%", int.MaxValue, int.MaxValue)]
    public void AnAmountSpansExactlyItsRange(int of, string text, int least, int most)
    {
        // Two hundred draws let both ends of a range turn up. Percentages are cut toward zero, so
        // half of -7 is -3. Text that cannot be read or is too large for an int gives 0, while a
        // result that is too large stops at the int limit.
        var draws = Enumerable.Range(0, 200).Select(_ => scene.Rules.数值处理(of, text)).ToList();

        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    /// <summary>
    /// The status is judged without being given to the bearer, so nothing is left behind in the
    /// shared scene.
    /// </summary>
    private bool Holds(string bearer, string kinds, string values) =>
        scene.Rules.条件检测(new 状态(scene.Match.Status("标志类|闪避", $"触发条件={kinds} 条件值={values}"), scene[bearer], 1));
}
