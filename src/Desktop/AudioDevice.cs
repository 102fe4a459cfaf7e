using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Keeps the sound card fed from a thread of its own, so that a slow frame does not break the music.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 512;

    // About 60 ms: enough to ride out a garbage collection, and too little to hear a click come late.
    private const int QueuedBytes = 5 * BlockFrames * Mixer.Channels * sizeof(float);
    private const int NapMilliseconds = 5;

    private readonly SDL_AudioStream* stream;
    private readonly Mixer mixer;
    private readonly Thread feeder;
    private volatile bool closing;

    private AudioDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>None without a sound card: the game then runs silent.</summary>
    public static AudioDevice? TryOpen(Stage stage)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new AudioDevice(stream, new Mixer(stage.Audio, stage.Resources));
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    private void Feed()
    {
        const int Samples = BlockFrames * Mixer.Channels;
        var block = stackalloc float[Samples];
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) is >= QueuedBytes or < 0)
            {
                Thread.Sleep(NapMilliseconds);
                continue;
            }
            mixer.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
