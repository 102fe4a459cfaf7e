using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace SixRealms.Dev.Results;

/// <summary>
/// What a run of the tests left in its folder of results: the counts of its report, and the record of the order in which the
/// tests began, kept by the test platform's blame collector, which outlives a test host that dies or is ended for hanging.
/// </summary>
public sealed class TestRun
{
    private const string HangDumpEnding = "_hangdump.dmp";

    private TestRun(string folder)
    {
        var report = Directory.EnumerateFiles(folder, "*.trx", SearchOption.AllDirectories).Select(XDocument.Load).FirstOrDefault();
        if (report?.Descendants().FirstOrDefault(element => element.Name.LocalName == "Counters") is { } counters)
            (Passed, Failed) = (Count(counters, "passed"), Count(counters, "failed"));
        Written = report is not null;
        var infos = report?.Descendants().Where(element => element.Name.LocalName == "RunInfo").ToList() ?? [];
        Aborted = infos.Select(info => Regex.Match(info.Value, "test run was aborted. Reason: (.*)")).FirstOrDefault(match => match.Success)?.Groups[1].Value.Trim();
        Patience = infos.Select(info => Regex.Match(info.Value, "inactivity time of (.+?) has elapsed")).FirstOrDefault(match => match.Success)?.Groups[1].Value;

        var begun = Distinct(folder, "Sequence_*.xml").SelectMany(file => XDocument.Load(file).Root?.Elements("Test") ?? []).ToList();
        Begun = begun.Count;
        Unfinished = [.. begun.Where(test => (string?)test.Attribute("Completed") != "True").Select(test => (string?)test.Attribute("DisplayName") ?? "")];
        Dumps = [.. Distinct(folder, "*.dmp")];
    }

    /// <summary>There was a report to read.</summary>
    public bool Written { get; }

    public int Passed { get; }

    public int Failed { get; }

    /// <summary>Why the test platform ended the run early, if it did: a test host that died or was ended.</summary>
    public string? Aborted { get; }

    /// <summary>How long the test platform waited for a test to begin or end before it ended the host, if it did.</summary>
    public string? Patience { get; }

    /// <summary>How many tests began, whether or not they ended.</summary>
    public int Begun { get; }

    /// <summary>The tests that had begun and not ended when the test host died or was ended.</summary>
    public IReadOnlyList<string> Unfinished { get; }

    public IReadOnlyList<string> Dumps { get; }

    /// <summary>The host was ended because no test began or ended for too long.</summary>
    public bool Hung => Patience is not null || Dumps.Any(dump => dump.EndsWith(HangDumpEnding, StringComparison.Ordinal));

    /// <summary>The host ended before its tests did, by itself or for hanging.</summary>
    public bool Broken => Aborted is not null || Unfinished.Count > 0 || Hung;

    public static TestRun Read(string folder) => new(folder);

    private static int Count(XElement counters, string name) => int.TryParse((string?)counters.Attribute(name), out var count) ? count : 0;

    // The test platform leaves a copy of each attachment in a second folder.
    private static IEnumerable<string> Distinct(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).DistinctBy(Path.GetFileName).Order(StringComparer.Ordinal);
}
