using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Copies the dirty rectangles of a GLX window's back buffer to the window instead of swapping.</summary>
/// <remarks>
/// A back buffer that is never swapped holds the last frame by definition, whatever the driver does at a swap, so a frame
/// need only draw what changed into it and copy that. Taken only where the server offers the copy and no buffer age: with
/// an age a driver would have us swap, and without the copy nothing says what a back buffer holds.
/// </remarks>
internal sealed unsafe class RectangleCopier
{
    private const string CopyExtension = "GLX_MESA_copy_sub_buffer";
    private const string AgeExtension = "GLX_EXT_buffer_age";

    // A copy waits on the server, which costs a software renderer about as much as copying this many pixels more.
    private const float PixelsPerCopy = 100_000;

    private readonly List<Rect> groups = [];
    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private RectangleCopier(nint display, nuint drawable, nint copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>None unless the window is drawn through GLX on a server that offers the copy and no buffer age.</summary>
    public static RectangleCopier? TryFind(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || query == null)
            return null;

        // GLX hands out a pointer for any name, so the name must be in the list before its pointer is taken.
        var offered = Marshal.PtrToStringUTF8((nint)query(display, screen))?.Split(' ') ?? [];
        var copy = offered.Contains(CopyExtension) && !offered.Contains(AgeExtension) ? SDL_GL_GetProcAddress("glXCopySubBufferMESA") : 0;
        return copy == 0 ? null : new RectangleCopier(display, drawable, copy);
    }

    /// <summary>Shows these rectangles of the back buffer's pixels, counted from the top, in a window of this height.</summary>
    public void Copy(IReadOnlyList<Rect> dirty, int height)
    {
        foreach (var rect in Grouped(dirty))
        {
            var (left, top) = ((int)rect.Min.X, (int)rect.Min.Y);
            var (width, rows) = ((int)rect.Size.X, (int)rect.Size.Y);
            copy(display, drawable, left, height - top - rows, width, rows);
        }
    }

    // The back buffer holds the whole frame, so a copy may take in pixels that did not change. Rectangles that lie near each
    // other are copied as one while that adds fewer pixels than a copy of its own would cost.
    private List<Rect> Grouped(IReadOnlyList<Rect> dirty)
    {
        groups.Clear();
        groups.AddRange(dirty);
        while (groups.Count > 1 && Rect.CheapestUnion(groups) is var (first, second, growth) && growth <= PixelsPerCopy)
        {
            groups[first] = groups[first].Union(groups[second]);
            groups.RemoveAt(second);
        }
        return groups;
    }
}
