namespace SixRealms.Desktop;

/// <summary>The game cannot start. The message is one line that says what to do, in English too since Chinese may be what is missing.</summary>
public sealed class StartupException(string chinese, string english) : Exception($"{chinese} ({english})")
{
    /// <summary>For a box of the system, whose font may lack the Chinese: each language on a line of its own.</summary>
    public string Lines { get; } = $"{chinese}\n{english}";

    /// <summary>Whether the player is told in a box as well as on standard error.</summary>
    public bool ShowsBox { get; init; } = true;
}
