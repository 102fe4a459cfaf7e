using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Draws a window in memory, for machines without OpenGL.</summary>
internal sealed unsafe class CpuDisplay : IDisplay
{
    /// <summary>Red, green, blue and alpha bytes on a little-endian machine.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly SDL_Window* window;
    private readonly CpuRenderer renderer = new();
    private readonly Action<IReadOnlyList<Rect>> present;
    private SDL_Surface* shownOn;

    public CpuDisplay(SDL_Window* window)
    {
        this.window = window;
        present = Present;
    }

    public SDL_Window* Window => window;

    public bool DrawsOnlyChanges => true;

    public bool Present(Stage stage, int width, int height)
    {
        // While the window is being resized, its surface may not have the size asked for yet. A new surface holds nothing.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return false;
        if (surface != shownOn)
            renderer.Forget();
        shownOn = surface;
        return renderer.Draw(stage, surface->w, surface->h, present);
    }

    public void Forget() => renderer.Forget();

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
    }

    // Only the rows and columns that changed are converted and shown.
    private void Present(IReadOnlyList<Rect> dirty)
    {
        var surface = shownOn;
        var bytesPerPixel = SDL_GetPixelFormatDetails(surface->format)->bytes_per_pixel;
        var rects = stackalloc SDL_Rect[dirty.Count];
        for (var i = 0; i < dirty.Count; i++)
        {
            var (left, top, columns, rows) = ((int)dirty[i].Min.X, (int)dirty[i].Min.Y, (int)dirty[i].Size.X, (int)dirty[i].Size.Y);
            var into = (nint)surface->pixels + top * surface->pitch + left * bytesPerPixel;
            fixed (byte* pixels = renderer.Pixels)
                SDL_ConvertPixels(columns, rows, Rgba, (nint)(pixels + 4 * (top * surface->w + left)), 4 * surface->w, surface->format, into, surface->pitch);
            rects[i] = new SDL_Rect { x = left, y = top, w = columns, h = rows };
        }
        SDL_UpdateWindowSurfaceRects(window, rects, dirty.Count);
    }
}
