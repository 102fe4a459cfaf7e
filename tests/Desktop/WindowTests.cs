using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixRealms.Tests;

/// <summary>The real program in a real window.</summary>
[Collection(RealTime.Collection)]
public sealed class WindowTests
{
    // Figures sway and glyphs are smoothed otherwise by OpenGL, so a screen never matches its windowless twin exactly.
    private const double Alike = 0.05;

    [LinuxFact]
    public void AGuestReachesTheCreateRoomScreenAndASecondCopyLeaves()
    {
        using var desktop = new VirtualDesktop();
        using var twin = new TestGame();
        var game = StartAtTitle(desktop, twin);
        Assert.Equal("六域巡游", desktop.WindowTitle());

        foreach (var caption in (string[])["游客游玩", "自由模式", "关闭", "创建房间"])
            Press(desktop, twin, caption);
        Assert.True(twin.Host.CanPress("创建"));

        AssertRefuses(desktop, "already running");
        desktop.Close(game);
        Assert.Equal((0, ""), VirtualDesktop.Finish(game));
        Assert.True(SavedOn(desktop).Has(偏好键.游客信息));
    }

    [LinuxFact]
    public void ANameIsTypedOnAMachineWithoutOpenGlOrSoundCard()
    {
        using var desktop = new VirtualDesktop("-extension", "GLX");
        // The driver starts, but finds no device to open.
        (desktop.Variables["SDL_AUDIO_DRIVER"], desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", desktop.Home.Path);
        using var twin = new TestGame();
        StartAtTitle(desktop, twin);

        Press(desktop, twin, "登录本地账号");
        desktop.PressKeys("x", "ctrl+a", "m", "i", "x", "BackSpace", "shift+Home", "ctrl+c", "End", "ctrl+v", "Return");

        RealTime.Until(() => SavedOn(desktop).Has("本地账号"));
        Assert.Equal("mimi", SavedOn(desktop).GetString("本地账号"));
    }

    [LinuxFact]
    public void TheMenuMusicIsHeardUnlessMutedAndNoSoundCardIsNeeded()
    {
        using var twin = new TestGame();

        Assert.InRange(LoudestSample(twin, "disk", music: 1) ?? 0, 0.05, 1);
        Assert.Equal<double?>(0, LoudestSample(twin, "disk", music: 0));
        Assert.Null(LoudestSample(twin, "no-such-driver", music: 1));
    }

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

    /// <summary>The peak of all that the program plays until its title screen shows, and of at least two seconds; none if it played nothing.</summary>
    private static double? LoudestSample(TestGame twin, string driver, float music)
    {
        using var desktop = new VirtualDesktop();
        var recording = Path.Combine(desktop.Home.Path, "sound.raw");
        (desktop.Variables["SDL_AUDIO_DRIVER"], desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = (driver, recording);
        desktop.Variables["SDL_AUDIO_FORMAT"] = "F32";
        var saved = SavedOn(desktop);
        saved.Set(偏好键.背景音量, music);
        saved.Flush();

        var game = StartAtTitle(desktop, twin);
        if (driver == "disk")
            RealTime.Until(() => File.Exists(recording) && new FileInfo(recording).Length > 2 * Mixer.SampleRate * Mixer.Channels * sizeof(float));
        desktop.Close(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).ExitCode);
        return File.Exists(recording) ? MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(Math.Abs) : null;
    }

    private static Process StartAtTitle(VirtualDesktop desktop, TestGame twin)
    {
        var game = desktop.StartGame();
        desktop.FillScreen();
        twin.Host.StepSeconds(1);
        var difference = desktop.DifferenceFrom(twin.Host);
        RealTime.Until(() => difference() < Alike);
        return game;
    }

    /// <summary>Presses a button in both games, and waits for the window to change into what the twin shows.</summary>
    private static void Press(VirtualDesktop desktop, TestGame twin, string caption)
    {
        var point = twin.Host.PointOn(twin.Host.Visible<Button>().Single(button => button.Caption == caption));
        twin.Press(caption).Host.StepSeconds(1);
        var difference = desktop.DifferenceFrom(twin.Host);
        Assert.True(difference() > 4 * Alike, "The screens before and after are too alike to tell apart.");

        desktop.Click(point);
        RealTime.Until(() => difference() < Alike);
    }

    private static Preferences SavedOn(VirtualDesktop desktop) => new(Path.Combine(desktop.Home.Path, "SixRealms"), new SafeFiles(), new Log());

    private static void AssertRefuses(VirtualDesktop desktop, string reason)
    {
        var (exitCode, errors) = VirtualDesktop.Finish(desktop.StartGame());

        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
