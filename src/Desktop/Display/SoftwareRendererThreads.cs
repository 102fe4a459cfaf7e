using System.Runtime.InteropServices;

namespace SixRealms.Desktop;

/// <summary>Caps the threads of the software OpenGL renderer, which otherwise has one for each core.</summary>
/// <remarks>
/// Waking and parking a dozen threads to draw a die and some smoke costs more than the drawing; four share a whole board's
/// redraw as well. It is set before OpenGL loads, in the process's own environment where the driver reads it, and only
/// where the player has not set it. Other drivers ignore it.
/// </remarks>
internal static partial class SoftwareRendererThreads
{
    private const string Variable = "LP_NUM_THREADS";
    private const string Threads = "4";

    public static void CapUnlessSet()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetEnvironment(Variable, Threads, overwrite: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its drivers have settings of their own.
        }
    }

    // Named by its file, as the C library whose environment the driver reads.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
