using System.Globalization;
using System.Text;

namespace SixRealms.Engine;

/// <summary>One line of text with a caret and a selection. Places are string indices, and never inside a character.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand, in order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int Previous => Stops.LastOrDefault(stop => stop < Caret);
    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int place, bool selecting = false)
    {
        Caret = place;
        if (!selecting)
            anchor = place;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as the limit allows, less its control characters.</summary>
    public void Insert(string text, int maxLength)
    {
        var rest = Text.Remove(SelectionStart, Selected.Length);
        var clean = new StringInfo(string.Concat(text.EnumerateRunes().Where(character => !Rune.IsControl(character))));
        var fitting = Math.Min(clean.LengthInTextElements, maxLength - new StringInfo(rest).LengthInTextElements);
        var inserted = fitting > 0 ? clean.SubstringByTextElements(0, fitting) : "";
        Text = rest.Insert(SelectionStart, inserted);
        MoveTo(SelectionStart + inserted.Length);
    }

    public void DeleteSelection() => Insert("", 0);

    /// <summary>Carries out a key that moves, selects or deletes.</summary>
    public void Apply(Key key, bool shift)
    {
        var collapses = anchor != Caret && !shift;
        switch (key)
        {
            case Key.Left:
                MoveTo(collapses ? SelectionStart : Previous, shift);
                break;
            case Key.Right:
                MoveTo(collapses ? SelectionEnd : Next, shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Backspace or Key.Delete:
                if (anchor == Caret)
                    MoveTo(key == Key.Backspace ? Previous : Next, selecting: true);
                DeleteSelection();
                break;
        }
    }
}
