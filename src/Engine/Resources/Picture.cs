using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace SixRealms.Engine;

/// <summary>An SVG file, or one group of it. Its shapes are worked out only when it is first drawn.</summary>
public sealed class Picture
{
    // The SVG library keeps caches that are not safe to fill from two threads.
    private static readonly Lock Parsing = new();

    private readonly string? group;
    private readonly Lazy<SKPicture?> shapes;

    // Shapes recorded from this very file when the game was built. A part's are kept by the whole, as skeletons that share
    // a file each make their own parts of it.
    private readonly ConcurrentDictionary<string, byte[]>? recordedGroups;
    private byte[]? recorded;

    private Picture(string file, string? group, Vector2 size, IReadOnlyList<string> groups, byte[]? recorded = null,
        ConcurrentDictionary<string, byte[]>? recordedGroups = null)
    {
        File = file;
        this.group = group;
        this.recorded = recorded;
        this.recordedGroups = recordedGroups;
        Size = size;
        Groups = groups;
        shapes = new Lazy<SKPicture?>(Parse);
    }

    private Picture(SKPicture recorded, Vector2 size) : this("", null, size, []) => shapes = new Lazy<SKPicture?>(recorded);

    public Vector2 Size { get; }

    /// <summary>The ids of the top-level groups.</summary>
    public IReadOnlyList<string> Groups { get; }

    internal SKPicture? Shapes => shapes.Value;

    internal bool IsGroup => group is not null;

    internal string File { get; }

    /// <summary>Works out the shapes now, so that the first drawing is quick. False when they are broken. Safe on any thread.</summary>
    public bool Prepare() => Shapes is not null;

    /// <summary>The picture as a square of red, green, blue and straight alpha bytes, top row first.</summary>
    public byte[] ToPixels(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(side / Size.X, side / Size.Y);
        if (Shapes is not null)
            surface.Canvas.DrawPicture(Shapes);
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    }

    /// <summary>Shapes drawn by the program itself, in a picture of this size.</summary>
    internal static Picture FromShapes(SKPicture shapes, Vector2 size) => new(shapes, size);

    /// <summary>The picture in the bytes of a PNG, JPEG or the like, or none.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        if (image is null)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        return new Picture(recorder.EndRecording(), new Vector2(image.Width, image.Height));
    }

    /// <param name="file">The SVG file.</param>
    /// <param name="recording">What was recorded of the file ahead of time, used only if the file is still the same.</param>
    internal static Picture Read(string file, RecordedPictures.Recording? recording = null)
    {
        var bytes = System.IO.File.ReadAllBytes(file);
        if (recording is not null && !SHA256.HashData(bytes).AsSpan().SequenceEqual(recording.Hash))
            recording = null;
        using var reader = XmlReader.Create(new MemoryStream(bytes), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        var size = new Vector2(Length("width"), Length("height"));
        var groups = new List<string>();
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, Depth: 1, LocalName: "g" } && reader.GetAttribute("id") is { } id)
                groups.Add(id);
        }
        return size is { X: > 0, Y: > 0 }
            ? new Picture(file, null, size, groups, recording?.Pictures.TryRemove("", out var whole) == true ? whole : null, recording?.Pictures)
            : throw new FormatException("A picture needs a size.");

        float Length(string name) => float.Parse(reader.GetAttribute(name) ?? "", CultureInfo.InvariantCulture);
    }

    /// <summary>One top-level group, in its place in the whole.</summary>
    internal Picture Group(string id) => new(File, id, Size, [], recordedGroups?.GetValueOrDefault(id));

    private SKPicture? Parse()
    {
        if (Interlocked.Exchange(ref recorded, null) is { } bytes && Replayed(bytes) is { } replayed)
            return replayed;
        try
        {
            var root = XElement.Load(File);
            if (group is not null)
            {
                root.Elements().Where(element => element.Name.LocalName != "defs" && (string?)element.Attribute("id") != group).Remove();
                root.Elements().Attributes("display").Remove();
                root.SetAttributeValue("overflow", "visible");
            }
            lock (Parsing)
            {
                using var svg = new SKSvg();
                return svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) is { } parsed ? Bounded(parsed) : null;
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The recorded shapes, or none when they cannot be read, and the file is then parsed.</summary>
    private SKPicture? Replayed(byte[] bytes)
    {
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var replayed = SKPicture.Deserialize(data);
            return replayed is null ? null : Bounded(replayed);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The shapes recorded again with a bounding hierarchy, which trims the cull rectangle to what is really painted.</summary>
    private SKPicture Bounded(SKPicture shapes)
    {
        using var recorder = new SKPictureRecorder();
        shapes.Playback(recorder.BeginRecording(SKRect.Create(-Size.X, -Size.Y, 3 * Size.X, 3 * Size.Y), useRTree: true));
        return recorder.EndRecording();
    }
}
