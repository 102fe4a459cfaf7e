namespace SixRealms.Dev;

/// <summary>What a virtual X server shows, read from the file in which it keeps its screen.</summary>
public sealed class ScreenFile(string folder, int width, int height)
{
    // Channels differ by more than this where the screen plainly shows something else.
    private const int Tolerance = 32;

    private const string FileName = "Xvfb_screen0";

    public int Width => width;
    public int Height => height;

    /// <summary>The server's options that make it keep its screen in the folder.</summary>
    public string[] ServerOptions => ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder];

    /// <summary>The share of a part of the screen, in its pixels, that is plainly not what a picture of the whole screen shows.</summary>
    /// <param name="expected">Red, green, blue and alpha for each pixel, as the windowless game draws.</param>
    public Func<double> DifferenceFrom(ReadOnlySpan<byte> expected, Rect? part = null)
    {
        var copy = expected.ToArray();
        var pixels = Pixels(part).ToArray();
        return () =>
        {
            // A header, the colour map, and then blue, green, red and a spare byte for each pixel.
            var file = File.ReadAllBytes(Path.Combine(folder, FileName));
            var shown = file.AsSpan(file.Length - copy.Length);
            var different = 0;
            foreach (var i in pixels)
                different += Math.Abs(copy[i] - shown[i + 2]) > Tolerance || Math.Abs(copy[i + 1] - shown[i + 1]) > Tolerance
                    || Math.Abs(copy[i + 2] - shown[i]) > Tolerance ? 1 : 0;
            return (double)different / pixels.Length;
        };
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
        var (min, max) = (Vector2.Max(Point(canvasPart.Min), Vector2.Zero), Vector2.Min(Point(canvasPart.Max), new Vector2(width, height)));
        return from y in Enumerable.Range((int)min.Y, Math.Max(0, (int)max.Y - (int)min.Y))
               from x in Enumerable.Range((int)min.X, Math.Max(0, (int)max.X - (int)min.X))
               select 4 * (y * width + x);
    }
}
