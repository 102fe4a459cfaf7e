namespace SixRealms.Engine;

/// <summary>Bones, slots, skins and clips over the groups of one picture. Shared by every figure that shows it.</summary>
public sealed class SkeletonData
{
    public const string DefaultSkin = "default";

    /// <summary>The point of the picture that stands on the figure's position.</summary>
    public required Vector2 Origin { get; init; }

    public required float Scale { get; init; }

    /// <summary>Parents first, beginning with the root.</summary>
    public required IReadOnlyList<Bone> Bones { get; init; }

    /// <summary>Back to front.</summary>
    public required IReadOnlyList<Slot> Slots { get; init; }

    /// <summary>What a slot can show, by the name of the group.</summary>
    public required IReadOnlyDictionary<string, Picture> Attachments { get; init; }

    /// <summary>Skin, then slot, to the attachment that it shows.</summary>
    public required IReadOnlyDictionary<string, Dictionary<string, string?>> Skins { get; init; }

    public required IReadOnlyDictionary<string, Clip> Clips { get; init; }

    public readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

    public readonly record struct Slot(string Name, int Bone, string? Attachment);
}
