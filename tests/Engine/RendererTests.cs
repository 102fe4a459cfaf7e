/*
 * Draws scenes on a windowless host and checks single pixels of the result: the order of pictures
 * and boxes, kept drawings with clips, and the borders, shadows and gradients of boxes. The
 * picture tests draw at a tenth of the canvas and compare the six points that Colours samples. The
 * box tests draw at full size, where one canvas pixel is one pixel of the result, and look up
 * points with Colour. Both count from the centre of the canvas. Scenes are drawn several times
 * where a first frame might differ from later ones.
 */
namespace SixRealms.Tests;

/// <summary>A frame in which pictures are first shown looks as every later one does.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Black = 0x000000, Red = 0xff0000, Green = 0x00ff00, Blue = 0x0000ff, White = 0xffffff;

    private readonly TemporaryFolder content = new();
    private readonly WindowlessHost host;

    public RendererTests()
    {
        foreach (var (name, colour) in (ReadOnlySpan<(string, string)>)[("green", "#0f0"), ("blue", "#00f")])
        {
            content.Write($"art/{name}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="{colour}"/></svg>
                """);
        }
        // With background loading the first frame could lack its pictures, and the tests would
        // depend on timing.
        host = new WindowlessHost(options: new() { Resources = new ResourceStore(content.Path, loadsInBackground: false) });
    }

    public void Dispose()
    {
        // Disposed before the folder, from which its store reads.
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

        // Left to right: ground, green alone, blue over green, blue alone, the small green image
        // beside the white box, and the white box on top of it.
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
        // Changes a node inside the kept drawing after it has been kept, which must make it be
        // drawn anew.
        blue.Visible = false;
        for (var i = 0; i < 3; i++)
            Assert.Equal([Red, Green, Green, Red, Green, White], Colours());
    }

    [Fact]
    public void AKeptDrawingKeepsTheClipsWithinIt()
    {
        // One step of red away from the ground's colour: enough to count as a change, and easy to
        // fold back into Red when comparing.
        const int AlmostRed = 0xfe0000;
        var root = host.Stage.Root;
        var ground = root.Add(new Box(new BoxStyle(Color.Hex(Red)))).Fill();
        var kept = root.Add(new Node { KeepsDrawing = true }).Fill();
        // The clip spans x -400 to 0 and y -200 to 200, while the image in it would reach from
        // -800 to 400 and from -600 to 600. Of the six points just (-200, 0) may be green; a lost
        // clip would turn others green as well.
        kept.Add(new Node { Clips = true }.Sized(400, 400).At(-200, 0)).Add(new Image("art/green").Sized(1200, 1200));

        // The ground changes in every frame, so that the kept image is drawn over it once made.
        for (var i = 0; i < 4; i++)
        {
            ground.Style = new BoxStyle(Color.Hex(i % 2 == 0 ? Red : AlmostRed));
            Assert.Equal([Red, Red, Green, Red, Red, Red], Colours().Select(colour => colour == AlmostRed ? Red : colour).ToArray());
        }
    }

    // Sizes in canvas pixels: large and small corners, a pill, a thin bar, boxes too small for their radius, and one large.
    [Theory]
    [InlineData(180, 120, 40)]
    [InlineData(180, 120, 8)]
    [InlineData(160, 60, 30)]
    [InlineData(200, 24, 12)]
    [InlineData(30, 30, 40)]
    [InlineData(13, 60, 40)]
    [InlineData(1200, 300, 40)]
    public void ABoxIsFilledToItsRoundedBorderWithoutSeamsAndCastsItsShadow(int width, int height, int radius)
    {
        var root = host.Stage.Root;
        var style = new BoxStyle(Color.Hex(0x0000ff), radius) { Border = Color.Hex(0x00ff00), BorderWidth = 4, Shadow = Color.Hex(0xff0000), ShadowDrop = 8 };
        root.Add(new Box(style)).Sized(width, height).At(0, 0);
        // The first column and row of the box, from the centre. Halves are cut towards zero, so a
        // width of 13 gives -6.
        var (left, top) = (-width / 2, -height / 2);

        // The second frame draws a box of a look and size that has been drawn before.
        for (var frame = 0; frame < 2; frame++)
        {
            var pixels = host.Draw().Pixels.ToArray();
            int At(int x, int y) => Colour(pixels, 1920, 1080, x, y);

            // Along the middle: border, then nothing but fill, then border again.
            Assert.Equal(Green, At(left + 1, 0));
            // Mirrors the check on the left: a width of 180 covers columns -90 to 89, with the
            // border in -90 to -87 and 86 to 89, and this looks at 88.
            Assert.Equal(Green, At(-left - 2, 0));
            // Starts two pixels inside the border of 4, clear of its softened edge. A box 13 wide
            // leaves no columns to check here.
            for (var x = left + 6; x < -left - 6; x += 2)
                Assert.Equal(Blue, At(x, 0));
            for (var y = top + 6; y < -top - 6; y += 2)
                Assert.Equal(Blue, At(0, y));

            // The corner is cut away where it is round; the shadow shows only below.
            if (Math.Min(radius, Math.Min(width, height) / 2) >= 16)
                Assert.Equal(Black, At(left, top));
            // The shadow is the box moved down by 8, so it shows in the 8 rows below the lower
            // edge, and 5 is among them. Above and beside the box it must not show.
            Assert.Equal(Red, At(0, -top + 5));
            Assert.Equal(Black, At(0, top - 4));
            Assert.Equal(Black, At(left - 4, 0));
        }
    }

    [Fact]
    public void AGradientRunsFromTopToBottomOfItsBox()
    {
        var style = new BoxStyle(Color.Hex(0xff0000), 20) { FillBottom = Color.Hex(0x0000ff) };
        host.Stage.Root.Add(new Box(style)).Sized(160, 160).At(0, 0);
        // A second size, placed from y 100 to 500 so that it does not touch the first, which ends
        // at 80.
        host.Stage.Root.Add(new Box(style)).Sized(800, 400).At(0, 300);
        var pixels = host.Draw().Pixels.ToArray();

        foreach (var (y, height) in (ReadOnlySpan<(int, int)>)[(0, 160), (300, 400)])
        {
            // Three rows below the top a straight run gives about 0xf90006 at a height of 160 and
            // 0xfd0002 at 400. Both are within the tolerance of this one value.
            Assert.Equal(0xf5000a, Colour(pixels, 1920, 1080, 0, y - height / 2 + 3), new Near());
            Assert.Equal(0x7f0080, Colour(pixels, 1920, 1080, -50, y), new Near());
            Assert.Equal(0x0a00f5, Colour(pixels, 1920, 1080, 50, y + height / 2 - 4), new Near());
        }
    }

    private static int Colour(byte[] pixels, int width, int height, int x, int y)
    {
        // Scales canvas pixels to the picture's size before adding its centre. At full size (-89,
        // 0) is pixel 1920 * 540 + 871.
        var at = 4 * (width * (height / 2 + y * height / 1080) + width / 2 + x * width / 1920);
        return pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2];
    }

    // Colours whose channels differ by a few steps.
    private sealed class Near : IEqualityComparer<int>
    {
        /// <summary>
        /// Takes the channels apart from the lowest up, 8 bits at a time, and allows each a
        /// difference of 12.
        /// </summary>
        public bool Equals(int a, int b) => Enumerable.Range(0, 3).All(i => Math.Abs((a >> 8 * i & 0xff) - (b >> 8 * i & 0xff)) <= 12);

        /// <summary>
        /// Colours that count as equal must have equal hashes, and as nearness has no fixed groups,
        /// one hash for all of them is what fits.
        /// </summary>
        public int GetHashCode(int colour) => 0;
    }

    // Drawn at a tenth of the canvas; the points are canvas pixels from its centre.
    private int[] Colours()
    {
        var pixels = host.Draw(192, 108).Pixels;
        var colours = new List<int>();
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-800, -400), (-500, 0), (-200, 0), (200, -100), (380, 300), (300, 300)])
        {
            // Column 96 of row 54 is the centre of the small picture; the canvas offsets are
            // divided by ten to match it.
            var pixel = pixels[(4 * (192 * (54 + y / 10) + 96 + x / 10))..];
            colours.Add(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
        }
        return [.. colours];
    }
}
