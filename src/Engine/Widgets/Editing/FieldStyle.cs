namespace SixRealms.Engine;

/// <summary>The looks of an input field.</summary>
public sealed record FieldStyle(TextStyle Text, BoxStyle? Normal = null)
{
    public BoxStyle? Focused { get; init; }

    /// <summary>Left out, a disabled field looks like plain text.</summary>
    public BoxStyle? Disabled { get; init; }

    public Color Selection { get; init; } = new(0.3f, 0.6f, 0.9f, 0.6f);

    /// <summary>The room left and right of the text.</summary>
    public float Padding { get; init; } = 18;
}
