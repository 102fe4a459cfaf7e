using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Pictures rasterised at the size they are shown, since replaying their shapes every frame is many times slower.</summary>
/// <param name="gpu">Where the rasters are kept as textures, so that they need no copy in memory as well. Small ones
/// share pages, so that the many pictures of figures are drawn in a few batches.</param>
/// <param name="budgetBytes">What the rasters may take at the canvas's own size, before those unused longest are dropped.</param>
internal sealed class RasterCache(GRContext? gpu, TextureMemory memory, long budgetBytes = RasterCache.DefaultBudgetBytes) : IDisposable
{
    public const long DefaultBudgetBytes = 48 << 20;

    private const float LongestSide = 4096;
    private const int PixelsPerBand = 64 << 10;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private long bytes;

    private readonly List<(Picture Picture, SKPicture Shapes, float Scale)> queued = [];

    /// <summary>How many rasters have been dropped to keep within the budget.</summary>
    public int Dropped { get; private set; }

    /// <summary>How many frames have been drawn: the frame in which a raster was last drawn tells how long it has gone unused.</summary>
    public long Frame { get; private set; }

    /// <summary>How many pictures it holds rasters of, or has queued.</summary>
    public int Pictures => rasters.Count;

    /// <summary>The picture at no less than this many pixels per unit. A missing size is made now, or only queued.</summary>
    /// <param name="picture">What to draw.</param>
    /// <param name="scale">Pixels per unit of the picture.</param>
    /// <param name="canvasScale">Pixels per canvas pixel. Sizes step from it, so that unscaled art is drawn pixel for pixel.</param>
    /// <param name="queue">Gives none for a missing size, and leaves it for <see cref="RasteriseQueued"/>.</param>
    public Raster? Get(Picture picture, float scale, float canvasScale, bool queue = false)
    {
        if (picture.Shapes is not { } shapes)
            return null;
        var stepped = Math.Min(Step(scale, canvasScale), LongestSide / Math.Max(picture.Size.X, picture.Size.Y));

        var sizes = SizesOf(picture);
        var best = Fitting(sizes, stepped);
        if (best is null && queue)
        {
            queued.Add((picture, shapes, stepped));
            return null;
        }
        best ??= Keep(sizes, Rasterise(picture, shapes, stepped), Budget(canvasScale));
        best.LastUsed = Frame;
        return best;
    }

    /// <summary>The size, in pixels per unit, that a picture wanted at this scale is made at: a step of a quarter octave.</summary>
    public static float Step(float scale, float canvasScale) =>
        canvasScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / canvasScale) * 4 - 0.05f) / 4);

    /// <summary>Makes the queued sizes side by side, since a screen that opens may want a dozen at once.</summary>
    /// <param name="canvasScale">Pixels per canvas pixel, which the budget grows with.</param>
    public void RasteriseQueued(float canvasScale)
    {
        // The largest first, so that a size which it also serves is not made twice.
        var wanted = new List<(Picture Picture, SKPicture Shapes, float Scale)>();
        foreach (var item in queued.OrderByDescending(item => item.Scale))
        {
            if (!wanted.Any(other => other.Picture == item.Picture && Serves(other.Scale, item.Scale)))
                wanted.Add(item);
        }
        queued.Clear();

        // What the last screen no longer draws makes room before the new pictures are made, rather than after, so that the
        // old and the new are not held at once.
        var budget = Budget(canvasScale);
        KeepWithin(budget - wanted.Sum(item => OwnBytes(item.Picture, item.Shapes, item.Scale)));
        var made = new Raster[wanted.Count];
        Parallel.For(0, wanted.Count, i => made[i] = Rasterise(wanted[i].Picture, wanted[i].Shapes, wanted[i].Scale));

        // Textures are made on the thread that draws.
        for (var i = 0; i < made.Length; i++)
            Keep(SizesOf(wanted[i].Picture), made[i], budget);
    }

    /// <summary>Drops what has gone unused longest while the cache is over its budget, which grows with a dense screen.</summary>
    public void EndFrame(float canvasScale)
    {
        KeepWithin(Budget(canvasScale));
        Frame++;
    }

    /// <summary>Drops every raster of a picture that will not be drawn again. One on a page leaves its place there unused.</summary>
    public void Forget(Picture picture)
    {
        if (!rasters.Remove(picture, out var sizes))
            return;
        foreach (var raster in sizes)
        {
            if (raster.Page is { } page)
            {
                page.Held.RemoveAll(held => held.Raster == raster);
                continue;
            }
            bytes -= raster.Bytes;
            memory.LetGo(raster.Bytes);
            raster.Dispose();
        }
        memory.GiveBack();
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes))
            raster.Dispose();
        foreach (var page in pages)
            page.Dispose();
        rasters.Clear();
        pages.Clear();
        bytes = 0;
    }

    private List<Raster> SizesOf(Picture picture)
    {
        if (!rasters.TryGetValue(picture, out var sizes))
            rasters[picture] = sizes = [];
        return sizes;
    }

    private float Budget(float canvasScale) => budgetBytes * Math.Max(1, canvasScale * canvasScale);

    // A texture that is let go stays with the graphics library, for reuse at just its size, until it has gone unused for some
    // seconds: what is dropped to keep within the budget is given back now.
    private void KeepWithin(float budget)
    {
        while (bytes + pages.Count * AtlasPage.Bytes > budget && DropStalest())
        {
        }
        memory.GiveBack();
    }

    // What a queued size will take of the budget: a raster on a page is counted with the page.
    private long OwnBytes(Picture picture, SKPicture shapes, float scale)
    {
        var (_, width, height) = Measure(picture, shapes, scale);
        return gpu is not null && AtlasPage.Takes(width, height) ? 0 : 4L * width * height;
    }

    // Linear sampling shrinks cleanly to about half, which spares a growing or zooming picture most of its sizes.
    private static bool Serves(float made, float wanted) => made >= wanted * 0.99f && made <= wanted * 1.7f;

    private static Raster? Fitting(List<Raster> sizes, float scale)
    {
        Raster? best = null;
        foreach (var raster in sizes)
        {
            if (Serves(raster.Scale, scale) && !(raster.Scale > best?.Scale))
                best = raster;
        }
        return best;
    }

    // Made in memory, the pixels move to the graphics card: drawing would upload them and keep both copies while they live.
    private Raster Keep(List<Raster> sizes, Raster made, float budget)
    {
        var raster = gpu?.IsAbandoned == false ? OnPage(sizes, made, budget) ?? Upload(made) : made;
        if (raster != made)
            made.Dispose();
        sizes.Add(raster);
        bytes += raster.Bytes;
        raster.LastUsed = Frame;
        return raster;
    }

    private Raster? OnPage(List<Raster> sizes, Raster made, float budget)
    {
        if (!AtlasPage.Takes(made.Image.Width, made.Image.Height))
            return null;
        foreach (var page in pages)
        {
            if (page.TryAdd(made, sizes) is { } raster)
                return raster;
        }
        if (NewPage(budget) is not { } fresh)
            return null;
        pages.Add(fresh);
        return fresh.TryAdd(made, sizes);
    }

    // A page takes its whole texture at once, so it is made only where the budget holds it with what this frame draws. Beyond
    // that the pages are full of what the frame draws: a new one would soon be dropped again, and its raster had better take a
    // texture of its own. A page that this frame does not draw makes way for the new one, rather than being dropped after it.
    private AtlasPage? NewPage(float budget)
    {
        var drawn = rasters.Values.Sum(sizes => sizes.Sum(raster => raster.LastUsed == Frame ? raster.Bytes : 0));
        if (drawn + (pages.Count(page => page.LastUsed == Frame) + 1) * AtlasPage.Bytes > budget)
            return null;
        if (bytes + (pages.Count + 1) * AtlasPage.Bytes > budget && pages.MinBy(page => page.LastUsed) is { } unused && unused.LastUsed < Frame)
        {
            Drop(unused);
            memory.GiveBack();
        }
        return AtlasPage.TryCreate(gpu!);
    }

    private Raster Upload(Raster made) =>
        made.Image.ToTextureImage(gpu) is { } texture ? new Raster(texture, made.Area, made.Scale) : made;

    // A raster of its own or a whole page, whichever has gone unused longest; nothing that this frame has drawn.
    private bool DropStalest()
    {
        (Picture Picture, List<Raster> Sizes, Raster Raster)? stalest = null;
        var oldest = Frame;
        foreach (var (picture, sizes) in rasters)
        {
            foreach (var raster in sizes)
            {
                if (raster.Page is null && raster.LastUsed < oldest)
                    (stalest, oldest) = ((picture, sizes, raster), raster.LastUsed);
            }
        }
        // Drawn in memory, the cache has no pages at all.
        if (pages.MinBy(page => page.LastUsed) is { } page && page.LastUsed < oldest)
        {
            Drop(page);
            return true;
        }
        if (stalest is not var (stalestPicture, stalestSizes, stalestRaster))
            return false;
        stalestSizes.Remove(stalestRaster);
        if (stalestSizes.Count == 0)
            rasters.Remove(stalestPicture);
        bytes -= stalestRaster.Bytes;
        memory.LetGo(stalestRaster.Bytes);
        stalestRaster.Dispose();
        Dropped++;
        return true;
    }

    private void Drop(AtlasPage page)
    {
        foreach (var (sizes, raster) in page.Held)
            sizes.Remove(raster);
        Dropped += page.Held.Count;

        // A picture that has no size left takes no place.
        foreach (var (picture, sizes) in rasters)
        {
            if (sizes.Count == 0)
                rasters.Remove(picture);
        }
        memory.LetGo(AtlasPage.Bytes);
        pages.Remove(page);
        page.Dispose();
    }

    // The area of the picture that a raster at this scale covers, and its pixels.
    private static (SKRect Area, int Width, int Height) Measure(Picture picture, SKPicture shapes, float scale)
    {
        // A group gets a clear rim, so that its edge stays smooth when it is turned.
        var area = picture.IsGroup ? SKRect.Inflate(shapes.CullRect, 1 / scale, 1 / scale) : SKRect.Create(picture.Size.X, picture.Size.Y);
        return (area, Math.Max(1, (int)MathF.Ceiling(area.Width * scale - 0.01f)), Math.Max(1, (int)MathF.Ceiling(area.Height * scale - 0.01f)));
    }

    private static Raster Rasterise(Picture picture, SKPicture shapes, float scale)
    {
        var (area, width, height) = Measure(picture, shapes, scale);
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
        return new Raster(SKImage.FromBitmap(bitmap), new Rect(area.Left, area.Top, area.Width, area.Height), scale);
    }
}
