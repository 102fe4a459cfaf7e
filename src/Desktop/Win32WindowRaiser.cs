using System.Runtime.InteropServices;

namespace SixRealms.Desktop;

/// <summary>Restores another program's window if it is minimised, and makes it the foreground window.</summary>
/// <remarks>
/// Windows lets a program take the foreground for another only while it may take it for itself, as a program that the player
/// has just started may. Under Wine, taking the foreground left the window under another program's, and moving it to the top
/// of the order raised it. The restore and the move are posted rather than sent, so that a window whose program hangs cannot
/// hold this one up.
/// </remarks>
internal static partial class Win32WindowRaiser
{
    private const int Restore = 9;
    private const nint Top = 0;
    private const uint KeepPlaceAndSize = 0x1 | 0x2;
    private const uint NoActivation = 0x10;
    private const uint Posted = 0x4000;

    /// <returns>Whether the window is there, belongs to the process, and took the foreground.</returns>
    public static bool Raise(nint window, int process)
    {
        if (!IsWindow(window) || GetWindowThreadProcessId(window, out var owner) == 0 || owner != process)
            return false;
        if (IsIconic(window))
            ShowWindowAsync(window, Restore);
        SetWindowPos(window, Top, 0, 0, 0, 0, KeepPlaceAndSize | NoActivation | Posted);
        return SetForegroundWindow(window);
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool IsWindow(nint window);

    [LibraryImport("user32.dll")]
    private static partial uint GetWindowThreadProcessId(nint window, out uint process);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool IsIconic(nint window);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ShowWindowAsync(nint window, int command);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetWindowPos(nint window, nint after, int x, int y, int width, int height, uint flags);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetForegroundWindow(nint window);
}
