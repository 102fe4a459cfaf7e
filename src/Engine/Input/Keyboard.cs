namespace SixRealms.Engine;

/// <summary>Takes keys, text and the input method's composition from the host, and hands them to the field that has focus.</summary>
public sealed class Keyboard(Stage stage)
{
    private readonly HashSet<Key> wentDown = [];
    private Rect? textInputArea;

    public InputField? Focused
    {
        get;
        internal set
        {
            field = value;
            // Switching the input method off drops its composition, which would otherwise follow into the next field.
            if (textInputArea is not null)
                stage.Platform.SetTextInput(textInputArea = null);
        }
    }

    /// <summary>The key was pressed since the frame before this one. Holding it does not count again.</summary>
    public bool WentDown(Key key) => wentDown.Contains(key);

    public void Press(Key key, bool shift = false, bool repeat = false)
    {
        if (!repeat)
            wentDown.Add(key);
        ToField(field => field.OnKey(key, shift));
    }

    /// <summary>Finished text, which also ends a composition.</summary>
    public void Type(string text) => ToField(field => field.OnText(text));

    /// <summary>The input method's unfinished text, and its caret in characters. An empty one cancels.</summary>
    public void Compose(string text, int caret) => ToField(field => field.OnComposition(text, caret));

    internal void OnPressing(Node? pressed)
    {
        if (Focused is { } field && pressed != field)
            field.EndEditing();
    }

    internal void EndFrame()
    {
        wentDown.Clear();
        if (Focused is { IsShown: false })
            ToField(field => field.EndEditing());
        var area = Focused?.CaretArea;
        if (area != textInputArea)
            stage.Platform.SetTextInput(textInputArea = area);
    }

    private void ToField(Action<InputField> deliver)
    {
        if (Focused is not { } field)
            return;
        stage.Log.Guard(field, deliver);
        stage.NoteChange();
    }
}
