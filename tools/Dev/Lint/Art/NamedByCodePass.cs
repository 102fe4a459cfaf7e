/*
 * Finds the art and sound that the code itself depends on, and reports what the content lacks. Run
 * gathers names by building the scene, by scanning the string literals of the game's assemblies,
 * by composing paths from the game's constants, and by reflection over the classes for sound and
 * music. CheckBoard and CheckCardFrame look inside skeletons for the clips, skins, slots and
 * groups that the code uses. The faults go through the local function Fault, which files them
 * under no file name, as no content file is to blame.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using SixRealms.Desktop;
using SixRealms.Game.Scene;

namespace SixRealms.Dev.Lint;

/// <summary>The pictures, skeletons, skins, slots, clips and sounds that the code names.</summary>
internal static class NamedByCodePass
{
    /// <summary>
    /// Literals name art without an extension, so each of these is tried, and one existing file is
    /// enough.
    /// </summary>
    private static readonly string[] Extensions = [".svg", ".json", AudioClip.Extension];

    public static void Run(Gallery gallery, Report report)
    {
        void Fault(string message) => report.Add("", 0, "the code " + message);

        // Union drops duplicates, so a path that the scene asked for and that is also written out
        // is reported once.
        foreach (var path in AskedForByScene(gallery.Resources.Root).Union(WrittenOutButAbsent(gallery.Resources)))
            Fault($"needs {path}, which is missing or broken");
        foreach (var path in PicturesChosenInPlay())
            gallery.Picture(path, Fault);
        CheckBoard(gallery, Fault);
        CheckCardFrame(gallery, Fault);

        // The name of each public instance method declared here is looked up as a sound effect, so
        // a new one needs a sound to go with it. DeclaredOnly keeps out inherited methods such as
        // ToString.
        var effects = typeof(音效管理).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        var music = typeof(bgm管理).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<AudioClip>();
        foreach (var clip in effects.Select(effect => 音效管理.音效(effect.Name)).Concat(music))
            gallery.Sound(clip, Fault);
    }

    /// <summary>Builds the scene, and one of everything that it has a template for. It is never stepped, so no table is read.</summary>
    private static List<string> AskedForByScene(string content)
    {
        // This store is separate from the gallery's, so its list of missing art holds only what
        // the scene and its templates asked for.
        var resources = new ResourceStore(content, loadsInBackground: false);
        using var host = new WindowlessHost(GameScene.Build, new HostOptions { Resources = resources });
        // IsAssignableTo also accepts properties typed as a function that returns a kind of node,
        // since the result of Func is covariant.
        var templates = host.Stage.Root.Descendants<Component>().SelectMany(component => component.GetType().GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(Func<Node>))).Select(property => property.GetValue(component)));
        // ToList finishes the walk over the tree before the loop adds nodes to that same tree.
        // Templates within the added nodes are therefore not built in turn.
        foreach (var template in templates.OfType<Func<Node>>().ToList())
            host.Stage.Root.Add(template());
        return [.. resources.MissingArt];
    }

    /// <summary>The string literals that are whole paths below a content folder, whenever the code would get to them.</summary>
    private static IEnumerable<string> WrittenOutButAbsent(ResourceStore resources)
    {
        var folders = Directory.GetDirectories(resources.Root).Select(Path.GetFileName).Except([CSV.根目录]).ToList();
        // A path needs at least two pieces, the first an art folder and the last not empty: with a
        // folder 棋盘, "棋盘/骰子" counts and "棋盘/" does not.
        return new[] { typeof(GameScene), typeof(DesktopGame) }.SelectMany(type => Literals(type.Assembly))
            .Where(text => text.Split('/') is [var folder, .., not ""] && folders.Contains(folder))
            .Where(path => !Extensions.Any(extension => File.Exists(resources.FileOf(path, extension))));
    }

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // The walk starts from the nil handle and ends when it comes back to nil. A path put
        // together at run time shows up here only as its fixed parts, so it must be listed in
        // PicturesChosenInPlay to be checked whole.
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    private static IEnumerable<string> PicturesChosenInPlay() =>
    [
        .. 阵营名.全部.SelectMany(faction => new[] { $"战斗/背景/{faction}", $"战斗/徽记/{faction}" }),
        .. 阵营名.全部.Append(已选卡牌.道具底色).Append(已选卡牌.战斗底色).Select(colour => $"卡牌/条目/{colour}"),
        .. Enumerable.Range(Tool.数字零的图号, 10).Select(sprite => $"{Styles.Digits.SpriteFolder}/{sprite}"),
        $"界面/{获得物品界面.碎片}", $"界面/{获得物品界面.钻石}",
    ];

    private static void CheckBoard(Gallery gallery, Action<string> fault)
    {
        foreach (var camp in 阵营名.全部.Append(阵营名.事件))
        {
            gallery.Picture($"地块/{camp}/背景", fault);
            gallery.Skeleton($"地块/{camp}/模型", fault, 地块动画.全部);
        }
        gallery.Skeleton("棋盘/旗帜", fault, 棋子.座位颜色);
        gallery.Skeleton("棋盘/骰子", fault, [前进选项.待机动画, 前进选项.通用动画, .. Enumerable.Range(1, 前进选项.骰子面数).Select(前进选项.点数动画)]);
        // Skeleton has already reported a null result, so there is nothing to add before leaving.
        if (gallery.Skeleton("棋盘/底座", fault, 棋子.行走动画) is not { } stand)
            return;
        foreach (var skin in 棋子.座位颜色.Except(stand.Skins.Keys))
            fault($"needs the skin {skin} in 棋盘/底座");
    }

    private static void CheckCardFrame(Gallery gallery, Action<string> fault)
    {
        const string path = "卡牌/卡框";
        if (gallery.Skeleton(path, fault, 卡面.翻开动画) is not { } frame)
            return;
        var slots = 卡面.魔物槽.Concat(卡面.品质槽).ToList();
        foreach (var skin in 卡面.皮肤表.Values.Except(frame.Skins.Keys))
            fault($"needs the skin {skin} in {path}");
        foreach (var slot in slots.Except(frame.Slots.Select(slot => slot.Name)))
            fault($"needs the slot {slot} in {path}");
        // The names of the slots serve as names of groups too, so each must exist both in the
        // skeleton and in its picture.
        foreach (var group in slots.Append(卡面.魔法攻击图).Except(frame.Attachments.Keys))
            fault($"needs the group {group} in {path}");
    }
}
