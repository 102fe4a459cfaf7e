namespace SixRealms.Dev;

/// <summary>What the checks of the shots found at one size, counted by kind.</summary>
internal sealed class Findings
{
    public int Pictures { get; private set; }
    public int Cut { get; private set; }
    public int Covered { get; private set; }
    public int Hidden { get; private set; }

    public int Faults => Cut + Covered + Hidden;

    /// <summary>Checks the frame just drawn, and gives a line for each fault.</summary>
    public List<string> Check(WindowlessHost host)
    {
        var (cut, covered, hidden) = (ShotChecks.CutLabels(host).ToList(), ShotChecks.CoveredControls(host).ToList(), ShotChecks.HiddenFocus(host).ToList());
        (Pictures, Cut, Covered, Hidden) = (Pictures + 1, Cut + cut.Count, Covered + covered.Count, Hidden + hidden.Count);
        return [.. cut, .. covered, .. hidden];
    }

    public Findings Add(Findings other)
    {
        (Pictures, Cut, Covered, Hidden) = (Pictures + other.Pictures, Cut + other.Cut, Covered + other.Covered, Hidden + other.Hidden);
        return this;
    }

    public object Figures() => new { pictures = Pictures, cut_labels = Cut, covered_controls = Covered, hidden_focus = Hidden };
}
