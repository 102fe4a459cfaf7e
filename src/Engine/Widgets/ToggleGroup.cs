namespace SixRealms.Engine;

/// <summary>Toggles of which one is on at a time. A press never switches that one off.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> members = [];

    internal void Join(Toggle toggle) => members.Add(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in members.Where(member => member != chosen))
            member.IsOn = false;
    }
}
