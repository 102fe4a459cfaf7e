using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>A panel that opens over a busy screen costs one drawing of its first frame, which looks as every later one does.</summary>
public sealed class OpeningFrameTests : IDisposable
{
    private const int Width = 640, Height = 360;

    private readonly WindowlessHost host = new();
    private readonly CpuRenderer renderer = new();

    public OpeningFrameTests()
    {
        var root = host.Stage.Root;
        root.Add(new Box(new BoxStyle(Color.Hex(0x203040)))).Fill();
        root.Add(new Image("界面/光芒")).Sized(300, 300).At(-300, 0);
        var kept = root.Add(new Node { KeepsDrawing = true }).Fill();
        kept.Add(new Box(new BoxStyle(Color.Hex(0x406080), 12))).Sized(160, 90).At(400, -200);
    }

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }

    // Boxes of looks and sizes that nothing has drawn yet, each small enough to be drawn in pieces of a picture of it.
    [Theory]
    [InlineData("box")]
    [InlineData("shadow and border")]
    [InlineData("gradient")]
    [InlineData("button")]
    [InlineData("box with a new picture")]
    [InlineData("box in a kept drawing")]
    public void APanelOfNewBoxesIsDrawnOnceInItsFirstFrame(string opening)
    {
        Settle();
        var root = host.Stage.Root;
        var panel = new BoxStyle(Color.Hex(0xc0a070), 18);
        Action open = opening switch
        {
            "box" => () => root.Add(new Box(panel)).Sized(180, 120).At(100, 100),
            "shadow and border" => () => root.Add(new Box(panel with { Border = Color.Hex(0x603010), BorderWidth = 3, Shadow = Color.Hex(0x000000), ShadowDrop = 6 }))
                .Sized(150, 150).At(-100, 200),
            "gradient" => () => root.Add(new Box(panel with { FillBottom = Color.Hex(0x302010) })).Sized(120, 160).At(0, -100),
            "button" => () => root.Add(Kit.Button("关闭", () => { })).At(300, 250),
            "box with a new picture" => () => root.Add(new Box(panel)).Sized(190, 190).At(-500, -200)
                .With(new Image("界面/光芒").Sized(120, 120)),
            _ => () => host.Stage.Root.Children[^1].Add(new Box(panel)).Sized(140, 80).At(-200, 250),
        };
        open();

        Assert.True(Draw());

        // Nothing that it lacked is left out of it, nor of the next frames.
        for (var frame = 0; frame < 3; frame++)
        {
            using var fresh = new CpuRenderer();
            fresh.Draw(host.Stage, Width, Height);
            Assert.Equal(fresh.Pixels.ToArray(), renderer.Pixels.ToArray());
            host.Step();
            Draw();
        }
    }

    private bool Draw() => renderer.Draw(host.Stage, Width, Height);

    private void Settle()
    {
        for (var i = 0; i < 3; i++)
        {
            host.Step();
            Draw();
        }
    }
}
