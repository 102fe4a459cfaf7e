namespace SixRealms.Engine;

/// <summary>The two sources of a game's sound.</summary>
public sealed class AudioSources
{
    public AudioSource Music { get; } = new();
    public AudioSource Effects { get; } = new();
}
