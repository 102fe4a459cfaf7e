namespace SixRealms.Engine;

/// <summary>Takes the mouse from the host, in canvas pixels, and routes it to the topmost node under it.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 12;

    private readonly List<Node> hits = [];
    private Node? dragTarget;
    private Vector2 pressPoint;
    private bool dragging;
    private long hoverFrame = -1;

    /// <summary>Raised with the topmost node, if any, before a press is routed.</summary>
    public event Action<Node?>? Pressing;

    public Vector2 Position { get; private set; } = new(-1, -1);

    public bool IsDown { get; private set; }

    /// <summary>The press handler that is being held down.</summary>
    public Node? Pressed { get; private set; }

    /// <summary>The topmost node under the pointer when the scene was last drawn.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>Every node that catches touches under a canvas point, topmost first.</summary>
    public List<Node> Raycast(Vector2 point)
    {
        Cast(point);
        return [.. Enumerable.Reverse(hits)];
    }

    public Node? Topmost(Vector2 point)
    {
        Cast(point);
        return hits.Count > 0 ? hits[^1] : null;
    }

    /// <summary>Everything that would be drawn now, laid out, back to front.</summary>
    public List<Node> VisibleNodes()
    {
        stage.NewLayoutPass();
        var nodes = new List<Node>();
        stage.Root.CollectVisible(nodes);
        stage.EndLayoutWalk();
        return nodes;
    }

    public void Move(Vector2 point)
    {
        var delta = point - (dragging ? Position : pressPoint);
        Position = point;
        if (dragTarget is not { IsShown: true } || (!dragging && delta.Length() < DragThreshold))
            return;
        dragging = true;
        Handle((IDragHandler)dragTarget, handler => handler.OnDrag(point, delta));
    }

    public void Press(Vector2 point)
    {
        if (IsDown)
            Release(Position);
        (Position, pressPoint, IsDown) = (point, point, true);
        var top = Topmost(point);
        Handle(top, top => Pressing?.Invoke(top));
        dragTarget = top?.Closest<IDragHandler>() as Node;
        Pressed = top?.Closest<IPressHandler>() as Node;
        if (Pressed is IPressHandler handler)
            Handle(handler, handler => handler.OnPress(point));
    }

    public void Release(Vector2 point)
    {
        Move(point);
        var pressed = Pressed;
        var stolen = dragging && dragTarget != pressed;
        (IsDown, Pressed, dragTarget, dragging) = (false, null, null, false);
        if (pressed is not { IsDestroyed: false })
            return;
        var clicked = !stolen && Topmost(point)?.Closest<IPressHandler>() == pressed;
        Handle((IPressHandler)pressed, handler => handler.OnRelease(point, clicked));
    }

    public void Wheel(float notches)
    {
        if (Topmost(Position)?.Closest<IWheelHandler>() is { } handler)
            Handle(handler, handler => handler.OnWheel(notches));
    }

    /// <summary>Things move under a resting pointer too, so hovering is settled per drawn frame and not per movement.</summary>
    internal void UpdateHover()
    {
        if (hoverFrame == stage.Clock.Frame)
            return;
        hoverFrame = stage.Clock.Frame;
        Hovered = Topmost(Position);
    }

    // A handler may change anything, so the next hit test lays the scene out anew.
    private void Handle<T>(T target, Action<T> action)
    {
        stage.Log.Guard(target, action);
        stage.NoteChange();
    }

    private void Cast(Vector2 point)
    {
        stage.ReuseLayoutPass();
        hits.Clear();
        stage.Root.CollectHits(point, hits);
        stage.EndLayoutWalk();
    }
}
