namespace SixRealms.Dev;

/// <summary>The process that is killed. It saves decks and opens packs by pointer, and tells its standard output how far it is.</summary>
internal static class Victim
{
    public const string Writing = "writing";
    public const string Done = "done";

    // It ends by itself should nobody kill it.
    private const int MostMoves = 20_000;

    public static int Run(string folder, int seed, bool careless)
    {
        using var host = SavedGame.Start(new HostOptions { Seed = seed, DataFolder = folder, Files = new AnnouncedFiles(careless) });
        var (random, screens) = (MatchPlan.Shuffler(seed), host.Stage.Find<界面控制>());
        var player = new SensiblePlayer(host, new Hands(host, new InputRecord(), () => { }), random);
        var errand = Errand.BuildDeck;
        for (var moves = 0; moves < MostMoves; moves++)
        {
            if (!player.Pursue(errand))
                continue;
            Console.WriteLine($"{Done} {screens.兑换界面.卡包} {screens.游戏数据.卡组数据.玩家卡组.Count}");
            errand = random.Pick([Errand.BuildDeck, Errand.OpenPacks]);
        }
        return 0;
    }

    /// <summary>Careless, it overwrites files in place, to show that the trial notices.</summary>
    private sealed class AnnouncedFiles(bool careless) : SafeFiles
    {
        public override void Write(string path, string text)
        {
            Console.WriteLine($"{Writing} {Path.GetExtension(path)}");
            if (!careless)
            {
                base.Write(path, text);
                return;
            }
            Tool.检查文件路径(path);
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            foreach (var block in System.Text.Encoding.UTF8.GetBytes(text).Chunk(512))
            {
                stream.Write(block);
                stream.Flush(flushToDisk: true);
            }
        }
    }
}
