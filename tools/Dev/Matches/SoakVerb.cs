namespace SixRealms.Dev;

/// <summary>Plays matches of computer seats over every room option, and reports those that break or hang.</summary>
public static class SoakVerb
{
    private const int WarmUpMatches = 5;

    public static int Run(Options options)
    {
        var (count, seed) = (options.Get("matches", 100), options.Get("seed", 1));
        if (count < (options.Has("leaks") ? WarmUpMatches + 1 : 1))
            throw new UsageException("That is too few matches.");

        var began = Environment.CpuUsage.TotalTime;
        var leaked = false;
        var results = options.Has("leaks")
            ? PlayInOneGame(seed, count, out leaked)
            : ComputerGame.PlayAll(seed, count, MatchPlan.Varied, Environment.CurrentDirectory);
        var cpuSeconds = (Environment.CpuUsage.TotalTime - began).TotalSeconds;

        foreach (var result in results.Where(result => !result.Finished || count == 1))
        {
            var outcome = result.Failure?.Message ?? (result.Finished ? $"state hash {result.StateHash}" : "unfinished but not stuck");
            Console.WriteLine($"--matches 1 --seed {result.Seed} ({result.Plan}) at {result.Seconds:0} s: {outcome}");
        }
        var longest = results.MaxBy(result => result.Minutes);
        if (longest is not null && count > 1)
            Console.WriteLine($"The longest: --matches 1 --seed {longest.Seed} ({longest.Plan}) ran {longest.Minutes:0.0} game minutes");
        var stuck = results.Count(result => result.Stuck);
        var faults = results.Count(result => result.Failure is not null) - stuck + (leaked ? 1 : 0);
        Report.Print(new
        {
            matches = results.Count,
            finished = results.Count(result => result.Finished),
            stuck,
            faults,
            longest_minutes = Math.Round(longest?.Minutes ?? 0, 1),
            speed = Math.Round(results.Sum(result => result.Seconds) / cpuSeconds),
        });
        return stuck + faults == 0 ? 0 : 1;
    }

    private static List<MatchResult> PlayInOneGame(int seed, int count, out bool leaked)
    {
        List<MatchResult> results = new(count);
        using var game = new ComputerGame(Environment.CurrentDirectory);
        var early = Footprint.After(game, Enumerable.Range(seed, WarmUpMatches), results.Add);
        var late = Footprint.After(game, Enumerable.Range(seed, count).Skip(WarmUpMatches), results.Add);
        leaked = late.Exceeds(early);
        Console.WriteLine($"After {WarmUpMatches} matches: {early}\nAfter {count} matches: {late}{(leaked ? ", which is a leak" : "")}");
        return results;
    }
}
