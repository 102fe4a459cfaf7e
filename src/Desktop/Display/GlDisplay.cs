using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Draws a window through OpenGL: where the window can be shown in rectangles, only the dirty ones; elsewhere each frame whole.</summary>
internal sealed unsafe class GlDisplay : IDisplay
{
    private const int StencilBits = 8;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlRenderer renderer;
    private readonly RectangleCopier? copier;
    private readonly Action<IReadOnlyList<Rect>> present;
    private (int Width, int Height) shownSize;
    private (int Width, int Height) size;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* context, GlRenderer renderer, RectangleCopier? copier)
    {
        this.window = window;
        this.context = context;
        (this.renderer, this.copier) = (renderer, copier);
        present = Present;
    }

    public delegate SDL_Window* WindowMaker(SDL_WindowFlags flags);

    public SDL_Window* Window => window;

    /// <summary>None on a machine without a usable OpenGL.</summary>
    public static GlDisplay? TryOpen(WindowMaker makeWindow)
    {
        SoftwareRendererThreads.CapUnlessSet();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        using var trap = XErrorTrap.Set();
        var window = makeWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        var refused = trap?.Refused(window) ?? false;
        if (context is not null && !refused && GlRenderer.TryCreate(name => SDL_GL_GetProcAddress(name), StencilBits) is { } renderer)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlDisplay(window, context, renderer, RectangleCopier.TryFind(window));
        }
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public bool DrawsOnlyChanges => copier is not null;

    public GlRenderer Renderer => renderer;

    public bool Present(Stage stage, int width, int height)
    {
        size = (width, height);
        if (!renderer.Render(stage, width, height, keepsPixels: copier is not null && !Resized, present))
            return false;
        if (copier is not null && Resized)
            renderer.Forget();
        shownSize = size;
        return true;
    }

    public void Forget() => renderer.Forget();

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    // A back buffer takes the window's new size only at a swap, so a window of a new size is swapped to and then drawn
    // whole again, to copy from a buffer of the right size.
    private bool Resized => size != shownSize;

    private void Present(IReadOnlyList<Rect> dirty)
    {
        if (copier is null || Resized)
            SDL_GL_SwapWindow(window);
        else
            copier.Copy(dirty, size.Height);
    }
}
