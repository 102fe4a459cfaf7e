namespace SixRealms.Dev;

/// <summary>
/// Lines along the edges of a tiled picture: where its tiles meet, a row or column of pixels that stands out from the pixels on
/// either side of it, all along the edge, as no line through the middle of a tile does.
/// </summary>
public static class Seams
{
    /// <summary>A pixel this much lighter or darker than both of its neighbours, in levels of grey out of 255, stands out.</summary>
    private const float StandsOut = 10;

    /// <summary>A line whose pixels stand out this much more often than those through the middles of the tiles is a seam.</summary>
    private const double Often = 0.25;

    /// <summary>The edges of every tiled picture on screen where a line stands out, in a picture of the screen of this size.</summary>
    /// <param name="stage">Whose visible tiled pictures are looked at.</param>
    /// <param name="pixels">Red, green, blue and a fourth byte for each pixel, rows top first.</param>
    /// <param name="width">Of the picture, in pixels.</param>
    /// <param name="height">Of the picture, in pixels.</param>
    public static List<string> Find(Stage stage, ReadOnlySpan<byte> pixels, int width, int height)
    {
        var found = new List<string>();
        var grey = Grey(pixels, width, height);
        var perCanvas = width / Canvas.Width;
        foreach (var image in stage.Pointer.VisibleNodes().OfType<Image>().Where(image => image is { Fit: ImageFit.Tile, Picture: not null }))
        {
            var origin = image.ToCanvas(image.Bounds.Min) * perCanvas;
            var step = (image.ToCanvas(image.Bounds.Min + image.Picture!.Size) * perCanvas) - origin;
            var shown = image.CanvasBounds;
            var (from, to) = (Vector2.Max(shown.Min * perCanvas, Vector2.Zero), Vector2.Min(shown.Max * perCanvas, new Vector2(width, height)));
            if (step.X < 8 || step.Y < 8)
                continue;
            foreach (var x in Edges(origin.X, step.X, from.X, to.X))
            {
                if (StandsOutAt(grey, x, step.X, (int)from.Y, (int)to.Y, across: true))
                    found.Add($"a seam down the {image.Name} ground at x = {x:0.#}");
            }
            foreach (var y in Edges(origin.Y, step.Y, from.Y, to.Y))
            {
                if (StandsOutAt(grey, y, step.Y, (int)from.X, (int)to.X, across: false))
                    found.Add($"a seam across the {image.Name} ground at y = {y:0.#}");
            }
        }
        return found;
    }

    /// <summary>Where the tiles meet within the span, far enough inside it for the pixels on either side to be looked at.</summary>
    private static IEnumerable<float> Edges(float origin, float step, float from, float to)
    {
        var first = origin + MathF.Ceiling((from + 4 - origin) / step) * step;
        for (var edge = first; edge < to - 4; edge += step)
            yield return edge;
    }

    /// <summary>The line at the edge stands out along much more of its length than the line through the middle of the tiles beside it.</summary>
    private static bool StandsOutAt(float[,] grey, float edge, float step, int from, int to, bool across)
    {
        var length = grey.GetLength(across ? 1 : 0);
        var middle = Math.Clamp(edge + step / 2 < length - 4 ? edge + step / 2 : edge - step / 2, 4, length - 4);
        return Share(grey, edge, from, to, across) > Share(grey, middle, from, to, across) + Often;
    }

    /// <summary>How much of the line near this place stands out from the pixels just beyond it on either side.</summary>
    /// <remarks>An edge that falls between pixels may mark the pixel on either side of it, so both are looked at.</remarks>
    private static double Share(float[,] grey, float place, int from, int to, bool across)
    {
        var at = (int)MathF.Floor(place);
        var (count, marked) = (0, 0);
        for (var along = from; along < to; along++)
        {
            float Pixel(int offset) => across ? grey[along, at + offset] : grey[at + offset, along];
            var (before, after) = (Pixel(-3), Pixel(2));
            var (low, high) = (Math.Min(before, after), Math.Max(before, after));
            var stands = false;
            for (var offset = -1; offset <= 0; offset++)
                stands |= Pixel(offset) < low - StandsOut || Pixel(offset) > high + StandsOut;
            (count, marked) = (count + 1, marked + (stands ? 1 : 0));
        }
        return count == 0 ? 0 : (double)marked / count;
    }

    private static float[,] Grey(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var grey = new float[height, width];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = 4 * ((y * width) + x);
                grey[y, x] = (0.3f * pixels[i]) + (0.59f * pixels[i + 1]) + (0.11f * pixels[i + 2]);
            }
        }
        return grey;
    }
}
