namespace SixRealms.Engine;

/// <summary>An object of the scene: a place in the tree, a rectangle, and a host for sequences.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private List<Sequence>? sequences;
    private Stage? stage;

    public string Name { get; set; } = "";

    /// <summary>What the node is to those who find it in a ray cast.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public Stage Stage => stage ?? throw new InvalidOperationException($"This {GetType().Name} is not in a scene yet.");

    public bool IsInScene => stage is not null && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own flag, whatever its ancestors' are. Hiding a node stops none of its sequences.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (value && !field)
            {
                AppearedAt = Now;
                stage?.NoteAppearance();
            }
            else if (value != field)
                stage?.NoteChange();
            field = value;
        }
    } = true;

    /// <summary>It is in the scene, and it and all its ancestors are visible.</summary>
    public bool IsShown => Visible && IsInScene && (Parent?.IsShown ?? true);

    /// <summary>Game seconds since the node entered the scene or last became visible.</summary>
    public float Age => (float)(Now - AppearedAt);

    /// <summary>The place among its siblings; higher is drawn later.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            stage?.NoteChange();
        }
    }

    private protected double Now => stage?.Clock.Time ?? 0;

    private double AppearedAt { get; set; }

    /// <summary>Makes a node the last child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        Node node = child;
        if (node.IsDestroyed)
            return child;
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        if (stage is not null)
        {
            node.Attach(stage);
            stage.NoteAppearance();
        }
        return child;
    }

    public void BringToFront() => Index = int.MaxValue;

    /// <summary>Leaves the scene at once and for good, with its descendants and their sequences.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        stage?.NoteChange();
        StopSequences();
        DestroyChildren();
        Parent?.children.Remove(this);
        Parent = null;
        stage?.Unregister(this);
        (this as IDisposable)?.Dispose();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var last = children[^1];
            children.RemoveAt(children.Count - 1);
            last.Parent = null;
            last.Destroy();
        }
    }

    /// <summary>Every node of a type below this one, in drawing order.</summary>
    public IEnumerable<T> Descendants<T>() where T : class
    {
        var pending = new Stack<Node>();
        for (var node = this; node is not null; node = pending.TryPop(out var next) ? next : null)
        {
            if (node != this && node is T match)
                yield return match;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>This node or its nearest ancestor of a type.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>This node is the other one or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Starts a sequence hosted by this node. It runs at once, up to its first wait.</summary>
    public Sequence Start(IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(this, Stage.Scheduler, steps);
        (sequences ??= []).Add(sequence);
        if (IsDestroyed)
            sequence.Stop();
        sequence.Resume();
        return sequence;
    }

    /// <summary>Runs an action as this node's own work: a fault in it is logged and goes to the node's boundary, and the caller goes on.</summary>
    public void Guard(Action action) => Stage.Log.Guard(this, _ => action());

    /// <summary>Starts a sequence that waits once and then acts.</summary>
    public Sequence After(Wait wait, Action action)
    {
        return Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops the sequences of this node, not those of its children.</summary>
    public void StopSequences()
    {
        while (sequences is { Count: > 0 })
            sequences[^1].Stop();
    }

    internal void Forget(Sequence sequence) => sequences?.Remove(sequence);

    internal void Attach(Stage owner)
    {
        if (stage is not null)
            return;
        stage = owner;
        AppearedAt = Now;
        owner.Register(this);
        for (var i = 0; i < children.Count; i++)
            children[i].Attach(owner);
        OnEnteredScene();
    }

    /// <summary>Called once, visible or not, when the node and its descendants have got their <see cref="Stage"/>.</summary>
    protected virtual void OnEnteredScene()
    {
    }
}
