namespace SixRealms.Game;

/// <summary>Shows the frames drawn per second, averaged over half a second.</summary>
public sealed class 帧率显示(Label fpsText) : Component, IUpdatable
{
    private const float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;

    public void Update()
    {
        // The game's own steps are fixed, so only the platform knows the true rate.
        accum += Stage.Platform.DrawnFrameRate;
        frames++;
        timeleft -= Stage.Clock.Delta;
        if (timeleft > 0)
            return;
        fpsText.Text = $"FPS: {accum / frames:0.}";
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
