namespace SixRealms.Engine;

/// <summary>A window onto content that is larger than itself, moved by dragging, the wheel or its bar.</summary>
public sealed class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 110;
    private const float BarWidth = 12;
    private const float ShortestThumb = 48;

    private readonly Thumb thumb;

    // The share of the way scrolled, and not pixels, so that it can be set before the content has been measured.
    private Vector2 progress;

    public ScrollView(Node content, BoxStyle? bar = null)
    {
        Content = Add(content);
        thumb = Add(new Thumb(this, bar) { Visible = false });
        Clips = CatchesTouches = true;
    }

    public Node Content { get; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - progress.Y;
        set => progress.Y = 1 - Math.Clamp(value, 0, 1);
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => progress.X;
        set => progress.X = Math.Clamp(value, 0, 1);
    }

    private Vector2 Travel => Vector2.Max(Content.Footprint - Size, Vector2.Zero);

    public void OnDrag(Vector2 point, Vector2 delta) => ScrollBy(FromCanvas(point - delta) - FromCanvas(point));

    public void OnWheel(float notches) => ScrollBy(-notches * PixelsPerNotch * (Travel.Y > 0 ? Vector2.UnitY : Vector2.UnitX));

    private protected override void Arrange()
    {
        Content.Layout();
        Content.PlaceCorner(-progress * Travel);
        thumb.Visible = Travel.Y > 0 && thumb.Style is not null;
        if (!thumb.Visible)
            return;
        thumb.Size = new Vector2(BarWidth, Math.Max(ShortestThumb, Height * Height / Content.Footprint.Y));
        thumb.PlaceCorner(new Vector2(Width - BarWidth, progress.Y * (Height - thumb.Height)));
    }

    private void ScrollBy(Vector2 pixels)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (Travel[axis] > 0)
                progress[axis] = Math.Clamp(progress[axis] + pixels[axis] / Travel[axis], 0, 1);
        }
    }

    private sealed class Thumb(ScrollView view, BoxStyle? style) : Box(style), IDragHandler
    {
        public void OnDrag(Vector2 point, Vector2 delta) => view.VerticalPosition -= delta.Y / Math.Max(view.Height - Height, 1);
    }
}
