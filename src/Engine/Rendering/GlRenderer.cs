using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Draws frames into the default framebuffer of the OpenGL context that is current on this thread.</summary>
/// <remarks>
/// Where a swap may lose the framebuffer's pixels, a frame that changes is drawn whole. Where the window is known to keep
/// them (its back buffer is never swapped, only copied from in rectangles), only what changed is drawn. Keeping each frame in
/// a framebuffer of our own, to draw only what changed and copy the rest, saved nothing on a software renderer: it is the
/// pixels that are drawn and presented that cost.
/// </remarks>
public sealed class GlRenderer : IDisposable
{
    private const uint Rgba8 = 0x8058;

    private readonly Renderer renderer;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly int stencilBits;
    private readonly Action<IReadOnlyList<Rect>> flushAndPresent;
    private Action<IReadOnlyList<Rect>>? present;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlRenderer(GRGlInterface functions, GRContext context, int stencilBits)
    {
        (this.functions, this.context, this.stencilBits, renderer) = (functions, context, stencilBits, new Renderer(context));
        flushAndPresent = dirty =>
        {
            context.Flush();
            present?.Invoke(dirty);
        };
    }

    /// <summary>None when the context is too old to draw with.</summary>
    public static GlRenderer? TryCreate(Func<string, nint> findFunction, int stencilBits)
    {
        // GLX hands out a pointer for any name at all, and calling a made-up EGL function crashes.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlRenderer(functions, context, stencilBits);
        functions?.Dispose();
        return null;
    }

    /// <summary>Bytes of textures and buffers that the graphics library keeps although nothing holds them.</summary>
    public long UnusedTextureBytes => renderer.Memory.UnusedBytes;

    /// <summary>Renders a frame unless the framebuffer shows what it would show.</summary>
    /// <param name="keepsPixels">The framebuffer still holds the last frame drawn, so that only what changes need be drawn.</param>
    /// <param name="present">Shows the dirty rectangles, of whole pixels counted from the top, once they are drawn.</param>
    /// <returns>Whether a frame was presented.</returns>
    public bool Render(Stage stage, int width, int height, bool keepsPixels, Action<IReadOnlyList<Rect>> present)
    {
        if (target?.Width != width || target.Height != height)
        {
            DisposeSurface();
            target = new GRBackendRenderTarget(width, height, 0, stencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            renderer.Forget();
        }
        if (surface is null)
            return false;
        this.present = present;
        return renderer.Render(stage, surface.Canvas, new Vector2(width, height), keepsPixels, flushAndPresent);
    }

    /// <summary>The window has lost what it showed, so the next frame is drawn in full.</summary>
    public void Forget() => renderer.Forget();

    public void Dispose()
    {
        renderer.Dispose();
        DisposeSurface();
        context.Dispose();
        functions.Dispose();
    }

    private void DisposeSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
