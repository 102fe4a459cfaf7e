/*
 * Decodes each shipped file and measures it against the score that SoundVerb writes for the same
 * name, so a file that no longer matches its score in loudness or loop length fails. One more test
 * bounds the size of the whole folder.
 */
using SixRealms.Dev.Sound;

namespace SixRealms.Tests;

/// <summary>The shipped music and effects, as the game's decoder hears them.</summary>
public sealed class SoundTests
{
    private static readonly string Root = Path.Combine(ResourceStore.BuiltInRoot, "声音");

    public static TheoryData<string> Names => [.. SoundVerb.Sounds.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryFileIsCleanLevelAndOfFittingLength(string name)
    {
        var (folder, _, write) = SoundVerb.Sounds.Single(sound => sound.Name == name);
        var score = write();
        var sound = OggFile.Read(Path.Combine(Root, folder, name + AudioClip.Extension));
        // The two names are matched before looping is considered; the limits are in seconds.
        var (shortest, longest) = name switch { "游戏" => (90, 180), "结束" => (4, 10), _ => score.Loops ? (40, 180) : (0.05, 1.5) };

        Assert.InRange((double)sound.Length / Stereo.Rate, shortest, longest);
        Assert.InRange(Meter.Peak(sound), -15, -2);
        Assert.InRange(Meter.Loudness(sound), score.Loudness - 1.5, score.Loudness + 0.5);
        Assert.All(sound.Channels, channel => Assert.InRange(channel[0], -0.02, 0.02));
        if (score.Loops)
        {
            // A loop must last exactly its score's bars, to the sample, while a sound that ends
            // must fade almost to zero.
            Assert.Equal(Stereo.Samples(score.Seconds(score.Bars.Count * Numbered.BeatsPerBar)), sound.Length);
            Assert.InRange(Meter.Seam(sound), 0, 2);
        }
        else
        {
            Assert.All(sound.Channels, channel => Assert.InRange(channel[^1], -0.002, 0.002));
        }
    }

    [Fact]
    public void AllFilesTogetherStaySmall() =>
        Assert.InRange(new DirectoryInfo(Root).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length), 1, 8_000_000);
}
