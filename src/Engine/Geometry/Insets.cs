/*
 * Holds an edge distance per side; a lone number converts implicitly to equal insets, and Total is
 * what opposite edges together take from a size.
 */
namespace SixRealms.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
