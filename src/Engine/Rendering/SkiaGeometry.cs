using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Rectangles and transforms as the drawing library takes them.</summary>
internal static class SkiaGeometry
{
    /// <summary>Pixels per unit along the axis that the transform stretches most.</summary>
    public static float Scale(this in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
