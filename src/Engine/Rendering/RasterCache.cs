using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Pictures rasterised at the size they are shown, since replaying their shapes every frame is many times slower.</summary>
/// <param name="gpu">Where the rasters are kept as textures, so that they need no copy in memory as well.</param>
internal sealed class RasterCache(GRContext? gpu = null) : IDisposable
{
    private const long BudgetBytes = 48 << 20;
    private const float LongestSide = 4096;
    private const int PixelsPerBand = 64 << 10;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private long bytes;
    private long frame;

    /// <summary>The picture at no less than this many pixels per unit.</summary>
    /// <param name="picture">What to draw.</param>
    /// <param name="scale">Pixels per unit of the picture.</param>
    /// <param name="canvasScale">Pixels per canvas pixel. Sizes step from it, so that unscaled art is drawn pixel for pixel.</param>
    public Raster? Get(Picture picture, float scale, float canvasScale)
    {
        if (picture.Shapes is not { } shapes)
            return null;
        var stepped = canvasScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / canvasScale) * 4 - 0.05f) / 4);
        stepped = Math.Min(stepped, LongestSide / Math.Max(picture.Size.X, picture.Size.Y));

        if (!rasters.TryGetValue(picture, out var sizes))
            rasters[picture] = sizes = [];
        Raster? best = null;
        foreach (var raster in sizes)
        {
            // Linear sampling shrinks cleanly to about half, which spares a growing or zooming picture most of its sizes.
            if (raster.Scale >= stepped * 0.99f && raster.Scale <= stepped * 1.7f && !(raster.Scale > best?.Scale))
                best = raster;
        }
        if (best is null)
        {
            sizes.Add(best = Rasterise(picture, shapes, stepped, gpu));
            bytes += best.Bytes;
        }
        best.LastUsed = frame;
        return best;
    }

    /// <summary>Drops what has gone unused longest while the cache is over its budget, which grows with a dense screen.</summary>
    public void EndFrame(float canvasScale)
    {
        while (bytes > BudgetBytes * Math.Max(1, canvasScale * canvasScale) && Stalest() is var (sizes, raster))
        {
            sizes.Remove(raster);
            bytes -= raster.Bytes;
            raster.Dispose();
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes))
            raster.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    private (List<Raster>, Raster)? Stalest()
    {
        (List<Raster>, Raster)? stalest = null;
        var oldest = frame;
        foreach (var sizes in rasters.Values)
        {
            foreach (var raster in sizes)
            {
                if (raster.LastUsed < oldest)
                    (stalest, oldest) = ((sizes, raster), raster.LastUsed);
            }
        }
        return stalest;
    }

    private static Raster Rasterise(Picture picture, SKPicture shapes, float scale, GRContext? gpu)
    {
        // A group gets a clear rim, so that its edge stays smooth when it is turned.
        var area = picture.IsGroup ? SKRect.Inflate(shapes.CullRect, 1 / scale, 1 / scale) : SKRect.Create(picture.Size.X, picture.Size.Y);
        var width = Math.Max(1, (int)MathF.Ceiling(area.Width * scale - 0.01f));
        var height = Math.Max(1, (int)MathF.Ceiling(area.Height * scale - 0.01f));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // A backdrop takes several frames' time on one core, so a large picture is shared out in bands.
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPicture(shapes);
        });
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);

        // Drawing would upload the pixels and keep both copies for as long as the image lives.
        if (gpu?.IsAbandoned == false && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return new Raster(image, new Rect(area.Left, area.Top, area.Width, area.Height), scale);
    }
}
