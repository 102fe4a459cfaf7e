using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Draws frames into the default framebuffer of the OpenGL context that is current on this thread.</summary>
/// <remarks>
/// Where a swap may lose the framebuffer's pixels, a frame that changes is drawn whole. Where the window is known to keep
/// them (its back buffer is never swapped, only copied from in parts), only what changed is drawn. Keeping each frame in a
/// framebuffer of our own, to draw only what changed and copy the rest, saved nothing on a software renderer: it is the
/// pixels that are drawn and presented that cost.
/// </remarks>
public sealed class GlRenderer : IDisposable
{
    private const uint Rgba8 = 0x8058;

    // Textures that nothing has drawn for this long are let go. Most are the copies that carried a raster onto an atlas page:
    // the graphics library keeps them, up to its cache's limit of 256 MB, for a raster of just that size that seldom comes.
    // What every frame uses stays, so no frame makes again what the last one made.
    private const long UnusedMilliseconds = 2000;

    private readonly Painter painter;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly int stencilBits;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlRenderer(GRGlInterface functions, GRContext context, int stencilBits) =>
        (this.functions, this.context, this.stencilBits, painter) = (functions, context, stencilBits, new Painter(context));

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

    /// <param name="keepsPixels">The framebuffer still holds the last frame drawn, so that only what changes need be drawn.</param>
    /// <returns>The rectangles of whole pixels that it drew, none while the framebuffer shows what the frame would show.</returns>
    public IReadOnlyList<Rect>? Draw(Stage stage, int width, int height, bool keepsPixels)
    {
        if (target?.Width != width || target.Height != height)
        {
            DisposeSurface();
            target = new GRBackendRenderTarget(width, height, 0, stencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            painter.Forget();
        }
        context.PurgeUnusedResources(UnusedMilliseconds);
        if (surface is null || painter.Paint(stage, surface.Canvas, new Vector2(width, height), keepsPixels) is not { } drawn)
            return null;
        context.Flush();
        return drawn;
    }

    /// <summary>Bytes of textures and buffers that the graphics library keeps although nothing holds them.</summary>
    public long UnusedTextureBytes => UnusedTextures.In(context);

    /// <summary>The window has lost what it showed, so the next frame is drawn in full.</summary>
    public void Forget() => painter.Forget();

    public void Dispose()
    {
        painter.Dispose();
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
