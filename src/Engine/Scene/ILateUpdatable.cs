namespace SixRealms.Engine;

/// <summary>A node that works in every frame in which it is shown, after the sequences.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
