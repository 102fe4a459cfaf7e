namespace SixRealms.Dev;

/// <summary>Where in a game's saving a kill is aimed.</summary>
public enum Aim
{
    /// <summary>Some time after some errands are done.</summary>
    AfterErrands,

    /// <summary>Just after a deck begins to be written.</summary>
    DeckWrite,

    /// <summary>Just after the preferences begin to be written.</summary>
    PreferencesWrite,

    /// <summary>After one write of the preferences and before the next, where a deal made in two frames would be half done.</summary>
    BetweenWrites,

    /// <summary>Just after the first write of the preferences in a deal of a chosen kind, where a deal made in two frames would be half done.</summary>
    BetweenDealHalves,

    /// <summary>Inside a write of the preferences, at a byte.</summary>
    CutPreferences,

    /// <summary>Inside a write of a deck, at a byte.</summary>
    CutDeck,
}
