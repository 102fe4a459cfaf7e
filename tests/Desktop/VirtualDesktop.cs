using System.Diagnostics;

namespace SixRealms.Tests;

/// <summary>An X server of its own and a fresh user, on which to run the real program.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 720;

    private readonly List<Process> processes = [];

    public VirtualDesktop(params string[] serverOptions)
    {
        var server = Start("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24", "-fbdir", Home.Path,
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
        Send("search", "--onlyvisible", "--class", "SixRealms", "windowmove", 0, 0, "windowsize", "--sync", ScreenWidth, ScreenHeight));

    public string WindowTitle()
    {
        var search = Start("xdotool", "search", "--onlyvisible", "--class", "SixRealms", "getwindowname");
        var title = search.StandardOutput.ReadToEnd().Trim();
        Assert.Equal(0, Finish(search).ExitCode);
        return title;
    }

    public void Click(Vector2 canvasPoint)
    {
        var point = canvasPoint * ScreenWidth / Canvas.Width;
        Assert.True(Send("mousemove", (int)point.X, (int)point.Y, "click", 1));
    }

    /// <summary>No window manager runs here to give the window the keyboard, so this does.</summary>
    public void PressKeys(params string[] keys)
    {
        Assert.True(Send("search", "--onlyvisible", "--class", "SixRealms", "windowfocus", "--sync"));
        Assert.True(Send(["key", "--delay", 50, .. keys]));
    }

    /// <summary>The share of the screen that is plainly not what a windowless game shows now.</summary>
    public Func<double> DifferenceFrom(WindowlessHost twin)
    {
        var expected = twin.Draw(ScreenWidth, ScreenHeight).Pixels.ToArray();
        return () =>
        {
            // The server keeps its screen in a file: a header, the colour map, and then blue, green, red and a spare byte for each pixel.
            var file = File.ReadAllBytes(Path.Combine(Home.Path, "Xvfb_screen0"));
            var shown = file[^expected.Length..];
            var pixels = Enumerable.Range(0, expected.Length / 4).Where(i => i % 7 == 0).Select(i => 4 * i);
            return pixels.Average(i => Enumerable.Range(0, 3).Any(channel => Math.Abs(expected[i + channel] - shown[i + 2 - channel]) > 32) ? 1 : 0);
        };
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
