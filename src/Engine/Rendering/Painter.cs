using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Draws boxes, pictures and text for the node that is being painted, in that node's space and tint.</summary>
/// <param name="gpu">The context of the surfaces that it paints on, if they are drawn by a graphics card.</param>
/// <param name="rasterBudget">Bytes of rasters kept at the canvas's own size.</param>
internal sealed partial class Painter(GRContext? gpu = null, long rasterBudget = RasterCache.DefaultBudgetBytes) : IDisposable
{
    private const int MostCachedTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters = new(gpu, rasterBudget);
    private readonly Dictionary<(Color Top, Color Bottom), SKShader> gradients = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Stack<Rect> outerViews = [];
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private SKCanvas? target;
    private Rect view;
    private float canvasScale;
    private Matrix3x2 matrix;
    private Color tint;

    // Set in a frame's first walk once a picture lacks its size: the rest of the walk only gathers what else is missing.
    private bool gathering;
    private bool firstWalk;

    public int DroppedRasters => rasters.Dropped;

    private SKCanvas Target => target ?? throw new InvalidOperationException("Nothing is being painted.");

    private Signature Marks => signature ?? throw new InvalidOperationException("Nothing is being noted.");

    public bool Sees(Rect rect, in Matrix3x2 transform) => view.Overlaps(rect.Transformed(transform));

    /// <summary>The part of the node's space that can be seen.</summary>
    public Rect VisibleArea() => Matrix3x2.Invert(matrix, out var inverse) ? view.Transformed(inverse) : default;

    public void PushClip(Rect rect) => PushClip(rect, matrix);

    public void PushClip(Rect rect, in Matrix3x2 transform)
    {
        outerViews.Push(view);
        view = view.Intersection(rect.Transformed(transform));
        Marks.Add(null, view, Matrix3x2.Identity, Color.Clear);
    }

    public void PopClip()
    {
        view = outerViews.Pop();
        Marks.Add(null, view, Matrix3x2.Identity, Color.Clear);
    }

    public void DrawBox(Rect rect, BoxStyle style)
    {
        if (gathering || rect.Size is not { X: > 0, Y: > 0 } || !Sees(rect.Inflated(new Vector2(style.ShadowDrop)), matrix))
            return;
        if (signature is { } marks)
        {
            marks.Add(style, rect, matrix, tint);
            return;
        }
        var scale = Scale(matrix);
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

    /// <summary>Draws a picture through a transform into the node's space.</summary>
    /// <param name="picture">What to draw.</param>
    /// <param name="transform">From the picture's units to the node's.</param>
    /// <param name="restScale">The transform's usual scale, which picks the raster: squashing and stretching make no new one.</param>
    /// <param name="alpha">On top of the node's.</param>
    public void DrawPicture(Picture picture, in Matrix3x2 transform, float restScale, float alpha = 1)
    {
        var whole = transform * matrix;
        var scale = restScale * Scale(matrix);
        if (alpha <= 0 || scale < 0.005f || !Sees(new Rect(Vector2.Zero, picture.Size), whole))
            return;
        if (RasterOf(picture, scale) is { } raster)
            Marks.Add(raster, raster.Area, whole, tint.WithAlpha(alpha * tint.A));
    }

    /// <summary>Fills the glyphs, or with a stroke width draws their outline.</summary>
    public void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Color color, float strokeWidth = 0)
    {
        if (!gathering)
            Marks.Add(glyphs, new Rect(origin, new Vector2(strokeWidth)), matrix, color * tint);
    }

    public bool Sees(Rect rect) => Sees(rect, matrix);

    public void Dispose()
    {
        DisposeKept();
        rasters.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
        foreach (var item in gradients.Values.Concat<IDisposable>(tints.Values))
            item.Dispose();
    }

    // Pixels per unit along the axis that the transform stretches most.
    private static float Scale(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    private void Walk(Stage stage, in Matrix3x2 letterbox)
    {
        PushClip(stage.Root.Bounds, letterbox);
        stage.Root.Paint(this, letterbox, Color.White);
        PopClip();
    }

    private void SetMatrix(in Matrix3x2 m) => Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    // None when the picture is not to be drawn now: it lacks its size, or this walk only gathers what is missing.
    private Raster? RasterOf(Picture picture, float scale)
    {
        var raster = rasters.Get(picture, scale, canvasScale, queue: firstWalk);
        gathering |= firstWalk && raster is null && rasters.HasQueued;
        return gathering ? null : raster;
    }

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
            tints.Clear();
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }
}
