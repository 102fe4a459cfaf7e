/*
 * Stores an upright box as a corner and a size and derives the rest on each call, so operations
 * return new values. The tests and combinations assume sizes that are not negative.
 */
namespace SixRealms.Engine;

/// <summary>An upright rectangle, y down.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Area => Size.X * Size.Y;

    /// <summary>
    /// The far edges are excluded, so a point on the border between two adjacent rectangles belongs
    /// to only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inflated(Vector2 margin) => new(Min - margin, Size + 2 * margin);

    public Rect Moved(Vector2 offset) => this with { Min = Min + offset };

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Disjoint rectangles would otherwise get a negative size: x spans 0 to 10 and 20 to 30
        // give width 0, not -10.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other)
    {
        var min = Vector2.Min(Min, other.Min);
        return new Rect(min, Vector2.Max(Max, other.Max) - min);
    }

    /// <summary>The two of at least two rectangles whose union holds the least beyond them, and how much that is.</summary>
    public static (int First, int Second, float Growth) CheapestUnion(IReadOnlyList<Rect> rects)
    {
        var (first, second, cheapest) = (0, 1, float.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                // Shared area is subtracted twice, so growth can be negative: two identical 10 by
                // 10 rectangles give 100 - 100 - 100 = -100.
                var growth = rects[i].Union(rects[j]).Area - rects[i].Area - rects[j].Area;
                if (growth < cheapest)
                    (first, second, cheapest) = (i, j, growth);
            }
        }
        return (first, second, cheapest);
    }

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adding the absolute images of both sides covers rotation and flips: a quarter turn makes
        // 4 by 2 into 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return new Rect(Vector2.Transform(Centre, matrix) - size / 2, size);
    }
}
