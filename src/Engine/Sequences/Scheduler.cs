namespace SixRealms.Engine;

/// <summary>Resumes waiting sequences in the order in which they began to wait, across all hosts.</summary>
internal sealed class Scheduler(Clock clock, Log log)
{
    private readonly List<Place> waiting = [];
    private readonly List<Place> waitingForFrameEnd = [];

    public Clock Clock { get; } = clock;
    public Log Log { get; } = log;

    public int Count => waiting.Concat(waitingForFrameEnd).Count(place => place.IsHeld);

    public void Enqueue(Sequence sequence, bool endOfFrame) =>
        (endOfFrame ? waitingForFrameEnd : waiting).Add(new Place(sequence, sequence.Ticket));

    public void ResumeDue() => Resume(waiting);

    public void ResumeEndOfFrame() => Resume(waitingForFrameEnd);

    private static void Resume(List<Place> queue)
    {
        // Waits that begin during the pass join behind `count` and are first looked at in the next one.
        var count = queue.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var place = queue[i];
            if (!place.IsHeld)
                continue;
            if (place.Sequence.IsDue())
                place.Sequence.Resume();
            else
                queue[kept++] = place;
        }
        queue.RemoveRange(kept, count - kept);
    }

    private readonly record struct Place(Sequence Sequence, int Ticket)
    {
        public bool IsHeld => Sequence.Ticket == Ticket;
    }
}
