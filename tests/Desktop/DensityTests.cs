namespace SixRealms.Tests;

/// <summary>The real program on a screen of twice the usual density.</summary>
[Collection(RealTime.Collection)]
public sealed class DensityTests
{
    [LinuxFact]
    public void TextAndPicturesAreDrawnAtTheRealPixelSize()
    {
        using var twin = new TestGame();
        twin.Host.StepSeconds(1);
        Rect[] parts =
        [
            twin.Host.Visible<Label>().Single(label => label.Text.StartsWith("版本号", StringComparison.Ordinal)).CanvasBounds,
            twin.Host.Visible<Button>().Single(button => button.Caption == "游客游玩").CanvasBounds,
            twin.Host.Visible<Button>().Single(button => button.Caption == "退出游戏").CanvasBounds,
        ];

        var usual = Detail(twin, 1920, 1080, scale: 1, parts);
        var dense = Detail(twin, 3840, 2160, scale: 2, parts);

        // Drawn at twice the size, each edge is twice as long and as steep; scaled up from the usual size, it is only longer.
        Assert.All(dense.Zip(usual), pair => Assert.InRange(pair.First / pair.Second, 1.7, 2.4));
    }

    /// <summary>How much each part of the title screen changes from pixel to pixel, as the sum of the squared steps in grey.</summary>
    private static double[] Detail(TestGame twin, int width, int height, int scale, Rect[] parts)
    {
        using var desktop = new VirtualDesktop((width, height));
        desktop.Variables["SDL_VIDEO_X11_SCALING_FACTOR"] = $"{scale}";
        var game = desktop.StartAtTitle(twin);
        var detail = parts.Select(part => Steps(desktop.Screen.Grey(part))).ToArray();
        desktop.Close(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).ExitCode);
        return detail;
    }

    private static double Steps(float[,] grey)
    {
        var sum = 0.0;
        for (var y = 0; y < grey.GetLength(0) - 1; y++)
        {
            for (var x = 0; x < grey.GetLength(1) - 1; x++)
                sum += Math.Pow(grey[y, x + 1] - grey[y, x], 2) + Math.Pow(grey[y + 1, x] - grey[y, x], 2);
        }
        return sum;
    }
}
