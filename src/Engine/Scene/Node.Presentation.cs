namespace SixRealms.Engine;

// How a node is drawn and touched. Both walk the scene top down and lay out only what they reach.
public partial class Node
{
    /// <summary>Multiplies the colours of the node and its descendants.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Ray casts find this node's rectangle. Otherwise touches go through to what is behind.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>Ray casts pass through this node and everything below it.</summary>
    public bool IgnoresTouches { get; set; }

    /// <summary>Descendants are neither seen nor touched outside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The node paints over all of its parent, so its earlier siblings are neither drawn nor touched.</summary>
    public bool Covers { get; set; }

    /// <summary>Descendants keep close to this node's rectangle, so all of them are skipped when it is out of view.</summary>
    public bool Compact { get; set; }

    /// <summary>Children further down the screen are drawn in front, whatever their order.</summary>
    public bool SortsByDepth { get; set; }

    /// <summary>Most of what the node and its descendants draw seldom changes: what draws the same twice running is kept as one image, and what changes is drawn over it.</summary>
    public bool KeepsDrawing { get; set; }

    /// <summary>An extra scale about the centre that shows but changes neither layout nor touches.</summary>
    private protected virtual float Swell => 1;

    private Rect Reach => Bounds.Inflated(Size / 4);

    internal void Paint(FrameRecorder recorder, in Matrix3x2 parentMatrix, Color parentTint)
    {
        var tint = Tint * parentTint;
        if (!Visible || tint.A <= 0)
            return;
        var matrix = LocalMatrix * parentMatrix;
        if (Swell is var swell and not 1)
            matrix = Matrix3x2.CreateScale(swell, Bounds.Centre) * matrix;
        if (Compact && !recorder.Sees(Reach, matrix))
            return;
        if (KeepsDrawing)
            recorder.PaintLayer(this, matrix, tint);
        else
            PaintContent(recorder, matrix, tint);
    }

    internal void PaintContent(FrameRecorder recorder, in Matrix3x2 matrix, Color tint)
    {
        recorder.Begin(this, matrix, tint);
        Draw(recorder);
        if (children.Count == 0)
            return;

        if (Clips)
            recorder.PushClip(Bounds, matrix);
        for (var i = LayoutChildren(); i < children.Count; i++)
            children[i].Paint(recorder, matrix, tint);
        if (Clips)
            recorder.PopClip();
    }

    /// <summary>Adds what lies under a point of the parent's space, back to front.</summary>
    internal void CollectHits(Vector2 point, List<Node> hits)
    {
        if (!Visible || IgnoresTouches || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return;
        var local = Vector2.Transform(point, inverse);
        var inside = Bounds.Contains(local);
        if ((Clips && !inside) || (Compact && !Reach.Contains(local)))
            return;
        if (inside && CatchesTouches)
            hits.Add(this);
        for (var i = LayoutChildren(); i < children.Count; i++)
            children[i].CollectHits(local, hits);
    }

    /// <summary>Lays out everything that can be seen, and lists it in drawing order.</summary>
    internal void CollectVisible(List<Node> nodes)
    {
        if (!Visible || Alpha <= 0)
            return;
        nodes.Add(this);
        for (var i = LayoutChildren(); i < children.Count; i++)
            children[i].CollectVisible(nodes);
    }

    private protected virtual void Draw(FrameRecorder recorder)
    {
    }

    /// <summary>Lays out the children that are not covered, and gives the index of the first.</summary>
    private int LayoutChildren()
    {
        var first = children.Count;
        while (first > 0)
        {
            var child = children[--first];
            child.Layout();
            if (child is { Covers: true, Visible: true, Alpha: >= 1 })
                break;
        }
        if (SortsByDepth)
            SortByDepth();
        return first;
    }

    // An insertion sort: stable, and free of work and garbage when nothing has moved.
    private void SortByDepth()
    {
        for (var i = 1; i < children.Count; i++)
        {
            for (var j = i; j > 0 && children[j].Position.Y < children[j - 1].Position.Y; j--)
                (children[j], children[j - 1]) = (children[j - 1], children[j]);
        }
    }
}
