using System.Diagnostics;
using SixRealms.Desktop;

namespace SixRealms.Tests;

/// <summary>What the graphics library keeps of textures that nothing draws any more, in a real window.</summary>
[Collection(RealTime.Collection)]
public sealed class TextureMemoryTests
{
    // Each picture is made in memory and carried onto an atlas page by a texture of its own, of about 260 KB at this size in
    // a window 1,024 pixels wide.
    private const int Pictures = 24;
    private const float Side = 480;

    [LinuxFact]
    public void TexturesThatNothingDrawsAreLetGoWithinSeconds()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.OpenWindow();
        Assert.True(game.Window.UsesOpenGl);

        var shown = game.Stage.Root.Add(new Node()).Fill();
        var icons = Directory.GetFiles(Path.Combine(ResourceStore.BuiltInRoot, "图标"), "*.svg").Order().Take(Pictures).ToList();
        Assert.Equal(Pictures, icons.Count);
        for (var i = 0; i < Pictures; i++)
            shown.Add(new Image($"图标/{Path.GetFileNameWithoutExtension(icons[i])}")).Sized(Side, Side).At(-600 + i % 8 * 150, -200 + i / 8 * 150);
        RealTime.Until(() => game.Window.UnusedTextureBytes > 4 << 20, () => game.RunFrame());

        shown.Destroy();
        var since = Stopwatch.StartNew();
        RealTime.Until(() => since.Elapsed > TimeSpan.FromSeconds(3), () => game.RunFrame());
        Assert.InRange(game.Window.UnusedTextureBytes, 0, 512 << 10);
    }

    [LinuxFact]
    public void AKeptDrawingThatNothingShowsGivesItsTextureBackAtOnce()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.OpenWindow();
        Assert.True(game.Window.UsesOpenGl);

        // A still drawing, with something moving in front of it, is kept as an image of the whole window, 1024 by 576 pixels.
        var kept = game.Stage.Root.Add(new Node { KeepsDrawing = true }).Fill();
        for (var i = 0; i < 40; i++)
            kept.Add(new Box(new BoxStyle(Color.Hex(0x204080 + i * 0x030201)))).Sized(40, 40).At(-500 + i % 10 * 100, -200 + i / 10 * 100);
        var moving = game.Stage.Root.Add(new Box(new BoxStyle(Color.White))).Sized(300, 300);
        for (var i = 0; i < 5; i++)
        {
            moving.At(-300 + i * 20, 0);
            game.RunFrame();
        }
        var before = game.Window.UnusedTextureBytes;

        // Well within the seconds that the graphics library keeps a texture that nothing uses.
        kept.Destroy();
        for (var i = 0; i < 3; i++)
            game.RunFrame();
        Assert.InRange(game.Window.UnusedTextureBytes, 0, before + (512 << 10));
    }
}
