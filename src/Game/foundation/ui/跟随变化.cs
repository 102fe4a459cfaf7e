namespace SixRealms.Game;

/// <summary>Takes its scale from one node and its place from another.</summary>
public sealed class 跟随变化(Node target, Node 位置跟随) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        Scale = target.Scale;
        CanvasPosition = 位置跟随.CanvasPosition;
    }
}
