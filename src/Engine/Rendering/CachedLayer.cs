using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>What a node that keeps its drawing drew in the last two frames, node by node, and the image of what did not change.</summary>
/// <remarks>
/// What one node draws itself is one run of items. A node's run that draws as it did in the last frame is unchanged; one that
/// differs is changed, and so is any later one that overlaps a changed one, for it must stay in front of it. The unchanged
/// runs are drawn into one image in their own order and the changed ones over it in theirs: an unchanged run that is drawn
/// after a changed one overlaps none, so that putting it underneath changes no pixel. Within a clip the order would show
/// beyond the overlaps, so a layer with one is unchanged only while the whole of it draws the same.
/// </remarks>
internal sealed class CachedLayer : IDisposable
{
    private readonly List<Rect> changedBounds = [];
    private List<(Node Node, int Start, int Count)> lastNodeRuns = [], nextNodeRuns = [];
    private Dictionary<Node, int> lastIndex = [], nextIndex = [];
    private List<Node> lastUnchanged = [], nextUnchanged = [];
    private DrawList next = new();
    private SKSurface? surface;
    private (int Width, int Height) size;

    // The frame's draw list while its walk records this layer's nodes, which are marked as runs of it until they are taken.
    private DrawList? recording;
    private Node? recordingNode;
    private int recordingFrom;

    /// <summary>What the layer drew in this frame, after a clip marker of the view that it is drawn in.</summary>
    public DrawList Items { get; private set; } = new();

    /// <summary>Runs of the items that are drawn over the image, and of those in it, in order.</summary>
    public List<(int Start, int Count)> Changed { get; } = [];

    public List<(int Start, int Count)> Unchanged { get; } = [];

    /// <summary>All the items, in one run.</summary>
    public List<(int Start, int Count)> All { get; } = [];

    /// <summary>The unchanged runs drawn, once they have drawn the same in two frames running.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>What its surface takes of the graphics card or of memory.</summary>
    public long Bytes => surface is null ? 0 : 4L * size.Width * size.Height;

    /// <summary>The frame's walk records the layer's nodes among the rest of the frame, and marks each node's run where it lies there.</summary>
    public void BeginRecording(DrawList frame)
    {
        nextNodeRuns.Clear();
        nextIndex.Clear();
        (recording, recordingNode) = (frame, null);
    }

    /// <summary>What is recorded from here on is this node's own, until the next one begins.</summary>
    public void Enter(Node node)
    {
        EndNodeRun();
        (recordingNode, recordingFrom) = (node, recording?.Count ?? 0);
    }

    public void EndRecording()
    {
        EndNodeRun();
        recording = null;
    }

    /// <summary>Takes what the frame recorded of the layer, sorts it into changed and unchanged, and draws the unchanged into the
    /// image once they have drawn the same twice, so that moving and zooming cost no more.</summary>
    public void Update(DrawList frame, LayerRun run, Vector2 pixels, GRContext? gpu, FrameDrawer drawer)
    {
        Take(frame, run, Matrix3x2.CreateScale(pixels));
        var same = Sort();
        if (!same)
            DropImage();
        else if (Image is null)
            Redraw(run.View, pixels, gpu, drawer);
    }

    public void Dispose()
    {
        DropImage();
        surface?.Dispose();
        surface = null;
    }

    // Runs that follow one another make one.
    private static void Add(List<(int Start, int Count)> runs, int start, int count)
    {
        if (runs.Count > 0 && runs[^1] is var (last, lastCount) && last + lastCount == start)
            runs[^1] = (last, lastCount + count);
        else
            runs.Add((start, count));
    }

    // The first item is a marker of the view, which holds a transform of the surface's size, so that a new size changes it.
    private void Take(DrawList frame, LayerRun run, in Matrix3x2 surfaceSize)
    {
        next.Clear();
        next.Add(DrawItem.ClipMarker(run.View, surfaceSize));
        next.Append(frame, run.Start, run.End - run.Start);
        for (var i = 0; i < nextNodeRuns.Count; i++)
            nextNodeRuns[i] = nextNodeRuns[i] with { Start = nextNodeRuns[i].Start - run.Start + 1 };
    }

    // Tells whether the unchanged runs are those of the last frame. The view's marker belongs to no node's run.
    private bool Sort()
    {
        Changed.Clear();
        Unchanged.Clear();
        All.Clear();
        nextUnchanged.Clear();
        changedBounds.Clear();
        var clipped = false;
        for (var i = 1; i < next.Count && !clipped; i++)
            clipped = next.IsClip(i, out _);
        var fresh = clipped ? !next.SameAs(Items) : !next.SameRun(0, Items, 0, 1);
        if (next.Count > 1)
            All.Add((1, next.Count - 1));
        foreach (var (node, start, count) in nextNodeRuns)
        {
            var bounds = BoundsOf(start, count);
            if (clipped ? fresh : fresh || !SameAsLast(node, start, count) || OverlapsChanged(bounds))
            {
                Add(Changed, start, count);
                changedBounds.Add(bounds);
            }
            else
            {
                Add(Unchanged, start, count);
                nextUnchanged.Add(node);
            }
        }
        var same = nextUnchanged.Count > 0 && nextUnchanged.SequenceEqual(lastUnchanged, ReferenceEqualityComparer.Instance);
        (Items, next) = (next, Items);
        (lastNodeRuns, nextNodeRuns) = (nextNodeRuns, lastNodeRuns);
        (lastIndex, nextIndex) = (nextIndex, lastIndex);
        (lastUnchanged, nextUnchanged) = (nextUnchanged, lastUnchanged);
        return same;
    }

    private void Redraw(Rect view, Vector2 pixels, GRContext? gpu, FrameDrawer drawer)
    {
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        if (surface is null || size != (width, height))
        {
            surface?.Dispose();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = gpu is { IsAbandoned: false } ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
            size = (width, height);
            if (surface is null)
                return;
        }
        drawer.DrawLayer(surface.Canvas, Items, Unchanged, view);
        Image = surface.Snapshot();
    }

    private void DropImage()
    {
        Image?.Dispose();
        Image = null;
    }

    private void EndNodeRun()
    {
        if (recordingNode is { } node && recording is { } frame && frame.Count > recordingFrom)
        {
            nextIndex[node] = nextNodeRuns.Count;
            nextNodeRuns.Add((node, recordingFrom, frame.Count - recordingFrom));
        }
        recordingNode = null;
    }

    private bool SameAsLast(Node node, int start, int count) =>
        lastIndex.TryGetValue(node, out var index) && lastNodeRuns[index] is var last && last.Count == count
        && next.SameRun(start, Items, last.Start, count);

    private Rect BoundsOf(int start, int count)
    {
        var bounds = next.BoundsAt(start);
        for (var i = start + 1; i < start + count; i++)
            bounds = bounds.Union(next.BoundsAt(i));
        return bounds;
    }

    private bool OverlapsChanged(Rect bounds)
    {
        foreach (var changed in changedBounds)
        {
            if (changed.Overlaps(bounds))
                return true;
        }
        return false;
    }
}
