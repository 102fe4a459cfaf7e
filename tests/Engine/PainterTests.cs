/*
 * Builds small scenes of solid pictures and boxes on a windowless host and compares the colours at
 * six fixed points with what the stacking order demands. The constructor writes a green and a blue
 * SVG file into a temporary folder and gives the host a store that reads from it. Each test fills
 * the host's root and calls Colours, which draws anew at every call, so that repeated calls set a
 * first frame against later ones.
 */
namespace SixRealms.Tests;

/// <summary>A frame in which pictures are first shown looks as every later one does.</summary>
public sealed class PainterTests : IDisposable
{
    private const int Red = 0xff0000, Green = 0x00ff00, Blue = 0x0000ff, White = 0xffffff;

    private readonly TemporaryFolder content = new();
    private readonly WindowlessHost host;

    public PainterTests()
    {
        foreach (var (name, colour) in (ReadOnlySpan<(string, string)>)[("green", "#0f0"), ("blue", "#00f")])
        {
            content.Write($"art/{name}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="{colour}"/></svg>
                """);
        }
        // Loading in the foreground has the pictures ready for the first frame, which is the one
        // under test.
        host = new WindowlessHost(options: new() { Resources = new ResourceStore(content.Path, loadsInBackground: false) });
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void NewPicturesAreDrawnInTheirPlaceAmongBoxesAndEachOther()
    {
        var root = host.Stage.Root;
        root.Add(new Box(new BoxStyle(Color.Hex(0xff0000)))).Fill();
        root.Add(new Image("art/green").Sized(600, 600).At(-300, 0));
        root.Add(new Image("art/blue").Sized(600, 600).At(0, 0));
        root.Add(new Image("art/green").Sized(200, 200).At(300, 300));
        root.Add(new Box(new BoxStyle(Color.White))).Sized(100, 100).At(300, 300);

        var first = Colours();

        // At (-200, 0) the large green image, x from -600 to 0, and the blue one, x from -300 to
        // 300, overlap, and the later one wins. (380, 300) is in the small green image but right
        // of the white box, which ends at x 350.
        Assert.Equal([Red, Green, Blue, Blue, Green, White], first);
        Assert.Equal(first, Colours());
    }

    [Fact]
    public void AKeptDrawingShowsWhatItsNodesDrawAndFollowsTheirChanges()
    {
        var root = host.Stage.Root;
        root.Add(new Box(new BoxStyle(Color.Hex(0xff0000)))).Fill();
        var kept = root.Add(new Node { KeepsDrawing = true });
        kept.Add(new Image("art/green").Sized(600, 600).At(-300, 0));
        var blue = kept.Add(new Image("art/blue").Sized(600, 600).At(0, 0));
        root.Add(new Image("art/green").Sized(200, 200).At(300, 300));
        root.Add(new Box(new BoxStyle(Color.White))).Sized(100, 100).At(300, 300);

        // Kept from the second frame on.
        for (var i = 0; i < 3; i++)
            Assert.Equal([Red, Green, Blue, Blue, Green, White], Colours());
        // Without blue, (-200, 0) falls back to the green image under it and (200, -100) to the
        // red ground, so a stale kept drawing would show.
        blue.Visible = false;
        for (var i = 0; i < 3; i++)
            Assert.Equal([Red, Green, Green, Red, Green, White], Colours());
    }

    // Drawn at a tenth of the canvas; the points are canvas pixels from its centre.
    private int[] Colours()
    {
        var pixels = host.Draw(192, 108).Pixels;
        var colours = new List<int>();
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-800, -400), (-500, 0), (-200, 0), (200, -100), (380, 300), (300, 300)])
        {
            // Four bytes a pixel, with the centre at column 96 of row 54: (-200, 0) is pixel 192 *
            // 54 + 76 = 10444, byte 41776.
            var pixel = pixels[(4 * (192 * (54 + y / 10) + 96 + x / 10))..];
            colours.Add(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
        }
        return [.. colours];
    }
}
