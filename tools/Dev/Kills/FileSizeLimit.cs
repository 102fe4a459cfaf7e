using System.Runtime.InteropServices;

namespace SixRealms.Dev;

/// <summary>Has the kernel end this process as soon as it writes past a given byte of any file: a kill that lands inside a write, to the byte.</summary>
internal static class FileSizeLimit
{
    private const int FileSizeResource = 1;

    public static void Set(long bytes)
    {
        var limit = new Limit((ulong)bytes, (ulong)bytes);
        if (setrlimit(FileSizeResource, in limit) != 0)
            throw new InvalidOperationException($"The file size could not be limited: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setrlimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Maximum);
}
