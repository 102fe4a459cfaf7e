using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>A windowless game in which computer seats play matches, one after another, under the <see cref="MatchChecks"/>.</summary>
public sealed class ComputerGame : IDisposable
{
    /// <summary>A match that runs longer on its own clock is given up, as endless in a room without a time limit and else as a fault.</summary>
    public const int LongestMatchMinutes = 300;

    private const int FramesPerLook = 10;

    private readonly MatchChecks checks;

    /// <param name="workingFolder">Where to look for an override folder; left out, the built-in tables are played.</param>
    /// <param name="throughFaults">A fault that the game logs is kept in the result, and the match plays on.</param>
    public ComputerGame(string? workingFolder = null, bool throughFaults = false)
    {
        Host = new WindowlessHost(GameScene.Build, new HostOptions { WorkingFolder = workingFolder, ThrowsOnFault = !throughFaults });
        Match = Host.Stage.Find<游戏主控制>();
        checks = new MatchChecks(Host.Stage);
        Host.StepUntil(() => Screens.开始界面.Visible);
        Host.Press("游客游玩");
        Host.Step(2);
    }

    public WindowlessHost Host { get; }

    /// <summary>Game minutes after which a match is given up; see <see cref="LongestMatchMinutes"/>.</summary>
    public int CapMinutes { get; init; } = LongestMatchMinutes;

    public 游戏主控制 Match { get; }

    public 游戏数据 Data => Match.游戏数据;

    private 界面控制 Screens => Match.界面控制;

    /// <summary>Plays each of a run of seeds in a game of its own, so that a seed alone reproduces its match.</summary>
    public static List<MatchResult> PlayAll(
        int firstSeed, int count, Func<游戏数据, int, MatchPlan> plan, string? workingFolder = null, bool throughFaults = false)
    {
        var results = new MatchResult[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            using var game = new ComputerGame(workingFolder, throughFaults);
            results[i] = game.Play(plan(game.Data, firstSeed + i));
        });
        return [.. results];
    }

    public void Begin(MatchPlan plan)
    {
        Screens.进入房间(new 游戏房间(plan.Choices, 密码: "", 备注: "", Data));
        foreach (var (i, seat) in Screens.房间界面.玩家等候列表.Index())
        {
            if (plan.Characters.ElementAtOrDefault(i) is not { } character)
            {
                seat.收起();
                continue;
            }
            (seat.人机, seat.角色, seat.卡组) = (true, character, Data.卡组数据.预设Get(character.阵营));
            seat.玩家?.更改昵称(character.名字);
        }
        Host.Stage.Random.Reseed(plan.Seed);
        Screens.房间界面.开始游戏();
    }

    public MatchResult Play(MatchPlan plan)
    {
        var result = new MatchResult(plan.Seed, plan.ToString(), [.. plan.Characters.Select(character => character.名字)]) { Room = plan.Room };
        var (began, faultsBefore) = (Host.Stage.Clock.Time, Host.Faults.Count);
        try
        {
            Begin(plan);
            result = Watch(result);
        }
        catch (Exception exception)
        {
            result = result with { Failure = exception };
        }
        return result with { Seconds = Host.Stage.Clock.Time - began, LoggedFaults = [.. Host.Faults.Skip(faultsBefore)] };
    }

    /// <summary>Goes back to the menu, and waits until the toasts have run out.</summary>
    public void Leave()
    {
        Screens.返回开始界面();
        checks.Verify();
        Host.StepUntil(() => Screens.提示板 is { 排队中: false, Children.Count: 0 });
    }

    public void Dispose() => Host.Dispose();

    private MatchResult Watch(MatchResult result)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var battle = Match.战斗控制;
        var (turn, inBattle, state, changedAt) = (Match.回合序号, false, "", 0);
        while (Match.游戏中 && Match.时间控制.当前游戏时间 <= CapMinutes * 60)
        {
            Host.Step(FramesPerLook);
            checks.Verify();
            if (turn != Match.回合序号)
            {
                int[] now = [.. Match.状态数值()];
                hash.AppendData(MemoryMarshal.AsBytes<int>(now));
                // The clock comes first, and always moves.
                if (string.Join(',', now.Skip(1)) is var seen && seen != state)
                    (state, changedAt) = (seen, Match.时间控制.当前游戏时间);
            }
            if (inBattle && !battle.战斗中)
            {
                var taken = battle.地盘?.所属玩家 == battle.攻方.魔物?.所属玩家;
                result = result with { Battles = result.Battles + 1, AttackerWins = result.AttackerWins + (taken ? 1 : 0) };
            }
            (turn, inBattle) = (Match.回合序号, battle.战斗中);
        }

        if (Match.游戏中 && Match.时间控制.时间限制?.类型 != 时间限制.无限制)
            throw new MatchFaultException($"It has reached the cap of {CapMinutes} game minutes in a room with a time limit.", stuck: false);
        if (Match.游戏中 && Match.时间控制.当前游戏时间 - changedAt > MatchChecks.Patience)
            throw new MatchFaultException($"Its turns have passed without a change since minute {changedAt / 60}.", stuck: true);

        var winner = Match.游戏中 ? null : Match.排名[0];
        return result with
        {
            Minutes = Match.时间控制.当前游戏时间 / 60.0,
            Endless = Match.游戏中,
            WinningSeat = winner?.座位号,
            WonByTarget = winner is not null && HasReachedTarget(winner),
            Bankruptcies = Match.淘汰列表.Count,
            StateHash = Convert.ToHexStringLower(hash.GetCurrentHash(), 0, 8),
        };
    }

    private bool HasReachedTarget(棋子 piece) => Match.游戏阶段 == 阶段名.结束 && Match.游戏房间.获胜方式.数值 <= Match.游戏房间.获胜方式.类型 switch
    {
        获胜方式.金钱 => piece.金钱,
        获胜方式.资产 => piece.资产,
        _ => piece.拥有地盘.Count,
    };
}
