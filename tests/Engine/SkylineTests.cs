namespace SixRealms.Tests;

/// <summary>Rasters packed onto a texture never overlap or leave it, and fill most of it before it is full.</summary>
public sealed class SkylineTests
{
    [Theory]
    [InlineData(1, 4, 60)]
    [InlineData(2, 30, 30)]
    [InlineData(3, 1, 120)]
    public void RectanglesOfMixedSizesFillThePageWithoutOverlapping(int seed, int smallest, int largest)
    {
        const int Side = 512;
        var random = new Random(seed);
        var skyline = new Skyline(Side);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        for (var misses = 0; misses < 50;)
        {
            var (width, height) = (random.Next(smallest, largest + 1), random.Next(smallest, largest + 1));
            if (skyline.Place(width, height) is var (x, y))
                placed.Add((x, y, width, height));
            else
                misses++;
        }

        Assert.All(placed, a => Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= Side && a.Y + a.Height <= Side));
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                Assert.False(a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height, $"{a} overlaps {b}");
            }
        }
        Assert.InRange(placed.Sum(a => a.Width * a.Height), 0.7 * Side * Side, Side * Side);
    }

    [Fact]
    public void ARectangleGoesAsHighAsItFitsAndWhatIsTooLargeIsRefused()
    {
        var skyline = new Skyline(100);
        Assert.Equal((0, 0), skyline.Place(60, 50));
        Assert.Equal((60, 0), skyline.Place(40, 10));
        Assert.Equal((60, 10), skyline.Place(40, 10));

        // Beside the tall one, under the short ones, rather than below the tall one; then the page is full.
        Assert.Equal((60, 20), skyline.Place(30, 30));
        Assert.Equal((0, 50), skyline.Place(100, 50));
        Assert.Null(skyline.Place(1, 1));
        Assert.Null(skyline.Place(101, 1));
        Assert.Null(skyline.Place(0, 5));
    }
}
