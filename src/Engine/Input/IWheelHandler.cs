namespace SixRealms.Engine;

/// <summary>A node that hears the mouse wheel over itself and its descendants.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches turn away from the user.</summary>
    void OnWheel(float notches);
}
