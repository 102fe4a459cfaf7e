namespace SixRealms.Engine;

/// <summary>Stands in for a window, and remembers what was asked of it.</summary>
public sealed class WindowlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";
    public int TargetFrameRate { get; set; } = Clock.StepsPerSecond;
    public float DrawnFrameRate { get; set; } = Clock.StepsPerSecond;
    public int RefreshRate { get; set; } = Clock.StepsPerSecond;
    public DateTime LocalTime { get; set; } = new(2030, 1, 2, 15, 4, 5);
    public bool IsFullScreen { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>None while the input method is off.</summary>
    public Rect? TextInputArea { get; private set; }

    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;

    public void Quit() => HasQuit = true;

    public void SetTextInput(Rect? area) => TextInputArea = area;
}
