using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>One simulated player's evening: spells of sense and of mischief in turn, and a new start after every quit.</summary>
/// <param name="afterStep">Runs after every step of the game, as a window would draw.</param>
public sealed class MonkeyRun(int seed, Action<Stage>? build = null, Action<Stage>? afterStep = null)
{
    /// <summary>Sensible moves that may pass without an errand done or a turn ended. A deck takes about fifty.</summary>
    private const int Patience = 400;

    private const int LongestMatchMinutes = 90;

    private readonly Random random = MatchPlan.Shuffler(seed);

    public int Seed => seed;

    public InputRecord Inputs { get; } = new();

    public int MatchesFinished { get; private set; }

    /// <summary>What ended the run early.</summary>
    public Exception? Failure { get; private set; }

    public bool Stuck => Failure is MatchFaultException { Stuck: true };

    /// <summary>The labels that were cut or lacked a glyph, though nobody had typed their text.</summary>
    public SortedSet<string> BadLabels { get; } = new(StringComparer.Ordinal);

    /// <param name="inputs">It stops after the first spell that reaches this many.</param>
    /// <param name="picture">Where the screen is saved if the run fails.</param>
    public MonkeyRun Play(int inputs, string? picture = null)
    {
        using var saves = new TemporaryFolder();
        if (random.OneIn(2))
            SavedGame.Stock(saves.Path, currency: 1500, packs: 0);
        while (Inputs.Count < inputs && Failure is null)
        {
            var options = new HostOptions { Seed = random.Next(), DataFolder = saves.Path, ThrowsOnFault = false, AfterStep = afterStep };
            using var host = new WindowlessHost(build ?? GameScene.Build, options);
            try
            {
                PlayUntilQuit(host, inputs);
                SavedGame.VerifyDecksSurvive(host.Stage);
            }
            catch (Exception exception)
            {
                Failure = exception;
                if (picture is not null)
                    host.SavePng(picture, 1280, 720);
            }
        }
        return this;
    }

    private void PlayUntilQuit(WindowlessHost host, int inputs)
    {
        var match = host.Stage.Find<游戏主控制>();
        var (checks, screenChecks) = (new MatchChecks(host.Stage), new ScreenChecks(host.Stage));
        var (ranked, errand) = (false, random.Pick(Enum.GetValues<Errand>()));
        var hands = new Hands(host, Inputs, Check);
        var (player, mischief) = (new SensiblePlayer(host, hands, random), new Mischief(host, hands, Inputs.Coverage, random));

        while (Inputs.Count < inputs && !host.Platform.HasQuit)
        {
            hands.MayLeave = match.游戏中 ? random.OneIn(12) || match.时间控制.当前游戏时间 > LongestMatchMinutes * 60 : random.OneIn(2);
            Action mood = !match.游戏中 && random.OneIn(2) ? mischief.Explore : mischief.Misbehave;
            for (var moves = random.Next(1, 25); moves > 0 && !host.Platform.HasQuit; moves--)
            {
                mood();
                Inspect(host);
            }
            hands.MayLeave = false;
            hands.Up(host.Stage.Pointer.Position);
            BeSensible(spell: match.游戏中 ? random.Next(1, 16) : random.Next(1, 30));
        }
        Inputs.Coverage.Survey(host.Stage.Root);

        // A spell is so many turns of a match, or so many moves elsewhere; one in four goes on until its errand is done.
        void BeSensible(int spell)
        {
            var (thorough, turn, inMatch, idle) = (random.OneIn(4), match.回合序号, match.游戏中, 0);
            while ((spell > 0 || thorough) && !host.Platform.HasQuit)
            {
                if (++idle > Patience)
                    throw new MatchFaultException($"No control leads on to {errand}. {host.DescribeScreen()}", stuck: true);
                var done = player.Pursue(errand);
                Inspect(host);
                if (match.回合序号 != turn || match.游戏中 != inMatch || (done && !inMatch))
                    (turn, inMatch, idle, thorough) = (match.回合序号, match.游戏中, 0, false);
                if (done && !match.游戏中)
                    errand = random.Pick([Errand.PlayMatch, .. Enum.GetValues<Errand>()]);
                if (idle == 0 || !inMatch)
                    spell--;
            }
        }

        void Check()
        {
            if (host.Faults.Count > 0)
                throw new InvalidOperationException($"The game logged an exception: {host.Faults[0]}");
            checks.Verify();
            screenChecks.Verify();
            if (match.界面控制.获胜界面.Visible && !ranked)
                (MatchesFinished, errand) = (MatchesFinished + 1, random.Pick(Enum.GetValues<Errand>()));
            ranked = match.界面控制.获胜界面.Visible;
        }
    }

    private void Inspect(WindowlessHost host)
    {
        foreach (var label in host.Visible<Label>().Where(label => (label.IsCut || label.LacksGlyphs) && !Inputs.HoldsTyped(label.Text)))
            BadLabels.Add($"{label.Closest<Component>()?.GetType().Name}: {Report.Line(label.Text)} {(label.IsCut ? "is cut" : "lacks a glyph")}");
        if (random.OneIn(200))
            Inputs.Coverage.Survey(host.Stage.Root);
        if (random.OneIn(500))
            host.Draw(320, 180);
    }
}
