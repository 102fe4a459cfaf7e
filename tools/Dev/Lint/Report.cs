namespace SixRealms.Dev.Lint;

/// <summary>What the passes have found: each fault once, and the words that they have met.</summary>
internal sealed class Report
{
    private readonly HashSet<Fault> faults = [];

    public HashSet<(Vocabulary Vocabulary, string Word)> UsedWords { get; } = [];

    public List<Fault> Faults => [.. faults.OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Row)];

    public void Add(string file, int row, string message) => faults.Add(new Fault(file, row, message));
}
