using SixRealms.Desktop;
using SixRealms.Dev;
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>The tiled ground of every map, as a window draws it through OpenGL, held against the same drawn in memory.</summary>
[Collection(RealTime.Collection)]
public sealed class GroundSeamTests
{
    // The window is uncovered more than once as it is moved and sized to fill the screen, and each time drawn whole.
    private const int SettlingFrames = 30;

    /// <summary>The zooms of the camera from the smallest to the largest, some of which put the ground's raster on a shared page.</summary>
    private static readonly float[] Zooms = [0.387f, 0.59f, 0.81f, 0.9f, 1, 1.21f, 1.61f];

    [LinuxFact]
    public void NoMapsGroundShowsALineAlongATilesEdgeThatTheOtherDrawingLacks()
    {
        foreach (var screen in new[] { (1280, 720), (1920, 1080) })
        {
            using var desktop = new VirtualDesktop(screen);
            var game = desktop.OpenWindow();
            Assert.True(game.Window.UsesOpenGl);
            desktop.FillScreen();

            // The board keeps its drawing, and its ground is set off by a fraction of a pixel, as a gliding camera leaves it.
            var board = game.Stage.Root.Add(new Node { KeepsDrawing = true }).Sized(Canvas.Width, Canvas.Height);
            var faults = new List<string>();
            foreach (var landscape in Landscape.All)
            {
                var ground = board.Add(landscape.Ground());
                foreach (var zoom in Zooms)
                {
                    (board.Scale, board.Position) = (new Vector2(zoom), new Vector2(0.37f, -0.61f));
                    for (var frame = 0; frame < SettlingFrames; frame++)
                        game.RunFrame();
                    using var memory = new CpuRenderer();
                    memory.Draw(game.Stage, screen.Item1, screen.Item2);
                    var (shown, drawn) = (Seams.Find(game.Stage, desktop.Screen.Shown(), screen.Item1, screen.Item2), Seams.Find(game.Stage, memory.Pixels, screen.Item1, screen.Item2));
                    faults.AddRange(shown.Except(drawn).Concat(drawn.Except(shown)).Select(seam => $"{screen} at zoom {zoom}: {seam}"));
                }
                ground.Destroy();
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
    }
}
