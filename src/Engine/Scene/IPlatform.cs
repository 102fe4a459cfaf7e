namespace SixRealms.Engine;

/// <summary>What a game asks of the window, or of whatever stands in for one.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>The most frames drawn per second.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The frames really drawn per second, going by the last one.</summary>
    float DrawnFrameRate { get; }

    int RefreshRate { get; }

    DateTime LocalTime { get; }

    void ToggleFullScreen();

    void Quit();

    /// <summary>Turns the input method on beside a canvas area, or off for none.</summary>
    void SetTextInput(Rect? area);
}
