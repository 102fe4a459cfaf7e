using SixRealms.Desktop;

namespace SixRealms.Tests;

/// <summary>What a window draws through OpenGL in its own way, held against the same drawn in memory.</summary>
[Collection(RealTime.Collection)]
public sealed class OpenGlDrawingTests
{
    // A picture's edge fades over a pixel more than a shape's, so up to 3 % of a box's bounds differ.
    private const double Alike = 0.05;

    // A box drawn a pixel out of place spoils only its edge, which can be fewer than Alike of its bounds, so where its ink
    // lies and how much of it there is are held to the same drawn in memory too. Boxes in their place lie within 0.2 of
    // the screen's pixels of it, and one a pixel out of place or too wide by one lies 0.5 to 1 away.
    private const float LargestShift = 0.3f;
    private const float LargestInkChange = 0.02f;

    // The window is uncovered more than once as it is moved and sized to fill the screen, and each time drawn whole; a
    // turned box is drawn as one picture only once it has kept its size for some frames.
    private const int SettlingFrames = 30;

    private static readonly Color Ground = Color.Hex(0x204020);

    [LinuxFact]
    public void BoxesAreDrawnInTheirPlaceAndSize()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.OpenWindow();
        Assert.True(game.Window.UsesOpenGl);
        desktop.FillScreen();

        var boxes = Boxes();
        var ground = game.Stage.Root.Add(new Box(new BoxStyle(Ground))).Fill();
        foreach (var (centre, size, turn, style) in boxes)
            game.Stage.Root.Add(new Box(style) { Rotation = turn }).Sized(size.X, size.Y).At(centre.X, centre.Y);

        // The ground changes in each frame, so that every box is drawn again in each.
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            ground.Style = new BoxStyle(frame % 2 == 0 ? Color.Hex(0x204021) : Ground);
            game.RunFrame();
        }
        ground.Style = new BoxStyle(Ground);
        game.RunFrame();

        using var memory = new CpuRenderer();
        memory.Draw(game.Stage, desktop.Screen.Width, desktop.Screen.Height);
        var parts = boxes.Select(box => Reach(box.Centre, box.Size, box.Style)).ToList();
        var differences = parts.Select(part => desktop.Screen.DifferenceFrom(memory.Pixels, part)).ToList();
        RealTime.Until(() => differences.All(difference => difference() < Alike), () => game.RunFrame());
        foreach (var part in parts)
        {
            var (shown, drawn) = (Ink(desktop.Screen.Grey(part)), Ink(desktop.Screen.Grey(part, memory.Pixels)));
            Assert.True(Vector2.Distance(shown.Centre, drawn.Centre) < LargestShift, $"{part}: ink at {shown.Centre} on the screen, {drawn.Centre} in memory.");
            Assert.InRange(shown.Amount / drawn.Amount, 1 - LargestInkChange, 1 + LargestInkChange);
        }
    }

    // Whole pixels and parts of them, in place and size, with a border and a shadow: ovals, upright and turned, and rounded,
    // round-ended and shaded boxes, turned as the road's are, and one upright among them.
    private static (Vector2 Centre, Vector2 Size, float Turn, BoxStyle Style)[] Boxes()
    {
        var (fill, border, shadow) = (Color.Hex(0x3050f0), Color.Hex(0xf0e040), Color.Hex(0xc02020));
        var oval = new BoxStyle(fill) { Oval = true, Border = border, BorderWidth = 6, Shadow = shadow, ShadowDrop = 9 };
        var rounded = new BoxStyle(fill, 14) { Border = border, BorderWidth = 4, Shadow = shadow, ShadowDrop = 6 };
        var capsule = new BoxStyle(fill, 100) { Border = border, BorderWidth = 5 };
        var shaded = new BoxStyle(fill, 10) { FillBottom = Color.Hex(0xe0f0ff), Border = border, BorderWidth = 3 };
        return
        [
            (new(-640, -330), new(225, 120), 0, oval), (new(-214.6f, -322), new(92, 56.5f), 0, oval),
            (new(210.25f, -330.5f), new(180, 180), 0, oval), (new(640, -330), new(150, 90), 30, oval),
            (new(-640, 0), new(120, 75), 25, rounded), (new(-213.4f, 10.3f), new(110, 65), -35, capsule),
            (new(213, 0), new(140, 80), 60, shaded), (new(640.5f, -0.25f), new(120, 75), 90, rounded),
            (new(-640, 330), new(130, 70), 0, rounded), (new(-213, 330), new(110.6f, 65.2f), 145, capsule),
        ];
    }

    // Square around the box, as far as it reaches turned, with its shadow and the fading edge.
    private static Rect Reach(Vector2 centre, Vector2 size, BoxStyle style)
    {
        var half = size.Length() / 2 + style.ShadowDrop + 8;
        return new Rect(centre + Canvas.Centre - new Vector2(half), new Vector2(2 * half));
    }

    // How far each pixel is from the ground's grey, summed, and where on average it lies, in the screen's pixels.
    private static (Vector2 Centre, float Amount) Ink(float[,] grey)
    {
        var ground = grey[0, 0];
        var (amount, sum) = (0f, Vector2.Zero);
        for (var y = 0; y < grey.GetLength(0); y++)
        {
            for (var x = 0; x < grey.GetLength(1); x++)
            {
                var ink = Math.Abs(grey[y, x] - ground);
                amount += ink;
                sum += ink * new Vector2(x, y);
            }
        }
        return (sum / amount, amount);
    }
}
