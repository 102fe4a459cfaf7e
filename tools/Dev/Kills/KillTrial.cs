using System.Diagnostics;

namespace SixRealms.Dev;

/// <summary>One folder of saved data, whose game is killed and started again and again.</summary>
public sealed class KillTrial : IDisposable
{
    private const int KilledBySignal = 128 + 9;

    private readonly TemporaryFolder saves = new();
    private readonly bool careless;
    private SavedGame last;

    public KillTrial(bool careless = false)
    {
        this.careless = careless;
        SavedGame.Stock(saves.Path, currency: 0, packs: 1_000_000);
        last = SavedGame.Read(saves.Path);
    }

    /// <summary>Kills that left a half-done write behind.</summary>
    public int MidWrite { get; private set; }

    public int DeckWrites { get; private set; }

    public int PacksOpened { get; private set; }

    /// <summary>Kills one game, and gives what the next start finds wrong.</summary>
    public List<string> Kill(int seed)
    {
        var began = DateTime.UtcNow;
        var lines = RunUntilKilled(seed);
        var shown = lines.FindLast(line => line.StartsWith(Victim.Done, StringComparison.Ordinal))?.Split(' ')[1..].Select(int.Parse).ToArray();
        MidWrite += Directory.EnumerateFiles(saves.Path, "*.tmp", SearchOption.AllDirectories).Any(file => File.GetLastWriteTimeUtc(file) > began) ? 1 : 0;
        DeckWrites += lines.Count(line => line == $"{Victim.Writing} {CSV.扩展名}");

        var before = last;
        last = SavedGame.Read(saves.Path);
        PacksOpened += before.Packs - last.Packs;
        return [.. last.Faults(before.Worth, shown?[0] ?? before.Packs, shown?[1] ?? before.Decks.Count)];
    }

    public void Dispose() => saves.Dispose();

    private List<string> RunUntilKilled(int seed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, "kills", "--victim", saves.Path, "--seed", $"{seed}"]);
        if (careless)
            start.ArgumentList.Add("--careless");
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");

        // A write is over so soon that blind kills would seldom meet one, so two in three follow closely on the start of a write.
        var random = MatchPlan.Shuffler(seed);
        var (cue, mostMilliseconds) = random.Pick([(Victim.Done, 200), ($"{Victim.Writing} {CSV.扩展名}", 1), ($"{Victim.Writing} .json", 1)]);
        List<string> lines = [];
        for (var cues = random.Next(1, 8); cues > 0 && victim.StandardOutput.ReadLine() is { } line; lines.Add(line))
            cues -= line.StartsWith(cue, StringComparison.Ordinal) ? 1 : 0;
        var delay = TimeSpan.FromMilliseconds(mostMilliseconds * random.NextDouble());
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
            Thread.SpinWait(10);
        victim.Kill();

        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]);
        victim.WaitForExit();
        return victim.ExitCode == KilledBySignal || OperatingSystem.IsWindows()
            ? lines
            : throw new InvalidOperationException($"The game of seed {seed} ended by itself, with code {victim.ExitCode}.");
    }
}
