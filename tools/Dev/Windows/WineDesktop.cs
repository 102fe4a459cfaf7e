using System.Diagnostics;

namespace SixRealms.Dev;

/// <summary>A virtual X server and a fresh Wine prefix of its own, without a sound device, on which to run a Windows program.</summary>
internal sealed class WineDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TemporaryFolder home = new();
    private readonly Process server;
    private readonly Dictionary<string, string> variables = [];
    private readonly List<string> printed = [];

    public WineDesktop()
    {
        Screen = new ScreenFile(home.Path, Width, Height);
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", .. Screen.ServerOptions, "-nolisten", "tcp", "-noreset"])
        { RedirectStandardOutput = true, RedirectStandardError = true }) ?? throw new InvalidOperationException("Xvfb did not start.");
        variables["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
        server.BeginErrorReadLine();
        variables["WINEPREFIX"] = Path.Combine(home.Path, "prefix");
        variables["WINEDEBUG"] = "-all";
        // The prefix is made without prompts to fetch Wine's own .NET and browser, which .NET's own runtime does not need.
        variables["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        Run("wineboot", "--init");
        Run("wineserver", "--wait");
        // Wine's .NET support loads the runtime's libraries, and no sound driver gives a machine without a sound device.
        variables["WINEDLLOVERRIDES"] = "winealsa.drv,winepulse.drv=";
    }

    public ScreenFile Screen { get; }

    /// <summary>Every line that the program wrote to its output or its errors.</summary>
    public IReadOnlyList<string> Printed
    {
        get
        {
            lock (printed)
                return [.. printed];
        }
    }

    /// <summary>The program's saved data, in the per-user folder of the prefix.</summary>
    public string LocalAppData(string name) =>
        Directory.EnumerateDirectories(Path.Combine(home.Path, "prefix", "drive_c", "users")).Select(user => Path.Combine(user, "AppData", "Local", name))
            .FirstOrDefault(Directory.Exists) ?? Path.Combine(home.Path, "missing");

    public Process Start(string program)
    {
        var process = Process.Start(Info("wine", [program])) ?? throw new InvalidOperationException("Wine did not start.");
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Whether the window of this title shows; it is then put in full screen with its key. Without a window manager, Wine
    /// keeps a frame inside a window of any other size, and no window manager runs here to give the window the keyboard.</summary>
    public bool FillScreen(string title) => Send("search", "--onlyvisible", "--name", $"^{title}$", "windowfocus", "--sync", "key", "F11");

    public void Click(Vector2 canvasPoint)
    {
        var point = Screen.Point(canvasPoint);
        if (!Send("mousemove", (int)point.X, (int)point.Y, "click", 1))
            throw new InvalidOperationException("The click was not sent.");
    }

    public void Dispose()
    {
        Run("wineserver", "--kill");
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        home.Dispose();
    }

    private bool Send(params object[] command) => Run("xdotool", [.. command.Select(word => $"{word}")]) == 0;

    private int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(Info(program, arguments)) ?? throw new InvalidOperationException($"{program} did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEnd();
        output.Wait();
        process.WaitForExit();
        return process.ExitCode;
    }

    private ProcessStartInfo Info(string program, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = home.Path };
        foreach (var (name, value) in variables)
            info.Environment[name] = value;
        return info;
    }

    private void Keep(string? line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;
        lock (printed)
            printed.Add(line);
    }
}
