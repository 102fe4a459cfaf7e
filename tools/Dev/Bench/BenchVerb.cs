/*
 * Measures the game in two processes. Run without the started option launches this same assembly
 * again through dotnet exec, under the game's runtime settings, and passes on its exit code; with
 * the option, the process is that child and Measure plays the tours. The parent hands over a
 * Stopwatch timestamp, so the time to the title includes the start of the process. MenuTour must
 * run before MatchTour, since the match starts from the room where the menus end. Both fill the
 * lists of one TimedWindow, which Measure then reduces to a single report.
 */
using System.Diagnostics;

namespace SixRealms.Dev;

/// <summary>Measures the game in a real window. The tour runs in a fresh process with the game's own runtime settings, as a player's would.</summary>
public static class BenchVerb
{
    private const int Width = 1280;
    private const int Height = 720;

    public static int Run(Options options) => options.Has("started") ? Measure(options.Get("started", 0L)) : Launch();

    private static int Launch()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "SixRealms.runtimeconfig.json");
        // The option --started has to stay last, because the timestamp added further down becomes
        // its value.
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, typeof(BenchVerb).Assembly.Location, "bench", "--started"]);
        using var server = HasDisplay ? null : Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-terminate", "2"])
        { RedirectStandardOutput = true });
        if (server is not null)
        {
            // Waits for Xvfb to write the display number it chose, so the game is not started
            // before it has a display to connect to. A line of 99 gives :99.
            start.Environment["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        }

        // Taken only after the virtual display is up, so that waiting for it does not count
        // towards title_s.
        start.ArgumentList.Add($"{Stopwatch.GetTimestamp()}");
        using var tour = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        tour.WaitForExit();

        // The server ends by itself once its last client has gone, unless it never had one.
        if (server?.WaitForExit(TimeSpan.FromSeconds(5)) == false)
            server.Kill();
        return tour.ExitCode;
    }

    /// <summary>
    /// An empty DISPLAY counts as none. Systems other than Linux are taken to have a display, so
    /// Xvfb is not started there.
    /// </summary>
    private static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    private static int Measure(long started)
    {
        using var saves = new TemporaryFolder();
        using var window = new TimedWindow(saves.Path, Width);
        window.Until(() => window.Stage.Find<开始界面>().Visible);
        var title = Stopwatch.GetElapsedTime(started);

        var menus = new MenuTour(window);
        menus.Run();
        var match = new MatchTour(window);
        match.Run();

        // A still picture would be drawn once: a shift by a pixel, with a pixel to spare at each edge, has it drawn whole in every frame.
        var picture = window.Stage.Root.Add(new Node().Sized(Canvas.Width + 4, Canvas.Height + 4).With(new Image("背景/标题").Fill()));
        picture.Covers = true;
        var blit = window.Measure("one picture", () => picture.Position = new Vector2(0, picture.Position.Y == 0 ? 1 : 0));

        // Measure has put the single picture among the screens too; it is taken out so that the
        // maxima below come from the game's own screens.
        var screens = window.Screens.Where(screen => screen != blit).ToList();
        var worst = window.Openings.MaxBy(opening => opening.Milliseconds);
        var busiest = screens.MaxBy(screen => screen.CpuMilliseconds)!;
        // Each maximum is sought by itself, so frame_p50_ms and frame_p95_ms may come from
        // different screens, while the three busiest values describe one screen. The shift by 20
        // turns bytes into units of 1,048,576.
        Report.Print(new
        {
            frame_p50_ms = screens.Max(screen => screen.Frame(0.5)),
            frame_p95_ms = screens.Max(screen => screen.Frame(0.95)),
            blit_ms = blit.Frame(0.5),
            busiest_cpu_ms = busiest.CpuMilliseconds,
            busiest_main_ms = busiest.MainCpuMilliseconds,
            busiest = busiest.Name,
            blit_cpu_ms = blit.CpuMilliseconds,
            update_p95_ms = screens.Max(screen => screen.Update(0.95)),
            bytes_per_frame = match.IdleBytesPerFrame,
            worst_hitch_ms = worst.Milliseconds,
            worst_hitch = worst.Name,
            title_s = Math.Round(title.TotalSeconds, 2),
            peak_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            open_packs_ms = menus.OpenPacksMilliseconds,
            idle_cpu_s = window.Idles.Where(idle => idle.Name != MenuTour.StillScreen).Max(idle => idle.CpuSeconds),
            still_cpu_s = menus.StillCpuSeconds,
            opengl = window.UsesOpenGl,
        });
        return 0;
    }
}
