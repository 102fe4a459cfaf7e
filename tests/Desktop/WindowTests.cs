using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>The real program in a real window.</summary>
[Collection(RealTime.Collection)]
public sealed class WindowTests
{
    // Figures sway and glyphs are smoothed otherwise by OpenGL, so a screen never matches its windowless twin exactly.
    private const double Alike = 0.05;

    [LinuxFact]
    public void TheGameIsPlayedThroughOpenGl() => Play();

    [LinuxFact]
    public void TheGameIsPlayedWithoutOpenGl() => Play("-extension", "GLX");

    [LinuxFact]
    public void WhatIsMissingIsSaidInOneLine()
    {
        using var desktop = new VirtualDesktop();
        desktop.Variables["DISPLAY"] = null;
        AssertRefuses(desktop, "Cannot open a window");

        desktop.Home.Write("no-fonts.conf", "<fontconfig><cachedir>cache</cachedir></fontconfig>");
        desktop.Variables["FONTCONFIG_FILE"] = Path.Combine(desktop.Home.Path, "no-fonts.conf");
        AssertRefuses(desktop, "No Chinese font");
    }

    private static void Play(params string[] serverOptions)
    {
        using var desktop = new VirtualDesktop(serverOptions);
        using var twin = new WindowlessHost(GameScene.Build);
        var game = desktop.StartGame();
        desktop.FillScreen();

        twin.StepSeconds(5);
        var title = desktop.DifferenceFrom(twin);
        RealTime.Until(() => title() < Alike);

        AssertRefuses(desktop, "already running");
        desktop.Close(game);
        Assert.Equal((0, ""), VirtualDesktop.Finish(game));
    }

    private static void AssertRefuses(VirtualDesktop desktop, string reason)
    {
        var (exitCode, errors) = VirtualDesktop.Finish(desktop.StartGame());

        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
