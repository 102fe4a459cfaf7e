using System.Diagnostics;
using System.Runtime.CompilerServices;
using SixRealms.Desktop;
using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>The game in its real window, driven by a tour that times its frames.</summary>
internal sealed class TimedWindow : IDisposable
{
    private const int OpeningFrames = 30;
    private const int SampleFrames = 240;
    private const int Patience = 3600;
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    private readonly DesktopGame game;

    public TimedWindow(string dataFolder, int width)
    {
        game = new DesktopGame(dataFolder, seed: 1, width);
        Stage.Log.Received += (message, _, kind) => Fault ??= kind == LogKind.Exception ? message : null;
        GameScene.Build(Stage);
    }

    public Stage Stage => game.Stage;
    public bool UsesOpenGl => game.Window.UsesOpenGl;
    public List<FrameSample> Screens { get; } = [];

    /// <summary>Each screen that was left alone, with the CPU seconds that the whole process spent on it.</summary>
    public List<(string Name, double CpuSeconds)> Idles { get; } = [];

    /// <summary>The longest frame of each first opening.</summary>
    public List<(string Name, double Milliseconds)> Openings { get; } = [];

    private string? Fault { get; set; }

    /// <summary>Acts, runs some frames, and gives the longest. The action counts as input to the first.</summary>
    public double Longest(Action action, int frames = OpeningFrames)
    {
        var acting = Time(action);
        var longest = acting + RunFrame().Total;
        for (var i = 1; i < frames; i++)
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, RunFrame().Total.Ticks));
        return Math.Round(longest.TotalMilliseconds, 1);
    }

    public void Open(string name, Action action, int frames = OpeningFrames)
    {
        Openings.Add((name, Longest(action, frames)));
        Console.WriteLine($"opening {name}: longest frame {Openings[^1].Milliseconds} ms; {Environment.WorkingSet >> 20} MB");
    }

    /// <summary>Presses buttons one after another, each as an opening.</summary>
    public void Press(params ReadOnlySpan<string> captions)
    {
        foreach (var caption in captions)
            Open(caption, Pressing(caption));
    }

    /// <summary>Finds the topmost button of this caption now, so that the search is not timed with the press.</summary>
    public Action Pressing(string caption)
    {
        var button = Stage.Pointer.VisibleNodes().OfType<Button>().LastOrDefault(button => button.Interactable && button.Caption == caption);
        var point = button?.CanvasBounds.Centre ?? default;
        if (button is null || Stage.Pointer.Topmost(point)?.Closest<IPressHandler>() != button)
            throw new InvalidOperationException($"The tour cannot press \"{caption}\".");
        return () =>
        {
            Stage.Pointer.Press(point);
            Stage.Pointer.Release(point);
        };
    }

    /// <summary>Times the present screen for a few seconds, with some input before each frame, or for less if it goes away.</summary>
    public FrameSample Measure(string name, Action? input = null, Func<bool>? lasts = null)
    {
        var frames = new List<FrameTimes>(SampleFrames);
        var (bytes, cpu, mainCpu) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime, ThreadCpu.Spent());
        do
        {
            var acting = Time(input);
            var frame = RunFrame();
            frames.Add(frame with { Update = frame.Update + acting });
        }
        while (frames.Count < SampleFrames && lasts?.Invoke() != false);
        Screens.Add(new FrameSample(name, frames, GC.GetAllocatedBytesForCurrentThread() - bytes, Environment.CpuUsage.TotalTime - cpu, ThreadCpu.Spent() - mainCpu));
        Console.WriteLine(Screens[^1]);
        return Screens[^1];
    }

    /// <summary>Runs frames in real time with nobody touching the window, and notes what all threads spent meanwhile.</summary>
    public double Idle(string name)
    {
        var (start, cpu, presented, frames) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, 0, 0);
        for (; Stopwatch.GetElapsedTime(start) < IdleTime; frames++)
            presented += RunFrame().Presented ? 1 : 0;
        var seconds = (Environment.CpuUsage.TotalTime - cpu).TotalSeconds * IdleTime.TotalSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        Idles.Add((name, Math.Round(seconds, 2)));
        Console.WriteLine($"left alone on {name}: {Idles[^1].CpuSeconds} CPU-s in {IdleTime.TotalSeconds} s, {presented} of {frames} frames presented");
        return Idles[^1].CpuSeconds;
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = 0; !condition(); frames++, RunFrame())
        {
            if (frames == Patience)
                throw new TimeoutException($"The tour waited in vain for {description}.");
        }
    }

    public void Dispose() => game.Dispose();

    private static TimeSpan Time(Action? action)
    {
        var start = Stopwatch.GetTimestamp();
        action?.Invoke();
        return Stopwatch.GetElapsedTime(start);
    }

    private FrameTimes RunFrame() =>
        Fault is null && game.IsRunning ? game.RunFrame() : throw new InvalidOperationException(Fault ?? "The window was closed.");
}
