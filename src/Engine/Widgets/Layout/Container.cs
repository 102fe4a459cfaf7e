namespace SixRealms.Engine;

/// <summary>A box that places its visible children. A side of its size that is left at 0 follows them.</summary>
public abstract class Container(BoxStyle? style) : Box(style)
{
    private bool? fitsWidth;
    private bool? fitsHeight;

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Align"/>.</summary>
    public Vector2 Gravity { get; set; } = Align.Centre;

    /// <summary>The visible children that take part, as of this layout.</summary>
    private protected List<Node> Items { get; } = [];

    private protected Vector2 Room => Size - Padding.Total;

    private protected sealed override void Arrange()
    {
        fitsWidth ??= Width == 0;
        fitsHeight ??= Height == 0;
        Items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (child.Margins is not null)
                continue;
            child.Layout();
            if (child.Visible)
                Items.Add(child);
        }
        var content = Measure();
        var wanted = content + Padding.Total;
        Size = new Vector2(fitsWidth.Value ? wanted.X : Width, fitsHeight.Value ? wanted.Y : Height);
        Place(content);
    }

    private protected abstract Vector2 Measure();

    private protected abstract void Place(Vector2 content);
}
