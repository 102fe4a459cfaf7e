namespace SixRealms.Engine;

/// <summary>How a text is set.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public FontFace Face { get; init; }

    /// <summary>Where the text sits in its box; see <see cref="Engine.Align"/>.</summary>
    public Vector2 Align { get; init; } = Engine.Align.Centre;

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the glyphs.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public bool Wraps { get; init; }

    /// <summary>A text too large for its box shrinks as far as this size, and beyond that is cut with an ellipsis.</summary>
    public float? SmallestSize { get; init; }

    /// <summary>With a folder, the tag &lt;sprite=N&gt; shows its picture N. Without one, no text is markup.</summary>
    public string? SpriteFolder { get; init; }
}
