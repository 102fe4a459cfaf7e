/*
 * Runs coroutine-like sequences on a windowless host, steps it frame by frame and checks in which
 * frame and order they get on. Most tests start Noting, which goes through the given waits and
 * then adds its name and the current frame to a shared list, so an entry such as "b@0" proves that
 * the waits before it were over by then. Boundary and Phases do the same for faults and for the
 * phases of a frame. Faults are gathered by the host and compared after the steps. The last tests
 * drive StepPacer alone, which turns elapsed real time into a number of steps.
 */
namespace SixRealms.Tests;

/// <summary>The timing rules that the game depends on, frame for frame.</summary>
public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// Faults are collected in the host's list instead of being thrown out of Step, so that tests
    /// can go on after one and look at it.
    /// </summary>
    private readonly WindowlessHost host = new(options: new() { ThrowsOnFault = false });
    private readonly List<string> notes = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASequenceRunsAtOnceAndPassesWaitsThatAreAlreadyOver()
    {
        var node = NewNode();
        var ended = node.Start(Noting("a"));
        ended.Stop();
        node.Start(Noting("b", Wait.Until(() => true), Wait.For(ended), Wait.For(Noting("c")), Wait.For(Task.CompletedTask)));
        node.Start(Noting("d", Wait.Frame));

        // No step is taken, so all of this happens within Start. "d" is missing because its wait
        // needs a next frame, and "c" comes before "b" because the nested sequence has to end
        // first.
        Assert.Equal(["a@0", "c@0", "b@0"], notes);
    }

    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(0.3f, 1f, 18)]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 4f, 15)]
    public void AWaitTakesTheSameFramesHoweverLongTheGameHasRun(float seconds, float timeScale, int frames)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Stage.Clock.TimeScale = 0);
        host.Stage.Clock.TimeScale = timeScale;
        // The pauses add up, so the last round begins after more than 200,000 frames, where a
        // clock that sums rounded seconds would have drifted.
        foreach (var pause in (int[])[0, 7, 200_000])
        {
            host.Step(pause);
            var sequence = NewNode().Start(Noting("", Wait.Seconds(seconds)));
            // At 60 frames a second 0.3 seconds are 18 frames, and 1 second at fourfold speed is
            // 15. A wait of 0 seconds still takes one frame.
            Assert.Equal(frames, host.StepUntil(() => sequence.IsDone));
        }
    }

    [Fact]
    public void AFrameWaitEndsInTheNextFrameWhereverItBegan()
    {
        var node = NewNode();
        void Begin(string name) => node.Start(Noting(name, Wait.Frame));
        node.After(Wait.EndOfFrame, () => Begin("end"));
        host.Stage.Root.Add(new Phases(Begin));
        node.After(Wait.Frame, () => Begin("sequence"));
        var work = new TaskCompletionSource();
        node.After(Wait.For(work.Task), () => Begin("other thread"));
        var thread = new Thread(work.SetResult);
        thread.Start();
        // Joined before the first step, so the task is certainly complete when frame 1 looks at
        // it.
        thread.Join();

        host.Step(3);

        // All of them begin to wait somewhere in frame 1, even at its very end, and none may skip
        // or gain a frame. Their order is that in which they began.
        Assert.Equal(["shown@2", "update@2", "sequence@2", "other thread@2", "late@2", "end@2"], notes);
    }

    [Fact]
    public void SequencesDueTogetherResumeInTheOrderInWhichTheyBeganToWait()
    {
        var (first, second) = (NewNode(), NewNode());
        // Begins a new wait in each frame, the last one in frame 2. That puts it behind the two
        // sequences below, which have been waiting since frame 0, although it was started first.
        first.Start(Noting("frames", Wait.Frame, Wait.Frame, Wait.Frame));
        second.Start(Noting("seconds", Wait.Seconds(0.05f)));
        first.Start(Noting("condition", Wait.Until(() => host.Stage.Clock.Frame == 3)));

        host.Step(3);

        Assert.Equal(["seconds@3", "condition@3", "frames@3"], notes);
    }

    [Fact]
    public void StoppingAHostStopsWhatIsNestedButNotWhatItStartedElsewhere()
    {
        // Hidden, which shows that sequences run on a node that is not visible.
        var (stopped, other) = (NewNode(), NewNode().Hidden());
        var nesting = stopped.Start(Noting("outer", Wait.For(Noting("nested", Wait.Frame))));
        stopped.Start(Noting("waiter", Wait.For(other.Start(Noting("elsewhere", Wait.Frame, Wait.Frame)))));
        // Waits for a sequence that gets stopped rather than finished; stopping counts as its end
        // and releases the waiter.
        other.Start(Noting("released", Wait.For(nesting)));

        stopped.StopSequences();
        host.Step(3);

        Assert.Equal(["released@1", "elsewhere@2"], notes);
        // Neither the stopped sequences nor those that ended may remain registered.
        Assert.Equal(0, host.Stage.SequenceCount);
    }

    [Fact]
    public void ADestroyedNodeLeavesAtOnceWithItsDescendantsAndTheirSequences()
    {
        var parent = NewNode();
        var child = parent.Add(new Node());
        parent.Start(DestroyingItself());
        child.Start(Noting("child", Wait.Frame));

        host.Step();
        // Starting on a destroyed node does nothing: no note, and no fault either.
        child.Start(Noting("too late"));
        host.Step(2);

        // The parent's sequence comes first in frame 1, so the child is gone before its own wait,
        // due in the same frame, can resume. The parent's code runs on to its next wait and is
        // then dropped.
        Assert.Equal(["0 left@1"], notes);
        Assert.Empty(host.Faults);

        IEnumerator<Wait> DestroyingItself()
        {
            yield return Wait.Frame;
            parent.Destroy();
            Note($"{host.Stage.Root.Children.Count} left");
            yield return Wait.Frame;
            Note("survived");
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnSequence()
    {
        var node = NewNode();
        var failing = node.After(Wait.Frame, () => throw new InvalidDataException("in a step"));
        // The condition is false at frame 0, so it gets through Start and throws later, while the
        // host evaluates it in a step.
        node.Start(Noting("never", Wait.Until(() => host.Stage.Clock.Frame > 0 ? throw new InvalidDataException("in a condition") : false)));
        node.Start(Noting("waiter", Wait.For(failing)));
        node.Start(Noting("bystander", Wait.Frame));

        host.Step(3);

        Assert.Equal(["waiter@1", "bystander@1"], notes);
        Assert.Collection(host.Faults, fault => Assert.Contains("in a step", fault), fault => Assert.Contains("in a condition", fault));
    }

    [Fact]
    public void AFaultReachesTheNearestBoundaryAfterItsSequenceHasEnded()
    {
        // The boundary throws as well, to show that such a fault is reported and not handed back
        // to the same boundary in a circle.
        var boundary = host.Stage.Root.Add(new Boundary(() =>
        {
            Note("boundary");
            throw new InvalidDataException("in the boundary");
        }));
        // The exception arises in the nested sequence and ends the caller too, so "caller" is not
        // noted.
        var failing = boundary.Add(new Node()).Start(Noting("caller", Wait.For(Failing())));
        NewNode().Start(Noting("waiter", Wait.For(failing)));
        NewNode().After(Wait.Frame, () => throw new InvalidDataException("unbounded"));

        host.Step(3);

        // The waiter comes first: the failed sequence has ended, and released those waiting for
        // it, before the boundary is told.
        Assert.Equal(["waiter@1", "boundary@1"], notes);
        Assert.Collection(host.Faults,
            fault => Assert.Contains("nested", fault), fault => Assert.Contains("in the boundary", fault), fault => Assert.Contains("unbounded", fault));

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidDataException("nested");
        }
    }

    [Fact]
    public void ALoggedExceptionFailsAWindowlessRun()
    {
        // Keeps the default for faults, under which the step that meets one throws with the
        // fault's text in its message.
        using var strict = new WindowlessHost(stage => stage.Root.After(Wait.Frame, () => throw new InvalidDataException("on purpose")));

        Assert.Contains("on purpose", Assert.Throws<InvalidOperationException>(() => strict.Step()).Message);
    }

    [Fact]
    public void WaitingAFrameAllocatesNothing()
    {
        // A thousand waits outlast the 910 steps, so the note at the end, which builds a string,
        // stays out of the measured stretch. The first ten steps let one-time allocations pass.
        NewNode().Start(Noting("", new Wait[1000]));
        host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(900);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void TheGameKeepsRealTimeWhateverTheMonitorDoes(double hertz)
    {
        var pacer = new StepPacer();

        // Feeds in 100 seconds of monitor frames, which should give about 6000 steps. At 30 hertz
        // that is two steps a frame; at 144 most frames get none or one. The range leaves room for
        // a remainder not yet paid out.
        var steps = Enumerable.Range(0, (int)(100 * hertz)).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(steps, 5998, 6001);
    }

    [Fact]
    public void AStallIsNotCaughtUpAndJitterCausesNoStutter()
    {
        var pacer = new StepPacer();

        // Ten seconds would be 600 steps; the time beyond the limit is dropped, as the single
        // steps afterwards show.
        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.StepsFor(TimeSpan.FromSeconds(10)));
        pacer.StepsFor(TimeSpan.FromSeconds(1.45 / 60));
        // Begins from a time that was no whole number of steps, then swings between 1.2 and 0.8 of
        // one. Plain rounding down would give an occasional 0 or 2, seen as stutter.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.StepsFor(TimeSpan.FromSeconds((i % 2 == 0 ? 1.2 : 0.8) / 60))));
    }

    private Node NewNode() => host.Stage.Root.Add(new Node());

    private void Note(string name) => notes.Add($"{name}@{host.Stage.Clock.Frame}");

    private IEnumerator<Wait> Noting(string name, params Wait[] waits)
    {
        // An iterator, so nothing here runs until a sequence is started with it or another one
        // waits for it.
        foreach (var wait in waits)
            yield return wait;
        Note(name);
    }

    private sealed class Boundary(Action faulted) : Node, IFaultBoundary
    {
        public void OnFault() => faulted();
    }

    private sealed class Phases(Action<string> reached) : Component, IUpdatable, ILateUpdatable
    {
        public void Update() => reached("update");

        public void LateUpdate()
        {
            reached("late");
            // Hides the component after its first frame, so that update and late are reached once
            // and the notes hold one entry for each phase.
            Visible = false;
        }

        protected override void OnFirstShown() => reached("shown");
    }
}
