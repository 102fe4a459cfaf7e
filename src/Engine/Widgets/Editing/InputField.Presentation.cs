/*
 * Builds the field's inner nodes once and has Arrange set them from the editor, the unfinished
 * composition and the focus. The composition is spliced in at the caret for display only, so Text
 * does not contain it. Arrange leaves the text's offset in textLeft, which PlaceAt needs to turn a
 * touch into a place in the text.
 */
using System.Globalization;

namespace SixRealms.Engine;

// How a field looks: a clipped line that slides so that the caret stays in view.
public sealed partial class InputField
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1.06f;
    private const float PlaceholderAlpha = 0.45f;

    private readonly FieldStyle look;
    private readonly Node viewport;
    private readonly Label label;
    private readonly Box selection;
    private readonly Box underline;
    private readonly Box caret;
    private float textLeft;
    private double lastEdit;

    public InputField(FieldStyle look)
    {
        this.look = look;
        label = new Label("", look.Text with { Wraps = false, SpriteFolder = null }).At(Align.Left);
        selection = new Box(new BoxStyle(look.Selection)).At(Align.Left);
        underline = new Box(new BoxStyle(look.Text.Color)).At(Align.Left);
        caret = new Box(new BoxStyle(look.Text.Color)).At(Align.Left);
        viewport = Add(new Node { Clips = true, IgnoresTouches = true }.Fill(new Insets(look.Padding, 0)).With(selection, label, underline, caret));
        CatchesTouches = true;
    }

    /// <summary>Where on the canvas the input method should put its candidates beside.</summary>
    internal Rect CaretArea => caret.CanvasBounds;

    private protected override BoxStyle? CurrentStyle => !Enabled ? look.Disabled : IsFocused ? look.Focused ?? look.Normal : look.Normal;

    private protected override void Arrange()
    {
        var shown = Masked(Text.Insert(editor.Caret, composition));
        (label.Text, label.Alpha) = shown.Length > 0 ? (shown, 1) : (Placeholder, PlaceholderAlpha);

        var compositionX = WidthUpTo(editor.Caret);
        // The composition can be emptied while compositionCaret keeps its old value, hence the
        // limit.
        var caretX = compositionX + Measure(composition[..Math.Min(compositionCaret, composition.Length)]);
        var room = Math.Max(Width - 2 * look.Padding - CaretWidth, 0);

        // While nobody types in it, a text that is too long shrinks as a label's would, before it is cut.
        var width = Measure(shown);
        var smallest = (look.Text.SmallestSize ?? look.Text.Size) / look.Text.Size;
        // At size 40 with a smallest size of 30, a text of 360 in a room of 300 shrinks to 0.83,
        // but one of 500 stops at 0.75. An empty text never reaches the division.
        var shrunk = IsFocused || width <= room ? 1 : Math.Max(room / width, smallest);
        if (label.Style.Size != look.Text.Size * shrunk)
            label.Style = label.Style with { Size = look.Text.Size * shrunk };
        var spare = room - width * shrunk;
        // A focused text that is too long moves only as far as the caret requires. With a room of
        // 300, a width of 500 and the caret at 450, an offset of 0 becomes -150; moving the caret
        // back to 400 then leaves it there.
        textLeft = spare >= 0 ? spare * look.Text.Align.X : IsFocused ? Math.Clamp(Math.Max(textLeft, spare), -caretX, room - caretX) : 0;
        label.Position = new Vector2(shown.Length > 0 ? textLeft : (room - Measure(Placeholder, masked: false)) * look.Text.Align.X, 0);

        var height = look.Text.Size * 1.2f;
        var selectionX = WidthUpTo(editor.SelectionStart);
        selection.At(textLeft + selectionX, 0).Sized(WidthUpTo(editor.SelectionEnd) - selectionX, height);
        underline.At(textLeft + compositionX, height / 2).Sized(Measure(composition), 2);
        caret.At(textLeft + caretX, 0).Sized(CaretWidth, height);
        // Edit resets lastEdit, so the caret shows for the first half period after each edit.
        caret.Alpha = (Now - lastEdit) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        selection.Visible = caret.Visible = IsFocused;
    }

    private int PlaceAt(Vector2 point)
    {
        var x = viewport.FromCanvas(point).X - viewport.Bounds.Min.X - textLeft;
        // Stops always holds the end of the text, so even an empty field has a place to give. Of
        // two equally near, the earlier wins.
        return editor.Stops.MinBy(stop => Math.Abs(WidthUpTo(stop) - x));
    }

    /// <summary>
    /// One dot per text element matches the editor's stops, so a character of two UTF-16 units
    /// still moves the caret by one dot.
    /// </summary>
    private string Masked(string text) => IsPassword ? new string('•', new StringInfo(text).LengthInTextElements) : text;

    private float WidthUpTo(int place) => Measure(Text[..place]);

    private float Measure(string text, bool masked = true)
    {
        var width = 0f;
        foreach (var character in (masked ? Masked(text) : text).EnumerateRunes())
            width += Stage.Fonts.Find(look.Text.Face, character).Advance;
        return width * look.Text.Size;
    }
}
