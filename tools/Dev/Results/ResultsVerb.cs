namespace SixRealms.Dev.Results;

/// <summary>
/// Tells what a test run's folder of results says, ending with its counts: the tests that hung or were running when the test
/// host died count as failed, with the stacks of the dumps taken then, and those that never began are counted.
/// </summary>
public static class ResultsVerb
{
    public static int Run(Options options)
    {
        if (options.Words is not [var folder])
            throw new UsageException("Name the folder of results.");
        var run = TestRun.Read(folder);
        foreach (var line in Lines(run, options.Has("listed") ? options.Get("listed", 0) : null))
            Console.WriteLine(line);
        return run.Written && !run.Broken && run.Failed == 0 ? 0 : 1;
    }

    /// <param name="listed">The number of tests that the run was to run, where it is known.</param>
    public static IEnumerable<string> Lines(TestRun run, int? listed)
    {
        if (!run.Written)
        {
            yield return "The tests wrote no results.";
            yield break;
        }
        if (run.Broken)
        {
            yield return run.Hung
                ? $"The test host hung: no test began or ended for {run.Patience ?? "too long"}, and it was ended while these tests ran:"
                : $"The test host died ({run.Aborted}) while these tests ran:";
            foreach (var test in run.Unfinished.DefaultIfEmpty("(none: it died between tests)"))
                yield return "    " + test;
            foreach (var dump in run.Dumps)
            {
                yield return $"Where it was, from {dump}:";
                foreach (var line in Stacks.Of(dump))
                    yield return "  " + line;
            }
            if (listed is { } all)
                yield return $"{all - run.Begun} of {all} tests never ran.";
        }
        yield return $"{run.Passed} passed, {run.Failed + run.Unfinished.Count} failed";
    }
}
