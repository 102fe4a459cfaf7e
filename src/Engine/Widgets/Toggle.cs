namespace SixRealms.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle(ButtonStyle off, ButtonStyle? on = null) : Button(off)
{
    /// <summary>Raised whenever the state changes, by a press or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Off for a toggle whose click handler decides the state.</summary>
    public bool FlipsOnClick { get; init; } = true;

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Join(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    private protected override ButtonStyle CurrentLook => IsOn && on is not null ? on : Look;

    private protected override void OnClick()
    {
        if (FlipsOnClick)
            IsOn = Group is not null || !IsOn;
        base.OnClick();
    }
}
