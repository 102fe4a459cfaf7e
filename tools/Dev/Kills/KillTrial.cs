using System.Diagnostics;

namespace SixRealms.Dev;

/// <summary>One folder of saved data, whose game is killed and started again and again.</summary>
public sealed class KillTrial : IDisposable
{
    private const int KilledBySignal = 128 + 9;
    private const string PreferencesExtension = ".json";

    // A game comes to its cue within seconds; one that has not in this long never will, and is ended.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder saves = new();
    private readonly bool careless;
    private SavedGame last;

    public KillTrial(bool careless = false)
    {
        this.careless = careless;
        SavedGame.Stock(saves.Path, currency: 1_000_000, packs: 1_000_000);
        last = SavedGame.Read(saves.Path);
    }

    /// <summary>The kernel cuts a write short only on Linux.</summary>
    public static IReadOnlyList<Aim> Aims { get; } = [.. Enum.GetValues<Aim>().Where(aim => OperatingSystem.IsLinux() || aim is not (Aim.CutPreferences or Aim.CutDeck))];

    /// <summary>Kills that left a half-done write behind.</summary>
    public int MidWrite { get; private set; }

    public int DeckWrites { get; private set; }

    public int PacksOpened { get; private set; }

    /// <summary>The whole deals that the killed games showed, by kind.</summary>
    public Dictionary<Deal, int> Deals { get; } = [];

    /// <summary>The kills that landed just after the first write of a deal, by its kind.</summary>
    public Dictionary<Deal, int> AimedBetweenDeals { get; } = [];

    /// <summary>The kinds of deal that a kill can be aimed between the halves of.</summary>
    public static IReadOnlyList<Deal> DealKinds { get; } = [.. Enum.GetValues<Deal>().Except([Deal.None])];

    /// <summary>
    /// Kills one game, aimed as given or as the seed chooses, and gives what it showed and what the next start finds wrong.
    /// A kill between the halves of a deal is aimed at the kind given, or at one that the seed chooses.
    /// </summary>
    public List<string> Kill(int seed, Aim? aim = null, Deal? deal = null)
    {
        var random = MatchPlan.Shuffler(seed);
        var began = DateTime.UtcNow;
        aim ??= deal is null ? random.Pick(Aims) : Aim.BetweenDealHalves;
        var lines = RunUntilKilled(seed, aim.Value, aim == Aim.BetweenDealHalves ? deal ?? random.Pick(DealKinds) : null, random);
        MidWrite += Directory.EnumerateFiles(saves.Path, "*.tmp", SearchOption.AllDirectories).Any(file => File.GetLastWriteTimeUtc(file) > began) ? 1 : 0;
        DeckWrites += lines.Count(line => line == $"{Victim.Writing} {CSV.扩展名}");

        List<string> faults = [];
        var (shown, decksShown) = (last.Holdings, last.Decks.Count);
        foreach (var words in lines.Select(line => line.Split(' ')).Where(words => words[0] == Victim.Showing))
        {
            var next = Holdings.Parse(words[1..]);
            var made = shown.DealTo(next);
            if (made is null)
                faults.Add($"the game showed {next} after {shown}, which no whole deal makes of it");
            else if (made != Deal.None)
                Deals[made.Value] = Deals.GetValueOrDefault(made.Value) + 1;
            PacksOpened += made == Deal.Opening ? shown.Packs - next.Packs : 0;
            (shown, decksShown) = (next, int.Parse(words[^1]));
        }
        last = SavedGame.Read(saves.Path);
        return [.. faults, .. last.Faults(shown, decksShown)];
    }

    public void Dispose() => saves.Dispose();

    private List<string> RunUntilKilled(int seed, Aim aim, Deal? deal, Random random)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, "kills", "--victim", saves.Path, "--seed", $"{seed}"]);
        string[] aiming = aim switch
        {
            Aim.BetweenWrites => ["--paced"],
            Aim.BetweenDealHalves => ["--paced", "--deal", $"{deal}"],
            Aim.CutPreferences => ["--cut", PreferencesExtension],
            Aim.CutDeck => ["--cut", CSV.扩展名],
            _ => [],
        };
        foreach (var argument in careless ? aiming.Prepend("--careless") : aiming)
            start.ArgumentList.Add(argument);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var outlived = 0;
        using var patience = new Timer(
            _ =>
            {
                Interlocked.Exchange(ref outlived, 1);
                victim.Kill();
            },
            null, Patience, Timeout.InfiniteTimeSpan);

        // A write is over so soon that blind kills would seldom meet one, so most follow closely on the start of a write.
        (string? cue, int mostMilliseconds, int ending) = aim switch
        {
            Aim.AfterErrands => (Victim.Done, 200, KilledBySignal),
            Aim.DeckWrite => ($"{Victim.Writing} {CSV.扩展名}", 1, KilledBySignal),
            Aim.PreferencesWrite => ($"{Victim.Writing} {PreferencesExtension}", 1, KilledBySignal),
            Aim.BetweenWrites => ($"{Victim.Wrote} {PreferencesExtension}", Victim.FrameMilliseconds / 2, KilledBySignal),
            Aim.BetweenDealHalves => (Victim.Dealt, Victim.FrameMilliseconds / 2, KilledBySignal),
            _ => (null, 0, Victim.CutShort),
        };
        List<string> lines = [];
        if (cue is not null)
        {
            var cues = random.Next(1, aim == Aim.BetweenDealHalves ? 4 : 8);
            for (; cues > 0 && victim.StandardOutput.ReadLine() is { } line; lines.Add(line))
                cues -= line.StartsWith(cue, StringComparison.Ordinal) ? 1 : 0;
            if (cues == 0 && deal is { } aimed)
                AimedBetweenDeals[aimed] = AimedBetweenDeals.GetValueOrDefault(aimed) + 1;
            var delay = TimeSpan.FromMilliseconds(mostMilliseconds * random.NextDouble());
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
                Thread.SpinWait(10);
            victim.Kill();
        }

        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]);
        victim.WaitForExit();
        if (Volatile.Read(ref outlived) == 1)
            throw new InvalidOperationException($"The game of seed {seed}, aimed {aim}, was still short of its cue after {Patience.TotalSeconds} s.");
        return victim.ExitCode == ending || OperatingSystem.IsWindows()
            ? lines
            : throw new InvalidOperationException($"The game of seed {seed} ended with code {victim.ExitCode}, not {ending}.");
    }
}
