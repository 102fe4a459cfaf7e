namespace SixRealms.Engine;

/// <summary>A rounded rectangle. One that is given a look also catches touches.</summary>
public class Box : Node
{
    public Box(BoxStyle? style = null) => (Style, CatchesTouches) = (style, style is not null);

    public BoxStyle? Style { get; set; }

    private protected virtual BoxStyle? CurrentStyle => Style;

    private protected override void Draw(FrameRecorder recorder)
    {
        if (CurrentStyle is { } style)
            recorder.DrawBox(Bounds, style);
    }
}
