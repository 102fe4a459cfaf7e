/*
 * Keeps a colour as unclamped floats, so that tinting and blending are plain arithmetic, and
 * narrows it to bytes in ToSkia.
 */
using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default skips the constructor's opacity of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// An amount outside 0 to 1 extrapolates, and going towards Clear darkens as well as fades.
    /// </summary>
    public Color Towards(Color other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
