/*
 * Checks that the renderer skips a frame that would look like the last one, and that a partial
 * redraw ends with the same pixels as a full one. The constructor builds a screen with boxes,
 * text, a button, a field, a picture and a clipping window, and xUnit runs it anew for each case,
 * so no change leaks into the next. Tests draw a first frame before they count, through DrawnOver,
 * how many of the following steps drew again. Changed screens are then compared with the output of
 * a fresh renderer, which has no earlier frame to reuse.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>A frame that would show what the last one showed is not drawn again; anything that shows differently is.</summary>
public sealed class StillFrameTests : IDisposable
{
    private const int Width = 192, Height = 108;

    private readonly WindowlessHost host = new();
    private readonly CpuRenderer renderer = new();
    private readonly Box box;
    private readonly Button button;
    private readonly InputField field;
    private readonly Node window;
    private readonly Box inside;
    private readonly Image picture;

    public StillFrameTests()
    {
        var root = host.Stage.Root;
        root.Add(new Box(new BoxStyle(Color.Hex(0x203040)))).Fill();
        box = root.Add(new Box(new BoxStyle(Color.Hex(0xff0000)))).Sized(200, 200).At(-600, 300);
        root.Add(new Label("六域", Styles.Body)).Sized(300, 80).At(-600, -300);
        button = root.Add(Kit.Button("确定", () => { })).At(0, 0);
        field = root.Add(Kit.Field("昵称")).At(500, 300);
        window = root.Add(new Node { Clips = true }).Sized(300, 300).At(500, -250);
        // Larger than the window that holds it, so the window's edge cuts it, and resizing the
        // window to 500 by 400 uncovers more of it.
        window.Add(new Box(new BoxStyle(Color.Hex(0x0000ff)))).Sized(800, 800).At(0, 0);
        inside = window.Add(new Box(new BoxStyle(Color.Hex(0xff00ff)))).Sized(100, 100).At(0, 0);
        root.Add(new Box(new BoxStyle(Color.Hex(0xffff00)))).Sized(100, 100).At(-200, -300);
        picture = root.Add(new Image("界面/光芒")).Sized(300, 300).At(-300, 0);
    }

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }

    [Fact]
    public void AStillScreenIsDrawnOnceAndThenLeftAsItIs()
    {
        Assert.True(Draw());
        // A copy, so the first frame is still there to compare with whatever the renderer does to
        // its own pixels afterwards.
        var first = renderer.Pixels.ToArray();

        Assert.Equal(0, DrawnOver(steps: 120));
        Assert.Equal(first, renderer.Pixels.ToArray());

        // A surface that lost its pixels, or one of another size, is drawn whatever it would show.
        renderer.Forget();
        Assert.True(Draw());
        Assert.True(renderer.Draw(host.Stage, Width * 2, Height * 2));
    }

    [Theory]
    [InlineData("move")]
    [InlineData("move a picture")]
    [InlineData("move two far apart")]
    [InlineData("tint")]
    [InlineData("hide")]
    [InlineData("text")]
    [InlineData("hover")]
    [InlineData("move in a clip")]
    [InlineData("move out of a clip")]
    [InlineData("clip")]
    [InlineData("move and add")]
    [InlineData("move and add a clip")]
    [InlineData("move and take away")]
    [InlineData("move around a resized clip")]
    public void OneChangeIsDrawnOnceAndLooksAsAFrameDrawnInFull(string change)
    {
        // The change must meet a frame already drawn. A first frame is drawn in full whatever
        // changed, and the checks on the changed areas would fail.
        Draw();
        var before = renderer.Pixels.ToArray();
        // The hover case has no arm of its own and falls to the default. Moving out of the clip
        // shifts by 300, the window's whole width. In the resized clip case the left side of the
        // tuple runs first, so the window is resized and then given back its own position, while
        // the picture moves 60 towards the box.
        Action act = change switch
        {
            "move" => () => box.Position += new Vector2(40, 0),
            "move a picture" => () => picture.Position += new Vector2(0, 60),
            "move two far apart" => () => (box.Position, picture.Position) = (box.Position + new Vector2(40, 0), picture.Position + new Vector2(0, -60)),
            "tint" => () => box.Tint = Color.Hex(0x00ff00),
            "hide" => () => box.Visible = false,
            "text" => () => host.Type(field, "巡游"),
            "move in a clip" => () => inside.Position += new Vector2(30, 20),
            "move out of a clip" => () => inside.Position += new Vector2(300, 0),
            "clip" => () => window.Sized(500, 400),
            "move and add" => () => MoveAnd(() => host.Stage.Root.Add(new Box(new BoxStyle(Color.Hex(0x00ffff)))).Sized(100, 100).At(600, 0)),
            "move and add a clip" => () => MoveAnd(() => host.Stage.Root.Add(new Node { Clips = true }).Sized(100, 100).At(600, 0)
                .Add(new Box(new BoxStyle(Color.Hex(0x00ffff)))).Sized(300, 300)),
            "move and take away" => () => MoveAnd(() => window.Visible = false),
            "move around a resized clip" => () => MoveAnd(() => (window.Sized(500, 400).Position, picture.Position) = (window.Position, picture.Position + new Vector2(0, 60))),
            _ => () => host.Stage.Pointer.Move(button.CanvasBounds.Centre),
        };
        act();

        // One draw in 30 steps means the change was picked up and the frames after it were left
        // alone. Changed is read after those idle frames, so it must still describe that one draw.
        Assert.Equal(1, DrawnOver(steps: 30));
        Assert.NotEqual(before, renderer.Pixels.ToArray());

        // A thing added or taken away, with or without a clip, spoils only its own pixels; a clip that changes, only what it shows.
        var whole = new Rect(Vector2.Zero, new Vector2(Width, Height));
        Assert.DoesNotContain(whole, renderer.Changed);
        // The expected number of redrawn areas follows from the wording of the case: "move and
        // add" contains " and " and gives 2, "tint" gives 1. The resized clip also gives 2, though
        // box, window and picture all change.
        Assert.Equal(change switch { "move two far apart" => 2, _ when change.Contains(" and ") || change.Contains(" around ") => 2, _ => 1 }, renderer.Changed.Count);
        using var fresh = new CpuRenderer();
        fresh.Draw(host.Stage, Width, Height);
        Assert.Equal(fresh.Pixels.ToArray(), renderer.Pixels.ToArray());
    }

    [Fact]
    public void ThingsThatMoveAllOverTheScreenAtOnceSpoilOnlyTheirOwnPixels()
    {
        // A dozen, as the monsters of a board seen whole.
        var spread = Enumerable.Range(0, 12)
            .Select(i => host.Stage.Root.Add(new Box(new BoxStyle(Color.Hex(0x00ff00)))).Sized(60, 60).At(-800 + i % 4 * 500, -400 + i / 4 * 400))
            .ToList();
        // The ToList above has already added the boxes, so this frame holds them. A lazy query
        // would add another dozen each time it was enumerated.
        Draw();
        foreach (var moving in spread)
            moving.Position += new Vector2(0, 20);

        Assert.Equal(1, DrawnOver(steps: 1));
        // Columns lie 500 apart and rows 400, so boxes of 60 stay clear of each other; number 6,
        // for example, sits at 200, 0. A move of 20 leaves a box's old and new places overlapping,
        // hence one area per box.
        Assert.Equal(spread.Count, renderer.Changed.Count);
        using var fresh = new CpuRenderer();
        fresh.Draw(host.Stage, Width, Height);
        Assert.Equal(fresh.Pixels.ToArray(), renderer.Pixels.ToArray());
    }

    [Fact]
    public void AFocusedFieldIsDrawnEachTimeItsCaretBlinks()
    {
        host.Press(field);
        // Takes in the press itself, so that the count below holds just the blinks.
        Draw();

        // The caret shows and hides every 0.53 s: about four times in two seconds, and never in between.
        var drawn = DrawnOver(steps: 120);
        // 120 steps are two seconds, and 2 / 0.53 is about 3.8 changes; the range leaves room for
        // where in its cycle the caret starts.
        Assert.InRange(drawn, 3, 5);
    }

    // The box moves at the front of what is drawn, and something else changes after all the rest.
    private void MoveAnd(Action then)
    {
        box.Position += new Vector2(40, 0);
        then();
    }

    private bool Draw() => renderer.Draw(host.Stage, Width, Height);

    private int DrawnOver(int steps)
    {
        var drawn = 0;
        for (var i = 0; i < steps; i++)
        {
            host.Step();
            drawn += Draw() ? 1 : 0;
        }
        return drawn;
    }
}
