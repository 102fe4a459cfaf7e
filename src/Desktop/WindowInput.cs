/*
 * Drains SDL's event queue into calls on the stage's pointer and keyboard, and on the window for
 * quitting and repainting. The parameterless Deliver polls and passes each event to the private
 * overload, which maps mouse positions to canvas coordinates and looks up keys through KeyOf.
 * Events that match no case are dropped, and whatever one call leaves in the queue waits for the
 * next.
 */
using SDL;
using static SDL.SDL3;

namespace SixRealms.Desktop;

/// <summary>Hands the window's events to the game's pointer and keyboard.</summary>
internal sealed unsafe class WindowInput(Window window, Stage stage)
{
    private static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>
    /// Each mask covers the left and the right key, so testing for any shared bit accepts either.
    /// </summary>
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>Stops after a press or a release, so that the game runs between two that a slow frame has let pile up.</summary>
    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next);
            // Any button ends the batch, even one the overload ignores. With motion, down and up
            // queued, the first call delivers motion and down, the second up.
            if (next.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
                return;
        }
    }

    /// <summary>
    /// Arms are tried from the top, so the shortcut arms for the arrows must stay above the plain
    /// ones: Left with the shortcut gives Home, and alone falls through to Left. A letter without
    /// the shortcut gives null; typed characters arrive as text input events instead.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => (press.key, (press.mod & Shortcut) != 0) switch
    {
        (SDL_Keycode.SDLK_F11, _) => Key.F11,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Enter,
        (SDL_Keycode.SDLK_ESCAPE, _) => Key.Escape,
        (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
        (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
        (SDL_Keycode.SDLK_HOME, _) or (SDL_Keycode.SDLK_LEFT, true) => Key.Home,
        (SDL_Keycode.SDLK_END, _) or (SDL_Keycode.SDLK_RIGHT, true) => Key.End,
        (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
        (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
        (SDL_Keycode.SDLK_A, true) => Key.SelectAll,
        (SDL_Keycode.SDLK_C, true) => Key.Copy,
        (SDL_Keycode.SDLK_X, true) => Key.Cut,
        (SDL_Keycode.SDLK_V, true) => Key.Paste,
        _ => null,
    };

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                window.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Forget();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            // While the button is held the pointer keeps its last position, so leaving the window
            // does not move a drag to Nowhere.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !stage.Pointer.IsDown:
                stage.Pointer.Move(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                stage.Keyboard.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "", e.edit.start);
                break;
        }
    }
}
