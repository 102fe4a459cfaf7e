using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>While it stands, an error that the X server sends is counted instead of ending the process.</summary>
/// <remarks>
/// Xlib's own handler of such errors ends the process. Where the server offers GLX but the machine has no OpenGL driver that
/// the client can load, the client asks the server for a context that the server refuses, and SDL's first look at OpenGL
/// meets that refusal as such an error before it can report a failure. Counted, the refusal only says that OpenGL is not to
/// be had, and the window is drawn in memory instead.
/// </remarks>
internal sealed unsafe partial class XErrorTrap : IDisposable
{
    private static int errors;

    private readonly nint outer;

    /// <summary>Counts the errors of every connection of the process, SDL's and any of its own.</summary>
    public XErrorTrap()
    {
        errors = 0;
        outer = SetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Count);
    }

    /// <summary>None unless the window system is X.</summary>
    public static XErrorTrap? Set() => SDL_GetCurrentVideoDriver() == "x11" ? new XErrorTrap() : null;

    /// <summary>Whether the server has refused anything so far, once all that was asked of it through this window is answered.</summary>
    public bool Refused(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        return display == 0 ? errors > 0 : Refused(display);
    }

    /// <summary>Whether the server has refused anything so far, once all that was asked of it on the connection is answered.</summary>
    public bool Refused(nint display)
    {
        Sync(display, discard: 0);
        return errors > 0;
    }

    public void Dispose() => SetErrorHandler(outer);

    [UnmanagedCallersOnly]
    private static int Count(nint display, nint error)
    {
        errors++;
        return 0;
    }

    // Named by its file, as SDL loads it.
    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);
}
