namespace SixRealms.Engine;

/// <summary>A few rectangles of whole pixels that together cover all that a frame changes.</summary>
/// <remarks>
/// Figures that move all over a screen would make one rectangle of nearly all of it, so the places that change are kept
/// apart while they do not overlap. Each costs another pass over what the frame draws, clipped to it, and the renderer's own
/// work for each thing drawn in it, so there are two dozen at most: beyond those, the two that grow least by becoming one do
/// so. A whole board whose monsters all move then draws a sixth of its pixels rather than nearly all of them.
/// </remarks>
internal sealed class ChangedAreas
{
    public const int Most = 24;

    private readonly List<Rect> areas = [];
    private readonly List<Rect> reaches = [];

    public IReadOnlyList<Rect> Rects => areas;

    public void Clear() => areas.Clear();

    /// <summary>All of it, as when nothing can be said of what a frame changes.</summary>
    public void SetWhole(Rect whole)
    {
        areas.Clear();
        areas.Add(whole);
    }

    public void Add(Rect reach)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!reach.Overlaps(areas[i]))
                continue;
            // What it has grown by may overlap those already passed.
            reach = reach.Union(areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(reach);
        if (areas.Count > Most)
            MergeCheapestPair();
    }

    /// <summary>Snaps each to whole pixels within these bounds, and merges any that then overlap.</summary>
    public void Finish(Rect whole)
    {
        reaches.Clear();
        reaches.AddRange(areas);
        areas.Clear();
        foreach (var reach in reaches)
        {
            var min = Vector2.Max(new Vector2(MathF.Floor(reach.Min.X), MathF.Floor(reach.Min.Y)), whole.Min);
            var max = Vector2.Min(new Vector2(MathF.Ceiling(reach.Max.X), MathF.Ceiling(reach.Max.Y)), whole.Max);
            if (max.X > min.X && max.Y > min.Y)
                Add(new Rect(min, max - min));
        }
    }

    private void MergeCheapestPair()
    {
        var (first, second, _) = Rect.CheapestUnion(areas);
        var merged = areas[first].Union(areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(merged);
    }
}
