namespace SixRealms.Engine;

// Where a node is. Lengths are canvas pixels, y down; a node's own space has its origin at its pivot.
public partial class Node
{
    private Action? bindings;
    private int layoutPass = -1;

    /// <summary>From the <see cref="Anchor"/> in the parent to this node's <see cref="Pivot"/>.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A point of the parent's rectangle; see <see cref="Align"/>.</summary>
    public Vector2 Anchor { get; set; } = Align.Centre;

    /// <summary>The point of its own rectangle that the node is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Align.Centre;

    /// <summary>When set, the node covers its parent but for these margins, and rows, columns and grids leave it alone.</summary>
    public Insets? Margins { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    /// <summary>The pivot's place on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position = (Parent?.FromCanvas(value) ?? value) - AnchorPoint;
    }

    /// <summary>The pivot's place in world units: origin at the centre of the canvas, y up.</summary>
    public Vector2 WorldPosition
    {
        get => Canvas.ToWorld(CanvasPosition);
        set => CanvasPosition = Canvas.FromWorld(value);
    }

    /// <summary>The box around the node's rectangle on the canvas, as of the last layout.</summary>
    public Rect CanvasBounds => Bounds.Transformed(CanvasMatrix);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = AnchorPoint + Position;
            return matrix;
        }
    }

    /// <summary>The room that the node takes in a row, column or scroll view.</summary>
    internal Vector2 Footprint => Size * Vector2.Abs(Scale);

    private Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    private Vector2 AnchorPoint => Parent is null ? Vector2.Zero : (Anchor - Parent.Pivot) * Parent.Size;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Moves under another parent without moving on the canvas.</summary>
    public void MoveTo(Node parent)
    {
        var place = CanvasPosition;
        parent.Add(this);
        CanvasPosition = place;
    }

    internal void AddBinding(Action binding) => bindings += binding;

    /// <summary>Puts the top left corner of the footprint at a distance from the parent's.</summary>
    internal void PlaceCorner(Vector2 corner)
    {
        Anchor = Align.TopLeft;
        Position = corner + Pivot * Footprint;
    }

    /// <summary>Runs the bindings and settles the size and the children's places, once per walk over the scene.</summary>
    internal void Layout()
    {
        if (layoutPass == Stage.LayoutPass)
            return;
        layoutPass = Stage.LayoutPass;
        if (bindings is not null)
            Stage.Log.Guard(bindings, static bindings => bindings());
        if (!Visible)
            return;
        if (Margins is { } margins && Parent is not null)
        {
            Size = Parent.Size - margins.Total;
            Anchor = Align.TopLeft;
            Position = margins.TopLeft + Pivot * Size;
        }
        Arrange();
    }

    /// <summary>Sizes the node by its content and places its children.</summary>
    private protected virtual void Arrange()
    {
    }
}
