using System.Collections.Concurrent;

namespace SixRealms.Engine;

/// <summary>Owns one running game: its scene, clock, sequences, chance, input and saved data.</summary>
public sealed class Stage : IDisposable
{
    private readonly List<Component> unstarted = [];
    private readonly List<Node> updating = [];
    private readonly List<Node> phase = [];
    private readonly ConcurrentQueue<string> warnings = [];
    private bool somethingAppeared;

    // Counts steps, input and changes to the tree, so that a hit test of an unchanged scene reuses its last layout.
    private long changes;
    private long laidOutAt = -1;

    public Stage(StageOptions options)
    {
        Platform = options.Platform;
        Resources = options.Resources;
        DataFolder = options.DataFolder;
        WorkingFolder = options.WorkingFolder;
        Files = options.Files;
        Random = new SeededRandom(options.Seed);
        Files.ClearLeftovers(DataFolder);
        Preferences = new Preferences(DataFolder, Files, Log);
        FaultLog = new FaultLog(DataFolder, Files);
        // The files set aside later are told through the log, which the fault log does not hear yet.
        foreach (var file in Preferences.SetAsideFiles)
            Warn(file.Note);
        Log.Received += (message, stackTrace, kind) =>
        {
            if (kind != LogKind.Info)
                FaultLog.Add(message, stackTrace, Clock.Frame, StateHashOrNone(), kind);
        };
        Scheduler = new Scheduler(Clock, Log);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Pointer.Pressing += Keyboard.OnPressing;
        Root.Attach(this);
    }

    /// <summary>The application's version, such as 0.2.0.</summary>
    public static string Version { get; } = typeof(Stage).Assembly.GetName().Version?.ToString(3) ?? "";

    public Node Root { get; } = new() { Size = Canvas.Size, Pivot = Align.TopLeft };
    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; }
    public AudioSources Audio { get; } = new();
    public SeededRandom Random { get; }
    public IPlatform Platform { get; }
    public ResourceStore Resources { get; }
    public Preferences Preferences { get; }
    public FaultLog FaultLog { get; }
    public SafeFiles Files { get; }
    public string DataFolder { get; }
    public string WorkingFolder { get; }

    public int SequenceCount => Scheduler.Count;

    /// <summary>A short digest of the game's state, which the fault log notes beside each fault.</summary>
    public Func<string> StateHash { get; set; } = static () => "";

    internal Scheduler Scheduler { get; }
    internal Fonts Fonts { get; } = new();

    /// <summary>Counts walks over the scene, so that a node is laid out once in each.</summary>
    internal int LayoutPass { get; set; }

    /// <summary>How many times <see cref="Find{T}"/> has searched the scene. A search costs milliseconds once the
    /// scene holds every screen's nodes, so a frame that must be quick should make none.</summary>
    public int Searches { get; private set; }

    /// <summary>The first node of a type in the scene, shown or not. It is a fault if there is none.</summary>
    public T Find<T>() where T : Node
    {
        Searches++;
        return Root.Descendants<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");
    }

    /// <summary>
    /// Notes, from any thread, something that went wrong and that the game went on past, such as a bad row of a table or a lost
    /// connection. It reaches the log as a warning, and so the fault log, at the end of the frame.
    /// </summary>
    public void Warn(string message) => warnings.Enqueue(message);

    /// <summary>Runs one frame. Input is delivered between frames.</summary>
    public void Step()
    {
        NoteChange();
        Clock.Advance();
        StartAppeared();
        RunPhase(static node => (node as IUpdatable)?.Update());
        Scheduler.ResumeDue();
        StartAppeared();
        RunPhase(static node => (node as ILateUpdatable)?.LateUpdate());
        Scheduler.ResumeEndOfFrame();
        Keyboard.EndFrame();
        Preferences.Flush();
        PassOnWarnings();
        FaultLog.Flush(Clock.Frame);
        NoteChange();
    }

    /// <summary>Destroys the scene, disposing the nodes that hold something, and saves what is unsaved.</summary>
    public void Dispose()
    {
        Root.Destroy();
        Preferences.Flush(quitting: true);
        PassOnWarnings();
        FaultLog.Flush(Clock.Frame, quitting: true);
    }

    internal void Register(Node node)
    {
        if (node is Component component)
            unstarted.Add(component);
        if (node is IUpdatable or ILateUpdatable)
            updating.Add(node);
        somethingAppeared = true;
    }

    internal void Unregister(Node node)
    {
        if (node is IUpdatable or ILateUpdatable)
            updating.Remove(node);
        somethingAppeared = true;
    }

    internal void NoteAppearance()
    {
        somethingAppeared = true;
        NoteChange();
    }

    internal void NoteChange() => changes++;

    /// <summary>Starts a walk in which every node is laid out again.</summary>
    internal void NewLayoutPass()
    {
        LayoutPass++;
        laidOutAt = changes;
    }

    /// <summary>Starts a new walk unless nothing has happened since the last one.</summary>
    internal void ReuseLayoutPass()
    {
        if (laidOutAt != changes)
            NewLayoutPass();
    }

    /// <summary>What bindings changed during a walk is part of its layout.</summary>
    internal void EndLayoutWalk() => laidOutAt = changes;

    private void PassOnWarnings()
    {
        while (warnings.TryDequeue(out var message))
            Log.Write(message, LogKind.Warning);
    }

    // A digest that fails while a fault is written down must not add a fault of its own.
    private string StateHashOrNone()
    {
        try
        {
            return StateHash();
        }
        catch (Exception)
        {
            return "";
        }
    }

    private void StartAppeared()
    {
        if (!somethingAppeared)
            return;
        somethingAppeared = false;
        var count = unstarted.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = unstarted[i];
            if (component.IsShown)
                Log.Guard(component, static component => component.OnFirstShown());
            else if (!component.IsDestroyed)
                unstarted[kept++] = component;
        }
        unstarted.RemoveRange(kept, count - kept);
    }

    private void RunPhase(Action<Node> callback)
    {
        phase.AddRange(updating);
        foreach (var node in phase)
        {
            if (node.IsShown)
                Log.Guard(node, callback);
        }
        phase.Clear();
    }
}
