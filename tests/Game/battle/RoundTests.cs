/*
 * Plays whole battles between two seats and compares the course of hit points, the figures'
 * movements and the settlement afterwards. Attack puts both fighters in place and already applies
 * what happens at the start of battle, so some tests assert before any blow. Fight then runs the
 * battle and returns its course as text, while StepUntil halts at a chosen moment and returns the
 * steps it took. WaitForTurn at the end of a test proves that the settlement has let the turn go
 * on.
 */
namespace SixRealms.Tests;

/// <summary>Who strikes whom and when. Unless a case says otherwise, a monster has 30 hit points, 10 attack and no defence.</summary>
public sealed class RoundTests
{
    /// <summary>
    /// Each word names a side, 攻 for the attacker or 守 for the defender, and the hit points it has
    /// after a change. At 10 damage a blow, 30 points last three blows, so whoever strikes first
    /// wins.
    /// </summary>
    private const string AttackerFirst = "守20 攻20 守10 攻10 守0";
    private const string DefenderFirst = "攻20 守20 攻10 守10 攻0";

    /// <summary>
    /// The higher initiative strikes first and a tie goes to the attacker, who has 1 to begin with:
    /// his bonus of 1 makes 2 against 2. 对方先手无效 cancels the other side's bonus, so a 5 loses to a
    /// 2. 多段攻击 counts the extra blows: with 1, two land before the answer. A stunned fighter skips
    /// its blow, but its round still ends, hence 29 before the enemy's blow makes it 19. That loss
    /// follows the fighter's own round and not the enemy's.
    /// </summary>
    [Theory]
    [InlineData("", "", AttackerFirst)] // 1 against 0
    [InlineData("", "结算类|先手攻击|1", AttackerFirst)] // a tie
    [InlineData("", "结算类|先手攻击|2", DefenderFirst)]
    [InlineData("结算类|先手攻击|1", "结算类|先手攻击|2", AttackerFirst)]
    [InlineData("标志类|对方先手无效", "结算类|先手攻击|2", AttackerFirst)]
    [InlineData("结算类|先手攻击|5", "结算类|先手攻击|2 标志类|对方先手无效", DefenderFirst)]
    [InlineData("结算类|多段攻击|1", "", "守20 守10 攻20 守0")]
    [InlineData("结算类|多段攻击|9 攻击命中>当前魔物|血量|-1", "", "攻29 守20 攻28 守10 攻27 守0")] // no blow after the enemy has fallen
    [InlineData("结算类|多段攻击|3", "受到伤害>敌方魔物|血量|-15", "攻15 守20 攻0 守10")] // nor after the striker has
    [InlineData("标志类|眩晕 战斗回合结束>当前魔物|血量|-1", "", "攻29 攻19 攻18 攻8 攻7 攻0")]
    [InlineData("标志类|迷惑 标志类|闪避", "", "攻20 攻10 攻0")] // it dodges the enemy's blows but not its own
    [InlineData("", "标志类|闪避", "攻20 攻10 攻0")]
    [InlineData("标志类|必定命中", "标志类|闪避", AttackerFirst)]
    [InlineData("攻击特效>当前魔物|血量|-5", "", "守15 攻20 守0")]
    [InlineData("战斗回合结束>敌方魔物|血量|-20", "", "守20 守0")]
    public void TheBlowsFall(string attackerRules, string defenderRules, string course)
    {
        using var match = new TestMatch("CC");
        // For 攻击特效 当前魔物 is the monster being struck, not the one that holds the skill: the first
        // blow takes 10 + 5, leaving 守15. A loss at the end of a round comes before the enemy can
        // answer, so 20 - 20 fells the defender there.
        match.Attack(match.Fighter(rules: attackerRules), match.Fighter(rules: defenderRules));
        Assert.Equal(course, match.Fight());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGarrisonDodgesByItsCellOrItsOwner(bool byCell)
    {
        using var match = new TestMatch("CC");
        (byCell ? match.Cell(TestMatch.Battlefield) : (I状态载体)match.乙).获得状态(match.Status("标志类|闪避"), 9);
        // The fighters themselves have no skill; the defender must find the dodge on its cell or
        // its owner. The course then shows the attacker alone losing points.
        match.Attack(match.Monster(), match.Monster());
        Assert.Equal("攻20 攻10 攻0", match.Fight());
    }

    [Theory]
    [InlineData(游戏主控制.标准模式, 30)]
    [InlineData("快速模式", 15)]
    public void TheBlowLandsOnItsFrameAsTheDashArrives(string mode, int frames)
    {
        using var match = new TestMatch(new MatchSetup { Seats = "CC", Mode = mode });
        var (_, defender) = match.Attack(match.Monster("伤害帧=15 攻击范围=3"), match.Monster(skills: match.Skill("标志类|眩晕")));
        var (figure, enemy) = (match.战斗.攻方.战斗模型, match.战斗.守方.战斗模型);
        // The counts build on each other, since each StepUntil starts where the one before
        // stopped; the order of these lines matters.
        Assert.InRange(match.Host.StepUntil(() => match.战斗.回合数 == 1), 90, 92);
        Assert.Equal(18, match.Host.StepUntil(() => figure.ClipName == 魔物动画.命中));

        // Damage frame 15 is reached after 30 steps in standard mode and after 15 in the fast one.
        // The attacker then stands at its attack range of 3 from the enemy.
        Assert.Equal(frames, match.Host.StepUntil(() => defender.基础生命值 < 30));
        Assert.Equal(3, enemy.WorldPosition.X - figure.WorldPosition.X, 0.01f);
        Assert.Equal(魔物动画.受击, enemy.ClipName);

        match.Host.StepUntil(() => match.战斗.回合数 == 2);
        Assert.Equal(match.战斗.攻方.原位置.X, figure.WorldPosition.X, 0.01f);
        Assert.Equal((魔物动画.待机, 魔物动画.待机), (figure.ClipName, enemy.ClipName));
    }

    [Fact]
    public void ADodgeStepsAwayFromTheEnemyAndBack()
    {
        using var match = new TestMatch("CC");
        match.Attack(match.Fighter(rules: "标志类|闪避"), match.Fighter(rules: "标志类|闪避"));
        // The attacker strikes first, so the defender's dodge has to be watched first. Away is to
        // the right for the defender and to the left for the attacker.
        foreach (var (side, away) in new[] { (match.战斗.守方, 1), (match.战斗.攻方, -1) })
        {
            match.Host.StepUntil(() => away * (side.战斗模型.WorldPosition.X - side.原位置.X) > 1.99f);
            Assert.True(match.Host.Shows("闪避"));
            match.Host.StepUntil(() => Vector2.Distance(side.战斗模型.WorldPosition, side.原位置) < 0.01f, limit: 31);
        }
    }

    [Theory]
    [InlineData("秘法", 2, true, "地形增幅2级")]
    [InlineData("尘寰", 2, true, null)]
    [InlineData("秘法", 2, false, null)]
    public void TheTerrainHelpsADefenderOfItsFactionForTheBattle(string faction, int level, bool inTable, string? status)
    {
        using var match = new TestMatch("CC");
        if (!inTable)
            match.数据.状态数据.预设状态列表.Remove(战斗控制.地形状态名(level));
        match.Own(match.乙, TestMatch.Battlefield, level);
        var (attacker, defender) = match.Attack(match.Monster("阵营=秘法 血量=1"), match.Monster("阵营=" + faction));
        // The status is there before the first blow. The attacker is of the terrain's faction in
        // each row and still gets nothing, and a level without a preset status gives none.
        Assert.Equal(status, defender.拥有状态.SingleOrDefault()?.名称);
        Assert.Empty(attacker.拥有状态);

        match.Fight();
        Assert.Empty(defender.拥有状态);
    }

    [Fact]
    public void BattleStartConditionsOfBothSidesSeeThePresentEnemy()
    {
        using var match = new TestMatch("CC");
        var (attacker, defender) = match.Attack(match.Monster("种族=龙", Slayer("植物")), match.Monster("种族=植物", Slayer("龙")));
        // 30 - 5 on both sides: each condition reads the enemy's race, so both fighters must be in
        // place before either skill is judged.
        Assert.Equal((25, 25), (attacker.生命值, defender.生命值));

        技能 Slayer(string race) => match.Skill("事件类|战斗开始", "触发条件=敌方种族 条件值=" + race, match.Event("魔物属性变更", "敌方魔物|血量|-5"));
    }

    [Fact]
    public void ASurvivingDefenderEndsItsBattleTwiceAndTheAttackerOnce()
    {
        using var match = new TestMatch("CC");
        // One template serves both sides, but each gets a monster of its own, or their defences
        // could not differ below.
        var tough = match.Fighter("血量=99", "战斗结束>当前魔物|防御|1");
        var (attacker, defender) = match.Attack(tough, tough);
        match.Fight();
        Assert.Equal((1, 2), (attacker.防御力, defender.防御力));
    }

    [Fact]
    public void AWinnerKilledByLastWordsTakesNothingAndPaysNothing()
    {
        using var match = new TestMatch("CC");
        match.Attack(match.Monster("攻击=30"), match.Fighter(rules: "亡语>敌方魔物|血量|-30"));
        Assert.Equal("守0 攻0", match.Fight());
        Assert.Equal((match.乙, 1000), (match.Cell(TestMatch.Battlefield).所属玩家, match.甲.金钱));
        match.WaitForTurn(match.乙);
    }

    [Theory]
    [InlineData("亡语", 30)]
    [InlineData("受到伤害", 30)]
    [InlineData("受到伤害", 15)]
    public void TheSettlementDoesNotWaitOnAMonsterSummonedOntoTheBattlefield(string moment, int attack)
    {
        using var match = new TestMatch("CC");
        match.Monster("名称=援军");
        var summons = match.Skill("事件类|" + moment, fires: match.Event("召唤魔物", "当前地盘|当前玩家|援军"));
        var (attacker, _) = match.Attack(match.Monster($"攻击={attack}"), match.Monster(skills: summons));
        // With 30 attack the defender falls to the first blow; with 15 it is still alive when the
        // summoned monster takes its cell. In each case the attacker must end up as the sole
        // monster, with its figure fully visible.
        match.Host.StepUntil(() => match.Cell(TestMatch.Battlefield).驻守魔物?.名称 == "援军");
        match.Fight();
        match.WaitForTurn(match.乙);

        Assert.Same(attacker, match.Cell(TestMatch.Battlefield).驻守魔物);
        Assert.Equal([attacker], match.控制.魔物管理.所有魔物);
        Assert.Equal((true, 1), (attacker.地图模型?.Visible, attacker.地图模型?.Alpha));
    }

    [Fact]
    public void AnAttackerSentElsewhereInMidBattleStillPaysTheBattlefieldsToll()
    {
        using var match = new TestMatch("CC");
        match.Own(match.乙, 20, level: 3);
        match.Attack(match.Monster("血量=1"), match.Monster());
        match.甲.传送(match.Cell(20));
        // The attacker's owner has left for cell 20 by now, yet 100 still passes from 甲 to 乙.
        match.Fight();
        Assert.Equal((900, 1100), (match.甲.金钱, match.乙.金钱));
        match.WaitForTurn(match.乙);
    }

    [Fact]
    public void AFighterThatEvolvesInMidBattleFightsOnInItsNewForm()
    {
        using var match = new TestMatch("CC");
        var form = match.Monster("名称=大王 血量=45 攻击=15 建模=丰收南瓜王/建模");
        var growth = match.Skill("事件类|受到伤害", fires: match.Event("魔物进化", "当前魔物"));
        match.Attack(match.Monster(), match.Monster("可进化形态=大王", match.Skill("标志类|进化"), growth));

        // The first blow would leave 20, but the evolution it sets off refills the defender to 45.
        // From then on it strikes with 15, so 30 points last two blows.
        Assert.Equal("守45 攻15 守35 攻0", match.Fight());
        Assert.Same(form.建模, match.战斗.守方.战斗模型.Skeleton);
        Assert.Equal("大王", match.战斗.守方.信息.魔物信息.Text);
    }
}
