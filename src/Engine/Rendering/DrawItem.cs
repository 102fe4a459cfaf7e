using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>One thing that a frame draws: a box's look, a raster or a run of glyphs, with its rectangle, transform and colour.</summary>
/// <remarks>
/// Glyphs are placed at the rectangle's corner, and its width is their outline's stroke, none for a fill. An item of no
/// content is a clip marker: it stands where a clip begins or ends, and its rectangle is the view that it leaves, in pixels.
/// </remarks>
internal readonly record struct DrawItem(object? Content, Rect Rect, Matrix3x2 Transform, Color Color)
{
    // Smooth edges and linear sampling reach a little past an item's own rectangle.
    private const float Bleed = 2;

    public static DrawItem ClipMarker(Rect view, in Matrix3x2 transform) => new(null, view, transform, Color.Clear);

    /// <summary>The pixels that the item may touch, its smooth edges included.</summary>
    public Rect Bounds() => (Content switch
    {
        BoxStyle style => Rect.Inflated(new Vector2(style.ShadowDrop)).Transformed(Transform),
        SKTextBlob glyphs => new Rect(Rect.Min + new Vector2(glyphs.Bounds.Left, glyphs.Bounds.Top), new Vector2(glyphs.Bounds.Width, glyphs.Bounds.Height))
            .Inflated(Rect.Size).Transformed(Transform),
        _ => Rect.Transformed(Transform),
    }).Inflated(new Vector2(Bleed));
}
