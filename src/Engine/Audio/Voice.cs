using NVorbis;

namespace SixRealms.Engine;

/// <summary>One sounding clip, decoded a little at a time and resampled to the mixer's rate.</summary>
internal sealed class Voice(AudioSource source, string file, bool loops) : IDisposable
{
    private const int FramesPerRead = 1024;

    private VorbisReader? reader;
    private float[] decoded = [];
    private int decodedCount;
    private int cursor;
    private int channels;
    private double stride;
    private double phase = 2;
    private Vector2 previous;
    private Vector2 next;
    private float? gain;

    public AudioSource Source => source;

    public string File => file;

    public bool Loops => loops;

    public double SecondsPlayed { get; private set; }

    /// <summary>The next block fades out and is the last: a cut would click.</summary>
    public bool IsFading { get; set; }

    /// <summary>Adds a block to interleaved stereo samples. False once there is no more.</summary>
    public bool MixInto(Span<float> samples)
    {
        var target = IsFading ? 0 : source.Volume;
        var start = gain ?? target;
        gain = target;
        SecondsPlayed += (double)samples.Length / (Mixer.Channels * Mixer.SampleRate);
        for (var i = 0; i < samples.Length; i += Mixer.Channels, phase += stride)
        {
            for (; phase >= 1; phase--)
            {
                if (cursor == decodedCount && !Decode())
                    return false;
                (previous, next) = (next, new Vector2(decoded[cursor], decoded[channels > 1 ? cursor + 1 : cursor]));
                cursor += channels;
            }
            var frame = Vector2.Lerp(previous, next, (float)phase) * float.Lerp(start, target, (float)i / samples.Length);
            samples[i] += frame.X;
            samples[i + 1] += frame.Y;
        }
        return !IsFading;
    }

    public void Dispose() => reader?.Dispose();

    private bool Decode()
    {
        try
        {
            cursor = 0;
            decodedCount = reader?.ReadSamples(decoded, 0, decoded.Length) ?? 0;
            if (decodedCount == 0 && (reader is null || loops))
                decodedCount = Open().ReadSamples(decoded, 0, decoded.Length);
            return decodedCount > 0;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder has no one exception for a broken file.
            return false;
        }
    }

    private VorbisReader Open()
    {
        reader?.Dispose();
        reader = new VorbisReader(file);
        (channels, stride) = (reader.Channels, (double)reader.SampleRate / Mixer.SampleRate);
        Array.Resize(ref decoded, FramesPerRead * channels);
        return reader;
    }
}
