using System.Runtime.InteropServices;

namespace SixRealms.Engine;

/// <summary>What a frame draws: its draw items in order, each with its bounds, and the runs of them that cached layers drew.</summary>
/// <remarks>The items are kept as columns of numbers, so that runs of two lists are compared as plain memory.</remarks>
internal sealed class DrawList
{
    private const int NumbersPerItem = 16;

    private readonly List<object?> contents = [];
    private readonly List<float> numbers = [];
    private readonly List<Rect> bounds = [];

    /// <summary>The runs of items that nodes which keep their drawing drew, in order.</summary>
    public List<LayerRun> Layers { get; } = [];

    public int Count => contents.Count;

    public DrawItem this[int index]
    {
        get
        {
            var n = CollectionsMarshal.AsSpan(numbers).Slice(index * NumbersPerItem, NumbersPerItem);
            return new DrawItem(contents[index], new Rect(n[0], n[1], n[2], n[3]), new Matrix3x2(n[4], n[5], n[6], n[7], n[8], n[9]),
                new Color(n[12], n[13], n[14], n[15]));
        }
        set
        {
            contents[index] = value.Content;
            bounds[index] = value.Bounds();
            Write(CollectionsMarshal.AsSpan(numbers).Slice(index * NumbersPerItem, NumbersPerItem), value);
        }
    }

    public void Clear()
    {
        contents.Clear();
        numbers.Clear();
        bounds.Clear();
        Layers.Clear();
    }

    public void Add(in DrawItem item)
    {
        contents.Add(item.Content);
        bounds.Add(item.Bounds());
        CollectionsMarshal.SetCount(numbers, numbers.Count + NumbersPerItem);
        Write(CollectionsMarshal.AsSpan(numbers)[^NumbersPerItem..], item);
    }

    /// <summary>Adds a run of another list's items as they were added there.</summary>
    public void Append(DrawList other, int start, int count)
    {
        contents.AddRange(CollectionsMarshal.AsSpan(other.contents).Slice(start, count));
        numbers.AddRange(CollectionsMarshal.AsSpan(other.numbers).Slice(start * NumbersPerItem, count * NumbersPerItem));
        bounds.AddRange(CollectionsMarshal.AsSpan(other.bounds).Slice(start, count));
    }

    public object? ContentAt(int index) => contents[index];

    /// <summary>Whether the item is a clip marker, and if so the view that it leaves.</summary>
    public bool IsClip(int index, out Rect view)
    {
        var isClip = contents[index] is null;
        var n = CollectionsMarshal.AsSpan(numbers).Slice(index * NumbersPerItem, 4);
        view = isClip ? new Rect(n[0], n[1], n[2], n[3]) : default;
        return isClip;
    }

    /// <summary>The pixels that an item may touch, its smooth edges included.</summary>
    public Rect BoundsAt(int index) => bounds[index];

    /// <summary>Whether these items are those of the other's run, in the same places.</summary>
    public bool SameRun(int start, DrawList other, int otherStart, int count) =>
        start + count <= contents.Count && otherStart + count <= other.contents.Count
        && CollectionsMarshal.AsSpan(contents).Slice(start, count).SequenceEqual(CollectionsMarshal.AsSpan(other.contents).Slice(otherStart, count), ReferenceEqualityComparer.Instance)
        && CollectionsMarshal.AsSpan(numbers).Slice(start * NumbersPerItem, count * NumbersPerItem)
            .SequenceEqual(CollectionsMarshal.AsSpan(other.numbers).Slice(otherStart * NumbersPerItem, count * NumbersPerItem));

    public bool SameAt(int index, DrawList other, int otherIndex) => SameRun(index, other, otherIndex, 1);

    public bool SameAs(DrawList other) => contents.Count == other.contents.Count && SameRun(0, other, 0, contents.Count);

    private static void Write(Span<float> n, in DrawItem item)
    {
        var (rect, m, color) = (item.Rect, item.Transform, item.Color);
        (n[0], n[1], n[2], n[3]) = (rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);
        (n[4], n[5], n[6], n[7]) = (m.M11, m.M12, m.M21, m.M22);
        (n[8], n[9], n[10], n[11]) = (m.M31, m.M32, 0, 0);
        (n[12], n[13], n[14], n[15]) = (color.R, color.G, color.B, color.A);
    }
}

/// <summary>The items that a cached layer drew in a frame, from start to end, and the view that they were drawn in.</summary>
internal readonly record struct LayerRun(CachedLayer Layer, int Start, int End, Rect View);
