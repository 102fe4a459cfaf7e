using SkiaSharp;

namespace SixRealms.Engine;

// A node that keeps its drawing is first walked only to note what it would draw. While that stays the same from frame
// to frame, one image of the whole surface stands in for all of it, which spares the overdraw of a busy backdrop.
internal sealed partial class Painter
{
    private readonly Dictionary<Node, Kept> kept = [];
    private Signature? signature;
    private Vector2 pixels;
    private long frames;

    public void PaintKept(Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        if (signature is not null || gathering)
        {
            node.PaintContent(this, nodeMatrix, nodeTint);
            return;
        }
        if (!kept.TryGetValue(node, out var entry))
            kept[node] = entry = new Kept();
        entry.Frame = frames;

        signature = entry.Next;
        signature.Clear();
        signature.Add(null, view, Matrix3x2.CreateScale(pixels), Color.Clear);
        node.PaintContent(this, nodeMatrix, nodeTint);
        signature = null;
        if (gathering)
            return;

        // A change is drawn as it is, and kept only once it draws the same twice, so that moving and zooming cost no more.
        var same = entry.Next.SameAs(entry.Last);
        (entry.Last, entry.Next) = (entry.Next, entry.Last);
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
    }

    private void Keep(Node node, Kept entry, in Matrix3x2 nodeMatrix, Color nodeTint)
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
        node.PaintContent(this, nodeMatrix, nodeTint);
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

    private sealed class Kept : IDisposable
    {
        public Signature Last { get; set; } = new();
        public Signature Next { get; set; } = new();
        public SKSurface? Surface { get; set; }
        public (int Width, int Height) Size { get; set; }
        public SKImage? Image { get; set; }
        public long Frame { get; set; }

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
    }
}
