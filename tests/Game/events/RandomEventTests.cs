using SixRealms.Dev;

namespace SixRealms.Tests;

/// <summary>Random events, fired at any moment and at every kind of target while four computer seats play.</summary>
public sealed class RandomEventTests
{
    private const int Frames = 30_000;
    private const int FramesBetweenEvents = 30;
    private const int Seen = -1;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryRunEndsOnceAndTheMatchStaysSound(int seed)
    {
        using var match = new TestMatch(new MatchSetup
        {
            Seats = "CCCC",
            Seed = seed,
            Money = 5000,
            Goal = (获胜方式.地盘, 999),
            RealBoard = true,
            RealDecks = true,
            CharacterSkills = true,
        });
        var checks = new MatchChecks(match.Stage);
        var random = new Random(seed);
        var events = new RandomEvents(match, random);
        List<事件运行> running = [], ended = [];

        for (var frame = 0; frame < Frames && match.控制.游戏中; frame++)
        {
            if (random.Next(FramesBetweenEvents) == 0)
                running.Add(Assert.IsType<事件运行>(match.控制.事件系统.触发事件(events.Next(), events.Any(events.Any(Targets())))));
            Step();
        }
        while (running.Count > 0 && match.Stage.Clock.Frame < Frames * 2)
            Step();

        Assert.Empty(running.Select(run => $"{run.事件.模版} {string.Join('|', run.事件.参数)}"));
        Assert.All(ended, run => Assert.Equal(Seen, run.事件.事件状态));
        Assert.InRange(ended.Count(run => run.成功), ended.Count / 5, ended.Count * 4 / 5);

        // The monsters of the last battle may be dead or recalled by now.
        I状态载体?[][] Targets() =>
        [
            [.. match.控制.行动列表], [.. match.控制.地图控制.地图列表],
            [.. match.控制.魔物管理.所有魔物, null], [match.Acting, match.Acting.当前位置, match.控制.战斗控制.攻方.魔物, match.控制.战斗控制.守方.魔物],
        ];

        // An outcome that has been seen is overwritten, so that a second ending would show.
        void Step()
        {
            foreach (var run in running.FindAll(run => run.事件.事件状态 != 事件.进行中))
            {
                Assert.Equal((true, run.成功 ? 事件.成功 : 事件.失败), (run.已结束, run.事件.事件状态));
                run.事件.事件状态 = Seen;
                running.Remove(run);
                ended.Add(run);
            }
            match.Host.Step();
            checks.Verify();
        }
    }
}
