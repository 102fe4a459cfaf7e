namespace SixRealms.Engine;

/// <summary>A node that hears drags which began on itself, or on descendants that do not.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 point, Vector2 delta);
}
