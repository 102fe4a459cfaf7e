namespace SixRealms.Dev;

/// <summary>Kills games that are saving decks and dealing in the shop, and reports what the next start finds damaged.</summary>
public static class KillsVerb
{
    private const int KillsPerFolder = 10;

    public static int Run(Options options)
    {
        var (kills, seed, careless) = (options.Get("kills", 20), options.Get("seed", 1), options.Has("careless"));
        if (options.Text("victim") is { } folder)
            return Victim.Run(folder, seed, careless, options.Has("paced"), options.Text("cut"));
        if (kills < 1)
            throw new UsageException("That is too few kills.");

        var totals = Enumerable.Range(seed, kills).Chunk(KillsPerFolder).AsParallel().Select(seeds =>
        {
            using var trial = new KillTrial(careless);
            var faults = 0;
            foreach (var each in seeds)
            {
                if (trial.Kill(each) is not [_, ..] found)
                    continue;
                faults++;
                Console.WriteLine($"After kill {each}: {string.Join("; ", found)}");
            }
            return (Faults: faults, trial.MidWrite, trial.DeckWrites, trial.PacksOpened, trial.Deals);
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
            faults = totals.Sum(total => total.Faults),
        });
        return totals.Exists(total => total.Faults > 0) ? 1 : 0;
    }
}
