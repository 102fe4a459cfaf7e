using System.Runtime.CompilerServices;

namespace SixRealms.Engine;

/// <summary>Runs a game without a window, as fast as it is stepped. An exception that the game logs is thrown from the next step.</summary>
public sealed partial class WindowlessHost : IDisposable
{
    private readonly List<TemporaryFolder> temporaryFolders = [];
    private readonly List<string> faults = [];
    private readonly bool throwsOnFault;
    private readonly long? rasterBudget;
    private readonly Action<Stage>? afterStep;
    private CpuRenderer? renderer;

    public WindowlessHost(Action<Stage>? build = null, HostOptions? options = null)
    {
        options ??= new HostOptions();
        (throwsOnFault, rasterBudget, afterStep) = (options.ThrowsOnFault, options.RasterBudget, options.AfterStep);
        Stage = new Stage(new StageOptions
        {
            Platform = Platform,
            Resources = options.Resources,
            DataFolder = options.DataFolder ?? NewFolder(),
            WorkingFolder = options.WorkingFolder ?? NewFolder(),
            Seed = options.Seed,
            Files = options.Files,
        });
        Stage.Log.Received += (message, stackTrace, kind) =>
        {
            if (kind == LogKind.Exception)
                faults.Add($"{message}\n{stackTrace}");
        };
        build?.Invoke(Stage);
    }

    public Stage Stage { get; }

    public WindowlessPlatform Platform { get; } = new();

    /// <summary>The logged exceptions that have not been thrown.</summary>
    public IReadOnlyList<string> Faults => faults;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step();
            afterStep?.Invoke(Stage);
            ThrowFaults();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and gives the number of frames that took. Throws after <paramref name="limit"/> frames.</summary>
    public int StepUntil(Func<bool> condition, int limit = 3600, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= limit)
                throw new TimeoutException($"Not within {limit} frames: {description}. {DescribeScreen()}");
            Step();
        }
        return frames;
    }

    /// <summary>The nodes of a type that would be drawn now, back to front. Those behind a dialog or scrolled away count.</summary>
    public List<T> Visible<T>() => [.. Stage.Pointer.VisibleNodes().OfType<T>()];

    public List<string> VisibleTexts() => [.. Visible<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    public string DescribeScreen() => $"On screen: {string.Join(" | ", VisibleTexts().Take(80))}";

    /// <summary>Some visible text contains this one.</summary>
    public bool Shows(string text) => VisibleTexts().Exists(shown => shown.Contains(text));

    /// <summary>Draws the present frame. The renderer is the host's own, and draws the next one too.</summary>
    public CpuRenderer Draw(int width = 1920, int height = 1080)
    {
        renderer ??= new CpuRenderer(rasterBudget);
        renderer.Draw(Stage, width, height);
        ThrowFaults();
        return renderer;
    }

    public void SavePng(string path, int width = 1920, int height = 1080)
    {
        new FileInfo(path).Directory?.Create();
        Draw(width, height).SavePng(path);
    }

    public void Dispose()
    {
        Stage.Dispose();
        renderer?.Dispose();
        temporaryFolders.ForEach(folder => folder.Dispose());
        ThrowFaults();
    }

    private string NewFolder()
    {
        temporaryFolders.Add(new TemporaryFolder());
        return temporaryFolders[^1].Path;
    }

    private void ThrowFaults()
    {
        if (!throwsOnFault || faults.Count == 0)
            return;
        var report = string.Join("\n", faults);
        faults.Clear();
        throw new InvalidOperationException($"The game logged an exception by frame {Stage.Clock.Frame}: {report}");
    }
}
