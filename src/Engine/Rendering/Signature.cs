using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>What a walk would draw: each thing with its place, transform and colour, and the pixels that it may touch.</summary>
/// <remarks>A thing of none marks where a clip begins or ends, with the view that it leaves.</remarks>
internal sealed partial class Signature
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
    /// Outside the things that differ, both draw the same things in the same order, each under the same view. Things are
    /// paired in order as a diff would pair them, so that one added or taken away spoils only its own pixels, and a clip
    /// that comes, goes or changes spoils only what is drawn under it.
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

        var clip = start - 1;
        while (clip >= 0 && things[clip] is not null)
            clip--;
        var mine = new Pass(this, start, count - end, clip, whole);
        var theirs = new Pass(other, start, otherCount - end, clip, whole);
        Pair(ref mine, ref theirs, into);

        // What both draw alike after the middle, up to the next clip, is drawn under the views that the middle leaves.
        if (mine.View != theirs.View)
        {
            mine.SpoilUpToClip(count, into);
            theirs.SpoilUpToClip(otherCount, into);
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

    private bool SameAt(int index, Signature other, int otherIndex) => SameRun(index, other, otherIndex, 1);

    private void Add(float a, float b, float c, float d)
    {
        numbers.Add(a);
        numbers.Add(b);
        numbers.Add(c);
        numbers.Add(d);
    }
}
