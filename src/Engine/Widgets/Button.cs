namespace SixRealms.Engine;

/// <summary>Acts when it is pressed and let go. Its children are its face.</summary>
public class Button : Box, IPressHandler
{
    public Button(ButtonStyle look, Action? clicked = null)
    {
        Look = look;
        Clicked = clicked;
        CatchesTouches = true;
    }

    public event Action? Clicked;

    public ButtonStyle Look { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>What a user would call it: its name, or else the first text on it.</summary>
    public string Caption => Name.Length > 0 ? Name : Descendants<Label>().FirstOrDefault()?.Text ?? "";

    public bool IsHovered => Interactable && Stage.Pointer.Hovered?.Closest<IPressHandler>() == this;

    private protected virtual ButtonStyle CurrentLook => Look;

    private protected override BoxStyle? CurrentStyle =>
        (!Interactable ? CurrentLook.Disabled : IsHeld ? CurrentLook.Pressed : IsHovered ? CurrentLook.Hovered : null) ?? CurrentLook.Normal;

    private protected override float Swell => IsHeld ? 1 - CurrentLook.Swell : IsHovered ? 1 + CurrentLook.Swell : 1;

    private bool IsHeld => IsHovered && Stage.Pointer.Pressed == this;

    void IPressHandler.OnPress(Vector2 point)
    {
    }

    void IPressHandler.OnRelease(Vector2 point, bool clicked)
    {
        if (clicked && Interactable)
            OnClick();
    }

    private protected virtual void OnClick() => Clicked?.Invoke();
}
