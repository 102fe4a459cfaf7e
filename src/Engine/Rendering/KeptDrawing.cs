using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>What a node that keeps its drawing drew in the last two frames, node by node, and the image of its still part.</summary>
/// <remarks>
/// What one node draws itself is one part. A part that draws as it did in the last frame is still; one that changed is live, and
/// so is any later part that overlaps a live one, for it must stay in front of it. The still parts are drawn into one image in
/// their own order and the live ones over it in theirs: a still part that is drawn after a live one overlaps none, so that
/// putting it underneath changes no pixel. Within a clip the order would show beyond the overlaps, so a drawing with one is
/// still only while the whole of it draws the same.
/// </remarks>
internal sealed class KeptDrawing : IDisposable
{
    private readonly List<Rect> liveReaches = [];
    private List<(Node Node, int Start, int Count)> lastParts = [], nextParts = [];
    private Dictionary<Node, int> lastIndex = [], nextIndex = [];
    private List<Node> lastStill = [], nextStill = [];
    private Node? noting;
    private int notingFrom;

    // The frame's signature while its walk notes this node's drawing: the parts are marked as runs of it until they are taken.
    private Signature? notes;

    public Signature Last { get; private set; } = new();
    public Signature Next { get; private set; } = new();

    /// <summary>What this frame noted, once sorted.</summary>
    public Signature Noted => Last;

    /// <summary>Runs of what is drawn over the image, and of what is in it, in the order noted.</summary>
    public List<(int Start, int Count)> Live { get; } = [];

    public List<(int Start, int Count)> Still { get; } = [];

    /// <summary>All that was noted, in one run.</summary>
    public List<(int Start, int Count)> All { get; } = [];

    public SKSurface? Surface { get; set; }
    public (int Width, int Height) Size { get; set; }
    public SKImage? Image { get; set; }
    public long Frame { get; set; }

    /// <summary>The frame in which the parts were last sorted.</summary>
    public long SortedIn { get; set; } = -1;

    /// <summary>The frame's walk notes the node's drawing among the rest of the frame, and the node's parts are marked where they lie there.</summary>
    public void BeginNoting(Signature frame)
    {
        nextParts.Clear();
        nextIndex.Clear();
        (notes, noting) = (frame, null);
    }

    /// <summary>What is noted from here on is this node's own, until the next one begins.</summary>
    public void Enter(Node node)
    {
        EndPart();
        (noting, notingFrom) = (node, notes?.Count ?? 0);
    }

    public void EndNoting()
    {
        EndPart();
        notes = null;
    }

    /// <summary>Takes what the frame noted of the node, from a mark of the view that it was drawn in, with its parts.</summary>
    /// <param name="frame">The signature that the node's parts were last marked in.</param>
    /// <param name="start">Where the node's drawing begins there.</param>
    /// <param name="end">Where it ends.</param>
    /// <param name="view">The view that the node is drawn in, marked first.</param>
    /// <param name="surface">A transform that holds the size of the surface, marked with the view.</param>
    public void Take(Signature frame, int start, int end, Rect view, in Matrix3x2 surface)
    {
        Next.Clear();
        Next.Add(null, view, surface, Color.Clear);
        Next.Append(frame, start, end - start);
        for (var i = 0; i < nextParts.Count; i++)
            nextParts[i] = nextParts[i] with { Start = nextParts[i].Start - start + 1 };
    }

    /// <summary>Sorts the parts into still and live, and tells whether the still ones are those of the last frame.</summary>
    /// <remarks>The first thing noted is the view, which belongs to no part.</remarks>
    public bool Sort()
    {
        Live.Clear();
        Still.Clear();
        All.Clear();
        nextStill.Clear();
        liveReaches.Clear();
        var clipped = false;
        for (var i = 1; i < Next.Count && !clipped; i++)
            clipped = Next.IsClip(i);
        var fresh = clipped ? !Next.SameAs(Last) : !Next.SameRun(0, Last, 0, 1);
        if (Next.Count > 1)
            All.Add((1, Next.Count - 1));
        foreach (var (node, start, count) in nextParts)
        {
            var reach = ReachOf(start, count);
            if (clipped ? fresh : fresh || !SameAsLast(node, start, count) || OverlapsLive(reach))
            {
                Add(Live, start, count);
                liveReaches.Add(reach);
            }
            else
            {
                Add(Still, start, count);
                nextStill.Add(node);
            }
        }
        var same = nextStill.Count > 0 && nextStill.SequenceEqual(lastStill, ReferenceEqualityComparer.Instance);
        (Last, Next) = (Next, Last);
        (lastParts, nextParts) = (nextParts, lastParts);
        (lastIndex, nextIndex) = (nextIndex, lastIndex);
        (lastStill, nextStill) = (nextStill, lastStill);
        return same;
    }

    public void DropImage()
    {
        Image?.Dispose();
        Image = null;
    }

    public void Dispose()
    {
        DropImage();
        Surface?.Dispose();
        Surface = null;
    }

    // Parts that follow one another make one run.
    private static void Add(List<(int Start, int Count)> runs, int start, int count)
    {
        if (runs.Count > 0 && runs[^1] is var (last, lastCount) && last + lastCount == start)
            runs[^1] = (last, lastCount + count);
        else
            runs.Add((start, count));
    }

    private void EndPart()
    {
        if (noting is { } node && notes is { } frame && frame.Count > notingFrom)
        {
            nextIndex[node] = nextParts.Count;
            nextParts.Add((node, notingFrom, frame.Count - notingFrom));
        }
        noting = null;
    }

    private bool SameAsLast(Node node, int start, int count) =>
        lastIndex.TryGetValue(node, out var index) && lastParts[index] is var last && last.Count == count && Next.SameRun(start, Last, last.Start, count);

    private Rect ReachOf(int start, int count)
    {
        var reach = Next.ReachAt(start);
        for (var i = start + 1; i < start + count; i++)
            reach = reach.Union(Next.ReachAt(i));
        return reach;
    }

    private bool OverlapsLive(Rect reach)
    {
        foreach (var live in liveReaches)
        {
            if (live.Overlaps(reach))
                return true;
        }
        return false;
    }
}
