using System.Diagnostics;
using SixRealms.Desktop;

namespace SixRealms.Dev;

/// <summary>Monkey runs one after another for some minutes, every frame of them drawn in memory by one renderer with a small
/// raster budget, to show that what the renderer keeps stays bounded however long it draws.</summary>
/// <remarks>The C library's heaps are kept as the game's window keeps them: without that, the rasters made and dropped in
/// every minute leave holes in them, and the process grows although nothing that it holds does.</remarks>
internal static class DrawnMonkey
{
    private const int Width = 1280, Height = 720;
    private const long RasterBudget = 8 << 20;
    private const int FramesBetweenSamples = 30;

    public static int Run(int minutes, int seed, int inputs)
    {
        using var renderer = new CpuRenderer(RasterBudget);
        var heap = new NativeHeap();
        var clock = Stopwatch.StartNew();
        var spans = new List<Minute>();
        var (frames, failures, runs) = (0L, 0, 0);
        void Draw(Stage stage)
        {
            if (clock.Elapsed.TotalMinutes >= minutes)
                throw new TimeIsUpException();
            renderer.Draw(stage, Width, Height);
            heap.GiveBackFree(TimeSpan.MaxValue);
            if (++frames % FramesBetweenSamples != 0)
                return;
            while (spans.Count <= (int)clock.Elapsed.TotalMinutes)
                EndMinute(spans, renderer);
            spans[^1] = spans[^1] with { Frames = spans[^1].Frames + FramesBetweenSamples, Highest = Math.Max(spans[^1].Highest, Environment.WorkingSet) };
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
        EndMinute(spans, renderer);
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
            fifth_minute_mb = spans.Count > 4 ? spans[4].Highest >> 20 : (long?)null,
            last_minute_mb = spans[Math.Min(spans.Count, minutes) - 1].Highest >> 20,
        });
        return failures == 0 ? 0 : 1;
    }

    // Says the minute that has just ended, with the managed memory that a full collection leaves, and begins the next.
    private static void EndMinute(List<Minute> spans, CpuRenderer renderer)
    {
        if (spans.Count > 0)
        {
            var (frames, highest) = spans[^1];
            Console.WriteLine($"minute {spans.Count}: {frames} frames, at most {highest >> 20} MB, {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB managed; "
                + $"the raster cache holds {renderer.Cached.Pictures} pictures, with {renderer.Cached.Patches} patches");
        }
        spans.Add(new Minute(0, 0));
    }

    private sealed class TimeIsUpException : Exception;

    private readonly record struct Minute(long Frames, long Highest);
}
