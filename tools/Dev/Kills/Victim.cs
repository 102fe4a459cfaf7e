using System.Text;

namespace SixRealms.Dev;

/// <summary>The process that is killed. It saves decks and deals in the shop by pointer, and tells its standard output how far it is.</summary>
internal static class Victim
{
    public const string Writing = "writing";
    public const string Wrote = "wrote";
    public const string Done = "done";

    /// <summary>Follows the first write of the preferences in a move that began a deal of the kind that the game was given.</summary>
    public const string Dealt = "dealt";

    /// <summary>Begins the line after every move: the holdings that the game shows, and the number of its decks.</summary>
    public const string Showing = "showing";

    /// <summary>Ended by a write past the limit of <see cref="FileSizeLimit"/>.</summary>
    public const int CutShort = 128 + 25;

    public const int FrameMilliseconds = 1000 / 60;

    // It ends by itself should nobody kill it.
    private const int MostMoves = 20_000;

    private static readonly Errand[] Errands = [Errand.BuildDeck, Errand.OpenPacks, Errand.BuyWithDiamonds, Errand.BuyWithShards, Errand.BreakDown];

    /// <param name="careless">Overwrites files in place, to show that the trial notices.</param>
    /// <param name="paced">Waits as long as a frame after each write of the preferences, so that a kill can land before the next one.</param>
    /// <param name="cut">The extension of the files inside one of whose writes the process is to die.</param>
    /// <param name="deal">The one kind of deal to make, over and over, instead of errands of every kind.</param>
    public static int Run(string folder, int seed, bool careless, bool paced, string? cut, Deal? deal)
    {
        var files = new AnnouncedFiles(careless, paced, cut is null ? null : new Cut(cut, MatchPlan.Shuffler(~seed)));
        using var host = SavedGame.Start(new HostOptions { Seed = seed, DataFolder = folder, Files = files });
        var (random, data) = (MatchPlan.Shuffler(seed), host.Stage.Find<游戏数据>());
        var player = new SensiblePlayer(host, new Hands(host, new InputRecord(), () => { }), random);
        var (errands, next) = (deal is { } aimed ? ErrandsFor(aimed) : null, 0);
        var errand = errands?[0] ?? Errand.BuildDeck;
        var (before, cued) = (Holdings.Of(data), false);
        if (deal is { } kind)
        {
            files.WrotePreferences = () =>
            {
                if (cued || !before.PartOf(kind, Holdings.Of(data)))
                    return;
                cued = true;
                Console.WriteLine(Dealt);
            };
        }
        for (var moves = 0; moves < MostMoves; moves++)
        {
            (before, cued) = (Holdings.Of(data), false);
            var done = player.Pursue(errand);
            Console.WriteLine($"{Showing} {Holdings.Of(data)} {data.卡组数据.玩家卡组.Count}");
            if (!done)
                continue;
            Console.WriteLine(Done);
            errand = errands is null ? random.Pick(Errands) : errands[++next % errands.Length];
        }
        return 0;
    }

    /// <summary>The errands that make a deal of this kind, the last; a breakdown needs spare copies, which the packs bring.</summary>
    private static Errand[] ErrandsFor(Deal deal) => deal switch
    {
        Deal.Diamonds => [Errand.BuyWithDiamonds],
        Deal.Shards => [Errand.BuyWithShards],
        Deal.Opening => [Errand.OpenPacks],
        Deal.Breakdown => [Errand.OpenPacks, Errand.BreakDown],
        _ => throw new UsageException($"There is no deal {deal} to make."),
    };

    /// <summary>Chooses the how-manyth write of the main file of the preferences or of a deck is cut short, and after how many of its bytes.</summary>
    private sealed class Cut(string extension, Random random)
    {
        private int writesToGo = random.Next(1, 4);

        public long? Where(string path, string text)
        {
            var aimed = extension == CSV.扩展名 ? Path.GetExtension(path) == extension : Path.GetFileName(path) == Preferences.FileName;
            return aimed && --writesToGo == 0 ? random.NextInt64(1, (Encoding.UTF8.GetByteCount(text) / 2) + 1) : null;
        }
    }

    private sealed class AnnouncedFiles(bool careless, bool paced, Cut? cut) : SafeFiles
    {
        public Action? WrotePreferences { get; set; }

        public override void Write(string path, string text)
        {
            var extension = Path.GetExtension(path);
            Console.WriteLine($"{Writing} {extension}");
            if (cut?.Where(path, text) is { } bytes)
                FileSizeLimit.Set(bytes);
            if (careless)
                Overwrite(path, text);
            else
                base.Write(path, text);
            Console.WriteLine($"{Wrote} {extension}");
            if (Path.GetFileName(path) != Preferences.FileName)
                return;
            WrotePreferences?.Invoke();

            // A real frame lasts a sixtieth of a second, and this game runs its frames as fast as it can.
            if (paced)
                Thread.Sleep(FrameMilliseconds);
        }

        private static void Overwrite(string path, string text)
        {
            Tool.检查文件路径(path);
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            foreach (var block in Encoding.UTF8.GetBytes(text).Chunk(512))
            {
                stream.Write(block);
                stream.Flush(flushToDisk: true);
            }
        }
    }
}
