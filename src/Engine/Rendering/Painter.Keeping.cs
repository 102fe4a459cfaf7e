using SkiaSharp;

namespace SixRealms.Engine;

// A node that keeps its drawing is first walked only to note what each node below it would draw. What draws as it did is
// drawn once into an image, which then stands in for all of it; what changed, and whatever must stay in front of that, is
// drawn over the image as it was noted, with the calls that a walk would make. A busy board whose few figures move then
// costs those figures and one image.
internal sealed partial class Painter
{
    private readonly Dictionary<Node, KeptDrawing> kept = [];
    private Signature? signature;
    private Vector2 pixels;
    private long frames;

    // The kept drawing whose nodes are being noted.
    private KeptDrawing? noting;

    /// <summary>Starts drawing a node's own content.</summary>
    public void Begin(Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        (matrix, tint) = (nodeMatrix, nodeTint);
        noting?.Enter(node);
    }

    public void PaintKept(Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        // One kept inside another is drawn by the outer one.
        if (noting is not null)
        {
            node.PaintContent(this, nodeMatrix, nodeTint);
            return;
        }
        var marks = Marks;

        // The frame's own noting marks where the node's drawing lies, and its parts, so that drawing the frame can hand them to the node.
        var entry = KeptFor(node);
        var (slot, start) = (marks.Kept.Count, marks.Count);
        marks.Kept.Add((node, start, start));
        noting = entry;
        entry.BeginNoting(marks);
        node.PaintContent(this, nodeMatrix, nodeTint);
        entry.EndNoting();
        noting = null;
        marks.Kept[slot] = (node, start, marks.Count);
    }

    // Draws a node that keeps its drawing from what the frame noted of it, from start to end.
    private void DrawKept(Node node, Signature frame, int start, int end)
    {
        var entry = KeptFor(node);

        // A frame drawn in several parts comes here once for each: the first sorts, the others draw what it sorted.
        if (entry.SortedIn != frames)
        {
            entry.Take(frame, start, end, view, Matrix3x2.CreateScale(pixels));

            // A change is drawn as it is, and the still part kept only once it stays the same twice, so that moving and zooming cost no more.
            var same = entry.Sort();
            entry.SortedIn = frames;
            if (!same)
                entry.DropImage();
            if (same && entry.Image is null)
                Keep(entry);
        }
        if (entry.Image is null)
        {
            Replay(entry.Noted, entry.All);
            return;
        }
        Target.ResetMatrix();
        Target.DrawImage(entry.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        Replay(entry.Noted, entry.Live);
    }

    // The node's kept drawing, made the first time, and marked as one that this frame uses.
    private KeptDrawing KeptFor(Node node)
    {
        if (!kept.TryGetValue(node, out var entry))
            kept[node] = entry = new KeptDrawing();
        entry.Frame = frames;
        return entry;
    }

    // A drawing that clips is still or live as a whole, so only its still runs, or all of it, hold clips.
    private void Replay(Signature noted, List<(int Start, int Count)> runs)
    {
        foreach (var (start, count) in runs)
        {
            for (var i = start; i < start + count; i++)
                DrawNoted(noted, i);
        }
    }

    // Draws one thing as the walk that noted it would have, in the place, transform and colour noted.
    private void Draw(Signature noted, int index)
    {
        var (thing, rect, transform, color) = noted.At(index);
        switch (thing)
        {
            case BoxStyle style:
                (matrix, tint) = (transform, color);
                DrawBox(rect, style);
                break;
            case Raster raster:
                tint = color;
                SetMatrix(transform);
                Target.DrawImage(raster.Image, raster.Source, ToSkia(raster.Area), Smooth, ImagePaint(1));
                break;
            case SKTextBlob glyphs:
                tint = Color.White;
                SetMatrix(transform);
                Target.DrawText(glyphs, rect.Min.X, rect.Min.Y, Solid(color, rect.Size.X));
                break;
        }
    }

    private void Keep(KeptDrawing entry)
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
        var (outer, part, outerView, outerUnclipped) = (target, drawing, view, unclipped);
        (target, drawing) = (surface.Canvas, view);
        target.Clear(SKColors.Transparent);
        var saved = target.Save();
        target.ClipRect(ToSkia(view));
        unclipped = target.Save();
        Replay(entry.Noted, entry.Still);
        target.RestoreToCount(saved);
        (target, drawing, view, unclipped) = (outer, part, outerView, outerUnclipped);
        entry.Image = surface.Snapshot();
    }

    // Called once a frame has been drawn: what was not drawn in it is let go.
    private void EndKeeping()
    {
        DropUnkept();
        frames++;
    }

    // Lets go of the drawings that this frame's walk has not noted, and gives their images back to the graphics library at
    // once rather than after the seconds that it keeps unused textures.
    private void DropUnkept()
    {
        long letGo = 0;
        foreach (var (node, entry) in kept)
        {
            if (entry.Frame != frames)
            {
                letGo += entry.Surface is null ? 0 : 4L * entry.Size.Width * entry.Size.Height;
                entry.Dispose();
                kept.Remove(node);
            }
        }
        if (letGo > 0 && gpu is { IsAbandoned: false })
            gpu.PurgeUnlockedResources(letGo, preferScratchResources: true);
    }

    private void DisposeKept()
    {
        foreach (var entry in kept.Values)
            entry.Dispose();
        kept.Clear();
    }
}
