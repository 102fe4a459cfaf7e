namespace SixRealms.Engine;

/// <summary>A running routine that waits between its steps. Started with <see cref="Node.Start"/>.</summary>
public sealed class Sequence
{
    // Frame times are sums of 1/60, and 0.3f is a little more than 0.3: without slack a wait would end a frame late.
    private const double TimeSlack = 1e-5;

    private readonly Node host;
    private readonly Scheduler scheduler;
    private IEnumerator<Wait> current;
    private Stack<IEnumerator<Wait>>? callers;
    private List<Sequence>? waiters;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueTime;
    private bool stepping;

    internal Sequence(Node host, Scheduler scheduler, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.scheduler = scheduler;
        current = steps;
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Changes whenever a wait is over, which voids the sequence's place in the queue.</summary>
    internal int Ticket { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        Ticket++;
        host.Forget(this);
        // An iterator that stops itself cannot be disposed until it has yielded.
        if (!stepping)
            DisposeSteps();
    }

    internal bool IsDue()
    {
        var clock = scheduler.Clock;
        return wait.Kind switch
        {
            WaitKind.Frame => clock.Frame > waitingSinceFrame,
            WaitKind.Seconds => clock.Time >= dueTime && clock.Frame > waitingSinceFrame,
            _ => IsMet(),
        };
    }

    /// <summary>Runs up to the next wait that is not already over.</summary>
    internal void Resume()
    {
        if (IsDone)
            return;
        Ticket++;
        stepping = true;
        var waiting = false;
        var failed = false;
        try
        {
            waiting = StepUntilWaiting();
        }
        catch (Exception exception)
        {
            scheduler.Log.Report(exception);
            failed = true;
        }
        stepping = false;

        if (IsDone)
            DisposeSteps();
        else if (waiting)
            BeginWait();
        else
            Finish();
        // Nested steps fail with their caller, so the boundary hears of it once the whole sequence has ended.
        if (failed)
            scheduler.Log.Blame(host);
    }

    private bool StepUntilWaiting()
    {
        while (!IsDone)
        {
            if (!current.MoveNext())
            {
                if (callers is not { Count: > 0 })
                    return false;
                current = callers.Pop();
                continue;
            }

            wait = current.Current;
            if (wait.Kind == WaitKind.Nested && wait.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= []).Push(current);
                current = nested;
            }
            else if (wait.Subject is null || !IsMet())
            {
                return true;
            }
        }
        return false;
    }

    private bool IsMet()
    {
        try
        {
            return wait.Subject switch
            {
                Func<bool> condition => condition(),
                Sequence other => other.IsDone,
                _ => true,
            };
        }
        catch (Exception exception)
        {
            scheduler.Log.Report(exception);
            Stop();
            scheduler.Log.Blame(host);
            return false;
        }
    }

    private void BeginWait()
    {
        waitingSinceFrame = scheduler.Clock.Frame;
        dueTime = scheduler.Clock.Time + wait.Duration - TimeSlack;
        if (wait.Subject is Sequence other)
            (other.waiters ??= []).Add(this);
        scheduler.Enqueue(this, wait.Kind == WaitKind.EndOfFrame);
    }

    private void Finish()
    {
        Stop();
        if (waiters is null)
            return;
        foreach (var waiter in waiters)
            waiter.Resume();
    }

    private void DisposeSteps()
    {
        try
        {
            current.Dispose();
            while (callers is { Count: > 0 })
                callers.Pop().Dispose();
        }
        catch (Exception exception)
        {
            scheduler.Log.Report(exception);
        }
    }
}
