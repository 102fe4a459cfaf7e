namespace SixRealms.Engine;

/// <summary>Places rectangles on a square page from the top down, each as high as it can go on the outline of those placed before it.</summary>
public sealed class Skyline(int side)
{
    // Left to right, the height of the outline over each stretch of the page; together they span its width.
    private readonly List<(int X, int Y, int Width)> outline = [(0, 0, side)];

    /// <summary>The top left corner that the rectangle now holds, or none once the page has no room for it.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > side || height > side)
            return null;
        var (best, bestY, bestWidth) = (-1, int.MaxValue, int.MaxValue);
        for (var i = 0; i < outline.Count; i++)
        {
            // Lowest first, and among equals the narrowest stretch, which leaves wide ones for wide rectangles.
            if (RestsAt(i, width) is { } y && y + height <= side && (y < bestY || y == bestY && outline[i].Width < bestWidth))
                (best, bestY, bestWidth) = (i, y, outline[i].Width);
        }
        if (best < 0)
            return null;
        var x = outline[best].X;
        Raise(best, x, bestY + height, width);
        return (x, bestY);
    }

    // The height at which a rectangle starting at this stretch would rest, or none where it would stick out on the right.
    private int? RestsAt(int first, int width)
    {
        var x = outline[first].X;
        if (x + width > side)
            return null;
        var y = 0;
        for (var i = first; i < outline.Count && outline[i].X < x + width; i++)
            y = Math.Max(y, outline[i].Y);
        return y;
    }

    private void Raise(int first, int x, int top, int width)
    {
        // Stretches wholly under the rectangle go; one that it covers in part keeps the rest.
        var end = x + width;
        while (first < outline.Count && outline[first].X + outline[first].Width <= end)
            outline.RemoveAt(first);
        if (first < outline.Count && outline[first].X < end)
        {
            var cut = outline[first];
            outline[first] = (end, cut.Y, cut.X + cut.Width - end);
        }
        outline.Insert(first, (x, top, width));

        // Neighbours of one height merge, so that the outline stays short.
        for (var i = outline.Count - 1; i > 0; i--)
        {
            if (outline[i - 1].Y == outline[i].Y)
            {
                outline[i - 1] = (outline[i - 1].X, outline[i].Y, outline[i - 1].Width + outline[i].Width);
                outline.RemoveAt(i);
            }
        }
    }
}
