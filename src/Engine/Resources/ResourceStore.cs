using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;

namespace SixRealms.Engine;

/// <summary>
/// The built-in files, by path without extension. A missing or broken one gives none.
/// What it hands out never changes, so games on several threads can share one store.
/// </summary>
/// <param name="root">The content folder.</param>
/// <param name="loadsInBackground">Off where runs must repeat frame for frame: every load has then ended when it returns.</param>
public sealed class ResourceStore(string root, bool loadsInBackground)
{
    private static readonly string[] TextExtensions = [".csv", ".txt"];

    private readonly ConcurrentDictionary<(Type Kind, string Path), Lazy<object?>> cache = new();
    private readonly Lazy<RecordedPictures> recorded = new(() => RecordedPictures.Load(root));

    /// <summary>The content folder beside the program.</summary>
    public static string BuiltInRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public string Root => root;

    /// <summary>The pictures and skeletons that were asked for and could not be had.</summary>
    public IEnumerable<string> MissingArt =>
        cache.Where(entry => entry.Key.Kind != typeof(string) && entry.Value.Value is null).Select(entry => entry.Key.Path).Order(StringComparer.Ordinal);

    public string? GetText(string path) =>
        Get(path, () => TextExtensions.Select(extension => FileOf(path, extension)).FirstOrDefault(File.Exists) is { } file ? File.ReadAllText(file) : null);

    public Picture? GetPicture(string path) => Get(path, () => Picture.Read(FileOf(path, ".svg"), recorded.Value.Take(path)));

    public SkeletonData? GetSkeleton(string path) => Get(path, () => SkeletonReader.Read(path, this));

    public Task<string?> LoadText(string path) => Load(path, GetText);

    public Task<Picture?> LoadPicture(string path) => Load(path, GetPicture);

    public Task<SkeletonData?> LoadSkeleton(string path) => Load(path, GetSkeleton);

    /// <summary>The names of the text resources directly in a folder, in the same order on every machine.</summary>
    public IReadOnlyList<string> ListTexts(string folder) =>
        [.. List(folder, SearchOption.TopDirectoryOnly, TextExtensions).Select(path => path[(path.LastIndexOf('/') + 1)..])];

    /// <summary>The skeletons in and below a folder. A file of shared clips has no picture beside it, and is not one.</summary>
    public IEnumerable<string> ListSkeletons(string folder) => List(folder, SearchOption.AllDirectories, ".json")
        .Where(path => List(path[..(path.LastIndexOf('/') + 1)], SearchOption.TopDirectoryOnly, ".svg").Count > 0);

    /// <summary>The paths of the resources in a folder that have one of these extensions, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, SearchOption depth, params string[] extensions)
    {
        var directory = FileOf(folder, "");
        if (!Directory.Exists(directory))
            return [];
        return [.. Directory.EnumerateFiles(directory, "*", depth)
            .Where(file => extensions.Contains(Path.GetExtension(file)))
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>The file of a resource. Paths come from tables, so one that leads out of the content folder names no file.</summary>
    public string FileOf(string path, string extension) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..") ? "" : Path.Combine(root, path + extension);

    private Task<T?> Load<T>(string path, Func<string, T?> get) where T : class =>
        !loadsInBackground || (cache.TryGetValue((typeof(T), path), out var known) && known.IsValueCreated)
            ? Task.FromResult(get(path))
            : Task.Run(() => get(path));

    private T? Get<T>(string path, Func<T?> read) where T : class =>
        (T?)cache.GetOrAdd((typeof(T), path), _ => new Lazy<object?>(() => ReadOrNone(read))).Value;

    private static T? ReadOrNone<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception)
            || exception is XmlException or JsonException or FormatException or ArgumentException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
