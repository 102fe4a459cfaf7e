namespace SixRealms.Engine;

// What a user can do. Everything goes through the real pointer and keyboard, and is followed by one frame.
public sealed partial class WindowlessHost
{
    private const int DragFrames = 4;

    // Where a node is tried, as shares of its size, so that one that is partly covered can still be pressed.
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>Presses the topmost button with this name or text. Throws when there is none, or it is covered.</summary>
    public void Press(string caption)
    {
        var buttons = ButtonsCalled(caption);
        if (buttons.Count == 0)
            throw new InvalidOperationException($"No button \"{caption}\" is visible. {DescribeScreen()}");
        Press(buttons.FindLast(CanPress) ?? buttons[^1]);
    }

    /// <summary>Presses a node, scrolling to it first if need be. Throws when it is hidden or covered.</summary>
    public void Press(Node node) => Press(PointOn(node));

    public void Press(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
        Step();
    }

    /// <summary>A button with this name or text is enabled and not covered.</summary>
    public bool CanPress(string caption) => ButtonsCalled(caption).Exists(button => button.Interactable && CanPress(button));

    /// <summary>A press can reach the node where it now is.</summary>
    public bool CanPress(Node node) => Stage.Pointer.VisibleNodes().Contains(node) && FindPoint(node) is not null;

    public void Drag(Node node, Vector2 to) => Drag(PointOn(node), to);

    /// <summary>Presses, moves over a few frames and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Pointer.Press(from);
        Step();
        for (var i = 1; i <= DragFrames; i++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)i / DragFrames));
            Step();
        }
        Stage.Pointer.Release(to);
        Step();
    }

    /// <summary>Types into the field that has focus. Throws when none has.</summary>
    public void Type(string text)
    {
        if (Stage.Keyboard.Focused is null)
            throw new InvalidOperationException($"No field has focus to take \"{text}\".");
        Stage.Keyboard.Type(text);
        Step();
    }

    /// <summary>Presses a field and types over all that it holds.</summary>
    public void Type(InputField field, string text)
    {
        Press(field);
        Stage.Keyboard.Press(Key.SelectAll);
        Type(text);
    }

    public void Press(Key key, bool shift = false)
    {
        Stage.Keyboard.Press(key, shift);
        Step();
    }

    /// <summary>A canvas point at which a press reaches the node. Throws when there is none.</summary>
    public Vector2 PointOn(Node node)
    {
        if (!Stage.Pointer.VisibleNodes().Contains(node))
            throw new InvalidOperationException($"{Describe(node)} is not visible. {DescribeScreen()}");
        if (node.Parent?.Closest<ScrollView>() is { } view && !view.CanvasBounds.Contains(node.CanvasBounds.Centre))
        {
            view.OnDrag(view.CanvasBounds.Centre, view.CanvasBounds.Centre - node.CanvasBounds.Centre);
            Stage.Pointer.VisibleNodes();
        }
        return FindPoint(node) ?? throw new InvalidOperationException(
            $"{Describe(node)} is out of reach: a press finds {Describe(Stage.Pointer.Topmost(node.CanvasBounds.Centre))}. {DescribeScreen()}");
    }

    /// <summary>A canvas point at which a press reaches a node that has been laid out, if there is one. Nothing is scrolled.</summary>
    public Vector2? FindPoint(Node node)
    {
        foreach (var share in Probes.SelectMany(_ => Probes, (y, x) => new Vector2(x, y)))
        {
            var point = node.ToCanvas(node.Bounds.Min + node.Size * share);
            if (Stage.Root.Bounds.Contains(point) && Stage.Pointer.Topmost(point) is { } top && Reaches(top, node))
                return point;
        }
        return null;
    }

    private static string Describe(Node? node) =>
        node is null ? "nothing"
        : $"{node.GetType().Name} \"{(node as Button)?.Caption ?? node.Name}\" in {node.Closest<Component>()?.GetType().Name}";

    private List<Button> ButtonsCalled(string caption) =>
        [.. Stage.Pointer.VisibleNodes()
            .Select(node => node is Label label && label.Text == caption ? label.Closest<Button>() : node.Name == caption ? node as Button : null)
            .OfType<Button>()];

    // A press on a button's face is a press on the button; one on a button inside a tile is not a press on the tile.
    private static bool Reaches(Node top, Node node) =>
        node is IPressHandler ? top.Closest<IPressHandler>() == node : top.IsWithin(node) || (top is IPressHandler && node.IsWithin(top));
}
