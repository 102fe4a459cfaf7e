namespace SixRealms.Engine;

/// <summary>What a sequence waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, object? subject = null, double seconds = 0)
    {
        Kind = kind;
        Subject = subject;
        Duration = seconds;
    }

    /// <summary>Ends in the next frame, wherever in this one it began.</summary>
    public static Wait Frame => default;

    /// <summary>Ends after all other work of the frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal object? Subject { get; }
    internal double Duration { get; }

    /// <summary>Waits in game time, for one frame at least.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds: seconds);

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition);

    /// <summary>Runs the steps as a part of the waiting sequence: they stop when it stops.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, steps);

    /// <summary>Waits until a sequence that runs on its own has ended or been stopped.</summary>
    public static Wait For(Sequence sequence) => new(WaitKind.Sequence, sequence);

    /// <summary>Waits until work on another thread has ended, however it ends.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
