/*
 * Brings the game up in a fixed order, then runs it one frame per call. The constructor takes the
 * folder lock first, then makes window, stage, input and sound, pushing what needs release onto
 * one stack; Dispose pops it, so the lock goes last. RunFrame reads one stopwatch for the steps
 * due, the reported times and the wake-up deadline. A first signal asks the window to close, which
 * the caller's loop sees through IsRunning.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixRealms.Desktop;

/// <summary>A game in a window, with input and sound. Build a scene on its <see cref="Stage"/>, then run frames on the main thread.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string WindowIcon = "界面/窗口图标";

    private readonly Stack<IDisposable> owned = [];
    private readonly Stopwatch clock = new();
    private readonly StepPacer pacer = new();
    private readonly NativeHeap heap = new();
    private readonly WindowInput input;
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    /// <exception cref="StartupException">Something that the game needs is missing.</exception>
    public DesktopGame(string dataFolder, int seed, int? width = null)
    {
        // A constructor that throws leaves the caller nothing to dispose, so the catch releases
        // what was pushed so far.
        try
        {
            Own(DataFolder.Lock(dataFolder));
            // Needs the lock held: until then the note may be that of a running copy, which
            // BringForward reads.
            RunningWindow.Forget(dataFolder);
            var resources = new ResourceStore(ResourceStore.BuiltInRoot, loadsInBackground: true);
            Warmer = Own(new ResourceWarmer(resources, [WindowIcon, "背景/加载", "界面/徽标"], "背景", "界面"));
            if (!Fonts.HasChinese)
                throw new StartupException("找不到中文字体，请安装 Noto Sans CJK。", "No Chinese font: install Noto Sans CJK (fonts-noto-cjk).");
            Window = Own(new Window("六域巡游", resources.GetPicture(WindowIcon), width));
            Stage = Own(new Stage(new StageOptions
            {
                Platform = Window,
                Resources = resources,
                DataFolder = dataFolder,
                WorkingFolder = Environment.CurrentDirectory,
                Seed = seed,
            }));
            Stage.Log.Received += ShowWarning;
            RunningWindow.Note(dataFolder, Window, Stage);
            input = new WindowInput(Window, Stage);
            SoundLibraryMessages.Catch();
            // Pushed after the stage, so the feeder thread is joined before the stage whose audio
            // it mixes is disposed.
            if (AudioDevice.TryOpen(Stage) is { } audio)
                Own(audio);
            else if (SoundLibraryMessages.First is { } reason)
                Console.Error.WriteLine($"没有可用的声音设备，游戏将静音运行。(No sound device, so the game runs silent: {reason}.)");
            Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder));
            Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }
    public Window Window { get; }
    public ResourceWarmer Warmer { get; }

    public bool IsRunning => !Window.IsClosing;

    /// <summary>Takes input, runs the steps that are due, draws, and sleeps until the next frame.</summary>
    public FrameTimes RunFrame()
    {
        clock.Start();
        var start = clock.Elapsed;
        var elapsed = start - lastFrame;
        lastFrame = start;
        if (elapsed > TimeSpan.Zero)
            Window.DrawnFrameRate = (float)(1 / elapsed.TotalSeconds);

        input.Deliver();
        // While the stage's clock is at frame 0, a pacer result of 0 still becomes one step, so
        // the first draw follows a step.
        for (var steps = Math.Max(pacer.StepsFor(elapsed), Stage.Clock.Frame == 0 ? 1 : 0); steps > 0; steps--)
            Stage.Step();
        var updated = clock.Elapsed;
        var presented = Window.Draw(Stage);

        var end = clock.Elapsed;
        // Counts from the last deadline, not from now, so oversleeping does not add up. At 50
        // frames a second, a deadline of 100 ms becomes 120: ending at 112 leaves 8 to sleep,
        // while ending at 130 restarts the schedule there, with no burst to catch up.
        nextFrame += TimeSpan.FromSeconds(1.0 / Window.TargetFrameRate);
        if (nextFrame > end)
        {
            heap.GiveBackFree(nextFrame - end);
            // The clock is read again because the trim used some of the spare time; a negative
            // sleep would throw, or at -1 ms never end.
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (nextFrame - clock.Elapsed).Ticks)));
        }
        else
            nextFrame = end;
        return new FrameTimes(updated - start, end - updated, presented);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var disposable))
            disposable.Dispose();
    }

    private static void ShowWarning(string message, string stackTrace, LogKind kind)
    {
        if (kind == LogKind.Warning)
            Console.Error.WriteLine(message);
    }

    // A second signal is left to end the process, in case the game hangs.
    private void QuitInOrder(PosixSignalContext signal)
    {
        // Read before Quit, while the window is not yet closing; cancelling stops the signal's
        // default action.
        signal.Cancel = IsRunning;
        Window.Quit();
    }

    private T Own<T>(T disposable) where T : IDisposable
    {
        owned.Push(disposable);
        return disposable;
    }
}
