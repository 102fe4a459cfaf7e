namespace SixRealms.Engine;

/// <summary>The keys that mean something. The host turns its platform's editing shortcuts into the last four.</summary>
public enum Key
{
    F11,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
