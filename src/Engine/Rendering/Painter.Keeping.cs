using SkiaSharp;

namespace SixRealms.Engine;

// A node that keeps its drawing is first walked only to note what each node below it would draw. What draws as it did is
// drawn once into an image, which then stands in for all of it; what changed, and whatever must stay in front of that, is
// drawn over the image node by node. That spares the overdraw of a busy board whose few moving figures cost only their own.
internal sealed partial class Painter
{
    private readonly Dictionary<Node, KeptDrawing> kept = [];
    private Signature? signature;
    private Vector2 pixels;
    private long frames;

    // The kept drawing whose nodes are being noted, and the nodes that alone draw themselves in a walk over part of one.
    private KeptDrawing? noting;
    private HashSet<Node>? drawing;

    /// <summary>Starts drawing a node's own content, and tells whether it is to be drawn in this walk.</summary>
    public bool Begin(Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        (matrix, tint) = (nodeMatrix, nodeTint);
        noting?.Enter(node);
        return drawing?.Contains(node) ?? true;
    }

    public void PaintKept(Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        if (signature is not null || gathering || drawing is not null)
        {
            node.PaintContent(this, nodeMatrix, nodeTint);
            return;
        }
        if (!kept.TryGetValue(node, out var entry))
            kept[node] = entry = new KeptDrawing();
        entry.Frame = frames;

        (signature, noting) = (entry.Next, entry);
        entry.BeginNoting();
        signature.Add(null, view, Matrix3x2.CreateScale(pixels), Color.Clear);
        node.PaintContent(this, nodeMatrix, nodeTint);
        (signature, noting) = (null, null);
        if (gathering)
            return;

        // A change is drawn as it is, and the still part kept only once it stays the same twice, so that moving and zooming cost no more.
        var same = entry.Sort();
        if (!same)
            entry.DropImage();
        if (same && entry.Image is null)
            Keep(node, entry, nodeMatrix, nodeTint);
        if (entry.Image is null)
        {
            node.PaintContent(this, nodeMatrix, nodeTint);
            return;
        }
        Target.ResetMatrix();
        Target.DrawImage(entry.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        if (entry.Live.Count > 0)
            PaintOnly(entry.Live, node, nodeMatrix, nodeTint);
    }

    private void PaintOnly(HashSet<Node> nodes, Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        drawing = nodes;
        node.PaintContent(this, nodeMatrix, nodeTint);
        drawing = null;
    }

    private void Keep(Node node, KeptDrawing entry, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        if (entry.Surface is not { } surface || entry.Size != (width, height))
        {
            entry.Surface?.Dispose();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            entry.Surface = surface = (gpu is { IsAbandoned: false } ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info))!;
            entry.Size = (width, height);
            if (surface is null)
                return;
        }
        var outer = target;
        target = surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.Save();
        target.ClipRect(ToSkia(view));
        PaintOnly(entry.Still, node, nodeMatrix, nodeTint);
        target.Restore();
        target = outer;
        entry.Image = surface.Snapshot();
    }

    // Called once a frame has been drawn: what was not drawn in it is let go.
    private void EndKeeping()
    {
        foreach (var (node, entry) in kept)
        {
            if (entry.Frame != frames)
            {
                entry.Dispose();
                kept.Remove(node);
            }
        }
        frames++;
    }

    private void DisposeKept()
    {
        foreach (var entry in kept.Values)
            entry.Dispose();
        kept.Clear();
    }
}
