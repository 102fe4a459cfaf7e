/*
 * Checks the arithmetic of blows, shields and changes to a monster's numbers, without playing a
 * battle. The cases share the one match that Arena sets up, and Summon gives each of them new
 * monsters, so no damage carries over. A case describes a monster by its cells and rules, applies
 * a blow or a change directly, and compares the numbers left. Arena also supplies the counter
 * tables on which the expected damage rests.
 */
namespace SixRealms.Tests;

/// <summary>Blows, shields and changes of numbers. Unless a case says otherwise, a monster has 30 hit points, 10 attack and no defence.</summary>
public sealed class DamageTests(DamageTests.Arena arena) : IClassFixture<DamageTests.Arena>
{
    private readonly TestMatch match = arena.Match;

    /// <summary>
    /// Defence comes off a physical blow first and the counter factor multiplies what is left;
    /// faction and race add up, 1 + 0.5 + 0.25. Fractions are dropped. The striker's bonuses then
    /// count, and the result is at least 1, even for -4 + 3. The target's own rules can still bring
    /// it down to 0.
    /// </summary>
    [Theory]
    [InlineData("", "", "防御=4", "", 6)]
    [InlineData("", "", "防御=12", "", 1)]
    [InlineData("", "", "防御=4 阵营=秘法", "", 9)] // 1.5 × 6
    [InlineData("", "", "防御=3 种族=野兽", "", 8)] // 1.25 × 7 = 8.75
    [InlineData("", "", "防御=3 阵营=秘法 种族=野兽", "", 12)] // 1.75 × 7 = 12.25
    [InlineData("阵营=秘法", "", "", "", 5)] // the row is the striker's: 0.5 × 10
    [InlineData("", "", "阵营=灾祸 种族=龙", "", 10)] // a word in the table, and no cell at all
    [InlineData("阵营=秘法", "标志类|克制", "种族=野兽", "", 17)] // the flag replaces -0.5: 1.75 × 10
    [InlineData("伤害类型=魔法", "", "防御=9 阵营=秘法", "", 15)]
    [InlineData("", "标志类|魔法攻击", "防御=9", "", 10)]
    [InlineData("", "结算类|破甲|-50%", "防御=5", "", 7)] // half of 5 is 2, which leaves 3
    [InlineData("", "结算类|伤害|50% 结算类|伤害|2", "防御=3", "", 12)] // 7 + 3 + 2
    [InlineData("", "结算类|伤害|3", "防御=14", "", 1)] // -4 + 3
    [InlineData("", "", "", "结算类|受伤|-25% 结算类|受到物理伤害|-50% 结算类|受到魔法伤害|9", 3)] // 10 - 2 - 5
    [InlineData("伤害类型=魔法", "", "", "结算类|受伤|1 结算类|受到物理伤害|9 结算类|受到魔法伤害|-40%", 7)] // 10 + 1 - 4
    [InlineData("", "", "", "结算类|受伤|-15", 0)]
    [InlineData("", "", "", "标志类|免疫伤害", 0)]
    [InlineData("", "", "", "标志类|免疫物理伤害", 0)]
    [InlineData("", "", "", "标志类|免疫魔法伤害", 10)]
    [InlineData("伤害类型=魔法", "", "", "标志类|免疫魔法伤害", 0)]
    [InlineData("伤害类型=魔法", "", "", "标志类|免疫物理伤害", 10)]
    [InlineData("攻击=99", "", "", "", 30)]
    public void ABlowTakes(string striker, string strikerRules, string target, string targetRules, int damage)
    {
        var victim = Summon(target, targetRules);
        Summon(striker, strikerRules).造成伤害(victim);
        // Health stops at 0, so the blow of 99 counts as 30, and that is the one amount that
        // kills.
        Assert.Equal((30 - damage, damage == 30), (victim.基础生命值, victim.已死亡));
    }

    [Theory]
    [InlineData("攻击=6", 4, 30)]
    [InlineData("攻击=10", 0, 30)]
    [InlineData("攻击=15", 0, 25)]
    [InlineData("攻击=15 伤害类型=魔法", 10, 15)]
    public void AShieldOfTenStopsOnlyPhysicalDamage(string striker, int shield, int health)
    {
        var victim = Summon();
        // Raising the maximum for a time also gives a shield of the same size, here 10.
        victim.临时属性变更(属性名.血量上限, 10, AnEvent());
        Summon(striker).造成伤害(victim);
        Assert.Equal((shield, health), (victim.额外生命值, victim.基础生命值));
    }

    /// <summary>
    /// The rules add 1, 10 and 100, so the sum tells which of them answered: 11 is the general and
    /// the physical one, 101 the general and the magical one.
    /// </summary>
    [Theory]
    [InlineData(伤害种类.物理, 11)]
    [InlineData(伤害种类.魔法, 101)]
    public void AnImmuneMonsterStillAnswersTheBlow(string kind, int gain)
    {
        var victim = Summon(rules: "标志类|免疫伤害 受到伤害>当前魔物|防御|1 受到物理伤害>当前魔物|防御|10 受到魔法伤害>当前魔物|防御|100");
        Summon("伤害类型=" + kind).造成伤害(victim);
        Assert.Equal((30, gain), (victim.基础生命值, victim.防御力));
    }

    /// <summary>
    /// 血量% counts from current health and 血量x% from the maximum: 30 percent adds 30 in one case and
    /// 60 in the other, plus the extra 1. A raised maximum heals by the same amount, again with 1
    /// more. Losses get no extra point, and health stays between 0 and the maximum.
    /// </summary>
    [Theory]
    [InlineData("攻击", -3, "7/5 100/200")]
    [InlineData("攻击%", 25, "12/5 100/200")]
    [InlineData("防御", 2, "10/7 100/200")]
    [InlineData("防御%", -50, "10/3 100/200")]
    [InlineData("血量", 20, "10/5 121/200")]
    [InlineData("血量", 500, "10/5 200/200")]
    [InlineData("血量", -500, "10/5 0/200")]
    [InlineData("血量%", 30, "10/5 131/200")]
    [InlineData("血量x%", 30, "10/5 161/200")]
    [InlineData("血量上限", 10, "10/5 111/210")]
    [InlineData("血量上限%", 50, "10/5 251/300")] // it heals by half of the new maximum
    [InlineData("速度", 9, "10/5 100/200")]
    public void ALastingChangeToAWoundedMonsterThatHealsOneMore(string key, int amount, string numbers)
    {
        var monster = Summon("血量=200 防御=5", "结算类|生命回复|1");
        // Half health keeps a share of the current value apart from a share of the maximum.
        monster.基础生命值 = 100;
        monster.基础属性变更(key, amount);
        Assert.Equal(numbers, $"{monster.基础攻击力}/{monster.基础防御力} {monster.基础生命值}/{monster.基础生命值上限}");
        Assert.Equal(monster.基础生命值 == 0, monster.已死亡);
    }

    /// <summary>
    /// Attack, defence and the shield's cap grow with both calls, but the shield comes once: 血量上限
    /// by 10 gives a shield of 10 under a cap of 20.
    /// </summary>
    [Theory]
    [InlineData("攻击%", 25, "14/5 0/0", 0)]
    [InlineData("防御", 2, "10/9 0/0", 0)]
    [InlineData("血量", 20, "10/5 20/0", 0)] // without a cap the shield does not last
    [InlineData("血量%", 10, "10/5 10/0", 0)]
    [InlineData("血量x%", 10, "10/5 20/0", 0)]
    [InlineData("血量上限", 10, "10/5 10/20", 10)]
    [InlineData("血量上限%", 10, "10/5 20/40", 20)]
    [InlineData("血量上限", 300, "10/5 300/600", 200)] // the cap is at most the maximum
    public void ATemporaryChangeTwiceFromOneEventGivesItsShieldOnce(string key, int amount, string numbers, int clampedShield)
    {
        var (monster, cause) = (Summon("血量=200 防御=5"), AnEvent());
        monster.基础生命值 = 100;
        monster.临时属性变更(key, amount, cause);
        monster.临时属性变更(key, amount, cause);
        Assert.Equal(numbers, $"{monster.攻击力}/{monster.防御力} {monster.额外生命值}/{monster.额外生命值上限}");

        // Until this runs the shield may exceed its cap. It cuts 300 down to 200, removes a shield
        // that has no cap, and leaves the health of 100 alone.
        monster.血量溢出修正();
        Assert.Equal((clampedShield, 100), (monster.额外生命值, monster.基础生命值));
    }

    [Fact]
    public void TheDeadAreNeitherHealedNorShielded()
    {
        var monster = Summon();
        // Exactly the monster's full health, so it is dead before the two changes that must have
        // no effect.
        monster.受到伤害(30);
        monster.基础属性变更(属性名.血量, 10);
        monster.临时属性变更(属性名.血量上限, 10, AnEvent());
        Assert.Equal(0, monster.生命值);
    }

    private 魔物 Summon(string cells = "", string rules = "") => match.甲.牌库.召唤魔物(match.Fighter(cells, rules));

    private 事件 AnEvent() => match.Event("魔物临时属性变更", "/");

    /// <summary>One match for all cases, since none of them touches its board.</summary>
    public sealed class Arena : IDisposable
    {
        public TestMatch Match { get; } = new(new MatchSetup { Tables = Counters });

        /// <summary>
        /// Rows are the striker and columns the target, so 尘寰 against 秘法 adds 0.5 and the reverse
        /// takes 0.5 away. A word in place of a number, or a missing row or column, changes
        /// nothing. Each reading builds a new dictionary, so matches do not share one.
        /// </summary>
        public static Dictionary<string, string?> Counters => new()
        {
            ["游戏设置/阵营克制表"] = MatchTables.Table("阵营,尘寰,秘法,灾祸", "尘寰,0,0.5,很强", "秘法,-0.5,0,0"),
            ["游戏设置/种族克制表"] = MatchTables.Table("种族,人型,野兽", "人型,0,0.25"),
        };

        public void Dispose() => Match.Dispose();
    }
}
