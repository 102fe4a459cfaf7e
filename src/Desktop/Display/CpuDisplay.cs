using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Draws a window in memory, for machines without OpenGL.</summary>
internal sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    /// <summary>Red, green, blue and alpha bytes on a little-endian machine.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly CpuRenderer renderer = new();
    private SDL_Surface* shownOn;

    public SDL_Window* Window => window;

    public bool DrawsOnlyChanges => true;

    public bool Present(Stage stage, int width, int height)
    {
        // While the window is being resized, its surface may not have the size asked for yet. A new surface holds nothing.
        var surface = SDL_GetWindowSurface(window);
        if (surface != shownOn)
            renderer.Forget();
        if (surface is null || !renderer.Draw(stage, surface->w, surface->h))
            return false;
        shownOn = surface;

        // Only the rows and columns that changed are converted and shown.
        var bytesPerPixel = SDL_GetPixelFormatDetails(surface->format)->bytes_per_pixel;
        var parts = renderer.Changed;
        var rects = stackalloc SDL_Rect[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var (left, top, columns, rows) = ((int)parts[i].Min.X, (int)parts[i].Min.Y, (int)parts[i].Size.X, (int)parts[i].Size.Y);
            var into = (nint)surface->pixels + top * surface->pitch + left * bytesPerPixel;
            fixed (byte* pixels = renderer.Pixels)
                SDL_ConvertPixels(columns, rows, Rgba, (nint)(pixels + 4 * (top * surface->w + left)), 4 * surface->w, surface->format, into, surface->pitch);
            rects[i] = new SDL_Rect { x = left, y = top, w = columns, h = rows };
        }
        SDL_UpdateWindowSurfaceRects(window, rects, parts.Count);
        return true;
    }

    public void Forget() => renderer.Forget();

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
    }
}
