using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>One texture that holds many small rasters, so that the graphics card draws a screen of them in a few batches
/// instead of one call for each.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;
    public const long Bytes = 4L * Side * Side;

    // A rim around each raster keeps smoothing from picking up its neighbours' pixels. It repeats the raster's own edge, as
    // smoothing reads beyond the edge of a raster drawn from a texture of its own: a clear rim would fade the edge, and a
    // picture tiled edge to edge, as the ground is, would show a line wherever two tiles meet.
    private const int Rim = 2;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKSurface surface;
    private readonly Skyline skyline = new(Side);
    private SKImage? image;

    private AtlasPage(SKSurface surface) => this.surface = surface;

    /// <summary>The rasters that it holds, each with the list of sizes that it belongs to.</summary>
    public List<(List<Raster> Sizes, Raster Raster)> Held { get; } = [];

    /// <summary>The frame in which one of its rasters was last drawn.</summary>
    public long LastUsed => Held.Count == 0 ? 0 : Held.Max(held => held.Raster.LastUsed);

    /// <summary>Everything drawn into the page so far.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public static AtlasPage? TryCreate(GRContext gpu) =>
        SKSurface.Create(gpu, false, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul)) is { } surface
            ? new AtlasPage(surface)
            : null;

    public static bool Takes(int width, int height) => width + 2 * Rim <= Side / 4 && height + 2 * Rim <= Side / 4;

    /// <summary>Copies the made pixels into a free place on the page, as one of these sizes, or gives none once it is full.</summary>
    public Raster? TryAdd(Raster made, List<Raster> sizes)
    {
        var pixels = made.Image;
        if (skyline.Place(pixels.Width + 2 * Rim, pixels.Height + 2 * Rim) is not var (x, y))
            return null;

        // The page's last snapshot is let go first, so that drawing into the page makes no copy of it.
        image?.Dispose();
        image = null;
        // Only the place that is used is written, so that the rest of the page takes no memory.
        using var edges = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact, SKMatrix.CreateTranslation(x + Rim, y + Rim));
        using var copy = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(SKRect.Create(x, y, pixels.Width + 2 * Rim, pixels.Height + 2 * Rim), copy);
        var raster = new Raster(this, SKRect.Create(x + Rim, y + Rim, pixels.Width, pixels.Height), made.Area, made.Scale);
        Held.Add((sizes, raster));
        return raster;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }
}
