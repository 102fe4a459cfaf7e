namespace SixRealms.Engine;

/// <summary>An upright rectangle, y down.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inflated(Vector2 margin) => new(Min - margin, Size + 2 * margin);

    public Rect Moved(Vector2 offset) => this with { Min = Min + offset };

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other)
    {
        var min = Vector2.Min(Min, other.Min);
        return new Rect(min, Vector2.Max(Max, other.Max) - min);
    }

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return new Rect(Vector2.Transform(Centre, matrix) - size / 2, size);
    }
}
