namespace SixRealms.Tests;

/// <summary>Mixes two one-second sines of height 0.4: "low" is 441 Hz in stereo, "high" is 882 Hz in mono at half the rate.</summary>
public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Low = new("low");
    private static readonly AudioClip High = new("high");

    private readonly AudioSources sources = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(sources, new ResourceStore(Path.Combine(AppContext.BaseDirectory, "Engine", "Sounds"), false));

    public void Dispose() => mixer.Dispose();

    [Fact]
    public void MusicLoopsWithoutAGapUntilAnotherClipReplacesIt()
    {
        Play(Low);
        Assert.Equal((0.4, 0), Listen(3.5));

        Play(High);
        Listen(0.1);
        Assert.Equal((0, 0.4), Listen(2));
    }

    [Fact]
    public void OneShotsOverlapEndAndFollowTheirOwnSourcesVolume()
    {
        Play(Low);
        sources.Music.Volume = 0.25f;
        sources.Effects.PlayOneShot(High);
        // Fifty whole periods apart, so that the two copies stay in phase and add up.
        Listen(50 / 882.0);
        sources.Effects.PlayOneShot(High);
        Assert.Equal((0.1, 0.8), Listen(0.9));

        sources.Music.Volume = 0.5f;
        Listen(0.2);
        Assert.Equal((0.2, 0), Listen(1));
    }

    [Fact]
    public void EachSourceIsMixedAloneForItsOwnStream()
    {
        Play(Low);
        sources.Effects.PlayOneShot(High);

        Assert.Equal((0.4, 0), Listen(0.5, sources.Music));
        Assert.Equal((0, 0.4), Listen(0.5, sources.Effects));
    }

    [Fact]
    public void RepeatsOfAClipInOneFrameSoundOnce()
    {
        foreach (var clip in (AudioClip[])[High, High, Low, High])
            sources.Effects.PlayOneShot(clip);

        Assert.Equal((0.4, 0.4), Listen(1));
    }

    [Fact]
    public void MissingAndBrokenClipsAreSilent()
    {
        using var folder = new TemporaryFolder();
        folder.Write("low.ogg", "OggS, but no more than that");
        using var broken = new Mixer(sources, new ResourceStore(folder.Path, false));
        var samples = new float[1024];

        Play(Low);
        sources.Effects.PlayOneShot(High);
        broken.Mix(samples);

        Assert.All(samples, sample => Assert.Equal(0, sample));
    }

    private void Play(AudioClip clip)
    {
        sources.Music.Clip = clip;
        sources.Music.Play();
    }

    // The height of each tone over the whole time. A gap in a loop shifts the phase, and so lowers it.
    private (double Low, double High) Listen(double seconds, AudioSource? only = null)
    {
        var frames = (int)Math.Round(seconds * Mixer.SampleRate);
        var samples = new float[frames * Mixer.Channels];
        mixer.Mix(samples, only);
        return (Height(441), Height(882));

        double Height(double hertz) => Math.Round(2.0 / frames * Enumerable.Range(0, frames).Aggregate(Complex.Zero, (sum, i) =>
            sum + Complex.FromPolarCoordinates(samples[i * Mixer.Channels + 1], Math.Tau * hertz * i / Mixer.SampleRate)).Magnitude, 1);
    }
}
