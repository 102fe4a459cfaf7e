/*
 * Plays a batch of computer matches and prints a summary of win rates, length and battles. Run
 * reads the options, builds one plan in advance to show its choices and to bring out bad options,
 * and then lets ComputerGame play the batch with the same Plan function. Failed matches are listed
 * before the summary, and they decide the exit code.
 */
namespace SixRealms.Dev;

/// <summary>Plays four computer seats on the default options, and measures how fair and how lively the matches are.</summary>
public static class BalanceVerb
{
    public static int Run(Options options)
    {
        var (count, seed) = (options.Get("matches", 2000), options.Get("seed", 1));
        if (count < 1)
            throw new UsageException("That is too few matches.");
        MatchPlan Plan(游戏数据 data, int matchSeed) => MatchPlan.Standard(data, matchSeed, options.Words);

        // A mistyped option is best reported before the workers start.
        using (var game = new ComputerGame(Environment.CurrentDirectory))
            Console.WriteLine(string.Join(' ', Plan(game.Data, seed).Choices));

        // Runs with different seeds share no match.
        var results = ComputerGame.PlayAll(seed * count, count, Plan, Environment.CurrentDirectory);
        var failed = results.FindAll(result => result.Failure is not null);
        // The line gives the options that replay the match: with one match the first seed is seed
        // * 1, which is the failed match's own seed.
        failed.ForEach(result => Console.WriteLine($"--matches 1 --seed {result.Seed} ({result.Plan}): {result.Failure?.Message}"));
        Report.Print(Summary(results));
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Needs at least one result, since ElementAt throws on an empty list; Run ensures it by
    /// refusing a count below 1. For an even count the median is the upper of the two middle
    /// values: of four matches, the third shortest.
    /// </summary>
    public static object Summary(IReadOnlyList<MatchResult> results)
    {
        // Seats count from 0 in the results and from 1 in the output, so the winner is compared
        // before 1 is added.
        var seats = results.SelectMany(result =>
            result.Characters.Select((name, seat) => (Name: name, Seat: seat + 1, Won: result.WinningSeat == seat)));
        var battles = results.Sum(result => result.Battles);
        return new
        {
            win_rate_by_character = WinRates(seats.ToLookup(seat => seat.Name, seat => seat.Won)),
            win_rate_by_seat = WinRates(seats.ToLookup(seat => $"{seat.Seat}", seat => seat.Won)),
            median_minutes = Math.Round(results.Select(result => result.Seconds).Order().ElementAt(results.Count / 2) / 60, 1),
            won_by_target = Share(results.Count(result => result.WonByTarget), results.Count),
            battles_per_match = Share(battles, results.Count),
            attacker_win_rate = Share(results.Sum(result => result.AttackerWins), battles),
            bankruptcies_per_match = Share(results.Sum(result => result.Bankruptcies), results.Count),
        };
    }

    /// <summary>
    /// Each seat of a match is one entry, so a character that won 3 of its 12 seats gets 0.25.
    /// </summary>
    private static SortedDictionary<string, double> WinRates(ILookup<string, bool> wins) =>
        new(wins.ToDictionary(group => group.Key, group => Share(group.Count(won => won), group.Count())), StringComparer.Ordinal);

    /// <summary>
    /// Also serves for averages, so it may exceed 1: 5 battles in 2 matches give 2.5. A whole of 0,
    /// as when no battle was fought, gives 0 and not NaN.
    /// </summary>
    private static double Share(int part, int whole) => whole == 0 ? 0 : Math.Round((double)part / whole, 3);
}
