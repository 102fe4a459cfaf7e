/*
 * Checks when held statuses disappear, by calling the rules' clock methods directly or by passing
 * turns. A clock call only marks what has run out; the removal follows in the next host step, so
 * the tests step before they look. Each test gets a new scene and disposes of it, since counting
 * down changes what the pieces hold.
 */
using static SixRealms.Tests.RuleScene;

namespace SixRealms.Tests;

/// <summary>When statuses run out.</summary>
public sealed class CountdownTests : IDisposable
{
    /// <summary>
    /// Ticks are counted from 1, so 0 cannot be mistaken for one.
    /// </summary>
    private const int Never = 0;

    private readonly RuleScene scene = new();

    private TestMatch Match => scene.Match;

    public void Dispose() => scene.Dispose();

    /// <summary>The last three numbers say at which turn start, battle round and battle end it is lost.</summary>
    [Theory]
    [InlineData("地图回合", 2, 6, Never, Never)]
    [InlineData("地图回合", 0, 1, Never, Never)]
    [InlineData("战斗回合", 2, Never, 2, Never)]
    [InlineData("当前战斗回合", 3, Never, 3, 1)]
    [InlineData("永久", 0, Never, Never, Never)]
    public void AStatusCountsByItsOwnClockOnEveryBearerAndASkillByNone(string clock, int rounds, int turn, int round, int end)
    {
        // The skill uses the same clock but must still be there after all three have ticked.
        Match.乙.获得技能(Match.Skill("标志类|闪避", "计算方式=" + clock));

        // With three pieces in the order, a turn-start round takes three ticks, so two rounds end
        // at the sixth.
        Assert.Equal((turn, round, end), (LostAt(scene.Rules.地图回合更新), LostAt(scene.Rules.战斗回合更新), LostAt(scene.Rules.当前战斗状态清空)));
        Assert.Single(Match.乙.技能列表);

        int LostAt(Action tick)
        {
            I状态载体[] bearers = [Match.乙, Match.Cell(4), scene.鸟];
            var held = Array.ConvertAll(bearers, bearer => Hold(bearer, Match.Status("标志类|闪避", "计算方式=" + clock), rounds));
            for (var ticks = 1; ticks <= 9; ticks++)
            {
                tick();
                Assert.Equal(3, Left());
                Match.Host.Step();
                if (Left() != 3)
                    return Left() == 0 ? ticks : -1;
            }
            return Never;

            int Left() => bearers.SelectMany(bearer => bearer.拥有状态).Count(held.Contains);
        }
    }

    [Fact]
    public void ACycleShrinksWithTheTurnOrderAndThoseOutOfItStopCounting()
    {
        var (playing, gone) = (Hold(Match.甲, scene.Named("福"), 5), Hold(Match.丙, scene.Named("福"), 1));
        scene.Rules.地图回合更新();

        Match.丙.破产();
        scene.Rules.地图回合更新();

        // When 丙 drops out, two seats make a cycle, so the second tick completes one for 甲, from 5
        // to 4. What 丙 holds keeps the single tick counted before.
        Assert.Equal((4, 1, 1), (playing.剩余时间, gone.剩余时间, gone.计时器));
    }

    [Fact]
    public void AStopThatExpiresAtItsBearersTurnStartStillSkipsThatTurn()
    {
        Match.乙.获得状态(Match.Status("标志类|停止行动"), 0);

        Match.Pass().WaitFor(Match.选项.前进选项);

        Assert.Same(Match.丙, Match.Acting);
        Assert.Empty(Match.乙.拥有状态);
    }

    [Fact]
    public void EveryTurnStartBringsTheTollLabelsUpToDate()
    {
        Match.Host.StepSeconds(3);
        Match.乙.获得技能(Match.Skill("结算类|过路费|7"));
        // Gaining the skill does not refresh the label; the next turn start adds its 7.
        Assert.Equal("100", Match.Cell(6).过路费显示.Text);

        Match.Pass();

        Assert.Equal("107", Match.Cell(6).过路费显示.Text);
    }
}
