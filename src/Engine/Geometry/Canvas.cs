namespace SixRealms.Engine;

/// <summary>The surface that every screen is laid out on, and its relation to the world and the window.</summary>
public static class Canvas
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float PixelsPerUnit = 108;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    private static Vector2 Unit => new(PixelsPerUnit, -PixelsPerUnit);

    public static Vector2 ToWorld(Vector2 point) => (point - Centre) / Unit;

    public static Vector2 FromWorld(Vector2 point) => point * Unit + Centre;

    /// <summary>From the canvas to a window of this size: as large as fits, and centred.</summary>
    public static Matrix3x2 Letterbox(Vector2 window)
    {
        var scale = Math.Min(window.X / Width, window.Y / Height);
        return Matrix3x2.CreateScale(scale) with { Translation = Vector2.Round((window - Size * scale) / 2) };
    }
}
