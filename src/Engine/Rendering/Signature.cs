using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>What a walk would draw: each thing with its place, transform and colour, and the pixels that it may touch.</summary>
/// <remarks>A thing of none marks where a clip begins or ends, with the view that it leaves.</remarks>
internal sealed class Signature
{
    private const int NumbersPerThing = 16;

    // Smooth edges and linear sampling reach a little past a thing's bounds.
    private const float Bleed = 2;

    private readonly List<object?> things = [];
    private readonly List<float> numbers = [];
    private readonly List<Rect> reaches = [];

    /// <summary>The runs of things that nodes which keep their drawing drew, in order.</summary>
    public List<(Node Node, int Start, int End)> Kept { get; } = [];

    public void Clear()
    {
        things.Clear();
        numbers.Clear();
        reaches.Clear();
        Kept.Clear();
    }

    public void Add(object? thing, Rect rect, in Matrix3x2 transform, Color color)
    {
        things.Add(thing);
        reaches.Add(Reach(thing, rect, transform).Inflated(new Vector2(Bleed)));
        Add(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);
        Add(transform.M11, transform.M12, transform.M21, transform.M22);
        Add(transform.M31, transform.M32, 0, 0);
        Add(color.R, color.G, color.B, color.A);
    }

    public int Count => things.Count;

    /// <summary>Adds a run of another's things as they were added there.</summary>
    public void Append(Signature other, int start, int count)
    {
        things.AddRange(CollectionsMarshal.AsSpan(other.things).Slice(start, count));
        numbers.AddRange(CollectionsMarshal.AsSpan(other.numbers).Slice(start * NumbersPerThing, count * NumbersPerThing));
        reaches.AddRange(CollectionsMarshal.AsSpan(other.reaches).Slice(start, count));
    }

    public bool IsClip(int index) => things[index] is null;

    /// <summary>Whether these things are those of the other's run, in the same places.</summary>
    public bool SameRun(int start, Signature other, int otherStart, int count) =>
        start + count <= things.Count && otherStart + count <= other.things.Count
        && CollectionsMarshal.AsSpan(things).Slice(start, count).SequenceEqual(CollectionsMarshal.AsSpan(other.things).Slice(otherStart, count), ReferenceEqualityComparer.Instance)
        && CollectionsMarshal.AsSpan(numbers).Slice(start * NumbersPerThing, count * NumbersPerThing)
            .SequenceEqual(CollectionsMarshal.AsSpan(other.numbers).Slice(otherStart * NumbersPerThing, count * NumbersPerThing));

    /// <summary>The pixels that a thing may touch, its smooth edges included.</summary>
    public Rect ReachAt(int index) => reaches[index];

    /// <summary>A thing as it was added.</summary>
    public (object? Thing, Rect Rect, Matrix3x2 Transform, Color Color) At(int index)
    {
        var n = CollectionsMarshal.AsSpan(numbers).Slice(index * NumbersPerThing, NumbersPerThing);
        return (things[index], new Rect(n[0], n[1], n[2], n[3]), new Matrix3x2(n[4], n[5], n[6], n[7], n[8], n[9]), new Color(n[12], n[13], n[14], n[15]));
    }

    public bool SameAs(Signature other) => things.Count == other.things.Count && SameRun(0, other, 0, things.Count);

    /// <summary>Notes the whole pixels in which a drawing of this one would differ from one of the other.</summary>
    /// <returns>False if nowhere.</returns>
    /// <remarks>
    /// Outside the things that differ, both draw the same things in the same order. Where the clips that begin and end
    /// among those are the same in both, everything else is drawn under the same clips; a clip that differs changes what
    /// is drawn after it wherever that is, so then it is the whole of what can be seen.
    /// </remarks>
    public bool ChangesFrom(Signature other, Rect whole, ChangedAreas into)
    {
        into.Clear();
        var (count, otherCount) = (things.Count, other.things.Count);
        var start = 0;
        while (start < count && start < otherCount && SameAt(start, other, start))
            start++;
        if (start == count && count == otherCount)
            return false;
        var end = 0;
        while (end < count - start && end < otherCount - start && SameAt(count - 1 - end, other, otherCount - 1 - end))
            end++;

        var (mineEnd, theirsEnd) = (count - end, otherCount - end);
        if (!SameClips(other, start, mineEnd, theirsEnd))
        {
            into.SetWhole(whole);
            return true;
        }
        for (var i = start; i < Math.Max(mineEnd, theirsEnd); i++)
        {
            var (mine, theirs) = (i < mineEnd, i < theirsEnd);
            if (mine && theirs && count == otherCount && SameAt(i, other, i))
                continue;
            if (mine)
                Widen(into, this, i);
            if (theirs)
                Widen(into, other, i);
        }
        into.Finish(whole);
        return into.Rects.Count > 0;
    }

    private static Rect Reach(object? thing, Rect rect, in Matrix3x2 transform) => thing switch
    {
        BoxStyle style => rect.Inflated(new Vector2(style.ShadowDrop)).Transformed(transform),
        SKTextBlob glyphs => new Rect(rect.Min + new Vector2(glyphs.Bounds.Left, glyphs.Bounds.Top), new Vector2(glyphs.Bounds.Width, glyphs.Bounds.Height))
            .Inflated(rect.Size).Transformed(transform),
        _ => rect.Transformed(transform),
    };

    // A clip's mark spoils no pixels of its own.
    private static void Widen(ChangedAreas areas, Signature signature, int index)
    {
        if (signature.things[index] is not null)
            areas.Add(signature.reaches[index]);
    }

    // Whether the marks of clips among the things from start to each end are the same, one for one and in order.
    private bool SameClips(Signature other, int start, int end, int otherEnd)
    {
        for (var (i, j) = (start, start); ; i++, j++)
        {
            while (i < end && things[i] is not null)
                i++;
            while (j < otherEnd && other.things[j] is not null)
                j++;
            if (i == end || j == otherEnd)
                return i == end && j == otherEnd;
            if (!SameAt(i, other, j))
                return false;
        }
    }

    private bool SameAt(int index, Signature other, int otherIndex) => SameRun(index, other, otherIndex, 1);

    private void Add(float a, float b, float c, float d)
    {
        numbers.Add(a);
        numbers.Add(b);
        numbers.Add(c);
        numbers.Add(d);
    }
}
