namespace SixRealms.Engine;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Condition,
    Nested,
    Sequence,
}
