/*
 * Writes the files that a test run leaves behind and checks the closing report made from them. The
 * results file gives the counts and the reason for an abort, and the sequence file tells which
 * tests had begun and which had completed. The theory reads them in this process through
 * TestRun.Read and ResultsVerb.Lines. The hang test adds a real dump of this process and runs the
 * results verb as a separate one.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Diagnostics.NETCore.Client;
using SixRealms.Dev.Results;

namespace SixRealms.Tests;

/// <summary>What the tests' closing report makes of a run that was cut short, and of the dump taken when a host hung.</summary>
[Collection(RealTime.Collection)]
public sealed class ResultsTests
{
    /// <summary>
    /// The {0} is filled by string.Format with the messages of an abort, or with nothing for a run
    /// that ended by itself.
    /// </summary>
    private const string Report = """
        <?xml version="1.0" encoding="UTF-8"?>
        <TestRun xmlns="http://microsoft.com/schemas/VisualStudio/TeamTest/2010">
          <ResultSummary outcome="Failed">
            <Counters total="3" executed="3" passed="2" failed="1" />
            <RunInfos>
              <RunInfo outcome="Error"><Text>[xUnit.net 00:00:01.00]     Some.Test [FAIL]</Text></RunInfo>
              {0}
            </RunInfos>
          </ResultSummary>
        </TestRun>
        """;

    private const string Died = """<RunInfo outcome="Error"><Text>The active test run was aborted. Reason: Test host process crashed : Stack overflow.</Text></RunInfo>""";
    /// <summary>
    /// A hung host leaves this message beside the one about a crash, and the report must then speak
    /// of a hang and not of a death.
    /// </summary>
    private const string Ended = """<RunInfo outcome="Warning"><Text>Data collector 'Blame' message: The specified inactivity time of 2 minutes has elapsed. Collecting hang dumps.</Text></RunInfo>""";

    /// <summary>
    /// The bars part the lines of the report. Four of the 10 listed tests are in the sequence, so 6
    /// never ran. B and C were still running and join the 1 recorded failure to make 3; when the
    /// host died between tests, the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData("", false, "2 passed, 1 failed")]
    [InlineData(Died, false, "The test host died (Test host process crashed : Stack overflow.) while these tests ran:|    B(x: 1)|    C|6 of 10 tests never ran.|2 passed, 3 failed")]
    [InlineData(Died + Ended, false, "The test host hung: no test began or ended for 2 minutes, and it was ended while these tests ran:|    B(x: 1)|    C|6 of 10 tests never ran.|2 passed, 3 failed")]
    [InlineData(Died, true, "The test host died (Test host process crashed : Stack overflow.) while these tests ran:|    (none: it died between tests)|6 of 10 tests never ran.|2 passed, 1 failed")]
    public void ARunCutShortNamesTheTestsThatWereRunningAndCountsThemAsFailedWithThoseThatNeverRan(string aborted, bool betweenTests, string expected)
    {
        using var folder = new TemporaryFolder();
        folder.Write("results.trx", string.Format(Report, aborted));
        if (aborted != "")
        {
            var running = betweenTests ? "True" : "False";
            folder.Write("run/Sequence_1.xml", $"""
                <?xml version="1.0"?>
                <TestSequence>
                  <Test Name="A" DisplayName="A" Completed="True" />
                  <Test Name="B" DisplayName="B(x: 1)" Completed="{running}" />
                  <Test Name="A2" DisplayName="A2" Completed="True" />
                  <Test Name="C" DisplayName="C" Completed="{running}" />
                </TestSequence>
                """);
        }

        Assert.Equal(expected.Split('|'), ResultsVerb.Lines(TestRun.Read(folder.Path), listed: 10));
    }

    // The stacks are read in a process of their own: the library that reads them leaves behind, when it is unloaded, what a thread
    // of this process would call into on ending.
    [Fact]
    public void AHungHostIsShownWhereItsThreadsInTheProjectsCodeWere()
    {
        using var folder = new TemporaryFolder();
        folder.Write("results.trx", string.Format(Report, Died + Ended));
        folder.Write("run/Sequence_1.xml", """<TestSequence><Test Name="A" DisplayName="A" Completed="False" /></TestSequence>""");
        using ManualResetEventSlim reached = new(), release = new();
        var waiting = new Thread(() => WaitDeep(reached, release, 3));
        waiting.Start();
        reached.Wait();
        try
        {
            new DiagnosticsClient(Environment.ProcessId).WriteDump(DumpType.Normal, Path.Combine(folder.Path, "run", "test_hangdump.dmp"));
        }
        finally
        {
            // Released even when the dump fails, or the thread would wait for ever and keep the
            // process alive. The join comes before the events are disposed, as the thread still
            // uses them.
            release.Set();
            waiting.Join();
        }

        var reader = Process.Start(new ProcessStartInfo("dotnet", [typeof(ResultsVerb).Assembly.Location, "results", folder.Path]) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, since a child that fills the pipe would
        // block and never exit.
        var report = reader.StandardOutput.ReadToEnd();
        reader.WaitForExit();

        Assert.Equal(1, reader.ExitCode);
        // Depth 3 makes calls at 3, 2, 1 and 0, and the report folds these four equal frames into
        // one line.
        Assert.Contains($"\n      {typeof(ResultsTests).FullName}.{nameof(WaitDeep)}(System.Threading.ManualResetEventSlim, System.Threading.ManualResetEventSlim, Int32) (4 times)\n", report);
        Assert.DoesNotContain("System.Threading.Thread.StartCallback", report);
        // The recorded failure and the test A, which never completed, make 2.
        Assert.EndsWith("2 passed, 2 failed\n", report);
    }

    // What follows each call keeps the compiler from making it a jump.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int WaitDeep(ManualResetEventSlim reached, ManualResetEventSlim release, int depth)
    {
        if (depth > 0)
            return WaitDeep(reached, release, depth - 1) + 1;
        // Set only at depth 0, so that all four calls are on the stack when the dump is taken.
        reached.Set();
        release.Wait();
        return 0;
    }
}
