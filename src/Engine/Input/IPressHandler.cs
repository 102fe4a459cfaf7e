namespace SixRealms.Engine;

/// <summary>A node that hears presses on itself and on descendants that do not. Points are on the canvas.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point);

    /// <summary>Follows every press, wherever the pointer has gone.</summary>
    /// <param name="point">Where it was let go.</param>
    /// <param name="clicked">It was let go over this node, and no other node took it for a drag.</param>
    void OnRelease(Vector2 point, bool clicked);
}
