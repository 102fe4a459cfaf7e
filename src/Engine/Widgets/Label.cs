namespace SixRealms.Engine;

/// <summary>Shows a text. A side of its size that is left at 0 follows the text.</summary>
public sealed class Label(string text, TextStyle style) : Node, IDisposable
{
    private TextBlock? block;
    private Vector2 blockBox;
    private bool? fitsWidth;
    private bool? fitsHeight;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>Rewrites the text for display only, for a layout that shows it otherwise than its owner words it.</summary>
    public Func<string, string>? Format { get; set; }

    /// <summary>When last laid out, some of the text did not fit.</summary>
    public bool IsCut => block?.IsCut ?? false;

    /// <summary>When last laid out, no font had one of the characters.</summary>
    public bool LacksGlyphs => block?.LacksGlyphs ?? false;

    /// <summary>Drops the set text, which is set again when it is next needed.</summary>
    public void Dispose()
    {
        block?.Dispose();
        block = null;
    }

    private protected override void Arrange()
    {
        fitsWidth ??= Width == 0;
        fitsHeight ??= Height == 0;
        var box = new Vector2(fitsWidth.Value ? float.PositiveInfinity : Width, fitsHeight.Value ? float.PositiveInfinity : Height);
        if (block is null || box != blockBox)
        {
            block?.Dispose();
            (block, blockBox) = (new TextBlock(Stage, Format?.Invoke(Text) ?? Text, Style, box), box);
        }
        Size = new Vector2(fitsWidth.Value ? block.Size.X : Width, fitsHeight.Value ? block.Size.Y : Height);
    }

    private protected override void Draw(FrameRecorder recorder)
    {
        // An ancestor's binding may have changed the text after the layout.
        Arrange();
        block?.Draw(recorder, Bounds.Min + (Size - block.Size) * Style.Align);
    }

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        Dispose();
        if (IsInScene)
            Stage.NoteChange();
    }
}
