namespace SixRealms.Tests;

/// <summary>How a <see cref="TestMatch"/> starts. By default nothing ends it, hurries it or changes a number.</summary>
public sealed record MatchSetup
{
    /// <summary>A letter a seat: P for a person, C for the computer. They are called 甲, 乙, 丙 and 丁.</summary>
    public string Seats { get; init; } = "PP";

    public int Seed { get; init; } = 1;
    public int Money { get; init; } = 1000;
    public int Mana { get; init; } = 10;
    public string Mode { get; init; } = 游戏主控制.标准模式;
    public (string Kind, int Amount) Goal { get; init; } = (获胜方式.金钱, 1_000_000);
    public (string Kind, int Amount) Limit { get; init; } = (时间限制.无限制, 0);

    /// <summary>0 for no limit.</summary>
    public int DecisionSeconds { get; init; }

    /// <summary>Off, the characters have no skills.</summary>
    public bool CharacterSkills { get; init; }

    /// <summary>Off, the piles hold blanks, so that a hand holds only what the test gives it.</summary>
    public bool RealDecks { get; init; }

    /// <summary>Off, the match is played with the board, prices and weights of <see cref="MatchTables"/>.</summary>
    public bool RealBoard { get; init; }

    /// <summary>On, a logged exception only gathers in the host's faults, for a test that plants one.</summary>
    public bool ToleratesFaults { get; init; }

    /// <summary>Further tables to replace, as for <see cref="TestGame"/>.</summary>
    public Dictionary<string, string?> Tables { get; init; } = [];
}
