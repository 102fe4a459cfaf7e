using SixRealms.Dev;
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>Every screen and panel drawn in memory, as on a machine without OpenGL, by a cache too small to keep a screen's pictures.</summary>
public sealed class MemoryTourTests
{
    // Less than one backdrop takes.
    private const long SmallBudget = 1 << 20;

    // Blocks of the thumbnail: an account's id and a room's number are drawn at random, and take fewer.
    private const int MostDiffering = 48;

    // Each page is drawn at one of these in turn, as in a window being resized, so that it finds the last one's rasters at a
    // size that it cannot use: they lie further apart than one raster serves.
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (480, 270)];

    private static readonly (int Width, int Height) Thumbnail = (160, 90);

    [Fact]
    public async Task EveryPageIsDrawnAsWithARoomyCacheWhileTheSmallOneDropsPicturesOnEach()
    {
        var tours = await Task.WhenAll(Task.Run(() => Tour(SmallBudget)), Task.Run(() => Tour(null)));
        var (small, roomy) = (tours[0], tours[1]);

        Assert.Equal(roomy.Select(page => page.Name), small.Select(page => page.Name));
        var differing = small.Zip(roomy, (a, b) => (a.Name, Blocks: Differing(a.Pixels, b.Pixels))).ToList();
        Assert.Equal([], differing.Where(page => page.Blocks > MostDiffering));
        Assert.Equal([], small.Skip(1).Where(page => page.Dropped == 0).Select(page => page.Name));
    }

    [Fact]
    public void BoxesOfANewLookInEveryFrameLeaveTheCachesBounded()
    {
        using var host = new WindowlessHost();
        using var renderer = new CpuRenderer(SmallBudget);
        var box = host.Stage.Root.Add(new Box(new BoxStyle(Color.Black))).Sized(80, 60);
        for (var frame = 1; frame <= 1600; frame++)
        {
            box.Style = new BoxStyle(Color.Hex(frame), 12) { FillBottom = Color.Hex(frame << 8) };
            Assert.True(renderer.Draw(host.Stage, 320, 180));
        }

        // Each look makes a patch, which is all that the cache holds pictures of.
        var (pictures, patches) = renderer.Cached;
        Assert.InRange(patches, 1, 1024);
        Assert.InRange(pictures, 1, patches);
    }

    private static List<Page> Tour(long? budget)
    {
        using var host = new WindowlessHost(GameScene.Build, new HostOptions { RasterBudget = budget });
        List<Page> pages = [];
        var dropped = 0;
        foreach (var name in ShotsVerb.Shots(host))
        {
            var (width, height) = Sizes[pages.Count % Sizes.Length];
            var (otherWidth, otherHeight) = Sizes[(pages.Count + 1) % Sizes.Length];
            // A toast is sized by one walk over the scene, placed by the next and seen in the frame after, so the page is taken
            // two frames on. The frame between is drawn at the
            // other size, which the small cache makes room for by dropping this one's pictures.
            host.Draw(width, height);
            host.Step();
            host.Draw(otherWidth, otherHeight);
            host.Step();
            var drawn = host.Draw(width, height);
            pages.Add(new Page(name, drawn.DroppedRasters - dropped, Shrunk(drawn.Pixels, width, height)));
            dropped = drawn.DroppedRasters;
        }
        return pages;
    }

    // The average colour of each block, so that a raster made at another size than the other cache's changes little.
    private static int[] Shrunk(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var block = width / Thumbnail.Width;
        var sums = new int[Thumbnail.Width * Thumbnail.Height * 3];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var channel = 0; channel < 3; channel++)
                    sums[3 * (y / block * Thumbnail.Width + x / block) + channel] += pixels[4 * (y * width + x) + channel];
            }
        }
        return [.. sums.Select(sum => sum / (block * block))];
    }

    private static int Differing(int[] a, int[] b) =>
        Enumerable.Range(0, a.Length / 3).Count(i => Enumerable.Range(0, 3).Any(channel => Math.Abs(a[3 * i + channel] - b[3 * i + channel]) > 24));

    private sealed record Page(string Name, int Dropped, int[] Pixels);
}
