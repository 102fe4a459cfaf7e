using SkiaSharp;

namespace SixRealms.Engine;

// A software renderer shades a rounded box's edges at great cost, so a box is drawn as nine pieces of a small picture
// of it, made once for each look and size: its corners as they are, its edges and middle stretched. The pieces share
// a texture with the other small pictures, so they are drawn together with them. An oval does not stretch so: through
// OpenGL it is drawn as one picture of it at its own size, and in memory as it is, which costs less there than a picture.
// Through OpenGL a turned box costs less as one picture of it than as nine pieces, and an upright one more, so a turned box
// that has kept its size for some frames is drawn as one picture too, while one that grows, shrinks or is zoomed stays in
// pieces rather than make a picture of each size.
internal sealed partial class FrameDrawer
{
    private const int MostPatches = 1024;
    private const int MostSizesSeen = 4096;
    private const int MostGradients = 256;
    private const int MostShadows = 256;

    // Frames drawn since a box's look and size was first drawn before it is pictured whole. A zoom passes through each of
    // its steps in fewer.
    private const int SteadyFrames = 10;

    // A large box is drawn whole: there are few of them, and stretching pixels over a large area costs more than shading it.
    private const float LargestPieces = 200;

    // Each patch with the frame in which it was last drawn.
    private readonly Dictionary<(BoxStyle Style, float Radius, float Scale, Vector2 Inner), (Picture Patch, long Drawn)> patches = [];
    private readonly Dictionary<BoxStyle, BoxStyle> shadows = [];
    private readonly Dictionary<(Color Top, Color Bottom), SKShader> gradients = [];

    // The frame in which each box's look and size in whole pixels was first drawn.
    private readonly Dictionary<(BoxStyle Style, float Radius, float Scale, Vector2 Inner), long> sizesSeen = [];

    private bool DrawsInPieces(Rect rect, BoxStyle style, float scale) =>
        (!style.Oval || gpu is not null) && scale >= 0.005f && Math.Max(rect.Size.X, rect.Size.Y) * scale <= LargestPieces;

    private void DrawPieces(Rect rect, BoxStyle style, float scale)
    {
        var stepped = RasterCache.Step(scale, canvasScale);
        if (style.Oval)
        {
            DrawOval(rect, style, stepped);
            return;
        }
        var pixel = 1 / stepped;

        // Rounded down to whole pixels, so that a box that grows or shrinks makes few pictures.
        var radius = MathF.Floor(Math.Min(style.Radius, Math.Min(rect.Size.X, rect.Size.Y) / 2) * stepped) * pixel;
        if (gpu is not null && (matrix.M12 != 0 || matrix.M21 != 0) && KeepsItsSize(style, radius, stepped, WholePixels(rect.Size, stepped)))
        {
            DrawWhole(rect, style, stepped, radius);
            return;
        }
        var corner = Math.Max(radius, style.BorderWidth) + 2 * pixel;

        // A gradient runs over the whole height, so a box with one is pictured at its own height, rounded to a pixel.
        var height = style.FillBottom is null ? 0 : Math.Max(1, MathF.Round(rect.Size.Y * stepped)) * pixel;
        var patch = Patch(style, radius, stepped, new Vector2(2 * corner + 2 * pixel, height > 0 ? height : 2 * corner + 2 * pixel));
        if (RasterOfPatch(patch, stepped) is not { } raster)
            return;
        SetMatrix(matrix);
        var paint = ImagePaint(1);

        // Edges of the pieces in the picture and on the box; the outermost lie a pixel outside it, where its edge fades.
        var inner = patch.Size - new Vector2(2 * pixel);
        var ends = new Vector2(Math.Min(corner, rect.Size.X / 2), height > 0 ? inner.Y / 2 : Math.Min(corner, rect.Size.Y / 2));
        Span<float> fromX = [0, pixel + ends.X, pixel + inner.X - ends.X, patch.Size.X];
        Span<float> fromY = [0, pixel + ends.Y, pixel + inner.Y - ends.Y, patch.Size.Y];
        var onEnds = new Vector2(ends.X, height > 0 ? rect.Size.Y / 2 : ends.Y);
        Span<float> toX = [rect.Min.X - pixel, rect.Min.X + onEnds.X, rect.Max.X - onEnds.X, rect.Max.X + pixel];
        Span<float> toY = [rect.Min.Y - pixel, rect.Min.Y + onEnds.Y, rect.Max.Y - onEnds.Y, rect.Max.Y + pixel];
        var source = raster.Source;
        var perUnit = new Vector2(source.Width / raster.Area.Size.X, source.Height / raster.Area.Size.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (toX[column + 1] - toX[column] <= 0 || toY[row + 1] - toY[row] <= 0)
                    continue;
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);

                var from = new SKRect(source.Left + fromX[column] * perUnit.X, source.Top + fromY[row] * perUnit.Y,
                    source.Left + fromX[column + 1] * perUnit.X, source.Top + fromY[row + 1] * perUnit.Y);
                Target.DrawImage(raster.Image, from, to, Smooth, paint);
            }
        }
    }

    private void DrawOval(Rect rect, BoxStyle style, float scale) => DrawWhole(rect, style, scale, 0);

    // Pictured at its size rounded to whole pixels, so that a box that grows or shrinks makes few pictures, and drawn
    // stretched to the size that it has.
    private void DrawWhole(Rect rect, BoxStyle style, float scale, float radius)
    {
        var inner = WholePixels(rect.Size, scale);
        var patch = Patch(style, radius, scale, inner);
        if (RasterOfPatch(patch, scale) is not { } raster)
            return;
        SetMatrix(matrix);
        var pixel = 1 / scale;

        // The picture holds the box a pixel in from each edge, where its edge fades.
        var stretch = rect.Size / inner;
        var area = raster.Area;
        var to = new Rect(rect.Min + (area.Min - new Vector2(pixel)) * stretch, area.Size * stretch);
        Target.DrawImage(raster.Image, raster.Source, to.ToSkia(), Smooth, ImagePaint(1));
    }

    private static Vector2 WholePixels(Vector2 size, float scale) =>
        Vector2.Max(Vector2.One, new Vector2(MathF.Round(size.X * scale), MathF.Round(size.Y * scale))) / scale;

    // Whether a box of this look and size was first drawn some frames ago.
    private bool KeepsItsSize(BoxStyle style, float radius, float scale, Vector2 inner)
    {
        var key = (style, radius, scale, inner);
        if (sizesSeen.TryGetValue(key, out var first))
            return rasters.Frame - first >= SteadyFrames;
        if (sizesSeen.Count >= MostSizesSeen)
            sizesSeen.Clear();
        sizesSeen[key] = rasters.Frame;
        return false;
    }

    // A patch is wanted only while drawing, after the frame was recorded, so it is made at once: it is small.
    private Raster? RasterOfPatch(Picture patch, float scale) => rasters.Get(patch, scale, canvasScale);

    // A box drawn as it is, in the present space.
    private void DrawShapes(Rect rect, BoxStyle style, bool withShadow)
    {
        var radius = style.Oval ? rect.Size / 2 : new Vector2(Math.Min(style.Radius, Math.Min(rect.Size.X, rect.Size.Y) / 2));
        if (withShadow && style.ShadowDrop > 0)
            DrawRounded(rect.Moved(new Vector2(0, style.ShadowDrop)), radius, style.Shadow);

        // The fill ends in the middle of the border, so that it does not fringe the outer edge.
        var inset = new Vector2(style.BorderWidth / 2);
        (rect, radius) = (rect.Inflated(-inset), Vector2.Max(radius - inset, Vector2.Zero));
        if (style.FillBottom is { } bottom)
            DrawGradient(rect, radius, style.Fill, bottom);
        else
            DrawRounded(rect, radius, style.Fill);
        if (style.BorderWidth > 0)
            DrawRounded(rect, radius, style.Border, style.BorderWidth);
    }

    private void DrawRounded(Rect rect, Vector2 radius, Color color, float strokeWidth = 0)
    {
        if (color.A > 0)
            Target.DrawRoundRect(rect.ToSkia(), radius.X, radius.Y, Solid(color, strokeWidth));
    }

    // Drawn in a space in which the box is one unit tall, so that boxes of every height share a shader.
    private void DrawGradient(Rect rect, Vector2 radius, Color top, Color bottom)
    {
        if (gradients.Count >= MostGradients)
        {
            foreach (var made in gradients.Values)
                made.Dispose();
            gradients.Clear();
        }
        if (!gradients.TryGetValue((top, bottom), out var shader))
            gradients[(top, bottom)] = shader = SKShader.CreateLinearGradient(
                default, new SKPoint(0, 1), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        var height = rect.Size.Y;
        SetMatrix(Matrix3x2.CreateScale(height) * Matrix3x2.CreateTranslation(rect.Min) * matrix);
        var paint = Solid(Color.White, 0);
        (paint.Shader, paint.ColorFilter) = (shader, TintFilter());
        Target.DrawRoundRect(SKRect.Create(rect.Size.X / height, 1), radius.X / height, radius.Y / height, paint);
        (paint.Shader, paint.ColorFilter) = (null, null);
        SetMatrix(matrix);
    }

    // The box's fill and border, without its shadow, a pixel in from each edge of a picture of this size.
    private Picture Patch(BoxStyle style, float radius, float scale, Vector2 inner)
    {
        var key = (style, radius, scale, inner);
        if (patches.TryGetValue(key, out var known))
        {
            patches[key] = known with { Drawn = rasters.Frame };
            return known.Patch;
        }
        if (patches.Count >= MostPatches)
            ForgetStalestPatches();

        var pixel = 1 / scale;
        var size = inner + new Vector2(2 * pixel);
        using var recorder = new SKPictureRecorder();
        var (outerTarget, outerMatrix, outerTint) = (target, matrix, tint);
        (target, matrix, tint) = (recorder.BeginRecording(SKRect.Create(size.X, size.Y)), Matrix3x2.Identity, Color.White);
        SetMatrix(matrix);
        DrawShapes(new Rect(new Vector2(pixel), inner), style with { Radius = radius }, withShadow: false);
        (target, matrix, tint) = (outerTarget, outerMatrix, outerTint);
        var patch = Picture.FromShapes(recorder.EndRecording(), size);
        patches[key] = (patch, rasters.Frame);
        return patch;
    }

    // The quarter that has gone undrawn longest goes, with its rasters, so that a zoom through many sizes keeps few.
    private void ForgetStalestPatches()
    {
        foreach (var (key, (patch, _)) in patches.OrderBy(entry => entry.Value.Drawn).Take(MostPatches / 4).ToList())
        {
            patches.Remove(key);
            rasters.Forget(patch);
            patch.Shapes?.Dispose();
        }
    }

    /// <summary>How many boxes' looks and sizes are kept as patches.</summary>
    public int Patches => patches.Count;

    private BoxStyle ShadowOf(BoxStyle style)
    {
        if (shadows.Count >= MostShadows)
            shadows.Clear();
        if (!shadows.TryGetValue(style, out var shadow))
            shadows[style] = shadow = new BoxStyle(style.Shadow, style.Radius) { Oval = style.Oval };
        return shadow;
    }
}
