namespace SixRealms.Engine;

/// <summary>The looks of a button. Those left out fall back on the normal one.</summary>
public sealed record ButtonStyle(BoxStyle? Normal)
{
    public BoxStyle? Hovered { get; init; }
    public BoxStyle? Pressed { get; init; }
    public BoxStyle? Disabled { get; init; }

    /// <summary>How much larger the button looks under the pointer, and smaller when held.</summary>
    public float Swell { get; init; } = 0.04f;
}
