namespace SixRealms.Engine;

/// <summary>The dirty rectangles of a frame: a few rectangles of whole pixels that together cover all that it changes.</summary>
/// <remarks>
/// Figures that move all over a screen would make one rectangle of nearly all of it, so the places that change are kept
/// apart while they do not overlap. Each costs another pass over what the frame draws, clipped to it, and the renderer's own
/// work for each item drawn in it, so there are two dozen at most: beyond those, the two that grow least by becoming one do
/// so. A whole board whose monsters all move then draws a sixth of its pixels rather than nearly all of them.
/// </remarks>
internal sealed class DirtyRectangles
{
    public const int Most = 24;

    private readonly List<Rect> rects = [];
    private readonly List<Rect> unsnapped = [];

    public IReadOnlyList<Rect> Rects => rects;

    public void Clear() => rects.Clear();

    /// <summary>All of it, as when nothing can be said of what a frame changes.</summary>
    public void SetWhole(Rect whole)
    {
        rects.Clear();
        rects.Add(whole);
    }

    public void Add(Rect bounds)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (!bounds.Overlaps(rects[i]))
                continue;
            // What it has grown by may overlap those already passed.
            bounds = bounds.Union(rects[i]);
            rects.RemoveAt(i);
            i = rects.Count;
        }
        rects.Add(bounds);
        if (rects.Count > Most)
            MergeCheapestPair();
    }

    /// <summary>Snaps each to whole pixels within these bounds, and merges any that then overlap.</summary>
    public void Finish(Rect whole)
    {
        unsnapped.Clear();
        unsnapped.AddRange(rects);
        rects.Clear();
        foreach (var bounds in unsnapped)
        {
            var min = Vector2.Max(new Vector2(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y)), whole.Min);
            var max = Vector2.Min(new Vector2(MathF.Ceiling(bounds.Max.X), MathF.Ceiling(bounds.Max.Y)), whole.Max);
            if (max.X > min.X && max.Y > min.Y)
                Add(new Rect(min, max - min));
        }
    }

    private void MergeCheapestPair()
    {
        var (first, second, _) = Rect.CheapestUnion(rects);
        var merged = rects[first].Union(rects[second]);
        rects.RemoveAt(second);
        rects.RemoveAt(first);
        Add(merged);
    }
}
