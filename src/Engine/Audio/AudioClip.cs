namespace SixRealms.Engine;

/// <summary>A built-in Ogg Vorbis file, by path without extension. A missing or broken one is silent.</summary>
public sealed record AudioClip(string Path)
{
    public const string Extension = ".ogg";
}
