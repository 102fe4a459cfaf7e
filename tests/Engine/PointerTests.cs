/*
 * Plays a pointer against small scenes on a windowless host and checks what it hits, presses,
 * scrolls and hovers. The tests add nodes to the stage's root, then act either through the host,
 * which presses and drags by caption, node or point, or directly on the stage's pointer. Buttons
 * made by the Button helper add their caption to one shared list, so a test reads from it which
 * presses took effect and in what order. Layout and hovering follow at certain moments, so the
 * order of moves, steps and draws within a test matters.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>Ray casts, presses and drags.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly List<string> pressed = [];

    private Node Root => host.Stage.Root;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARayFindsWhatIsDrawnUnderItTopmostFirst()
    {
        Root.With(
            Target("behind a screen"),
            Target("screen").Set(node => node.Covers = true).With(Target("child")),
            new Node().Hidden().With(Target("hidden")),
            new Node { IgnoresTouches = true }.With(Target("ignored")),
            new Node { Clips = true }.Sized(10, 10).At(30, 0).With(Target("clipped")),
            new Node().Sized(100, 100),
            Target("shrunk away").At(40, 0).Scaled(0.5f),
            Target("turned in").Sized(400, 10).At(0, 150).Set(node => node.Rotation = 90));

        // The turned bar is 10 wide and runs from y -50 to 350, so it crosses the centre. The clip
        // spans x 25 to 35 and the shrunk target x 15 to 65, so both miss it. The screen covers
        // what was added before it, and the plain node is left out because it was not made
        // touchable.
        Assert.Equal(["turned in", "child", "screen"], host.Stage.Pointer.Raycast(Canvas.Centre).Select(node => node.Tag));

        static Node Target(string tag) => new Node().Sized(100, 100).Touchable(tag);
    }

    [Fact]
    public void OnlyAnEnabledUncoveredButtonThatIsLetGoOnItselfActs()
    {
        var button = Root.Add(Button("确定"));
        // The second argument is the point of release: (1, 1) is off the button, so this press
        // must not act.
        host.Drag(button, Vector2.One);
        button.Interactable = false;
        host.Press("确定");
        button.Interactable = true;
        var dialog = Root.Add(new Node().AsModal().Set(layer => layer.Visible = true));
        // A covered button cannot be reached and makes Press throw, whereas the disabled one above
        // took the press without acting.
        Assert.Throws<InvalidOperationException>(() => host.Press("确定"));
        Assert.Empty(pressed);

        dialog.Destroy();
        host.Press("确定");
        Assert.Equal(["确定"], pressed);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutPressingItsRows()
    {
        var rows = Enumerable.Range(0, 30).Select(i => Button($"第{i}行")).ToArray();
        var view = Root.Add(Kit.Scroll(Kit.Column(20, rows)).Sized(300, 400));
        var start = host.PointOn(rows[3]);

        host.Drag(start, start - new Vector2(0, 200));
        // The content follows the pointer one to one, to within half a pixel.
        Assert.Equal(start.Y - 200, host.PointOn(rows[3]).Y, 0.5f);
        Assert.False(host.CanPress("第0行"));

        host.Stage.Pointer.Wheel(-100);
        // Position 0 is the lower end of the list, where the last row shows; the wheel stops there
        // however far it is turned.
        Assert.Equal(0, view.VerticalPosition);
        Assert.True(host.CanPress("第29行"));

        host.Press("第1行");
        // Exactly one entry also proves that the drag, which began on a row, pressed nothing.
        Assert.Equal(["第1行"], pressed);
    }

    [Fact]
    public void AButtonIsHoveredOnlyWhileThePointerRestsOnItUncovered()
    {
        var button = Root.Add(Button("确定"));
        host.Stage.Pointer.Move(host.PointOn(button));
        // Moving the pointer does not update hovering by itself; the next draw does.
        Assert.False(button.IsHovered);

        host.Draw(192, 108);
        Assert.True(button.IsHovered);
        var dialog = Root.Add(new Node().AsModal().Set(layer => layer.Visible = true));
        host.Draw(192, 108);
        // The new dialog takes the hover away after a step and a draw; a draw alone still finds
        // the button hovered.
        Assert.True(button.IsHovered);
        host.Step();
        host.Draw(192, 108);
        Assert.False(button.IsHovered);

        dialog.Destroy();
        // The dialog is gone by now, so what keeps the button from being hovered is the pointer's
        // being elsewhere.
        host.Stage.Pointer.Move(Vector2.Zero);
        host.Step();
        host.Draw(192, 108);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void ItsBarScrollsAListAndAGridFillsItsCellsRowByRow()
    {
        var cells = Enumerable.Range(0, 30).Select(_ => new Node().Sized(40, 20).Touchable()).ToArray();
        var grid = new Grid(2, new Vector2(100, 50)) { Spacing = new Vector2(10, 10) }.With(cells);
        var view = Root.Add(Kit.Scroll(grid).Sized(300, 400));
        var bar = view.Children[1];

        var origin = host.PointOn(cells[0]);
        // Two columns give 2 * 100 + 10 = 210, and 30 cells in 15 rows give 15 * 50 + 14 * 10 =
        // 890.
        Assert.Equal(new Vector2(210, 890), grid.Size);
        Assert.Equal([(0, 0), (1, 0), (0, 1), (1, 1), (0, 2)], cells[..5].Select(cell => host.PointOn(cell) - origin).Select(Cell));
        Assert.True(bar.Visible);

        // A thousand pixels are more than the view's height of 400, so the bar has to stop at its
        // end.
        host.Drag(bar, host.PointOn(bar) + new Vector2(0, 1000));
        Assert.Equal(0, view.VerticalPosition);
        Assert.True(host.CanPress(cells[^1]) && !host.CanPress(cells[0]));

        // Divides by the distance between neighbouring cells, 100 + 10 across and 50 + 10 down,
        // which turns an offset into a column and a row.
        static (int, int) Cell(Vector2 offset) => ((int)MathF.Round(offset.X / 110), (int)MathF.Round(offset.Y / 60));
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndASliderStopsAtItsEnds()
    {
        var group = new ToggleGroup();
        var (small, large) = (Kit.Chip("小", group), Kit.Chip("大", group));
        var slider = new Slider(Styles.Well, Styles.Gold, Styles.Gold).Sized(400, 40);
        Root.Add(Kit.Row(small, large, slider));

        host.Press("小");
        host.Press("大");
        host.Press("大");
        host.Press(slider);
        // Pressing the chip that is on a second time must leave it on, as a group may not end up
        // empty. The slider is pressed at its middle, hence 0.5.
        Assert.Equal((false, true, 0.5f), (small.IsOn, large.IsOn, slider.Value));

        host.Drag(slider, Canvas.Size);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AHitTestLaysOutAgainOnlyAfterSomethingHappened()
    {
        var layouts = 0;
        var label = Kit.Text("短");
        var button = Button("确定");
        Root.Add(Kit.Row(label, button).Bind(_ => layouts++));
        var pointer = host.Stage.Pointer;
        // Taken before the count, so that a layout which finding this point causes is already in
        // it.
        var before = host.PointOn(button);
        var counted = layouts;

        Assert.Equal(button, pointer.Topmost(before)?.Closest<IPressHandler>());
        Assert.Equal(counted, layouts);

        // A longer text lays the row out anew, and its button moves away from where it was.
        label.Text = "长得多的一段文字";
        // Asks at the old point without a step in between: the hit test itself has to notice the
        // changed text and lay out first.
        var after = pointer.Topmost(before)?.Closest<IPressHandler>();
        Assert.True(layouts > counted);
        Assert.NotEqual(button, after);
        Assert.Equal(button, pointer.Topmost(host.PointOn(button))?.Closest<IPressHandler>());
    }

    private Button Button(string caption) => Kit.Button(caption, () => pressed.Add(caption));
}
