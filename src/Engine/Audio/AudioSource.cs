namespace SixRealms.Engine;

/// <summary>One loop and any number of one-shots under one volume. It only announces them; a mixer, if there is one, makes the sound.</summary>
public sealed class AudioSource
{
    /// <summary>Raised with the clip that replaces the loop, or none for silence.</summary>
    public event Action<AudioClip?>? LoopStarted;

    public event Action<AudioClip>? OneShotStarted;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. It also changes what is already sounding.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The clip that is looping.</summary>
    public AudioClip? Playing { get; private set; }

    public AudioClip? LastOneShot { get; private set; }

    /// <summary>Loops <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Playing = Clip;
        LoopStarted?.Invoke(Playing);
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        LastOneShot = clip;
        OneShotStarted?.Invoke(clip);
    }
}
