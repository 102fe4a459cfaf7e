using System.Runtime.InteropServices;

namespace SixRealms.Dev;

/// <summary>The CPU time that the calling thread alone has spent, where the system tells it.</summary>
internal static class ThreadCpu
{
    private const int ThreadClock = 3;

    /// <summary>None where the system does not tell it.</summary>
    public static TimeSpan Spent() =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100)
            : TimeSpan.Zero;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Time(long Seconds, long Nanoseconds);
}
