namespace SixRealms.Engine;

/// <summary>The look of a rounded rectangle.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>With this, the fill runs from <see cref="Fill"/> at the top to this colour at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Border { get; init; }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far the shadow shows below the rectangle.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>An ellipse in place of the rounded rectangle.</summary>
    public bool Oval { get; init; }
}
