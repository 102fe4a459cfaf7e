using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Draws frames into memory: for screenshots, and for machines without OpenGL.</summary>
/// <param name="rasterBudget">Bytes of pictures kept rasterised at the canvas's own size; left out, the budget of a window.</param>
public sealed class CpuRenderer(long? rasterBudget = null) : IDisposable
{
    private readonly Painter painter = new(rasterBudget: rasterBudget ?? RasterCache.DefaultBudgetBytes);
    private readonly SKBitmap bitmap = new();

    /// <summary>How many rasterised pictures have been let go to keep within the budget.</summary>
    public int DroppedRasters => painter.DroppedRasters;

    /// <summary>The last frame: rows of red, green, blue and alpha bytes, top first, without padding.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The rectangles of whole pixels that the last frame drawn changed, all of them after a frame drawn in full.</summary>
    public IReadOnlyList<Rect> Changed { get; private set; } = [];

    /// <returns>Whether the pixels changed: a frame that shows what the last one showed is not drawn again.</returns>
    public bool Draw(Stage stage, int width, int height)
    {
        if (bitmap.Width != width || bitmap.Height != height)
        {
            bitmap.TryAllocPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            painter.Forget();
        }
        using var canvas = new SKCanvas(bitmap);
        if (painter.Paint(stage, canvas, new Vector2(width, height), keepsPixels: true) is not { } changed)
            return false;
        Changed = [.. changed];
        return true;
    }

    /// <summary>The pixels have been shown somewhere that lost them, so the next frame is drawn in full.</summary>
    public void Forget() => painter.Forget();

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        painter.Dispose();
        bitmap.Dispose();
    }
}
