using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>
/// Where the copy that holds the data folder keeps its window's number, so that a copy started after it can bring that window
/// forward instead of only saying that the game runs. The second copy asks nothing of the first, so a first copy that hangs
/// cannot hold it up; and it raises only a window that the process named in the note owns.
/// </summary>
public static unsafe class RunningWindow
{
    public const string FileName = "running.window";

    private const string X11 = "x11";
    private const string Win32 = "win32";

    /// <summary>Drops the note of a copy that ended, so that nothing is raised on its behalf while this one starts.</summary>
    internal static void Forget(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (SafeFiles.IsRegularFile(path))
                File.Delete(path);
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
        }
    }

    /// <summary>Notes the window of this copy, on the window systems where another program may raise it.</summary>
    internal static void Note(string folder, Window window, Stage stage)
    {
        var properties = SDL_GetWindowProperties(window.Handle);
        var (kind, number) = SDL_GetCurrentVideoDriver() switch
        {
            "x11" => (X11, SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0)),
            "windows" => (Win32, (long)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0)),
            _ => ("", 0),
        };
        if (number == 0)
            return;
        try
        {
            stage.Files.Write(Path.Combine(folder, FileName), FormattableString.Invariant($"{kind} {number} {Environment.ProcessId}\n"));
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
            stage.Warn($"{FileName}: {exception.Message}");
        }
    }

    /// <summary>Brings forward, and restores if minimised, the window of the copy that holds the folder.</summary>
    /// <returns>Whether the window system took the request; false where there is no note, or no way to raise another's window.</returns>
    internal static bool BringForward(string folder)
    {
        string[] words;
        try
        {
            words = (new SafeFiles().Read(Path.Combine(folder, FileName)) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : "").Split();
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
            return false;
        }
        if (words is not [var kind, var number, var owner, ..]
            || !long.TryParse(number, CultureInfo.InvariantCulture, out var window) || window == 0
            || !int.TryParse(owner, CultureInfo.InvariantCulture, out var process))
            return false;
        return kind switch
        {
            X11 when OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() => XWindowRaiser.Raise((nuint)window, process),
            Win32 when OperatingSystem.IsWindows() => Win32WindowRaiser.Raise((nint)window, process),
            _ => false,
        };
    }
}
