using SixRealms.Desktop;

namespace SixRealms.Tests;

/// <summary>A real window that is drawn and shown only where each frame changed, held against a frame drawn whole.</summary>
[Collection(RealTime.Collection)]
public sealed class PartialFrameTests
{
    private const int Frames = 40;

    // The window opens smaller than the screen. It is uncovered more than once as it is moved and sized to fill it, and
    // each time drawn whole.
    private const int SettlingFrames = 30;

    // OpenGL smooths the edges of boxes and pictures a little otherwise than memory does; a trail or a stale part is far more.
    private const double Alike = 0.002;

    [LinuxFact]
    public void AfterManyPartialFramesTheWindowShowsWhatAWholeDrawingWould()
    {
        foreach (var (openGl, serverOptions) in new[] { (true, Array.Empty<string>()), (false, ["-extension", "GLX"]) })
        {
            using var desktop = new VirtualDesktop(serverOptions);
            var game = desktop.OpenWindow();
            Assert.Equal((openGl, true), (game.Window.UsesOpenGl, game.Window.DrawsOnlyChanges));
            desktop.FillScreen();

            var moves = Scene(game.Stage);
            for (var frame = 0; frame < SettlingFrames; frame++)
                game.RunFrame();
            for (var frame = 0; frame < Frames; frame++)
            {
                moves(frame);
                game.RunFrame();
            }

            using var whole = new CpuRenderer();
            whole.Draw(game.Stage, desktop.Screen.Width, desktop.Screen.Height);
            var difference = desktop.Screen.DifferenceFrom(whole.Pixels, new Rect(Vector2.Zero, Canvas.Size));
            RealTime.Until(() => difference() < Alike, () => game.RunFrame());
        }
    }

    // Things that cross each other, leave a clip, fade and go, over a picture that fills the screen. They keep to the lower
    // left, so that a part shown at the wrong place or of the wrong size leaves them behind.
    private static Action<int> Scene(Stage stage)
    {
        var root = stage.Root;
        root.Add(new Image("背景/标题")).Fill();
        var sliding = root.Add(new Box(new BoxStyle(Color.Hex(0xff2020)))).Sized(120, 90).At(-900, 420);
        var falling = root.Add(new Image("界面/光芒")).Sized(160, 160).At(-300, 480);
        var window = root.Add(new Node { Clips = true }).Sized(300, 200).At(-500, 250);
        var inside = window.Add(new Box(new BoxStyle(Color.Hex(0x2040ff)))).Sized(100, 100).At(-150, 0);
        var fading = root.Add(new Box(new BoxStyle(Color.Hex(0x20ff40)))).Sized(80, 80).At(-100, 300);
        return frame =>
        {
            sliding.Position += new Vector2(17, -2);
            falling.Position -= new Vector2(3, 5);
            inside.Position += new Vector2(frame % 2 == 0 ? 9 : -5, frame % 2 == 0 ? 7 : -4);
            fading.Tint = Color.Hex(0x20ff40 + frame);
            fading.Visible = frame < Frames / 2;
        };
    }
}
