namespace SixRealms.Engine;

/// <summary>A node that works in every frame in which it is shown, before the sequences.</summary>
public interface IUpdatable
{
    void Update();
}
