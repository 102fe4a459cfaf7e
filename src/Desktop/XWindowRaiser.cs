using System.Runtime.InteropServices;

namespace SixRealms.Desktop;

/// <summary>Raises another program's top-level window on the X server named by DISPLAY, and maps it if it was unmapped.</summary>
/// <remarks>
/// A window manager is asked to activate it as a pager asks, a request that managers which keep programs from stealing the
/// focus are meant to grant; and the window is mapped and raised, which is what moves it where no manager runs. Nothing
/// waits for the window's own program.
/// </remarks>
internal static unsafe partial class XWindowRaiser
{
    private const int ClientMessage = 33;
    private const int FromPager = 2;
    private const long SubstructureNotifyMask = 1L << 19;
    private const long SubstructureRedirectMask = 1L << 20;
    private const nuint CardinalType = 6;
    private const int EventLongs = 24;

    /// <returns>Whether the window is there, belongs to the process, and the server took every request.</returns>
    public static bool Raise(nuint window, int process)
    {
        var display = OpenDisplay(null);
        if (display == 0)
            return false;
        try
        {
            using var trap = new XErrorTrap();
            if (OwnerOf(display, window) != process || trap.Refused(display))
                return false;
            var activate = stackalloc long[EventLongs];
            activate[0] = ClientMessage;
            activate[4] = (long)window;
            activate[5] = (long)InternAtom(display, "_NET_ACTIVE_WINDOW", 0);
            activate[6] = 32;
            activate[7] = FromPager;
            SendEvent(display, DefaultRootWindow(display), 0, (nint)(SubstructureNotifyMask | SubstructureRedirectMask), activate);
            MapRaised(display, window);
            return !trap.Refused(display);
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    /// <summary>The process that the window's program says it runs in; zero when it says nothing.</summary>
    private static long OwnerOf(nint display, nuint window)
    {
        var found = GetWindowProperty(display, window, InternAtom(display, "_NET_WM_PID", 0), 0, 1, 0, CardinalType,
            out var type, out var format, out var count, out _, out var value);
        try
        {
            return found == 0 && type == CardinalType && format == 32 && count == 1 ? *(long*)value : 0;
        }
        finally
        {
            if (value != 0)
                Free(value);
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(byte* name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint wantedType, out nuint type, out int format, out nuint count, out nuint bytesAfter, out nint value);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(nint data);

    [LibraryImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, nuint window, int propagate, nint eventMask, long* xEvent);

    [LibraryImport("libX11.so.6", EntryPoint = "XMapRaised")]
    private static partial int MapRaised(nint display, nuint window);
}
