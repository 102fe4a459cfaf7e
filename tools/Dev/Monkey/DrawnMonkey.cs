using System.Diagnostics;

namespace SixRealms.Dev;

/// <summary>Monkey runs one after another for some minutes, every frame of them drawn in memory by one renderer with a small
/// raster budget, to show that what the renderer keeps stays bounded however long it draws.</summary>
internal static class DrawnMonkey
{
    private const int Width = 1280, Height = 720;
    private const long RasterBudget = 8 << 20;
    private const int FramesBetweenSamples = 30;

    public static int Run(int minutes, int seed, int inputs)
    {
        using var renderer = new CpuRenderer(RasterBudget);
        var clock = Stopwatch.StartNew();
        var highest = new List<long>();
        var (frames, failures, runs) = (0L, 0, 0);
        void Draw(Stage stage)
        {
            if (clock.Elapsed.TotalMinutes >= minutes)
                throw new TimeIsUpException();
            renderer.Draw(stage, Width, Height);
            if (++frames % FramesBetweenSamples != 0)
                return;
            var minute = (int)clock.Elapsed.TotalMinutes;
            while (highest.Count <= minute)
                NewMinute(highest, renderer);
            highest[minute] = Math.Max(highest[minute], Environment.WorkingSet);
        }

        for (; clock.Elapsed.TotalMinutes < minutes; runs++)
        {
            var run = new MonkeyRun(seed + runs, afterStep: Draw).Play(inputs);
            if (run.Failure is { } failure and not TimeIsUpException)
            {
                failures++;
                Console.WriteLine($"--runs 1 --seed {run.Seed}: {failure.Message.ReplaceLineEndings(" ")}");
            }
        }
        var (pictures, patches) = renderer.Cached;
        Report.Print(new
        {
            minutes = Math.Round(clock.Elapsed.TotalMinutes, 1),
            runs,
            frames,
            failures,
            raster_pictures = pictures,
            patches,
            dropped_rasters = renderer.DroppedRasters,
            fifth_minute_mb = highest.Count > 4 ? highest[4] >> 20 : (long?)null,
            last_minute_mb = highest[Math.Min(highest.Count, minutes) - 1] >> 20,
        });
        return failures == 0 ? 0 : 1;
    }

    private sealed class TimeIsUpException : Exception;

    // The minute that has just ended, said as it ends.
    private static void NewMinute(List<long> highest, CpuRenderer renderer)
    {
        if (highest.Count > 0)
            Console.WriteLine($"minute {highest.Count}: at most {highest[^1] >> 20} MB; the raster cache holds {renderer.Cached.Pictures} pictures, with {renderer.Cached.Patches} patches");
        highest.Add(0);
    }
}
