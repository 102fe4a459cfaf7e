namespace SixRealms.Dev;

/// <summary>What a virtual X server shows, read from the file in which it keeps its screen.</summary>
public sealed class ScreenFile(string folder, int width, int height)
{
    private const string FileName = "Xvfb_screen0";

    // Channels differ by more than this where the screen plainly shows something else.
    private const int Tolerance = 32;

    public int Width => width;
    public int Height => height;

    /// <summary>The server's options that make it keep its screen in the folder.</summary>
    public string[] ServerOptions => ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder];

    /// <summary>Red, green, blue and a spare byte for each pixel, as the windowless game draws.</summary>
    public byte[] Shown()
    {
        // A header, the colour map, and then blue, green, red and a spare byte for each pixel.
        var file = File.ReadAllBytes(Path.Combine(folder, FileName));
        var shown = file[^(4 * width * height)..];
        for (var i = 0; i < shown.Length; i += 4)
            (shown[i], shown[i + 2]) = (shown[i + 2], shown[i]);
        return shown;
    }

    /// <summary>The share of the screen, or of a part of it in all its pixels, that is plainly not what a picture of the whole screen shows.</summary>
    /// <param name="expected">Red, green, blue and alpha for each pixel, as the windowless game draws.</param>
    public Func<double> DifferenceFrom(ReadOnlySpan<byte> expected, Rect? part = null)
    {
        var copy = expected.ToArray();
        var pixels = Pixels(part).ToArray();
        return () =>
        {
            var shown = Shown();
            return pixels.Average(i => Enumerable.Range(0, 3).Any(channel => Math.Abs(copy[i + channel] - shown[i + channel]) > Tolerance) ? 1 : 0);
        };
    }

    /// <summary>The grey levels of a part of the screen, or of a picture of the whole screen, from 0 to 1, by row and column.</summary>
    /// <param name="canvasPart">The part.</param>
    /// <param name="picture">Red, green, blue and alpha for each pixel, as the windowless game draws; what the screen shows if empty.</param>
    public float[,] Grey(Rect canvasPart, ReadOnlySpan<byte> picture = default)
    {
        var shown = picture.IsEmpty ? Shown() : picture;
        var (min, max) = Bounds(canvasPart);
        var grey = new float[max.Y - min.Y, max.X - min.X];
        for (var y = 0; y < grey.GetLength(0); y++)
        {
            for (var x = 0; x < grey.GetLength(1); x++)
            {
                var i = 4 * ((min.Y + y) * width + min.X + x);
                grey[y, x] = (0.3f * shown[i] + 0.59f * shown[i + 1] + 0.11f * shown[i + 2]) / 255;
            }
        }
        return grey;
    }

    /// <summary>Copies the screen as a picture in the X window dump format.</summary>
    public void CopyTo(string path) => File.Copy(Path.Combine(folder, FileName), path, overwrite: true);

    /// <summary>Where a point of the canvas is on the screen, which the window fills.</summary>
    public Vector2 Point(Vector2 canvasPoint) => canvasPoint * width / Canvas.Width;

    // The whole screen in every seventh pixel, or a part of it in all of them.
    private IEnumerable<int> Pixels(Rect? part)
    {
        if (part is not { } canvasPart)
            return Enumerable.Range(0, width * height / 7).Select(i => 28 * i);
        var (min, max) = Bounds(canvasPart);
        return from y in Enumerable.Range(min.Y, max.Y - min.Y) from x in Enumerable.Range(min.X, max.X - min.X) select 4 * (y * width + x);
    }

    // The whole pixels that a part of the canvas covers on the screen.
    private ((int X, int Y) Min, (int X, int Y) Max) Bounds(Rect canvasPart)
    {
        var min = Vector2.Clamp(Point(canvasPart.Min), Vector2.Zero, new Vector2(width, height));
        var max = Vector2.Clamp(Point(canvasPart.Max), min, new Vector2(width, height));
        return (((int)min.X, (int)min.Y), ((int)max.X, (int)max.Y));
    }
}
