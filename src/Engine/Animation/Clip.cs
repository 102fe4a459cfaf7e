namespace SixRealms.Engine;

/// <summary>One named movement of a skeleton.</summary>
public sealed class Clip
{
    public required float Length { get; init; }

    /// <summary>For an attack, the moment of the blow.</summary>
    public float? Hit { get; init; }

    /// <summary>By bone index.</summary>
    internal BoneKeys[] Bones { get; init; } = [];

    /// <summary>By slot index.</summary>
    internal SlotKeys[] Slots { get; init; } = [];

    internal readonly record struct BoneKeys(Curve? Rotate, Curve? Move, Curve? Scale);

    internal readonly record struct SlotKeys(Curve? Alpha, (float Time, string? Group)[]? Show);
}
