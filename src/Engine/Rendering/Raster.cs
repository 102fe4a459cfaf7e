using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>The pixels of one picture at one size.</summary>
internal sealed class Raster(SKImage image, Rect area, float scale) : IDisposable
{
    public SKImage Image { get; } = image;

    /// <summary>The part of the picture that the image covers.</summary>
    public Rect Area { get; } = area;

    public float Scale { get; } = scale;
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public long LastUsed { get; set; }

    public void Dispose() => Image.Dispose();
}
