using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Draws a window in memory, for machines without OpenGL.</summary>
internal sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    /// <summary>Red, green, blue and alpha bytes on a little-endian machine.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly CpuRenderer renderer = new();

    public SDL_Window* Window => window;

    public bool Present(Stage stage, int width, int height)
    {
        // While the window is being resized, its surface may not have the size asked for yet.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null || !renderer.Draw(stage, surface->w, surface->h))
            return false;
        fixed (byte* pixels = renderer.Pixels)
            SDL_ConvertPixels(surface->w, surface->h, Rgba, (nint)pixels, 4 * surface->w, surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(window);
        return true;
    }

    public void Forget() => renderer.Forget();

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
    }
}
