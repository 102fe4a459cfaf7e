using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>
/// The shapes of the built-in pictures, worked out when the game is built, so that a player's machine replays them instead
/// of parsing hundreds of SVG files. Each recording is kept with a hash of the file it was made from, and one whose file has
/// changed since is never used.
/// </summary>
public sealed class RecordedPictures
{
    /// <summary>The pack's name in the content folder.</summary>
    public const string FileName = "recorded-pictures.bin";

    private const int Version = 1;
    private static readonly byte[] Magic = "SRRP"u8.ToArray();

    private readonly ConcurrentDictionary<string, Recording> files = new(StringComparer.Ordinal);

    /// <summary>The recordings of one file: the whole under the empty name, and its top-level groups under their ids.</summary>
    internal sealed record Recording(byte[] Hash, ConcurrentDictionary<string, byte[]> Pictures);

    public int Count => files.Count;

    /// <summary>The pack in a content folder; an empty one when it is missing or damaged, so that every picture is parsed.</summary>
    public static RecordedPictures Load(string root)
    {
        var recorded = new RecordedPictures();
        var pack = Path.Combine(root, FileName);
        if (!File.Exists(pack))
            return recorded;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(pack), Encoding.UTF8);
            if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic) || reader.ReadInt32() != Version)
                return recorded;
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var path = reader.ReadString();
                var hash = reader.ReadBytes(SHA256.HashSizeInBytes);
                var pictures = new ConcurrentDictionary<string, byte[]>(StringComparer.Ordinal);
                for (var entries = reader.ReadInt32(); entries > 0; entries--)
                    pictures[reader.ReadString()] = reader.ReadBytes(reader.ReadInt32());
                recorded.files[path] = new Recording(hash, pictures);
            }
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception) || exception is FormatException or ArgumentException)
        {
            recorded.files.Clear();
        }
        return recorded;
    }

    /// <summary>Parses every picture of a content folder, and each group that a skeleton shows, and writes the pack.</summary>
    /// <returns>How many files were recorded.</returns>
    public static int Write(string root, string output)
    {
        var resources = new ResourceStore(root, loadsInBackground: false);
        var groups = resources.ListSkeletons("").Select(resources.GetSkeleton).OfType<SkeletonData>()
            .SelectMany(skeleton => skeleton.Attachments).ToLookup(attachment => attachment.Value.File, attachment => attachment.Key);
        var written = new List<(string Path, byte[] Hash, List<(string Name, byte[] Shapes)> Pictures)>();
        foreach (var path in resources.List("", SearchOption.AllDirectories, ".svg"))
        {
            if (resources.GetPicture(path) is not { Shapes: { } shapes } picture)
                continue;
            var pictures = new List<(string, byte[])> { ("", Serialized(shapes)) };
            foreach (var id in groups[picture.File].Distinct().Order(StringComparer.Ordinal))
            {
                if (picture.Group(id).Shapes is { } part)
                    pictures.Add((id, Serialized(part)));
            }
            written.Add((path, SHA256.HashData(File.ReadAllBytes(picture.File)), pictures));
        }

        using var writer = new BinaryWriter(File.Create(output), Encoding.UTF8);
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write(written.Count);
        foreach (var (path, hash, pictures) in written)
        {
            writer.Write(path);
            writer.Write(hash);
            writer.Write(pictures.Count);
            foreach (var (name, bytes) in pictures)
            {
                writer.Write(name);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }
        return written.Count;
    }

    /// <summary>The pictures of a content folder that have no recording of their file as it is now, in ordinal order.</summary>
    public IEnumerable<string> Outdated(ResourceStore resources) => resources.List("", SearchOption.AllDirectories, ".svg")
        .Where(path => !files.TryGetValue(path, out var recording)
            || !SHA256.HashData(File.ReadAllBytes(resources.FileOf(path, ".svg"))).AsSpan().SequenceEqual(recording.Hash));

    /// <summary>The recordings of a file, taken out of the pack, or none.</summary>
    internal Recording? Take(string path) => files.TryRemove(path, out var recording) ? recording : null;

    private static byte[] Serialized(SKPicture shapes)
    {
        using var data = shapes.Serialize();
        return data.ToArray();
    }
}
