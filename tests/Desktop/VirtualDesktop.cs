using System.Diagnostics;

namespace SixRealms.Tests;

/// <summary>An X server of its own and a fresh user, on which to run the real program.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly List<Process> processes = [];
    private readonly (int Width, int Height) screen;

    /// <summary>A screen of 1280×720.</summary>
    public VirtualDesktop(params string[] serverOptions)
        : this((1280, 720), serverOptions)
    {
    }

    public VirtualDesktop((int Width, int Height) screen, params string[] serverOptions)
    {
        this.screen = screen;
        var server = Start("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{screen.Width}x{screen.Height}x24", "-fbdir", Home.Path,
            "-nolisten", "tcp", "-noreset", .. serverOptions]);
        Variables["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
        Variables["XDG_DATA_HOME"] = Home.Path;
        Variables["SDL_AUDIO_DRIVER"] = "dummy";
    }

    public TemporaryFolder Home { get; } = new();

    /// <summary>The environment of what is started next. None removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["WAYLAND_DISPLAY"] = null };

    public Process StartGame() => Start("dotnet", Path.Combine(AppContext.BaseDirectory, "SixRealms.dll"));

    /// <summary>Waits for the game's window and makes it fill the screen. A search fails when it meets a window that is just closing.</summary>
    public void FillScreen() => RealTime.Until(() =>
        Send("search", "--onlyvisible", "--class", "SixRealms", "windowmove", 0, 0, "windowsize", "--sync", screen.Width, screen.Height));

    public string WindowTitle()
    {
        var search = Start("xdotool", "search", "--onlyvisible", "--class", "SixRealms", "getwindowname");
        var title = search.StandardOutput.ReadToEnd().Trim();
        Assert.Equal(0, Finish(search).ExitCode);
        return title;
    }

    public void Click(Vector2 canvasPoint)
    {
        var point = canvasPoint * screen.Width / Canvas.Width;
        Assert.True(Send("mousemove", (int)point.X, (int)point.Y, "click", 1));
    }

    /// <summary>No window manager runs here to give the window the keyboard, so this does.</summary>
    public void PressKeys(params string[] keys)
    {
        Assert.True(Send("search", "--onlyvisible", "--class", "SixRealms", "windowfocus", "--sync"));
        Assert.True(Send(["key", "--delay", 50, .. keys]));
    }

    /// <summary>The share of the screen that is plainly not what a windowless game shows now.</summary>
    public Func<double> DifferenceFrom(WindowlessHost twin) => DifferenceFrom(twin.Draw(screen.Width, screen.Height).Pixels.ToArray());

    /// <summary>The share of the screen that has plainly changed since now.</summary>
    public Func<double> ChangeFromNow() => DifferenceFrom(Shown());

    private Func<double> DifferenceFrom(byte[] expected) => () =>
    {
        var shown = Shown();
        var pixels = Enumerable.Range(0, expected.Length / 4).Where(i => i % 7 == 0).Select(i => 4 * i);
        return pixels.Average(i => Enumerable.Range(0, 3).Any(channel => Math.Abs(expected[i + channel] - shown[i + channel]) > 32) ? 1 : 0);
    };

    // The server keeps its screen in a file: a header, the colour map, and then blue, green, red and a spare byte for each pixel.
    private byte[] Shown()
    {
        var file = File.ReadAllBytes(Path.Combine(Home.Path, "Xvfb_screen0"));
        var shown = file[^(4 * screen.Width * screen.Height)..];
        for (var i = 0; i < shown.Length; i += 4)
            (shown[i], shown[i + 2]) = (shown[i + 2], shown[i]);
        return shown;
    }

    /// <summary>Asks a process to end, as a desktop does when the user logs out.</summary>
    public void Close(Process process) => Finish(Start("sh", "-c", $"kill {process.Id}"));

    public static (int ExitCode, string Errors) Finish(Process process)
    {
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(RealTime.Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        var server = processes[0];
        foreach (var process in processes[1..])
            process.Kill();
        Close(server);
        Finish(server);
        processes.ForEach(process => process.Dispose());
        Home.Dispose();
    }

    private bool Send(params object[] command) => Finish(Start("xdotool", [.. command.Select(word => $"{word}")])).ExitCode == 0;

    private Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.WorkingDirectory = Home.Path;
        foreach (var (name, value) in Variables)
            info.Environment[name] = value;
        processes.Add(Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start."));
        return processes[^1];
    }
}
