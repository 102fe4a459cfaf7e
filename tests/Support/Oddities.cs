using System.Diagnostics;

namespace SixRealms.Tests;

/// <summary>What a disk may hold where a saved file should be: a named pipe, a device, a link out of the folder.</summary>
internal static class Oddities
{
    public const string Pipe = "pipe";
    public const string Device = "device";
    public const string Link = "link";

    /// <summary>Puts one in place of whatever is at the path. A link leads to the target, a device gives endless zeros.</summary>
    public static void Make(string kind, string path, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case Link:
                File.CreateSymbolicLink(path, target);
                break;
            default:
                Run(kind == Pipe ? ["mkfifo", path] : ["mknod", path, "c", "1", "5"]);
                break;
        }
    }

    /// <summary>Something other than a regular file is there.</summary>
    public static bool IsOdd(string path) => (File.Exists(path) || new FileInfo(path).LinkTarget is not null) && !SafeFiles.IsRegularFile(path);

    /// <summary>Fails if the work is still running after so long, as work that waits on a pipe would be for ever.</summary>
    public static void Within(TimeSpan time, Action work) => Assert.True(Task.Run(work).Wait(time), "It hung.");

    public static void Run(params string[] command)
    {
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors);
    }

    /// <summary>Only where devices may be made: as root, outside a container that forbids it.</summary>
    public static bool CanMakeDevices { get; } = OperatingSystem.IsLinux() && TryMakeDevice();

    private static bool TryMakeDevice()
    {
        using var folder = new TemporaryFolder();
        using var process = Process.Start(new ProcessStartInfo("mknod", [Path.Combine(folder.Path, "zero"), "c", "1", "5"]) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
