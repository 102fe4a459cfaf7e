namespace SixRealms.Engine;

/// <summary>Reads the built-in resources on a thread of its own, so that the game finds them ready when it first shows them.</summary>
public sealed class ResourceWarmer : IDisposable
{
    private readonly Thread thread;
    private volatile bool stopping;

    /// <param name="resources">The store to fill.</param>
    /// <param name="firstSeen">The pictures that the window and its first screen show, made before anything else: one
    /// picture at a time is made, so a small one that waits behind a folder of backdrops holds up the first frame.</param>
    /// <param name="urgent">The folders whose art is seen next, in order.</param>
    public ResourceWarmer(ResourceStore resources, IReadOnlyList<string> firstSeen, params string[] urgent)
    {
        thread = new Thread(() => Warm(resources, firstSeen, [.. urgent, ""])) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    public bool IsDone => !thread.IsAlive;

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Warm(ResourceStore resources, IReadOnlyList<string> firstSeen, string[] folders)
    {
        foreach (var path in firstSeen.TakeWhile(_ => !stopping))
            resources.GetPicture(path)?.Prepare();
        foreach (var path in resources.List("", SearchOption.AllDirectories, ".csv", ".txt"))
            resources.GetText(path);
        foreach (var picture in folders.SelectMany(folder => PicturesIn(resources, folder)).TakeWhile(_ => !stopping))
            picture?.Prepare();
    }

    private static IEnumerable<Picture?> PicturesIn(ResourceStore resources, string folder)
    {
        // All skeletons are read before any is prepared, since loading waits for the one and not for the other.
        var skeletons = resources.ListSkeletons(folder).Select(resources.GetSkeleton).ToList();
        return resources.List(folder, SearchOption.AllDirectories, ".svg").Select(resources.GetPicture)
            .Concat(skeletons.SelectMany(skeleton => skeleton?.Attachments.Values ?? []));
    }
}
