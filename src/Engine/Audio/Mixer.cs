using System.Collections.Concurrent;

namespace SixRealms.Engine;

/// <summary>Turns what a game's sources play into samples. Files are opened and decoded only on the thread that calls <see cref="Mix"/>.</summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostOneShots = 16;

    // Copies of a clip that start this close together, as when several cards are dealt in one frame, only add up and clip.
    private const double ShortestRepeatSeconds = 0.03;

    private readonly ConcurrentQueue<Voice> starting = new();
    private readonly List<Voice> voices = [];

    public Mixer(AudioSources sources, ResourceStore resources)
    {
        foreach (var source in (AudioSource[])[sources.Music, sources.Effects])
        {
            source.LoopStarted += clip => Start(source, clip, loops: true);
            source.OneShotStarted += clip => Start(source, clip, loops: false);
        }

        void Start(AudioSource source, AudioClip? clip, bool loops) =>
            starting.Enqueue(new Voice(source, clip is null ? "" : resources.FileOf(clip.Path, AudioClip.Extension), loops));
    }

    /// <summary>Fills a block with interleaved stereo samples from -1 to 1, of one source or of both.</summary>
    public void Mix(Span<float> samples, AudioSource? only = null)
    {
        while (starting.TryDequeue(out var voice))
            Admit(voice);

        samples.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if ((only is not null && voices[i].Source != only) || voices[i].MixInto(samples))
                continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    public void Dispose() => voices.ForEach(voice => voice.Dispose());

    // A loop replaces its source's loop; a one-shot too many replaces the oldest.
    private void Admit(Voice voice)
    {
        var rivals = voices.FindAll(other => other.Source == voice.Source && other.Loops == voice.Loops && !other.IsFading);
        if (!voice.Loops && rivals.Exists(other => other.File == voice.File && other.SecondsPlayed < ShortestRepeatSeconds))
            return;
        if (rivals.Count >= (voice.Loops ? 1 : MostOneShots))
            rivals[0].IsFading = true;
        voices.Add(voice);
    }
}
