/*
 * Keeps running totals of the faults that the shot checks find. Check adds one picture and its
 * faults to the totals and returns the faults as text, Add merges another tally, and Figures gives
 * the totals as an object to be serialized.
 */
namespace SixRealms.Dev;

/// <summary>What the checks of the shots found at one size, counted by kind.</summary>
internal sealed class Findings
{
    public int Pictures { get; private set; }
    public int Cut { get; private set; }
    public int Covered { get; private set; }
    public int Hidden { get; private set; }
    public int Banners { get; private set; }
    public int Labels { get; private set; }
    public int Seams { get; private set; }

    /// <summary>
    /// Pictures is left out, as it counts the frames checked and not faults.
    /// </summary>
    public int Faults => Cut + Covered + Hidden + Banners + Labels + Seams;

    /// <summary>Checks the frame just drawn at this size, and gives a line for each fault.</summary>
    public List<string> Check(WindowlessHost host, int width, int height)
    {
        // The order matters: the totals below read these lists by index, 0 for cut labels up to 5
        // for seams. Seams is qualified because the property here has the same name.
        List<string>[] found =
        [
            [.. ShotChecks.CutLabels(host)], [.. ShotChecks.CoveredControls(host)], [.. ShotChecks.HiddenFocus(host)],
            [.. ShotChecks.CoveredBanners(host)], [.. ShotChecks.OverlappingLabels(host)], Dev.Seams.Find(host.Stage, host.Draw(width, height).Pixels, width, height),
        ];
        (Pictures, Cut, Covered, Hidden) = (Pictures + 1, Cut + found[0].Count, Covered + found[1].Count, Hidden + found[2].Count);
        (Banners, Labels, Seams) = (Banners + found[3].Count, Labels + found[4].Count, Seams + found[5].Count);
        return [.. found.SelectMany(faults => faults)];
    }

    /// <summary>
    /// Changes this tally and returns it, so calls can be chained; the other is left as it was.
    /// </summary>
    public Findings Add(Findings other)
    {
        (Pictures, Cut, Covered, Hidden) = (Pictures + other.Pictures, Cut + other.Cut, Covered + other.Covered, Hidden + other.Hidden);
        (Banners, Labels, Seams) = (Banners + other.Banners, Labels + other.Labels, Seams + other.Seams);
        return this;
    }

    /// <summary>
    /// A serializer takes these property names as its keys, so renaming one changes the output.
    /// </summary>
    public object Figures() => new
    {
        pictures = Pictures,
        cut_labels = Cut,
        covered_controls = Covered,
        hidden_focus = Hidden,
        covered_banners = Banners,
        overlapping_labels = Labels,
        seams = Seams,
    };
}
