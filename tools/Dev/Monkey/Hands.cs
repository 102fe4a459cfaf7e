namespace SixRealms.Dev;

/// <summary>The only way in which a simulated player touches the game: the real pointer and keyboard, and letting time pass.</summary>
/// <param name="host">The game.</param>
/// <param name="record">Where the inputs are counted.</param>
/// <param name="check">Called every few frames.</param>
public sealed class Hands(WindowlessHost host, InputRecord record, Action check)
{
    private const int FramesPerCheck = 10;

    private static readonly string[] Exits = ["离开对局", "注销", "退出游戏"];

    /// <summary>Off, a press on a button that ends the match or the game slides off it, or no match would ever be finished.</summary>
    public bool MayLeave { get; set; }

    private Pointer Pointer => host.Stage.Pointer;

    /// <summary>What is visible, less what lies behind a dialog or screen that blocks the whole canvas.</summary>
    public List<Node> Look()
    {
        var nodes = Pointer.VisibleNodes();
        return nodes[Math.Max(0, nodes.FindLastIndex(node => node is Box { CatchesTouches: true } && node.Size == Canvas.Size))..];
    }

    public void Wait(int frames)
    {
        for (; frames > 0 && !host.Platform.HasQuit; frames -= FramesPerCheck)
        {
            host.Step(Math.Min(frames, FramesPerCheck));
            check();
        }
    }

    /// <summary>No frame passes, as when several clicks arrive during one slow frame.</summary>
    public void Click(Vector2 point)
    {
        Down(point);
        Up(point);
    }

    /// <summary>Clicks the first of the nodes that a press can reach, and lets that take effect.</summary>
    public bool Click(IEnumerable<Node> nodes)
    {
        if (Reach(nodes) is not { } point)
            return false;
        Click(point);
        Wait(3);
        return true;
    }

    public Vector2? Reach(IEnumerable<Node> nodes) => nodes.Select(host.FindPoint).FirstOrDefault(point => point is not null);

    public void Drag(Vector2 from, Vector2 to, int heldFrames = 1)
    {
        Down(from);
        Wait(1);
        Pointer.Move(Vector2.Lerp(from, to, 0.5f));
        Wait(heldFrames);
        Up(to);
    }

    public void Down(Vector2 point)
    {
        if (Pointer.IsDown)
            Up(Pointer.Position);
        Pointer.Press(point);
        var tally = Pointer.Pressed is { } pressed ? record.Coverage.Of(pressed) : null;
        Note($"press {point:0} {(Pointer.Pressed is { } node ? Coverage.NameOf(node) : "")}");
        if (Pointer.Pressed is Button { Interactable: false })
            tally?.Dead += 1;
        else if (Pointer.Pressed is not Button)
            tally?.Live += 1;
    }

    public void Up(Vector2 point)
    {
        var button = Pointer.Pressed is Button { IsDestroyed: false } held ? held : null;
        var tally = button is null ? null : record.Coverage.Of(button);
        if (!MayLeave && Exits.Contains(button?.Caption))
            point = -Vector2.One;
        if (point != Pointer.Position)
            record.Remark($"  let go at {point:0}");
        button?.Clicked += Count;
        Pointer.Release(point);
        button?.Clicked -= Count;

        void Count() => tally?.Live += 1;
    }

    public void Wheel(Vector2 point, float notches)
    {
        Note($"wheel {point:0} {notches}");
        Pointer.Move(point);
        Pointer.Wheel(notches);
    }

    public void Type(string text) => Edit($"type {Report.Line(text[..Math.Min(text.Length, 20)])}", keyboard => keyboard.Type(text));

    /// <summary>A composition is shown in its field before it is part of the field's text, so it counts as typed at once.</summary>
    public void Compose(string text, int caret)
    {
        Edit($"compose {caret}", keyboard => keyboard.Compose(text, caret));
        if (host.Stage.Keyboard.Focused is not null)
            record.NoteTyped(text);
    }

    public void Press(Key key, bool shift = false) => Edit($"key {key}", keyboard => keyboard.Press(key, shift));

    public void Paste(string text)
    {
        host.Platform.Clipboard = text;
        Press(Key.Paste);
    }

    private void Edit(string description, Action<Keyboard> input)
    {
        Note(description);
        var field = host.Stage.Keyboard.Focused;
        var before = field?.Text;
        input(host.Stage.Keyboard);
        if (field is not null && field.Text != before)
            record.NoteTyped(field.Text);
    }

    private void Note(string input) => record.Add($"frame {host.Stage.Clock.Frame}: {input}");
}
