namespace SixRealms.Desktop;

/// <summary>What one frame spent on input and steps, and on drawing, and whether it presented a new picture. Its sleep is in neither.</summary>
public readonly record struct FrameTimes(TimeSpan Update, TimeSpan Draw, bool Presented = true)
{
    public TimeSpan Total => Update + Draw;
}
