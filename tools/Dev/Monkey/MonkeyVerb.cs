/*
 * Plays a number of simulated players in parallel and sums up what they found. Player i gets seed
 * + i, so a failure can be named by one seed; with "--drawn" the work goes to DrawnMonkey instead.
 * After the parallel loop the coverage and bad labels are merged, a report is printed, and the
 * exit code is 0 only if there were no stuck runs, failures or bad labels.
 */
using System.Collections.Concurrent;

namespace SixRealms.Dev;

/// <summary>Has simulated players use and abuse the whole game, and reports what broke and what they never reached.</summary>
public static class MonkeyVerb
{
    public static int Run(Options options)
    {
        var (count, seed, inputs) = (options.Get("runs", 8), options.Get("seed", 1), options.Get("inputs", 2500));
        if (count < 1 || inputs < 1)
            throw new UsageException("That is too few runs or inputs.");
        if (options.Has("drawn"))
            return options.Get("drawn", 0) is var minutes and > 0 ? DrawnMonkey.Run(minutes, seed, inputs) : throw new UsageException("Draw for a minute at least.");

        var runs = new MonkeyRun[count];
        // Without buffering each worker takes one index at a time. Ranges or chunks could leave
        // one worker with several long runs while others are idle.
        var oneByOne = Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var picture = options.Text("out") is { } folder ? Path.Combine(folder, $"{seed + i}.png") : null;
            // Each iteration writes only its own slot, so the array needs no lock and stays in
            // order of seed.
            var run = runs[i] = new MonkeyRun(seed + i).Play(inputs, picture);
            if (run.Failure is { } failure)
                Console.WriteLine($"--runs 1 --seed {run.Seed}: {failure.Message.ReplaceLineEndings(" ")}\n  {string.Join("\n  ", run.Inputs.Trail)}");
        });

        var coverage = new Coverage();
        foreach (var run in runs)
            coverage.Include(run.Inputs.Coverage);
        // The runs are in order of seed, so a label found by several is listed once, with the
        // lowest seed that shows it.
        var badLabels = runs.SelectMany(run => run.BadLabels, (run, label) => (run.Seed, label)).DistinctBy(found => found.label).ToList();
        foreach (var (foundBy, label) in badLabels)
            Console.WriteLine($"--runs 1 --seed {foundBy}: {label}");

        var stuck = runs.Count(run => run.Stuck);
        // A stuck run has a Failure too and is taken out here. Three failures, one of them stuck,
        // and two bad labels give 4 faults and 1 stuck.
        var faults = runs.Count(run => run.Failure is not null) - stuck + badLabels.Count;
        Report.Print(new
        {
            runs = count,
            inputs = runs.Sum(run => run.Inputs.Count),
            matches_finished = runs.Sum(run => run.MatchesFinished),
            stuck,
            faults,
            controls = coverage.Count,
            controls_never_pressed = coverage.NeverPressed,
            controls_pressed_only_while_disabled = coverage.PressedOnlyWhileDisabled,
        });
        return stuck + faults == 0 ? 0 : 1;
    }
}
