namespace SixRealms.Dev;

/// <summary>How a match of computer seats went.</summary>
public sealed record MatchResult(int Seed, string Plan, IReadOnlyList<string> Characters)
{
    /// <summary>Seed, map, scale and target.</summary>
    public object Room { get; init; } = new { };

    public double Seconds { get; init; }

    /// <summary>How long the match ran on its own clock, in game minutes.</summary>
    public double Minutes { get; init; }

    /// <summary>From 0; none when the match failed or was given up as endless.</summary>
    public int? WinningSeat { get; init; }

    /// <summary>The winner had reached the victory target, as against leading at the time limit or being the last one solvent.</summary>
    public bool WonByTarget { get; init; }

    public int Bankruptcies { get; init; }

    public int Battles { get; init; }

    public int AttackerWins { get; init; }

    /// <summary>Sums up the state at every turn, so two matches with one hash went the same way.</summary>
    public string StateHash { get; init; } = "";

    /// <summary>A failed check or an exception.</summary>
    public Exception? Failure { get; init; }

    /// <summary>Those that the game logged and played on through, when it was told to.</summary>
    public IReadOnlyList<string> LoggedFaults { get; init; } = [];

    /// <summary>It reached the cap in a room without a time limit while its state still changed: a room that may never end.</summary>
    public bool Endless { get; init; }

    public bool Finished => WinningSeat is not null;

    public bool Stuck => Failure is MatchFaultException { Stuck: true };
}
