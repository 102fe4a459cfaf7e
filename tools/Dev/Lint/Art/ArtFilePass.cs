/*
 * Tries every picture and skeleton in the gallery's content folder and reports the ones that fail.
 * Run has the store load each of them; for a skeleton that loads, it reads the JSON again, and
 * UnknownNames compares the names written there with those that the loaded skeleton holds. The
 * faults have row 0, as they concern a file as a whole.
 */
using System.Text.Json.Nodes;

namespace SixRealms.Dev.Lint;

/// <summary>Every picture can be drawn, and every skeleton names only what it has.</summary>
internal static class ArtFilePass
{
    public static void Run(Gallery gallery, Report report)
    {
        var resources = gallery.Resources;
        // A picture that does not load gives null here, which differs from true just as a failed
        // Prepare does, so one test catches both.
        foreach (var path in resources.List("", SearchOption.AllDirectories, ".svg").Where(path => resources.GetPicture(path)?.Prepare() != true))
            report.Add(path + ".svg", 0, "the picture cannot be drawn");

        foreach (var path in resources.ListSkeletons(""))
        {
            var faults = resources.GetSkeleton(path) is { } skeleton
                ? UnknownNames(skeleton, JsonNode.Parse(File.ReadAllText(resources.FileOf(path, ".json"))))
                : ["the skeleton, its picture or its shared clips cannot be read"];
            foreach (var fault in faults)
                report.Add(path + ".json", 0, fault);
        }
    }

    /// <summary>Only the file's own clips count: shared ones serve figures of many builds, and may key what this one lacks.</summary>
    private static IEnumerable<string> UnknownNames(SkeletonData skeleton, JsonNode? file)
    {
        var clips = Members(file?["clips"]).Select(clip => clip.Value).ToList();
        var keyedSlots = clips.SelectMany(clip => Members(clip?["slots"])).ToList();
        var skinned = skeleton.Skins.Values.SelectMany(skin => skin).ToList();

        var bones = clips.SelectMany(clip => Members(clip?["bones"])).Select(bone => bone.Key);
        var slots = keyedSlots.Select(slot => slot.Key).Concat(skinned.Select(slot => slot.Key));
        // A key's group is its second element, so [0.5, "a"] gives "a". OfType drops the nulls of
        // keys, skins and slots that show nothing.
        var groups = keyedSlots.SelectMany(slot => slot.Value?["show"] as JsonArray ?? []).Select(key => key?[1]?.ToString())
            .Concat(skinned.Select(slot => slot.Value)).Concat(skeleton.Slots.Select(slot => slot.Attachment)).OfType<string>();
        // Except is a set difference, so an unknown name is reported once per file, however many
        // clips use it.
        return
        [
            .. bones.Except(skeleton.Bones.Select(bone => bone.Name)).Select(bone => $"there is no bone {bone}"),
            .. slots.Except(skeleton.Slots.Select(slot => slot.Name)).Select(slot => $"there is no slot {slot}"),
            .. groups.Except(skeleton.Attachments.Keys).Select(group => $"the picture has no group {group}"),
        ];
    }

    private static JsonObject Members(JsonNode? map) => map as JsonObject ?? [];
}
