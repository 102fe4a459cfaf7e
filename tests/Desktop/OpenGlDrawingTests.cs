using SixRealms.Desktop;

namespace SixRealms.Tests;

/// <summary>What a window draws through OpenGL in its own way, held against the same drawn in memory.</summary>
[Collection(RealTime.Collection)]
public sealed class OpenGlDrawingTests
{
    // A picture's edge fades over a pixel more than a shape's, so up to 3 % of an oval's bounds differ. An oval a pixel
    // out of place spoils the whole of its edge, 8 to 16 % of them.
    private const double Alike = 0.05;

    // The window is uncovered more than once as it is moved and sized to fill the screen, and each time drawn whole.
    private const int SettlingFrames = 30;

    [LinuxFact]
    public void OvalsAreDrawnFromPicturesInTheirPlaceAndSize()
    {
        using var desktop = new VirtualDesktop();
        using var saves = new TemporaryFolder();
        desktop.ShowThisProcess();
        using var game = new DesktopGame(saves.Path, seed: 1, width: 1024);
        Assert.True(game.Window.UsesOpenGl);
        desktop.FillScreen();

        // Whole pixels and parts of them, in place and size, with a border and a shadow.
        var style = new BoxStyle(Color.Hex(0x3050f0)) { Oval = true, Border = Color.Hex(0xf0e040), BorderWidth = 6, Shadow = Color.Hex(0xc02020), ShadowDrop = 9 };
        var ovals = new[] { new Rect(-600, -200, 225, 120), new Rect(-200.6f, -150.3f, 92, 56.5f), new Rect(200.25f, -100.5f, 180, 180) };
        game.Stage.Root.Add(new Box(new BoxStyle(Color.Hex(0x204020)))).Fill();
        foreach (var oval in ovals)
            game.Stage.Root.Add(new Box(style)).Sized(oval.Size.X, oval.Size.Y).At(oval.Centre.X, oval.Centre.Y);
        for (var frame = 0; frame < SettlingFrames; frame++)
            game.RunFrame();

        using var memory = new CpuRenderer();
        memory.Draw(game.Stage, desktop.Screen.Width, desktop.Screen.Height);
        var differences = ovals.Select(oval => desktop.Screen.DifferenceFrom(memory.Pixels, new Rect(oval.Min + Canvas.Centre - new Vector2(8), oval.Size + new Vector2(16, 24)))).ToList();
        RealTime.Until(() => differences.All(difference => difference() < Alike), () => game.RunFrame());
    }
}
