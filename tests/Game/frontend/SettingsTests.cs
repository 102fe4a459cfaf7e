/*
 * Opens the settings as a guest and works the sliders, the mute button and the window controls,
 * reading the results from the stage's audio sources and the host's platform.
 */
namespace SixRealms.Tests;

/// <summary>Volumes, the frame rate label and the full-screen key.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new TestGame().AsGuest().Press("设置");

    private 音量控制 Volume => game.Stage.Find<音量控制>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// What is heard is the master volume times the music volume: 0.5 and 0.6 give 0.3 after muting
    /// and restoring. If either starts at 0, the first press restores instead, and each zero
    /// becomes 1, so 0 and 0.8 give 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f, 1, 0)]
    [InlineData(1, 0.6f, 2, 0.6f)]
    [InlineData(0.5f, 0.6f, 2, 0.3f)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(0, 0.8f, 1, 0.8f)]
    [InlineData(0, 0, 1, 1)]
    public void TheMuteButtonsResultLastsPastARestart(float master, float music, int presses, float heard)
    {
        game.Stage.Preferences.Set(偏好键.总音量, master);
        game.Stage.Preferences.Set(偏好键.背景音量, music);
        game.Restart().AsGuest().Press("设置");

        for (var i = 0; i < presses; i++)
            game.Press(game.Stage.Audio.Music.Volume == 0 ? "恢复音乐" : "静音");

        Assert.Equal(heard, game.Stage.Audio.Music.Volume, 0.001);
        Assert.Equal(heard, game.Restart().Stage.Audio.Music.Volume, 0.001);
    }

    [Fact]
    public void SlidersSetTheirOwnSourcesAndLabels()
    {
        game.Host.Press(Volume.总音量.控制条);
        game.Host.Drag(Volume.音效音量.控制条, Vector2.Zero);

        // The press sets the master bar to half, so the music plays at 0.5 while its own label
        // still reads 100.
        Assert.Equal(0.5f, game.Stage.Audio.Music.Volume, 0.001);
        Assert.Equal(0, game.Stage.Audio.Effects.Volume);
        Assert.Equal(("100", "0"), (Volume.背景音量.数值.Text, Volume.音效音量.数值.Text));
        Assert.False(Volume.是否静音);
    }

    [Fact]
    public void TheWindowsRateKeyAndQuitAreWired()
    {
        // The label rounds 41.8 to 42 and needs the second that follows to refresh.
        game.Host.Platform.DrawnFrameRate = 41.8f;
        game.Host.StepSeconds(1.1f);
        game.Host.Press(Key.F11);
        game.Press("退出游戏");

        Assert.True(game.Host.Shows("FPS: 42"));
        Assert.True(game.Host.Platform is { IsFullScreen: true, HasQuit: true });
        Assert.False(game.Press("关闭").Host.Shows("FPS: 42"));
    }
}
