/*
 * Records the pictures of a temporary folder into a pack and compares what is drawn with the pack
 * against what is drawn by parsing the files. The constructor writes two SVG files and two
 * skeletons that share one of them. Store opens the folder afresh at each call, so whatever is in
 * the folder at that moment, pack included, decides how the pictures are made. Drawn turns a store
 * into a list of pixel arrays, which the tests compare whole. The last test checks the pack that
 * comes with the game instead.
 */
namespace SixRealms.Tests;

/// <summary>Shapes recorded when the game is built draw exactly what parsing the files draws, and never stand in for a changed file.</summary>
public sealed class RecordedPicturesTests : IDisposable
{
    private const int Side = 90;

    private readonly TemporaryFolder content = new();

    public RecordedPicturesTests()
    {
        // Holds what a recording could easily lose: a gradient, a clip that refers to a shape by
        // its id, an arm that reaches to x 240 beyond the view box of 200, and a part that is not
        // displayed.
        content.Write("art/parts.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
              <defs>
                <linearGradient id="shade"><stop offset="0" stop-color="#f80"/><stop offset="1" stop-color="#08f"/></linearGradient>
                <path id="round" d="M60 100a40 40 0 1 0 80 0a40 40 0 1 0 -80 0z"/><clipPath id="inside"><use href="#round"/></clipPath>
              </defs>
              <g id="body" clip-path="url(#inside)"><rect x="50" y="50" width="100" height="100" fill="url(#shade)"/></g>
              <g id="arm"><rect x="160" y="80" width="80" height="40" fill="#0f0" stroke="#000" stroke-width="3"/></g>
              <g id="coat" display="none"><circle cx="100" cy="100" r="30" fill="#00f"/></g>
            </svg>
            """);
        foreach (var name in new[] { "doll", "big-doll" })
            content.Write($"art/{name}.json", """{ "picture": "parts", "origin": [100, 100], "slots": ["body", "arm"] }""");
        content.Write("art/sign.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20" fill="#c33"/></svg>
            """);
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void ARecordedPictureDrawsWhatItsFileDraws()
    {
        // Has to be drawn before the pack is written, or both sides of the comparison could come
        // from it.
        var parsed = Drawn(Store());

        // One for each SVG file; the two skeletons add none, as they share a picture.
        Assert.Equal(2, RecordedPictures.Write(content.Path, PackFile));
        var recorded = RecordedPictures.Load(content.Path);
        // Without this the comparison below would prove nothing, since an outdated recording is
        // passed over and the file parsed instead.
        Assert.Empty(recorded.Outdated(Store()));

        Assert.Equal(parsed, Drawn(Store()));
    }

    [Fact]
    public void AFileChangedSinceItWasRecordedIsParsedAgain()
    {
        RecordedPictures.Write(content.Path, PackFile);
        // The new text is as long as the old one and differs just in its colour, so a comparison
        // of file lengths would miss the change.
        content.Write("art/sign.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20" fill="#3c3"/></svg>
            """);

        Assert.Equal(["art/sign"], RecordedPictures.Load(content.Path).Outdated(Store()));
        var pixels = Store().GetPicture("art/sign")!.ToPixels(4);
        // The first pixel as red, green, blue and opacity: #3c3 is 33 cc 33, the colour of the new
        // file.
        Assert.Equal([0x33, 0xcc, 0x33, 0xff], pixels[..4]);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("truncated")]
    [InlineData("noise")]
    public void ADamagedPackLeavesEveryPictureToItsFile(string damage)
    {
        var parsed = Drawn(Store());
        RecordedPictures.Write(content.Path, PackFile);
        var pack = File.ReadAllBytes(PackFile);
        // The noise keeps the first 12 bytes of the pack, so that the damage begins after them.
        // The rest is i * 37 cut to a byte, as in 7 * 37 = 259, which becomes 3.
        File.WriteAllBytes(PackFile, damage switch
        {
            "nothing" => [],
            "truncated" => pack[..(pack.Length * 2 / 3)],
            _ => [.. pack[..12], .. Enumerable.Range(0, 4000).Select(i => (byte)(i * 37))],
        });

        // Reading must neither throw nor take over a part of the damaged shapes.
        Assert.Equal(parsed, Drawn(Store()));
    }

    [Fact]
    public void TheBuiltInPackHoldsEveryBuiltInPictureAsItIs()
    {
        var resources = new ResourceStore(ResourceStore.BuiltInRoot, loadsInBackground: false);

        // Fails as soon as a built-in picture differs from its recording, which then has to be
        // written again.
        Assert.Empty(RecordedPictures.Load(ResourceStore.BuiltInRoot).Outdated(resources));
    }

    /// <summary>
    /// Write is told this path while Load is given the folder alone, so the name must be the one
    /// that Load looks for.
    /// </summary>
    private string PackFile => Path.Combine(content.Path, RecordedPictures.FileName);

    private ResourceStore Store() => new(content.Path, loadsInBackground: false);

    /// <summary>Every picture and every part of the two skeletons that share a file, drawn at a size that is not a whole fraction of theirs.</summary>
    private static List<byte[]> Drawn(ResourceStore resources) =>
    [
        resources.GetPicture("art/sign")!.ToPixels(Side),
        resources.GetPicture("art/parts")!.ToPixels(Side),
        .. new[] { "art/doll", "art/big-doll" }.SelectMany(skeleton => resources.GetSkeleton(skeleton)!.Attachments)
            .OrderBy(part => part.Key, StringComparer.Ordinal).Select(part => part.Value.ToPixels(Side)),
    ];
}
