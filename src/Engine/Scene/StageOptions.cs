namespace SixRealms.Engine;

/// <summary>The surroundings of one running game.</summary>
public sealed record StageOptions
{
    public required IPlatform Platform { get; init; }
    public required ResourceStore Resources { get; init; }

    /// <summary>Where saved data lives.</summary>
    public required string DataFolder { get; init; }

    /// <summary>What relative paths of loose files start from.</summary>
    public required string WorkingFolder { get; init; }

    public required int Seed { get; init; }

    /// <summary>Replaced in tests by a disk that fails.</summary>
    public SafeFiles Files { get; init; } = new();
}
