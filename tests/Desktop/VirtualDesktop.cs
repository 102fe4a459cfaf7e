using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SixRealms.Desktop;
using SixRealms.Dev;

namespace SixRealms.Tests;

/// <summary>An X server of its own and a fresh user, on which to run the real program, or open its window in this process.</summary>
public sealed partial class VirtualDesktop : IDisposable
{
    public const string GameClass = "SixRealms";
    public const string CoverClass = "Xmessage";

    // Figures sway and glyphs are smoothed otherwise by OpenGL, so a screen never matches its windowless twin exactly.
    private const double Alike = 0.05;

    private readonly List<Process> processes = [];
    private DesktopGame? window;

    /// <summary>A screen of 1280×720.</summary>
    public VirtualDesktop(params string[] serverOptions)
        : this((1280, 720), serverOptions)
    {
    }

    public VirtualDesktop((int Width, int Height) screen, params string[] serverOptions)
    {
        Screen = new ScreenFile(Home.Path, screen.Width, screen.Height);
        var server = Start("Xvfb", ["-displayfd", "1", .. Screen.ServerOptions, "-nolisten", "tcp", "-noreset", .. serverOptions]);
        Variables["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
        Variables["XDG_DATA_HOME"] = Home.Path;
        Variables["SDL_AUDIO_DRIVER"] = "dummy";
    }

    public TemporaryFolder Home { get; } = new();

    public ScreenFile Screen { get; }

    /// <summary>The environment of what is started next. None removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["WAYLAND_DISPLAY"] = null };

    /// <summary>Opens the game's window in this process, 1,024 pixels wide and with saves of its own. The desktop closes it.</summary>
    /// <remarks>The window's library reads the display from the process's own environment, which .NET does not change.</remarks>
    public DesktopGame OpenWindow()
    {
        Assert.Equal(0, SetEnvironment("DISPLAY", Variables["DISPLAY"], overwrite: 1));
        return window = new DesktopGame(Path.Combine(Home.Path, "saves"), seed: 1, width: 1024);
    }

    public Process StartGame() => Start("dotnet", Path.Combine(AppContext.BaseDirectory, "SixRealms.dll"));

    /// <summary>Starts the game, and waits until its window fills the screen and shows what the twin shows.</summary>
    public Process StartAtTitle(TestGame twin)
    {
        var game = StartGame();
        FillScreen();
        twin.Host.StepSeconds(1);
        var difference = DifferenceFrom(twin.Host);
        RealTime.Until(() => difference() < Alike);
        return game;
    }

    /// <summary>Waits for the game's window and makes it fill the screen. A search fails when it meets a window that is just closing.</summary>
    public void FillScreen() => RealTime.Until(() =>
        Send("search", "--onlyvisible", "--class", "SixRealms", "windowmove", 0, 0, "windowsize", "--sync", Screen.Width, Screen.Height));

    /// <summary>Opens a plain window of another program over the whole screen, and waits until it shows on top.</summary>
    public Process Cover()
    {
        var cover = Start("xmessage", "-geometry", $"{Screen.Width}x{Screen.Height}+0+0", "A window of another program");
        RealTime.Until(() => VisibleWindows() is [CoverClass, ..]);
        return cover;
    }

    /// <summary>The classes of the windows on the screen, from the topmost down, as the server stacks them.</summary>
    public string[] VisibleWindows()
    {
        var visible = WindowsOf(".").ToHashSet();
        var tree = Start("xwininfo", "-root", "-children");
        var children = tree.StandardOutput.ReadToEnd();
        Assert.Equal(0, Finish(tree).ExitCode);
        return [.. ChildWindow().Matches(children)
            .Where(child => visible.Contains(Convert.ToUInt64(child.Groups["id"].Value, 16)))
            .Select(child => child.Groups["class"].Value)];
    }

    /// <summary>The numbers of the visible windows of a class.</summary>
    public IEnumerable<ulong> WindowsOf(string windowClass)
    {
        var search = Start("xdotool", "search", "--onlyvisible", "--maxdepth", "1", "--class", windowClass);
        var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ulong.Parse).ToArray();
        Finish(search);
        return found;
    }

    /// <summary>Has xdotool do something to the visible windows of a class, and returns whether it did.</summary>
    public bool ToWindows(string windowClass, params object[] command) =>
        Send(["search", "--onlyvisible", "--class", windowClass, .. command]);

    public string WindowTitle()
    {
        var search = Start("xdotool", "search", "--onlyvisible", "--class", "SixRealms", "getwindowname");
        var title = search.StandardOutput.ReadToEnd().Trim();
        Assert.Equal(0, Finish(search).ExitCode);
        return title;
    }

    public void Click(Vector2 canvasPoint)
    {
        var point = Screen.Point(canvasPoint);
        Assert.True(Send("mousemove", (int)point.X, (int)point.Y, "click", 1));
    }

    /// <summary>
    /// Presses the button of the window library's message box until the process ends. No window manager places the box here,
    /// so it stands in the middle, a third of the way down, and its button somewhere below that.
    /// </summary>
    public void PressMessageBoxButton(Process process)
    {
        var waited = Stopwatch.StartNew();
        for (var y = Screen.Height / 4; !process.WaitForExit(TimeSpan.FromMilliseconds(50)); y = y >= Screen.Height / 2 ? Screen.Height / 4 : y + 8)
        {
            Assert.True(waited.Elapsed < RealTime.Patience, "The message box stayed.");
            Send("mousemove", Screen.Width / 2, y, "click", 1);
        }
    }

    /// <summary>No window manager runs here to give the window the keyboard, so this does.</summary>
    public void PressKeys(params string[] keys)
    {
        Assert.True(Send("search", "--onlyvisible", "--class", "SixRealms", "windowfocus", "--sync"));
        Assert.True(Send(["key", "--delay", 50, .. keys]));
    }

    /// <summary>The share of the screen that is plainly not what a windowless game shows now.</summary>
    public Func<double> DifferenceFrom(WindowlessHost twin) => Screen.DifferenceFrom(twin.Draw(Screen.Width, Screen.Height).Pixels);

    /// <summary>The share of the screen that has plainly changed since now.</summary>
    public Func<double> ChangeFromNow() => Screen.DifferenceFrom(Screen.Shown());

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
        window?.Dispose();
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

    // A child of the root in the list of xwininfo: its number, name, and instance and class.
    [GeneratedRegex("""^\s+(?<id>0x[0-9a-f]+) .*\("[^"]*" "(?<class>[^"]*)"\)""", RegexOptions.Multiline)]
    private static partial Regex ChildWindow();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string? value, int overwrite);
}
