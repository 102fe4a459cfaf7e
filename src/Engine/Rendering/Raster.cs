using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>The pixels of one picture at one size: an image of its own, or a place on a shared page.</summary>
internal sealed class Raster : IDisposable
{
    private readonly SKImage? own;

    public Raster(SKImage image, Rect area, float scale)
    {
        (own, Area, Scale) = (image, area, scale);
        Source = SKRect.Create(image.Width, image.Height);
    }

    public Raster(AtlasPage page, SKRect source, Rect area, float scale) => (Page, Source, Area, Scale) = (page, source, area, scale);

    public SKImage Image => own ?? Page!.Image;

    /// <summary>Where in <see cref="Image"/> the pixels are.</summary>
    public SKRect Source { get; }

    /// <summary>The area of the picture that the pixels cover.</summary>
    public Rect Area { get; }

    public float Scale { get; }
    public AtlasPage? Page { get; }

    /// <summary>What it holds on its own: a raster on a page is counted with the page.</summary>
    public long Bytes => own is null ? 0 : 4L * own.Width * own.Height;

    public long LastUsed { get; set; }

    public void Dispose() => own?.Dispose();
}
