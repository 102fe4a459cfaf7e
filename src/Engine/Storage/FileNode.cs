using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SixRealms.Engine;

/// <summary>What stands at a path, as the system sees it without following a link: a regular file, or something else.</summary>
/// <remarks>
/// Opening a named pipe waits for its writer, and a device can be read for ever, so a saved file is looked at before it is
/// opened and the opened file after, and both must be the same regular file. The runtime's own native library answers with
/// one layout on every Unix; Windows has neither pipes nor devices among the files of a folder, and its links carry an attribute.
/// </remarks>
internal readonly partial record struct FileNode(bool IsRegular, long Device, long Inode)
{
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>None when nothing is there.</summary>
    public static FileNode? At(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var info = new FileInfo(path);
            if (!info.Exists && !Directory.Exists(path))
                return info.LinkTarget is null ? null : new FileNode(false, 0, 0);
            return new FileNode((info.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint | FileAttributes.Device)) == 0, 0, 0);
        }
        if (LinkStatus(path, out var status) == 0)
            return Of(status);
        var error = Marshal.GetLastPInvokeError();
        return error is NoEntry or NotAFolder ? null : throw new IOException($"{path}: error {error}");
    }

    /// <summary>The file that a handle holds open.</summary>
    public static FileNode Of(SafeFileHandle handle) =>
        OperatingSystem.IsWindows() ? new FileNode(true, 0, 0) : HandleStatus(handle, out var status) == 0 ? Of(status) : new FileNode(false, 0, 0);

    private static FileNode Of(in Status status) => new((status.Mode & TypeMask) == RegularType, status.Device, status.Inode);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int LinkStatus(string path, out Status status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int HandleStatus(SafeFileHandle handle, out Status status);

    [StructLayout(LayoutKind.Sequential)]
    private struct Status
    {
        public int Flags;
        public int Mode;
        public uint User;
        public uint Group;
        public long Size;
        public long AccessTime;
        public long AccessTimeNanoseconds;
        public long ModifyTime;
        public long ModifyTimeNanoseconds;
        public long ChangeTime;
        public long ChangeTimeNanoseconds;
        public long BirthTime;
        public long BirthTimeNanoseconds;
        public long Device;
        public long SpecialDevice;
        public long Inode;
        public uint UserFlags;
    }
}
