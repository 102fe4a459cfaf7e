/*
 * Builds a SkeletonData from JSON, resolving bone names to list indices so that a figure can be
 * posed by index. Read works in order of dependence: the picture, the bones, the slots that refer
 * to bones, then the clips, whose keys are laid out parallel to both lists. A missing required
 * value or an unknown bone throws a FormatException, while a picture that is not found makes the
 * result null.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SixRealms.Engine;

/// <summary>Reads the skeleton files that docs/art.md describes.</summary>
internal static class SkeletonReader
{
    private const string RootBone = "root";

    public static SkeletonData? Read(string path, ResourceStore resources)
    {
        var file = Parse(path, resources);
        // The picture is named relative to the skeleton's folder: "a/b/hero" gives the prefix
        // "a/b/", and a path without a slash gives an empty one.
        if (resources.GetPicture(path[..(path.LastIndexOf('/') + 1)] + (string?)file["picture"]) is not { } picture)
            return null;

        var origin = Point(file["origin"]);
        // The root takes index 0. Each parent is looked up among the bones added so far, so a
        // parent must be listed before its children; Figure.Pose relies on that order.
        List<SkeletonData.Bone> bones = [new(RootBone, -1, origin)];
        foreach (var bone in Items(file["bones"]))
            bones.Add(new(Text(bone["name"]), BoneIndex(bones, (string?)bone["parent"] ?? RootBone), Point(bone["pivot"])));
        var slots = Items(file["slots"]).Select(slot => ReadSlot(slot, bones)).ToArray();

        var skins = Members(file["skins"]).ToDictionary(
            skin => skin.Key, skin => Members(skin.Value).ToDictionary(slot => slot.Key, slot => (string?)slot.Value));
        skins.TryAdd(SkeletonData.DefaultSkin, []);

        // Unlike the picture, the include path is used as it stands. Only that file's clips are
        // taken, and the skeleton's own come later in the loop, so they replace included ones of
        // the same name.
        var included = file["include"] is { } include ? Parse(Text(include), resources)["clips"] : null;
        var clips = new Dictionary<string, Clip>();
        foreach (var (name, clip) in Members(included).Concat(Members(file["clips"])))
            clips[name] = ReadClip(Required(clip), bones, slots);

        return new SkeletonData
        {
            Origin = origin,
            Scale = (float?)file["scale"] ?? 1,
            Bones = bones,
            Slots = slots,
            Attachments = picture.Groups.ToDictionary(id => id, picture.Group),
            Skins = skins,
            Clips = clips,
        };
    }

    /// <summary>
    /// A slot may be a bare string: "arm" hangs on the bone "arm" if there is one, otherwise on the
    /// root, and shows the group "arm". An explicit null for "show" leaves it empty at rest, which
    /// differs from leaving "show" out.
    /// </summary>
    private static SkeletonData.Slot ReadSlot(JsonNode slot, List<SkeletonData.Bone> bones)
    {
        var details = slot as JsonObject ?? [];
        var name = Text(details["name"] ?? slot);
        var bone = (string?)details["bone"] ?? (bones.Exists(bone => bone.Name == name) ? name : RootBone);
        return new(name, BoneIndex(bones, bone), details.TryGetPropertyValue("show", out var shown) ? (string?)shown : name);
    }

    private static Clip ReadClip(JsonNode clip, List<SkeletonData.Bone> bones, SkeletonData.Slot[] slots) => new()
    {
        Length = (float)Required(clip["length"]),
        Hit = (float?)clip["hit"],
        Bones = [.. bones.Select(bone => clip["bones"]?[bone.Name]).Select(keys =>
            new Clip.BoneKeys(ReadCurve(keys?["rotate"], 1), ReadCurve(keys?["move"], 2), ReadCurve(keys?["scale"], 2)))],
        Slots = [.. slots.Select(slot => clip["slots"]?[slot.Name]).Select(keys =>
            new Clip.SlotKeys(ReadCurve(keys?["alpha"], 1), [.. Items(keys?["show"]).Select(key => ((float)Required(key[0]), (string?)key[1]))]))],
    };

    /// <summary>
    /// With one number, key[1] fills both X and Y: [0.5, 30, "in"] becomes time 0.5, value (30,
    /// 30), Ease.In. No keys gives null rather than an empty curve, because Curve.At reads the
    /// first key unconditionally.
    /// </summary>
    private static Curve? ReadCurve(JsonNode? keys, int numbers) =>
        keys is JsonArray { Count: > 0 }
            ? new Curve([.. Items(keys).Select(key => new Curve.Key(
                (float)Required(key[0]), new Vector2((float)Required(key[1]), (float)Required(key[numbers])), Approach(key.AsArray()[^1])))])
            : null;

    /// <summary>
    /// A key that names no shape ends in a number, which lands on InOut.
    /// </summary>
    private static Func<float, float> Approach(JsonNode? last) => (last?.GetValueKind() == JsonValueKind.String ? Text(last) : "") switch
    {
        "linear" => Ease.Linear,
        "in" => Ease.In,
        "out" => Ease.Out,
        _ => Ease.InOut,
    };

    private static int BoneIndex(List<SkeletonData.Bone> bones, string name) =>
        bones.FindIndex(bone => bone.Name == name) is var index and >= 0 ? index : throw new FormatException($"There is no bone {name}.");

    private static JsonNode Parse(string path, ResourceStore resources) => Required(JsonNode.Parse(File.ReadAllText(resources.FileOf(path, ".json"))));

    private static IEnumerable<JsonNode> Items(JsonNode? list) => (list?.AsArray() ?? []).Select(Required);

    private static JsonObject Members(JsonNode? map) => map?.AsObject() ?? [];

    private static Vector2 Point(JsonNode? pair) => new((float)Required(pair?[0]), (float)Required(pair?[1]));

    private static string Text(JsonNode? text) => Required(text).GetValue<string>();

    private static JsonNode Required(JsonNode? value) => value ?? throw new FormatException("A value is missing.");
}
