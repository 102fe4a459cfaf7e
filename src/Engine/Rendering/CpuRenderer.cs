using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Draws frames into memory: for screenshots, and for machines without OpenGL.</summary>
public sealed class CpuRenderer : IDisposable
{
    private readonly Renderer renderer;
    private readonly SKBitmap bitmap = new();
    private readonly Action<IReadOnlyList<Rect>> keepChanged;
    private Action<IReadOnlyList<Rect>>? present;

    /// <param name="rasterBudget">Bytes of pictures kept rasterised at the canvas's own size; left out, the budget of a window.</param>
    public CpuRenderer(long? rasterBudget = null)
    {
        renderer = new Renderer(rasterBudget: rasterBudget ?? RasterCache.DefaultBudgetBytes);
        keepChanged = dirty =>
        {
            Changed = [.. dirty];
            present?.Invoke(dirty);
        };
    }

    /// <summary>How many rasterised pictures have been let go to keep within the budget.</summary>
    public int DroppedRasters => renderer.DroppedRasters;

    /// <summary>How many pictures the raster cache holds, and how many boxes' patches: both stay within bounds however long it runs.</summary>
    public (int Pictures, int Patches) Cached => renderer.Cached;

    /// <summary>The last frame: rows of red, green, blue and alpha bytes, top first, without padding.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The rectangles of whole pixels that the last frame drawn changed, all of them after a frame drawn in full.</summary>
    public IReadOnlyList<Rect> Changed { get; private set; } = [];

    /// <param name="present">Shows the rectangles of <see cref="Pixels"/> that changed, once they are drawn.</param>
    /// <returns>Whether the pixels changed: a frame that shows what the last one showed is not drawn again.</returns>
    public bool Draw(Stage stage, int width, int height, Action<IReadOnlyList<Rect>>? present = null)
    {
        if (bitmap.Width != width || bitmap.Height != height)
        {
            bitmap.TryAllocPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            renderer.Forget();
        }
        using var canvas = new SKCanvas(bitmap);
        this.present = present;
        return renderer.Render(stage, canvas, new Vector2(width, height), keepsPixels: true, keepChanged);
    }

    /// <summary>The pixels have been shown somewhere that lost them, so the next frame is drawn in full.</summary>
    public void Forget() => renderer.Forget();

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        renderer.Dispose();
        bitmap.Dispose();
    }
}
