using NVorbis;

namespace SixRealms.Dev.Lint;

/// <summary>Looks up art and sound in a content folder, and tells whoever named it what is lacking.</summary>
internal sealed class Gallery(string content)
{
    /// <summary>A store of its own, so that what it lists as missing was asked for in this run.</summary>
    public ResourceStore Resources { get; } = new(content, loadsInBackground: false);

    public void Picture(string path, Action<string> fault)
    {
        if (Resources.GetPicture(path) is null)
            fault($"needs the picture {path}, which is missing or broken");
    }

    public SkeletonData? Skeleton(string path, Action<string> fault, params IEnumerable<string> clips)
    {
        if (Resources.GetSkeleton(path) is not { } skeleton)
        {
            fault($"needs the skeleton {path}, which is missing or broken");
            return null;
        }
        foreach (var clip in clips.Except(skeleton.Clips.Keys))
            fault($"needs the clip {clip} in {path}");
        return skeleton;
    }

    public void Sound(AudioClip clip, Action<string> fault)
    {
        if (!Plays(clip))
            fault($"needs the sound {clip.Path}, which is missing or broken");
    }

    private bool Plays(AudioClip clip)
    {
        try
        {
            using var reader = new VorbisReader(Resources.FileOf(clip.Path, AudioClip.Extension));
            return reader.TotalSamples > 0;
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception) || exception is ArgumentException or InvalidDataException)
        {
            return false;
        }
    }
}
