/*
 * Turns a pointer position into a value, and draws the track, its filled part and a square knob
 * from that value. Press and drag both go through MoveTo, which alone raises Moved.
 */
namespace SixRealms.Engine;

/// <summary>Picks a value from 0 to 1 by pressing or dragging along a track.</summary>
public sealed class Slider : Node, IPressHandler, IDragHandler
{
    private const float TrackThickness = 0.4f;

    private readonly BoxStyle track;
    private readonly BoxStyle filled;
    private readonly BoxStyle knob;

    public Slider(BoxStyle track, BoxStyle filled, BoxStyle knob)
    {
        (this.track, this.filled, this.knob) = (track, filled, knob);
        CatchesTouches = true;
    }

    /// <summary>Raised when the user moves it, not when code sets <see cref="Value"/>.</summary>
    public event Action? Moved;

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    /// <summary>
    /// The knob is as wide as the slider is high, which leaves this much for its left edge to move.
    /// </summary>
    private float Travel => Width - Height;

    public void OnPress(Vector2 point) => MoveTo(point);

    public void OnDrag(Vector2 point, Vector2 delta) => MoveTo(point);

    public void OnRelease(Vector2 point, bool clicked)
    {
    }

    private protected override void Draw(FrameRecorder recorder)
    {
        var rail = Bounds.Inflated(new Vector2(0, -Height * (1 - TrackThickness) / 2));
        recorder.DrawBox(rail, track);
        recorder.DrawBox(rail with { Size = rail.Size with { X = Height / 2 + Value * Travel } }, filled);
        recorder.DrawBox(new Rect(Bounds.Min.X + Value * Travel, Bounds.Min.Y, Height, Height), knob);
    }

    private void MoveTo(Vector2 point)
    {
        var before = Value;
        // Half a knob comes off so that its centre lands under the pointer: at 220 by 20, a point
        // 110 from the left gives (110 - 10) / 200 = 0.5.
        Value = (FromCanvas(point).X - Bounds.Min.X - Height / 2) / Travel;
        // Compared after clamping, so dragging on past an end raises nothing.
        if (Value != before)
            Moved?.Invoke();
    }
}
