namespace SixRealms.Engine;

/// <summary>A node with behaviour of its own. It reaches its game through <see cref="Node.Stage"/> once it is in the scene.</summary>
public abstract class Component : Node
{
    /// <summary>Called once, in the first frame in which the component and all its ancestors are visible.</summary>
    protected internal virtual void OnFirstShown()
    {
    }
}
