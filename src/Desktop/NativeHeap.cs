using System.Runtime.InteropServices;

namespace SixRealms.Desktop;

/// <summary>Keeps the C library's allocator, which the graphics library and the OpenGL driver share, from holding memory
/// that nothing uses.</summary>
/// <remarks>
/// By default, glibc serves a large block from its heaps once a block of that size has been freed: after the first
/// backdrop, every picture rasterised in memory and freed after its upload leaves a hole in a heap that the process keeps.
/// A fixed threshold gives such blocks back to the system as they are freed. What smaller blocks leave free is given back
/// now and then, in the time that a frame has to spare, since that takes a few milliseconds.
/// </remarks>
public sealed partial class NativeHeap
{
    // Blocks from here up are mapped on their own: a raster of about 256 by 256 pixels or more.
    private const int OwnMappingBytes = 256 << 10;
    private const int MmapThreshold = -3;
    private const int FramesBetweenTrims = 120;
    private static readonly TimeSpan LongestTrim = TimeSpan.FromMilliseconds(8);

    private readonly bool tunable;
    private int framesSinceTrim;

    public NativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            tunable = SetOption(MmapThreshold, OwnMappingBytes) == 1;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    /// <summary>Gives back to the system what the heaps hold free, when it is due and the frame has this long to spare.</summary>
    public void GiveBackFree(TimeSpan spare)
    {
        if (!tunable || ++framesSinceTrim < FramesBetweenTrims || spare < LongestTrim)
            return;
        framesSinceTrim = 0;
        Trim(0);
    }

    // Named by its file, since these are glibc's own.
    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
