using System.Diagnostics;
using System.Runtime.InteropServices;
using SixRealms.Desktop;

namespace SixRealms.Tests;

/// <summary>The real program in a real window.</summary>
[Collection(RealTime.Collection)]
public sealed class WindowTests
{
    private const string GameClass = VirtualDesktop.GameClass;
    private const string CoverClass = VirtualDesktop.CoverClass;

    // Figures sway and glyphs are smoothed otherwise by OpenGL, so a screen never matches its windowless twin exactly.
    private const double Alike = 0.05;

    // The program draws its characters with a seed of its own: a room or match of it has the twin's layout, not its faces.
    private const double Resembling = 0.3;

    [LinuxFact]
    public void AGuestReachesTheCreateRoomScreenAndASecondCopyBringsItsWindowForward()
    {
        using var desktop = new VirtualDesktop();
        using var twin = new TestGame();
        var game = desktop.StartAtTitle(twin);
        Assert.Equal("六域巡游", desktop.WindowTitle());

        foreach (var caption in (string[])["游客游玩", "自由模式", "关闭", "创建房间"])
            Press(desktop, twin, caption);
        Assert.True(twin.Host.CanPress("创建"));

        // Covered by another program's window, and then unmapped, as a window manager does with a minimised window.
        desktop.Cover();
        var shown = desktop.DifferenceFrom(twin.Host);
        foreach (var hide in (object[][])[[], ["windowunmap", "--sync"]])
        {
            Assert.True(hide is [] || desktop.ToWindows(GameClass, hide));
            Assert.Equal(CoverClass, desktop.VisibleWindows()[0]);
            AssertRefuses(desktop, "its window is brought forward", answered: true);
            Assert.Equal([GameClass, CoverClass], desktop.VisibleWindows());
            RealTime.Until(() => shown() < Alike, StillRunning(game));
        }

        // Only a window that the running copy owns is raised, and a pipe in place of the note does not hold the second copy up.
        var note = Path.Combine(desktop.Home.Path, "SixRealms", RunningWindow.FileName);
        var coverWindow = Assert.Single(desktop.WindowsOf(CoverClass));
        File.WriteAllText(note, $"x11 {coverWindow} {game.Id}\n");
        AssertRefuses(desktop, "switch to its window");
        Assert.Equal([GameClass, CoverClass], desktop.VisibleWindows());
        File.Delete(note);
        Oddities.Make(Oddities.Pipe, note, "");
        AssertRefuses(desktop, "switch to its window");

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
        desktop.StartAtTitle(twin);

        Press(desktop, twin, "登录本地账号");
        desktop.PressKeys("x", "ctrl+a", "m", "i", "x", "BackSpace", "shift+Home", "ctrl+c", "End", "ctrl+v", "Return");

        RealTime.Until(() => SavedOn(desktop).Has("本地账号"));
        Assert.Equal("mimi", SavedOn(desktop).GetString("本地账号"));
    }

    [LinuxFact]
    public void WithoutASoundCardItSaysInOneLineOfItsOwnThatItRunsSilent()
    {
        using var desktop = new VirtualDesktop();
        (desktop.Variables["SDL_AUDIO_DRIVER"], desktop.Variables["ALSA_CARD"]) = ("alsa", "不存在的声卡");
        using var twin = new TestGame();
        var game = desktop.StartAtTitle(twin);
        desktop.Close(game);

        var (exitCode, errors) = VirtualDesktop.Finish(game);
        Assert.Equal(0, exitCode);
        // What the sound library missed is kept, and nothing else of what it says.
        Assert.StartsWith("没有可用的声音设备，游戏将静音运行。(No sound device, so the game runs silent: cannot find card", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [LinuxFact]
    public void AServerThatOffersOpenGlWhichTheMachineCannotLoadIsDrawnInMemory()
    {
        // The server offers GLX, but the client finds no driver of its own, so the server is asked for a context that it refuses.
        using var desktop = new VirtualDesktop();
        desktop.Variables["LIBGL_DRIVERS_PATH"] = Path.Combine(desktop.Home.Path, "no-drivers");
        using var twin = new TestGame();
        var game = desktop.StartAtTitle(twin);
        Press(desktop, twin, "游客游玩");

        desktop.Close(game);
        var (exitCode, errors) = VirtualDesktop.Finish(game);
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("X Error", errors);
        Assert.True(SavedOn(desktop).Has(偏好键.游客信息));
    }

    [LinuxFact]
    public void AGuestPlaysAMatchOnAMachineWithoutOpenGl()
    {
        // At full size the match's pictures outgrow the cache, which then drops some.
        using var desktop = new VirtualDesktop((1920, 1080), "-extension", "GLX");
        using var twin = new TestGame();
        var game = desktop.StartAtTitle(twin);
        foreach (var caption in (string[])["游客游玩", "自由模式", "关闭", "创建房间"])
            Press(desktop, twin, caption);

        // The first press in the room gives the seat a deck, the second starts the match.
        PressResembling(desktop, twin, game, "创建");
        PressResembling(desktop, twin, game, "开始游戏");
        PressResembling(desktop, twin, game, "开始游戏", () => twin.Host.CanPress("前进"));

        // What the die shows is the program's own: the hand is put away and the piece walks.
        var beforeRoll = desktop.ChangeFromNow();
        desktop.Click(PointOn(twin, "前进"));
        RealTime.Until(() => beforeRoll() > 2 * Alike, StillRunning(game));

        desktop.Close(game);
        Assert.Equal((0, ""), VirtualDesktop.Finish(game));
    }

    [LinuxFact]
    public void PipesNamedAsADeckThePreferencesAndTheFaultLogDoNotHoldUpTheTitle()
    {
        using var desktop = new VirtualDesktop();
        using var twin = new TestGame();
        var guest = Guid.NewGuid().ToString();
        string[] pipes = [Preferences.FileName, FaultLog.FileName, $"PlayerData/{guest}/卡组数据/x.csv"];
        void Plant(string folder)
        {
            foreach (var pipe in pipes)
                Oddities.Make(Oddities.Pipe, Path.Combine(folder, pipe), "");
            File.Delete(Path.Combine(folder, Preferences.BackupName));
        }
        Plant(Path.Combine(desktop.Home.Path, "SixRealms"));
        Oddities.Within(RealTime.Patience, () => twin.Restart(() => Plant(twin.Saves.Path)));
        Assert.True(twin.Host.Shows("已从玩家文件夹找回游客身份和卡组"));

        var game = desktop.StartAtTitle(twin);
        Press(desktop, twin, "知道了");
        desktop.Close(game);

        Assert.Equal(0, VirtualDesktop.Finish(game).ExitCode);
        var saved = Path.Combine(desktop.Home.Path, "SixRealms");
        Assert.All([Preferences.FileName + ".damaged1", .. pipes[1..]], pipe => Assert.True(Oddities.IsOdd(Path.Combine(saved, pipe)), pipe));
        Assert.Equal(guest, SavedOn(desktop).GetString(偏好键.游客信息));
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
    public void WhatIsMissingIsSaidInOneLineAndInABoxWhereThereIsADesktop()
    {
        using var desktop = new VirtualDesktop();
        var display = desktop.Variables["DISPLAY"];
        desktop.Variables["DISPLAY"] = null;
        AssertRefuses(desktop, "Cannot open a window");

        desktop.Variables["DISPLAY"] = display;
        desktop.Home.Write("no-fonts.conf", "<fontconfig><cachedir>cache</cachedir></fontconfig>");
        desktop.Variables["FONTCONFIG_FILE"] = Path.Combine(desktop.Home.Path, "no-fonts.conf");
        AssertRefuses(desktop, "No Chinese font", boxed: true);

        // The lock comes first, and a pipe in its place must not keep the game waiting for a writer.
        Oddities.Make(Oddities.Pipe, Path.Combine(desktop.Home.Path, "SixRealms", "running.lock"), "");
        AssertRefuses(desktop, "running.lock is not a regular file", boxed: true);
    }

    // The driver's own count is one for each core, which differs from the game's on any machine of other than four cores.
    [LinuxTheory]
    [InlineData(null, 4)]
    [InlineData("2", 2)]
    public void TheSoftwareRendererDrawsOnFourThreadsUnlessThePlayerSaysHowMany(string? players, int threads)
    {
        using var desktop = new VirtualDesktop();
        desktop.Variables["LP_NUM_THREADS"] = players;
        using var twin = new TestGame();
        var game = desktop.StartAtTitle(twin);

        Assert.Equal(threads, ThreadNames(game).Count(name => name.StartsWith("llvmpipe-", StringComparison.Ordinal)));
        desktop.Close(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).ExitCode);
    }

    /// <summary>The names of a process's threads, but for any that ends while they are read.</summary>
    private static IEnumerable<string> ThreadNames(Process process)
    {
        foreach (var thread in Directory.GetDirectories($"/proc/{process.Id}/task"))
        {
            string? name = null;
            try
            {
                name = File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd('\n');
            }
            catch (IOException)
            {
            }
            if (name is not null)
                yield return name;
        }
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

        var game = desktop.StartAtTitle(twin);
        if (driver == "disk")
            RealTime.Until(() => File.Exists(recording) && new FileInfo(recording).Length > 2 * Mixer.SampleRate * Mixer.Channels * sizeof(float));
        desktop.Close(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).ExitCode);
        return File.Exists(recording) ? MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(Math.Abs) : null;
    }

    /// <summary>Presses a button in both games, and waits for the window to change into what the twin shows.</summary>
    private static void Press(VirtualDesktop desktop, TestGame twin, string caption)
    {
        var point = PointOn(twin, caption);
        twin.Press(caption).Host.StepSeconds(1);
        var difference = desktop.DifferenceFrom(twin.Host);
        Assert.True(difference() > 4 * Alike, "The screens before and after are too alike to tell apart.");

        desktop.Click(point);
        RealTime.Until(() => difference() < Alike);
    }

    /// <summary>Presses a button in both games, and waits for the window to look like the twin once the twin has settled.</summary>
    private static void PressResembling(VirtualDesktop desktop, TestGame twin, Process game, string caption, Func<bool>? settled = null)
    {
        var point = PointOn(twin, caption);
        twin.Press(caption).Host.StepSeconds(1);
        if (settled is not null)
            twin.Host.StepUntil(settled);
        var difference = desktop.DifferenceFrom(twin.Host);

        desktop.Click(point);
        RealTime.Until(() => difference() < Resembling, StillRunning(game));
    }

    private static Vector2 PointOn(TestGame twin, string caption) =>
        twin.Host.PointOn(twin.Host.Visible<Button>().Single(button => button.Caption == caption));

    private static Action StillRunning(Process game) => () =>
    {
        if (game.HasExited)
            Assert.Fail($"The game ended with {game.ExitCode}: {VirtualDesktop.Finish(game).Errors}");
    };

    private static Preferences SavedOn(VirtualDesktop desktop) => new(Path.Combine(desktop.Home.Path, "SixRealms"), new SafeFiles(), new Log());

    /// <param name="boxed">A box is looked for on an empty screen, which nothing else changes.</param>
    /// <param name="answered">No box is shown, since the player has been shown the answer otherwise.</param>
    private static void AssertRefuses(VirtualDesktop desktop, string reason, bool boxed = false, bool answered = false)
    {
        var change = desktop.ChangeFromNow();
        var game = desktop.StartGame();
        if (boxed)
        {
            RealTime.Until(() => change() > 0.01 || game.HasExited);
            Assert.False(game.HasExited, "It ended without a message box.");
        }
        if (!answered)
            desktop.PressMessageBoxButton(game);
        var (exitCode, errors) = VirtualDesktop.Finish(game);

        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
