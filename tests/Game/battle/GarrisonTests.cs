/*
 * Follows monsters through arrival, death and evolution by asserting on the cell, its owner's list
 * of monsters, the figure on the map and the toasts. Each test places its monsters through the
 * match, then moves time on, stepping the host for fades and statuses or passing turns for delayed
 * arrivals, and looks again. xUnit builds a new instance for each test, so no test sees another's
 * match, and Dispose ends it.
 */
namespace SixRealms.Tests;

/// <summary>A monster's life on the board: arriving, late or at once, dying and evolving.</summary>
public sealed class GarrisonTests : IDisposable
{
    private readonly TestMatch match = new();

    public void Dispose() => match.Dispose();

    [Fact]
    public void TheDeadFadeFromTheirCellAndDieOnce()
    {
        var monster = match.Garrison(match.乙, 2, match.Monster("名称=石像"));
        monster.受到伤害(30);
        // The 30 points of damage have already used up the monster's hit points, so this call
        // comes on top of a death; the toast must still appear a single time.
        monster.死亡();
        Assert.Empty(match.乙.牌库.拥有魔物);
        Assert.Single(match.Game.Toasts, "石像已死亡");
        Assert.Same(monster, match.Cell(2).驻守魔物);

        match.Host.StepSeconds(1);
        Assert.Equal((null, false, match.乙), (match.Cell(2).驻守魔物, match.Cell(2).魔物.Visible, match.Cell(2).所属玩家));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    public void TheFadeLeavesAloneAMonsterThatArrivesMeanwhile(float seconds)
    {
        var next = match.Monster();
        match.Garrison(match.乙, 2).死亡();
        match.Host.StepSeconds(seconds);
        // Both delays are shorter than the second after which the test above finds the cell empty.
        // The rest of the old fade must not clear the newcomer or leave its figure transparent.
        var newcomer = match.Garrison(match.甲, 2, next);
        match.Host.StepSeconds(2);

        Assert.Same(newcomer, match.Cell(2).驻守魔物);
        Assert.Equal((true, 1, 魔物动画.待机), (match.Cell(2).魔物.Visible, match.Cell(2).魔物.Alpha, match.Cell(2).魔物.ClipName));
    }

    [Fact]
    public void ADelayedMonsterTakesTheCellFromItsOwnerAtOnceAndAppearsAtItsOwnersTurn()
    {
        match.Own(match.甲, 2);
        var monster = match.Garrison(match.乙, 2, match.Fighter("名称=地龙", "结算类|延缓|1"));
        Assert.Empty(match.甲.拥有地盘);
        Assert.Equal([match.Cell(2)], match.乙.拥有地盘);
        Assert.Same(match.乙, match.Cell(2).所属玩家);

        // With a delay of 1 the cell is still empty after two passes; the third brings the
        // monster.
        Assert.Null(match.Pass().Pass().Cell(2).驻守魔物);
        Assert.Same(monster, match.Pass().Cell(2).驻守魔物);
        Assert.Contains("乙的地龙重新出现在地图上", match.Game.Toasts);
    }

    [Fact]
    public void ADelayedMonsterDoesNotAppearOnALostOrGarrisonedCellNorAfterItsDeath()
    {
        var template = match.Fighter("名称=地龙", "结算类|延缓|1");
        var (ousted, forestalled) = (match.Garrison(match.甲, 2, template), match.Garrison(match.甲, 3, template));
        var dead = match.Garrison(match.甲, 5, template);
        match.Own(match.乙, 2);
        var other = match.Garrison(match.甲, 3);
        dead.受到伤害(30);
        match.Pass().Pass();

        Assert.Equal([null, other, null], new[] { 2, 3, 5 }.Select(cell => match.Cell(cell).驻守魔物));
        // Losing the cell or finding it garrisoned keeps a monster off the board but in its
        // owner's list; only the dead one has left that list.
        Assert.Equal([ousted, forestalled, other], match.甲.牌库.拥有魔物);
        Assert.Equal(2, match.Game.Toasts.Count(toast => toast == "甲的地龙彻底离开了"));
    }

    [Fact]
    public void EvolutionGivesTheNewFormAtFullHealthAndKeepsShieldAndStatuses()
    {
        var form = match.Monster("名称=大王 血量=45 攻击=13 建模=丰收南瓜王/建模");
        var monster = match.Garrison(match.甲, 2, match.Fighter("可进化形态=大王", "标志类|进化"));
        monster.受到伤害(27);
        monster.获得状态(match.Status("事件类|状态刷新", fires: match.Event("魔物临时属性变更", "当前魔物|血量上限|5")), 3);
        match.Host.Step(5);
        monster.进化();

        // 27 damage leaves 3 of 30 hit points, yet evolution sets the base to the form's full 45.
        // The 5 extra points granted by the status stay on top.
        Assert.Equal(("大王", 45, 5, 13), (monster.名称, monster.基础生命值, monster.额外生命值, monster.攻击力));
        Assert.Single(monster.拥有状态);
        Assert.Empty(monster.技能);
        Assert.Same(form.建模, match.Cell(2).魔物.Skeleton);
    }

    [Theory]
    [InlineData("大王", "")]
    [InlineData("/", "标志类|进化")]
    [InlineData("无此魔物", "标志类|进化")]
    public void EvolutionNeedsTheFlagAndAForm(string form, string rules)
    {
        // The form exists in each case, so the first row can fail only for want of the flag.
        match.Monster("名称=大王");
        match.Garrison(match.甲, 2, match.Fighter("名称=小兵 可进化形态=" + form, rules)).进化();
        Assert.Contains("小兵暂不支持进化", match.Game.Toasts);
    }

    [Fact]
    public void LastWordsCannotEvolveTheDead()
    {
        match.Monster("名称=大王");
        var lastWords = match.Skill("事件类|亡语", fires: match.Event("魔物进化", "当前魔物"));
        var (attacker, defender) = match.Attack(match.Monster("攻击=30"), match.Monster("名称=小兵 可进化形态=大王", match.Skill("标志类|进化"), lastWords));

        Assert.Equal("守0", match.Prepare().Prepare().Fight());
        Assert.Equal("小兵", defender.名称);
        Assert.Same(attacker, match.Cell(TestMatch.Battlefield).驻守魔物);
    }
}
