using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Keeps the sound card fed from a thread of its own, so that a slow frame does not break the music.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 512;
    private const int BlockBytes = BlockFrames * Mixer.Channels * sizeof(float);
    private const int NapMilliseconds = 5;

    private readonly SDL_AudioDeviceID device;
    private readonly Mixer mixer;
    private readonly Feed[] feeds;
    private readonly Thread feeder;
    private volatile bool closing;

    private AudioDevice(SDL_AudioDeviceID device, Mixer mixer, Feed[] feeds)
    {
        this.device = device;
        this.mixer = mixer;
        this.feeds = feeds;
        feeder = new Thread(FeedAll) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>None without a sound card: the game then runs silent.</summary>
    public static AudioDevice? TryOpen(Stage stage)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (device == 0)
            return null;
        // The card mixes the two streams. Music runs far ahead, to ride out a pause of the whole program such as a garbage
        // collection while a match is laid out; an effect must be heard with its click, so it gets about 60 ms.
        Feed[] feeds = [new(stage.Audio.Music, SDL_CreateAudioStream(&format, &format), 20), new(stage.Audio.Effects, SDL_CreateAudioStream(&format, &format), 5)];
        foreach (var feed in feeds)
        {
            if (feed.Stream is null || !SDL_BindAudioStream(device, feed.Stream))
            {
                Array.ForEach(feeds, feed => SDL_DestroyAudioStream(feed.Stream));
                SDL_CloseAudioDevice(device);
                return null;
            }
        }
        return new AudioDevice(device, new Mixer(stage.Audio, stage.Resources), feeds);
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_CloseAudioDevice(device);
        Array.ForEach(feeds, feed => SDL_DestroyAudioStream(feed.Stream));
        mixer.Dispose();
    }

    private void FeedAll()
    {
        var block = stackalloc float[BlockBytes / sizeof(float)];
        while (!closing)
        {
            var fed = false;
            foreach (var feed in feeds)
            {
                var queued = SDL_GetAudioStreamQueued(feed.Stream);
                if (queued < 0 || queued >= feed.Blocks * BlockBytes)
                    continue;
                mixer.Mix(new Span<float>(block, BlockBytes / sizeof(float)), feed.Source);
                SDL_PutAudioStreamData(feed.Stream, (nint)block, BlockBytes);
                fed = true;
            }
            if (!fed)
                Thread.Sleep(NapMilliseconds);
        }
    }

    /// <summary>One source's stream, and how many blocks it keeps queued.</summary>
    private sealed class Feed(AudioSource source, SDL_AudioStream* stream, int blocks)
    {
        public AudioSource Source => source;
        public SDL_AudioStream* Stream => stream;
        public int Blocks => blocks;
    }
}
