namespace SixRealms.Engine;

/// <summary>Where the preferences came from when the game started.</summary>
public enum PreferenceOrigin
{
    /// <summary>Nothing was ever stored.</summary>
    FirstStart,
    Stored,

    /// <summary>The file was damaged or gone, and its previous good copy was read.</summary>
    Backup,

    /// <summary>Something was stored, but no copy could be read.</summary>
    Unreadable,
}
