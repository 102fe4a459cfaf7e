namespace SixRealms.Dev;

/// <summary>Plays matches of computer seats over every room option, and reports those that break, hang or never end.</summary>
public static class SoakVerb
{
    private const int WarmUpMatches = 5;

    public static int Run(Options options)
    {
        var (count, seed, throughFaults) = (options.Get("matches", 100), options.Get("seed", 1), options.Has("through-faults"));
        if (count < (options.Has("leaks") ? WarmUpMatches + 1 : 1))
            throw new UsageException("That is too few matches.");

        var began = Environment.CpuUsage.TotalTime;
        var leaked = false;
        var results = options.Has("leaks")
            ? PlayInOneGame(seed, count, throughFaults, out leaked)
            : ComputerGame.PlayAll(seed, count, MatchPlan.Varied, Environment.CurrentDirectory, throughFaults);
        var cpuSeconds = (Environment.CpuUsage.TotalTime - began).TotalSeconds;

        foreach (var result in results.Where(result => !result.Finished || result.LoggedFaults.Count > 0 || count == 1))
            Console.WriteLine($"--matches 1 --seed {result.Seed} ({result.Plan}) at {result.Seconds:0} s: {Outcome(result)}");
        var longest = results.MaxBy(result => result.Minutes);
        if (longest is not null && count > 1)
            Console.WriteLine($"The longest: --matches 1 --seed {longest.Seed} ({longest.Plan}) ran {longest.Minutes:0.0} game minutes");
        Report.Print(Summary(results, throughFaults, leaked, cpuSeconds));
        return Passed(results, leaked) ? 0 : 1;
    }

    /// <summary>
    /// Every match finished, through logged faults or none, or is endless in a room that the players chose without a time
    /// limit; and nothing leaked.
    /// </summary>
    public static bool Passed(IReadOnlyList<MatchResult> results, bool leaked) => !leaked && results.All(Passed);

    public static bool Passed(MatchResult result) => result.Finished || result.Endless;

    /// <summary>
    /// A fault is a match ended by an exception or a broken check, a match at the cap in a room with a time limit, a leak, and
    /// each fault that the game logged and played on through. Endless matches are listed by room.
    /// </summary>
    public static object Summary(IReadOnlyList<MatchResult> results, bool throughFaults, bool leaked, double cpuSeconds)
    {
        var stuck = results.Count(result => result.Stuck);
        var failed = results.Count(result => result.Failure is not null && !result.Stuck);
        var logged = throughFaults ? results.Sum(result => result.LoggedFaults.Count) : 0;
        return new
        {
            matches = results.Count,
            finished = results.Count(result => result.Finished),
            stuck,
            faults = failed + logged + (leaked ? 1 : 0),
            matches_with_logged_faults = results.Count(result => result.LoggedFaults.Count > 0),
            endless = results.Where(result => result.Endless).Select(result => result.Room).ToArray(),
            unfinished_otherwise = results.Count(result => !result.Finished && !result.Endless && result.Failure is null),
            longest_minutes = Math.Round(results.MaxBy(result => result.Minutes)?.Minutes ?? 0, 1),
            speed = cpuSeconds > 0 ? Math.Round(results.Sum(result => result.Seconds) / cpuSeconds) : 0,
        };
    }

    private static string Outcome(MatchResult result) => result switch
    {
        { Failure: { } failure } => failure.Message,
        { Endless: true } => $"endless, still going after {result.Minutes:0} game minutes in a room without a time limit",
        { Finished: false } => "unfinished",
        { LoggedFaults: [var first, ..] } => $"finished through {result.LoggedFaults.Count} logged faults, the first: {first.Split('\n')[0]}",
        _ => $"state hash {result.StateHash}",
    };

    private static List<MatchResult> PlayInOneGame(int seed, int count, bool throughFaults, out bool leaked)
    {
        List<MatchResult> results = new(count);
        using var game = new ComputerGame(Environment.CurrentDirectory, throughFaults);
        var early = Footprint.After(game, Enumerable.Range(seed, WarmUpMatches), results.Add);
        var late = Footprint.After(game, Enumerable.Range(seed, count).Skip(WarmUpMatches), results.Add);
        leaked = late.Exceeds(early);
        Console.WriteLine($"After {WarmUpMatches} matches: {early}\nAfter {count} matches: {late}{(leaked ? ", which is a leak" : "")}");
        return results;
    }
}
