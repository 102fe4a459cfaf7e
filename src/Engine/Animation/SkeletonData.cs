using System.Collections.Concurrent;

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

    // What a figure's slots show is looked up by name once for every figure and every game that shares the skeleton: the
    // first time that one is drawn in a skin, or plays a clip (clips are shared by the skeletons of one build).
    private readonly ConcurrentDictionary<Clip, (float Time, Shown Shown)[]?[]> shownKeys = new();
    private readonly ConcurrentDictionary<string, Shown[]> atRest = new();

    /// <summary>What a clip's keys make each slot show, and when; a key that names a group which this skeleton lacks is passed over.</summary>
    internal (float Time, Shown Shown)[]?[] ShownKeys(Clip clip) => shownKeys.GetOrAdd(clip, static (clip, skeleton) => skeleton.Resolve(clip), this);

    /// <summary>What each slot shows at rest in a skin, with some slots set by hand; without any, figures of the skin share one list.</summary>
    internal Shown[] ShownAtRest(string skin, IReadOnlyDictionary<string, string?> byHand) =>
        byHand.Count == 0 ? atRest.GetOrAdd(skin, static (skin, skeleton) => skeleton.AtRest(skin, byHand: null), this) : AtRest(skin, byHand);

    private Shown[] AtRest(string skinName, IReadOnlyDictionary<string, string?>? byHand)
    {
        var skin = Skins.GetValueOrDefault(skinName);
        var shown = new Shown[Slots.Count];
        for (var i = 0; i < shown.Length; i++)
        {
            var slot = Slots[i];
            if (!(byHand?.TryGetValue(slot.Name, out var name) ?? false) && !(skin?.TryGetValue(slot.Name, out name) ?? false))
                name = slot.Attachment;
            shown[i] = new Shown(name, name is null ? null : Attachments.GetValueOrDefault(name));
        }
        return shown;
    }

    private (float Time, Shown Shown)[]?[] Resolve(Clip clip)
    {
        var keys = new (float, Shown)[]?[Slots.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            if (clip.Slots[i].Show is not { } show)
                continue;
            var kept = new List<(float, Shown)>(show.Length);
            foreach (var (time, group) in show)
            {
                if (group is null)
                    kept.Add((time, default));
                else if (Attachments.TryGetValue(group, out var picture))
                    kept.Add((time, new Shown(group, picture)));
            }
            keys[i] = [.. kept];
        }
        return keys;
    }

    public readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

    public readonly record struct Slot(string Name, int Bone, string? Attachment);

    /// <summary>The name of a group that a slot shows, and its picture if the skeleton has it.</summary>
    internal readonly record struct Shown(string? Name, Picture? Picture);
}
