namespace SixRealms.Desktop;

/// <summary>What one frame spent on input and steps, and on drawing. Its sleep is in neither.</summary>
public readonly record struct FrameTimes(TimeSpan Update, TimeSpan Draw)
{
    public TimeSpan Total => Update + Draw;
}
