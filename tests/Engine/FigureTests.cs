/*
 * Builds a small doll from files in a temporary folder, plays it on a windowless host and checks
 * single pixels of the drawn frame. The constructor writes the art before it makes the figure, and
 * each test then steps the host by frames, 60 to the second. Other tests ask the resource store
 * directly about missing, broken and listed files.
 */
namespace SixRealms.Tests;

/// <summary>Skeletons keep time and are drawn as their files say, and the store finds its files alike everywhere.</summary>
public sealed class FigureTests : IDisposable
{
    private const int Black = 0x000000, Red = 0xff0000, Green = 0x00ff00, Blue = 0x0000ff;

    private readonly TemporaryFolder content = new();
    private readonly WindowlessHost host;
    private readonly Figure figure;

    public FigureTests()
    {
        // The arm reaches x = 240 in a picture 200 wide. The tests sample it 240 from the centre,
        // which at scale 2 is x = 220 in the picture, so a part cut off at the picture's edge
        // would fail.
        content.Write("art/parts.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
              <g id="body"><rect x="80" y="80" width="40" height="40" fill="#f00"/></g>
              <g id="arm"><rect x="160" y="80" width="80" height="40" fill="#0f0"/></g>
              <g id="coat" display="none"><rect x="80" y="80" width="40" height="40" fill="#00f"/></g>
            </svg>
            """);
        content.Write("art/doll.json", """
            { "picture": "parts", "origin": [100, 100], "scale": 2, "include": "clips/shared",
              "bones": [{ "name": "arm", "pivot": [100, 100] }], "slots": ["body", "arm"], "skins": { "winter": { "body": "coat" } } }
            """);
        // The doll has no "tail" bone, yet the clip must still play on it. The body's slot empties
        // at 0.4 seconds, frame 24 of 30.
        content.Write("clips/shared.json", """
            { "clips": { "Swing": { "length": 0.5,
              "bones": { "arm": { "rotate": [[0, 0], [0.5, 180, "linear"]] }, "tail": { "rotate": [[0, 9]] } },
              "slots": { "body": { "show": [[0.4, null]] } } } } }
            """);
        // Loading in the foreground has the art ready for the first frame drawn.
        host = new WindowlessHost(options: new() { Resources = new ResourceStore(content.Path, loadsInBackground: false) });
        figure = host.Stage.Root.Add(new Figure("art/doll"));
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData("Swing", 1f, 30)]
    [InlineData("Swing", 2f, 15)]
    [InlineData("Missing", 1f, 0)]
    public void AClipRunsWhileHiddenAndAMissingOneIsCompleteAtOnce(string clip, float speed, int frames)
    {
        // Time passes before the clip starts, so a clip timed from the host's start instead of
        // from Play would fail.
        host.Step(1234);
        figure.Hidden().Play(clip, speed: speed);

        Assert.Equal(frames, host.StepUntil(() => figure.IsComplete));
    }

    [Fact]
    public void ChangingTheSpeedDoesNotMoveTheTrack()
    {
        figure.Play("Swing");
        host.Step(12);
        figure.TimeScale = 0;
        host.Step(100);
        figure.TimeScale = 3;

        // Twelve frames leave 18 of the clip's 30, the stop adds none, and triple speed takes 6
        // for the rest.
        Assert.Equal(6, host.StepUntil(() => figure.IsComplete));
    }

    /// <summary>
    /// The arm turns 180 degrees in 30 frames: at 15 it points down, at the end left. After 45
    /// frames a plain run holds its last pose, a loop is back at 15, and a reversed run rests at
    /// the first key with the body shown again.
    /// </summary>
    [Theory]
    [InlineData(false, false, 15, 0, 240, Red)]
    [InlineData(false, false, 45, -240, 0, Black)]
    [InlineData(true, false, 45, 0, 240, Red)]
    [InlineData(false, true, 0, -240, 0, Black)]
    [InlineData(false, true, 45, 240, 0, Red)]
    public void ThePoseFollowsTheKeys(bool loop, bool reverse, int frames, int armX, int armY, int body)
    {
        figure.Play("Swing", loop, reverse);
        host.Step(frames);

        Assert.Equal((Green, body), (ColourAt(armX, armY), ColourAt(0, 0)));
    }

    // Each change follows one that has been drawn, so that what a slot showed before cannot stand in for what it shows now.
    [Fact]
    public void SkinsAttachmentsClipsAndTintsChangeWhatIsDrawn()
    {
        Assert.Equal(Red, ColourAt(0, 0));
        figure.Skin = "winter";
        Assert.Equal(Blue, ColourAt(0, 0));
        figure.SetAttachment("body", "body");
        Assert.Equal(Red, ColourAt(0, 0));
        figure.Play("Swing");
        host.Step(45);
        Assert.Equal(Black, ColourAt(0, 0));
        // Clearing the track brings back the red attachment set above. Its 255 becomes 255 × 0.8 ×
        // 0.5 = 102, or 0x66, over black.
        figure.ClearTrack();
        figure.Tint = Color.Grey(0.8f).WithAlpha(0.5f);
        Assert.Equal(0x660000, ColourAt(0, 0));
        // Showing the skeleton again drops the attachment but keeps skin and tint, hence the
        // dimmed blue of the coat.
        figure.Show(figure.Skeleton);
        Assert.Equal(0x000066, ColourAt(0, 0));
    }

    [Fact]
    public void MissingOrBrokenArtGivesNone()
    {
        content.Write("art/torn.svg", "<svg width=\"1\" height=\"1\"><g>");
        content.Write("art/boneless.json", """{ "picture": "parts", "origin": [0, 0], "slots": [{ "name": "arm", "bone": "none" }] }""");
        var resources = host.Stage.Resources;

        Assert.All(["art/absent", "art/torn", "clips/../art/parts"], path => Assert.Null(resources.GetPicture(path)));
        Assert.All(["art/absent", "art/boneless", "clips/shared"], path => Assert.Null(resources.GetSkeleton(path)));
        // Listing does not promise loading: "art/boneless" is listed although it gives no
        // skeleton.
        Assert.Equal(["art/boneless", "art/doll"], resources.ListSkeletons(""));
    }

    [Fact]
    public void AFolderIsListedInTheSameOrderOnEveryMachine()
    {
        foreach (var name in (string[])["乙.csv", "b.txt", "甲.csv", "B.csv", "a.csv", "a.svg", "deeper/c.csv"])
            content.Write("tables/" + name, "x");

        // The order is by character code, not by language: capitals precede small letters, and 乙
        // (U+4E59) precedes 甲 (U+7532). Subfolders are left out, and "a" comes once despite a.svg.
        Assert.Equal(["B", "a", "b", "乙", "甲"], host.Stage.Resources.ListTexts("tables"));
    }

    // Drawn at a tenth of the canvas, in a window that is too tall, so the letterbox is tested too.
    private int ColourAt(int x, int y)
    {
        // The canvas fills 192 by 108 of the window, so its centre is at pixel (96, 100). Each
        // pixel takes four bytes, red first.
        var pixel = host.Draw(192, 200).Pixels[(4 * (192 * (100 + y / 10) + 96 + x / 10))..];
        return pixel[0] << 16 | pixel[1] << 8 | pixel[2];
    }
}
