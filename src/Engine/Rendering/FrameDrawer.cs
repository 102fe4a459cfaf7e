using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Draws a frame's draw list onto a canvas, within each of its dirty rectangles.</summary>
/// <param name="gpu">The context of the canvases that it draws on, if they are drawn by a graphics card.</param>
internal sealed partial class FrameDrawer(RasterCache rasters, GRContext? gpu) : IDisposable
{
    private const int MostCachedTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private SKCanvas? target;
    private float canvasScale;
    private Matrix3x2 matrix;
    private Color tint;

    // The dirty rectangle being drawn now: an item that lies outside it is not drawn.
    private Rect drawing;

    // The count of the canvas's saved states at which only the dirty rectangle's own clip holds.
    private int unclipped;

    private SKCanvas Target => target ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Draws each dirty rectangle whole within its clip, so that rectangles that overlap are simply drawn twice.</summary>
    /// <remarks>Only the items whose bounds reach into a rectangle are drawn in it, and a cached layer from its image.</remarks>
    public void Draw(SKCanvas canvas, DrawList frame, IReadOnlyList<Rect> dirty, float scaleOfCanvas)
    {
        (target, canvasScale) = (canvas, scaleOfCanvas);
        foreach (var rect in dirty)
        {
            drawing = rect;
            var outside = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect.ToSkia());
            canvas.Clear(SKColors.Black);
            unclipped = canvas.Save();
            DrawItems(frame);
            canvas.RestoreToCount(outside);
        }
        target = null;
    }

    /// <summary>Draws these runs of a cached layer's items, clipped to its view, onto a clear canvas of its own.</summary>
    public void DrawLayer(SKCanvas canvas, DrawList items, List<(int Start, int Count)> runs, Rect view)
    {
        var (outer, outerDrawing, outerUnclipped) = (target, drawing, unclipped);
        (target, drawing) = (canvas, view);
        canvas.Clear(SKColors.Transparent);
        var saved = canvas.Save();
        canvas.ClipRect(view.ToSkia());
        unclipped = canvas.Save();
        DrawRuns(items, runs);
        canvas.RestoreToCount(saved);
        (target, drawing, unclipped) = (outer, outerDrawing, outerUnclipped);
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        foreach (var item in tints.Values.Concat<IDisposable>(gradients.Values))
            item.Dispose();
    }

    private void DrawItems(DrawList frame)
    {
        var layer = 0;
        for (var i = 0; i < frame.Count; i++)
        {
            if (layer < frame.Layers.Count && frame.Layers[layer].Start == i)
            {
                var run = frame.Layers[layer++];
                DrawLayer(run.Layer);
                i = run.End - 1;
            }
            else
            {
                DrawItem(frame, i);
            }
        }
    }

    // A layer that clips is changed or unchanged as a whole, so only its unchanged runs, or all of it, hold clip markers.
    private void DrawLayer(CachedLayer layer)
    {
        if (layer.Image is null)
        {
            DrawRuns(layer.Items, layer.All);
            return;
        }
        Target.ResetMatrix();
        Target.DrawImage(layer.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        DrawRuns(layer.Items, layer.Changed);
    }

    private void DrawRuns(DrawList items, List<(int Start, int Count)> runs)
    {
        foreach (var (start, count) in runs)
        {
            for (var i = start; i < start + count; i++)
                DrawItem(items, i);
        }
    }

    // Sets a clip as its marker holds it, or draws an item whose bounds reach into the dirty rectangle.
    private void DrawItem(DrawList list, int index)
    {
        if (list.IsClip(index, out var view))
        {
            // A marker holds the view that it leaves, which is all the clips around it at once.
            Target.RestoreToCount(unclipped);
            Target.Save();
            Target.ResetMatrix();
            Target.ClipRect(view.ToSkia());
        }
        else if (drawing.Overlaps(list.BoundsAt(index)))
        {
            Draw(list[index]);
        }
    }

    private void Draw(in DrawItem item)
    {
        switch (item.Content)
        {
            case BoxStyle style:
                (matrix, tint) = (item.Transform, item.Color);
                DrawBox(item.Rect, style);
                break;
            case Raster raster:
                tint = item.Color;
                Target.SetMatrix(item.Transform.ToSkia());
                Target.DrawImage(raster.Image, raster.Source, raster.Area.ToSkia(), Smooth, ImagePaint(1));
                break;
            case SKTextBlob glyphs:
                tint = Color.White;
                Target.SetMatrix(item.Transform.ToSkia());
                Target.DrawText(glyphs, item.Rect.Min.X, item.Rect.Min.Y, Solid(item.Color, item.Rect.Size.X));
                break;
        }
    }

    private void DrawBox(Rect rect, BoxStyle style)
    {
        var scale = matrix.Scale();
        if (!DrawsInPieces(rect, style, scale))
        {
            SetMatrix(matrix);
            DrawShapes(rect, style, withShadow: true);
            return;
        }
        if (style.ShadowDrop > 0 && style.Shadow.A > 0)
            DrawPieces(rect.Moved(new Vector2(0, style.ShadowDrop)), ShadowOf(style), scale);
        DrawPieces(rect, style, scale);
    }

    private void SetMatrix(in Matrix3x2 m) => Target.SetMatrix(m.ToSkia());

    private SKPaint ImagePaint(float alpha)
    {
        imagePaint.Color = Color.White.WithAlpha(alpha * tint.A).ToSkia();
        imagePaint.ColorFilter = TintFilter();
        return imagePaint;
    }

    private SKPaint Solid(Color color, float strokeWidth)
    {
        shapePaint.Color = (color * tint).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    private SKColorFilter? TintFilter()
    {
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White)
            return null;
        if (tints.Count > MostCachedTints)
        {
            imagePaint.ColorFilter = null;
            foreach (var filter in tints.Values)
                filter.Dispose();
            tints.Clear();
        }
        if (!tints.TryGetValue(color, out var made))
            tints[color] = made = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return made;
    }
}
