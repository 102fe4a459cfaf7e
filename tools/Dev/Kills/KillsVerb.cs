/*
 * Runs in two roles: as the trial that starts and kills games, or, given the victim option, as the
 * game that KillTrial starts. A trial splits its seeds into groups, each with its own KillTrial
 * and folder. Groups run in parallel, but the kills within one run in turn, because each is judged
 * against what the last one left. The exit code is 1 if a kill left faults.
 */
namespace SixRealms.Dev;

/// <summary>Kills games that are saving decks and dealing in the shop, and reports what the next start finds damaged.</summary>
public static class KillsVerb
{
    private const int KillsPerFolder = 10;

    // One kill in this many is aimed between the halves of a deal, at each kind in turn, so that a few dozen kills meet every kind.
    private const int DealEvery = 3;

    public static int Run(Options options)
    {
        var (kills, seed, careless) = (options.Get("kills", 20), options.Get("seed", 1), options.Has("careless"));
        if (options.Text("victim") is { } folder)
            return Victim.Run(folder, seed, careless, options.Has("paced"), options.Text("cut"), DealOf(options.Text("deal")));
        if (kills < 1)
            throw new UsageException("That is too few kills.");

        // With 25 kills from seed 1, the folders get seeds 1 to 10, 11 to 20 and 21 to 25.
        var totals = Enumerable.Range(seed, kills).Chunk(KillsPerFolder).AsParallel().Select(seeds =>
        {
            using var trial = new KillTrial(careless);
            var faults = 0;
            foreach (var each in seeds)
            {
                var index = each - seed;
                // Indexes 0, 3, 6 and 9 aim at Diamonds, Shards, Opening and Breakdown, and 12
                // begins again. The others pass null, which leaves the aim to the seed.
                Deal? deal = index % DealEvery == 0 ? KillTrial.DealKinds[index / DealEvery % KillTrial.DealKinds.Count] : null;
                // The pattern matches a list with at least one entry, so a kill counts once
                // however many faults it shows.
                if (trial.Kill(each, deal: deal) is not [_, ..] found)
                    continue;
                faults++;
                Console.WriteLine($"After kill {each}: {string.Join("; ", found)}");
            }
            return (Faults: faults, trial.MidWrite, trial.DeckWrites, trial.PacksOpened, trial.Deals, trial.AimedBetweenDeals);
        }).ToList();
        int Dealt(Deal deal) => totals.Sum(total => total.Deals.GetValueOrDefault(deal));

        Report.Print(new
        {
            kills,
            mid_write = totals.Sum(total => total.MidWrite),
            deck_writes = totals.Sum(total => total.DeckWrites),
            packs_opened = totals.Sum(total => total.PacksOpened),
            diamond_deals = Dealt(Deal.Diamonds),
            shard_deals = Dealt(Deal.Shards),
            breakdowns = Dealt(Deal.Breakdown),
            aimed_between_deals = KillTrial.DealKinds.ToDictionary(deal => $"{deal}".ToLowerInvariant(), deal => totals.Sum(total => total.AimedBetweenDeals.GetValueOrDefault(deal))),
            faults = totals.Sum(total => total.Faults),
        });
        return totals.Exists(total => total.Faults > 0) ? 1 : 0;
    }

    /// <summary>
    /// The names are case-sensitive: Shards is found, shards throws.
    /// </summary>
    private static Deal? DealOf(string? name) =>
        name is null ? null : Enum.TryParse<Deal>(name, out var deal) ? deal : throw new UsageException($"There is no deal {name}.");
}
