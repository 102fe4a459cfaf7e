namespace SixRealms.Engine;

/// <summary>One line of text that the user can edit, through an input method too. What is typed is never read as markup.</summary>
public sealed partial class InputField : Box, IPressHandler, IDragHandler
{
    private readonly TextEditor editor = new();
    private string composition = "";
    private int compositionCaret;

    /// <summary>Raised whenever <see cref="Text"/> changes, by the user or from code. An unfinished composition is not in it.</summary>
    public event Action? Changed;

    /// <summary>Raised when the field loses focus: by Enter, by Escape, by a press elsewhere, or by being hidden or disabled.</summary>
    public event Action? EditingEnded;

    /// <summary>Raised after <see cref="EditingEnded"/> when it was Enter that ended the editing.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => editor.Text;
        set
        {
            if (value != Text)
                Edit(() => editor.Reset(value));
        }
    }

    /// <summary>A disabled field only shows its text, and lets touches through.</summary>
    public bool Enabled
    {
        get => CatchesTouches;
        set
        {
            CatchesTouches = value;
            if (!value)
                EndEditing();
        }
    }

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most characters that the user can enter.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shows a dot for each character, and cannot be copied from.</summary>
    public bool IsPassword { get; set; }

    public bool IsFocused => (IsInScene || IsDestroyed) && Stage.Keyboard.Focused == this;

    /// <summary>Begins editing with all the text selected. Does nothing while the field is disabled.</summary>
    public void Focus()
    {
        if (!Enabled || IsFocused)
            return;
        Stage.Keyboard.Focused?.EndEditing();
        Stage.Keyboard.Focused = this;
        Edit(editor.SelectAll);
    }

    void IPressHandler.OnPress(Vector2 point)
    {
        var place = PlaceAt(point);
        Focus();
        if (composition.Length == 0)
            Edit(() => editor.MoveTo(place));
    }

    void IPressHandler.OnRelease(Vector2 point, bool clicked)
    {
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        if (composition.Length == 0)
            editor.MoveTo(PlaceAt(point), selecting: true);
    }

    internal void EndEditing()
    {
        if (!IsFocused)
            return;
        Stage.Keyboard.Focused = null;
        composition = "";
        if (!IsDestroyed)
            EditingEnded?.Invoke();
    }

    internal void OnText(string text)
    {
        composition = "";
        Edit(() => editor.Insert(text, MaxLength));
    }

    internal void OnComposition(string text, int caret)
    {
        composition = text;
        compositionCaret = caret < 0 ? text.Length : text.EnumerateRunes().Take(caret).Sum(character => character.Utf16SequenceLength);
        if (text.Length > 0)
            Edit(editor.DeleteSelection);
    }

    internal void OnKey(Key key, bool shift)
    {
        // During a composition the keys belong to the input method: its Enter picks a candidate.
        if (composition.Length > 0)
            return;
        switch (key)
        {
            case Key.Enter or Key.Escape:
                EndEditing();
                if (key == Key.Enter)
                    Submitted?.Invoke();
                break;
            case Key.Copy or Key.Cut when !IsPassword && editor.Selected.Length > 0:
                Stage.Platform.Clipboard = editor.Selected;
                if (key == Key.Cut)
                    Edit(editor.DeleteSelection);
                break;
            case Key.Paste when Stage.Platform.Clipboard is { Length: > 0 } pasted:
                OnText(pasted);
                break;
            default:
                Edit(() => editor.Apply(key, shift));
                break;
        }
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        lastEdit = Now;
        if (Text != before)
            Changed?.Invoke();
    }
}
