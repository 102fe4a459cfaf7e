namespace SixRealms.Engine;

/// <summary>How a picture fills an image of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, centred.</summary>
    Contain,

    /// <summary>It fills the rectangle, and what sticks out is cut off.</summary>
    Cover,
    Stretch,

    /// <summary>It repeats at its own size.</summary>
    Tile,
}
