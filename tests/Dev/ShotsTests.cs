using SixRealms.Dev;
using SkiaSharp;

namespace SixRealms.Tests;

/// <summary>The pictures of the screens, taken as a developer would take them.</summary>
public sealed class ShotsTests
{
    private static readonly string[] Screens = ["cards-1", "title", "settings"];

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void EachNamedScreenComesOutFullSizeAndFullOfPicture(int width, int height)
    {
        using var folder = new TemporaryFolder();

        Assert.Equal(0, ShotsVerb.Run(new Options([folder.Path, .. Screens, "--width", $"{width}"], ShotsVerb.Usage)));

        Assert.Equal(Screens.Order(), Directory.GetFiles(folder.Path).Select(Path.GetFileNameWithoutExtension).Order());
        foreach (var screen in Screens)
        {
            using var picture = SKBitmap.Decode(Path.Combine(folder.Path, screen + ".png"));
            Assert.Equal((width, height), (picture.Width, picture.Height));
            Assert.InRange(Colours(picture), 500, int.MaxValue);
        }
    }

    /// <summary>How many colours a grid of samples finds: a blank or nearly blank picture has a handful.</summary>
    private static int Colours(SKBitmap picture)
    {
        var seen = new HashSet<SKColor>();
        for (var y = 0; y < picture.Height; y += 9)
        {
            for (var x = 0; x < picture.Width; x += 9)
                seen.Add(picture.GetPixel(x, y));
        }
        return seen.Count;
    }
}
