/*
 * Saves, renames, deletes and reloads decks through a real save folder and compares the files with
 * the decks the game holds in memory. Most tests either go through Save or put files in place
 * during a restart, then sign in as guest again and look at Decks, the screens and the toasts.
 * Refusals are checked by AssertRefused, and Snapshot taken before and after shows that nothing
 * changed. The nested Disk stands between the game and the real files so that a test can make
 * changes fail on demand.
 */
using System.Globalization;
using System.Text;

namespace SixRealms.Tests;

/// <summary>A user's decks on disk.</summary>
public sealed class DeckFileTests : IDisposable
{
    private readonly Disk disk = new();
    private readonly TestGame game;

    /// <summary>
    /// Field initialisers run before this body, so the disk already exists when it is handed to the
    /// game.
    /// </summary>
    public DeckFileTests() => game = new TestGame(options: new HostOptions { Files = disk }).AsGuest();

    private OrderedDictionary<string, 卡组> Decks => game.数据.卡组数据.玩家卡组;
    private List<卡牌> Cards => [.. game.数据.卡牌数据.卡牌列表.Values];
    /// <summary>
    /// Worked out anew on each use from the present user, so tests that restart or switch users
    /// take a copy first.
    /// </summary>
    private string Folder => Path.Combine(game.数据.存档目录, game.数据.当前用户.unionid, "卡组数据");

    public void Dispose() => game.Dispose();

    [Fact]
    public void DecksSurviveSavingRenamingDeletingAndRestarting()
    {
        Save("甲", Cards[^1], Cards[0], Cards[0]).改名("v1.乙");
        Save("丙").删除();
        // The deck was saved as last, first, first, but the file must hold first, first, last.
        var names = new[] { Cards[0].名称, Cards[0].名称, Cards[^1].名称 };
        var file = Path.Combine(Folder, "v1.乙.csv");
        var text = $"ID,位置,值,备注\n1,1,{names[0]},\n2,2,{names[1]},\n3,3,{names[2]},\n";
        // Comparing bytes rather than text also catches a byte order mark or changed line endings.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(text), File.ReadAllBytes(file));

        // The added fourth row names a card that does not exist. The deck must still load with its
        // other three cards.
        game.Restart(() => File.AppendAllText(file, "4,4,不存在的卡,\n")).AsGuest();

        Assert.Equal(["v1.乙"], Decks.Keys);
        Assert.Equal(names, Decks["v1.乙"].卡牌列表.Select(card => card.名称));
    }

    /// <summary>
    /// A taken name gets a number: with A to A10 stored, A becomes A11, while A1 becomes A2 and not
    /// A11. Gaps are filled, as 新卡组1 shows, and DECK clashes with deck because case is ignored.
    /// With only B1 stored, B becomes B2. An empty name becomes 未命名.
    /// </summary>
    [Theory]
    [InlineData("新卡组 新卡组1", "新卡组", "新卡组2")]
    [InlineData("新卡组 新卡组2", "新卡组", "新卡组1")]
    [InlineData("B1", "B", "B2")]
    [InlineData("A1", "A1", "A2")]
    [InlineData("A A1 A2 A3 A4 A5 A6 A7 A8 A9 A10", "A", "A11")]
    [InlineData("deck", "DECK", "DECK1")]
    [InlineData("x", "", "未命名")]
    public void ANewDeckGetsAFreeName(string existing, string wanted, string expected)
    {
        foreach (var name in existing.Split(' '))
            Save(name);

        Assert.Equal(expected, Save(wanted).卡组名);
        // One file more than before shows that the new deck did not replace a stored one.
        Assert.Equal(existing.Split(' ').Length + 1, Directory.GetFiles(Folder).Length);
    }

    [Fact]
    public void AStoredDeckKeepsItsName()
    {
        var first = Save("新卡组");
        Save("新卡组");

        // The deck's own stored name must not count as taken when it is saved again or renamed to
        // the name it already has.
        first.保存([Cards[1]]);
        first.改名("新卡组");
        // A fresh deck also starts out as 新卡组, so deleting it before it was ever saved must not
        // remove the stored deck of that name.
        new 卡组(game.数据).删除();

        Assert.Equal(["新卡组", "新卡组1"], Decks.Values.Select(deck => deck.卡组名));
        Assert.Equal(2, Directory.GetFiles(Folder).Length);
    }

    [Fact]
    public void AFileThatAppearedSinceStartUpIsNotWrittenOver()
    {
        var restored = Path.Combine(Folder, "新卡组.csv");
        // Written while the game is running, so the decks in memory do not include it. Only a look
        // at the disk can show that the name is taken.
        game.Saves.Write(restored, "restored");

        Assert.Equal(("新卡组1", "restored"), (Save("新卡组").卡组名, File.ReadAllText(restored)));
    }

    [LinuxFact]
    public void EveryPlainFileIsADeckAndFromEightOnNoNewOneIsOffered()
    {
        using var outside = new TemporaryFolder();
        var text = $"ID,位置,值,备注\n1,1,{Cards[0].名称},\n";
        outside.Write("外面.csv", text);
        outside.Write("卡组数据/外面.csv", text);
        // Read before the restart, so that the callback does not depend on the signed-in user
        // while the game restarts.
        var (players, user, folder) = (game.数据.存档目录, game.数据.当前用户.unionid, Folder);
        string[] files = [.. Enumerable.Range(1, 12).Select(number => Path.Combine(folder, $"卡组{number:00}.csv"))];
        game.Restart(() =>
        {
            foreach (var file in files)
                game.Saves.Write(file, text);
            // Each of these looks like a deck or a user but is not a plain one: a folder with a
            // deck's file name, links to a file outside and to a real deck, a linked user folder,
            // and a real user folder whose deck folder is a link.
            Directory.CreateDirectory(Path.Combine(folder, "_目录.csv"));
            File.CreateSymbolicLink(Path.Combine(folder, "_外面.csv"), Path.Combine(outside.Path, "外面.csv"));
            File.CreateSymbolicLink(Path.Combine(folder, "_里面.csv"), files[0]);
            Directory.CreateSymbolicLink(Path.Combine(players, "链接用户"), outside.Path);
            Directory.CreateDirectory(Path.Combine(players, "另一用户"));
            Directory.CreateSymbolicLink(Path.Combine(players, "另一用户", "卡组数据"), Path.Combine(outside.Path, "卡组数据"));
        }).AsGuest();

        Assert.Equal(files.Select(Path.GetFileNameWithoutExtension), Decks.Keys);
        Assert.Equal([user], game.数据.卡组数据.玩家卡组列表.Keys);
        game.Press("收藏");
        // Decks beyond the limit for new ones are still shown; just the button for adding another
        // is gone.
        Assert.Equal(12, game.Host.Visible<卡组显示>().Count);
        Assert.False(game.Host.Shows("新建卡组"));

        // The folder _目录.csv is no deck, yet it occupies the name, so the new deck is numbered.
        Assert.Equal("_目录1", Save("_目录").卡组名);
        Assert.DoesNotContain(Save("卡组09").卡组名, files.Select(Path.GetFileNameWithoutExtension));
        foreach (var linked in new[] { "链接用户", "另一用户" })
        {
            // Signing in as a user whose folder leads outside must not let a save go there. The
            // listing at the end confirms that the outside folder still holds its two files.
            game.数据.用户信息 = new 用户信息(new 账号资料("", "", linked, linked), null, null);
            AssertRefused(() => new 卡组(game.数据).保存([]));
        }
        Assert.All(files, file => Assert.Equal(text, File.ReadAllText(file)));
        Assert.True(Directory.Exists(Path.Combine(folder, "_目录.csv")));
        Assert.Equal(["卡组数据/外面.csv", "外面.csv"], Directory.GetFiles(outside.Path, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(outside.Path, file)).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Windows line endings, a missing last column and no final line break still make a whole deck.
    /// Repeating row 2 with the same card is passed over silently, but repeating it with a
    /// different card counts as one unreadable row, and the first one stands.
    /// </summary>
    [Theory]
    [InlineData("ID,位置,值,备注\r\n1,1,{0}\r\n2,2,{1}\r\n3,3,{1}", "0 1 1", null)]
    [InlineData("ID,位置,值,备注\n1,1,{0},\n2,2,{1},\n2,2,{1},\n", "0 1", null)]
    [InlineData("ID,位置,值,备注\n1,1,{0},\n2,2,\u00ff\u00fe,\n3,3,{1},\n", "0 1", "已损坏：含有乱码")]
    [InlineData("ID,位置,值,备注\n1,1,{0},\n2,2,{1},\n2,2,{0},\n", "0 1", "已损坏：1行无法读取")]
    [InlineData("名字\n{0}\n", "", "已损坏：格式无法识别")]
    public void ADeckFileFromElsewhereIsReadAsFarAsItCanBeAndShownDamagedIfNotWhole(string text, string cards, string? shown)
    {
        // The rows name the first two cards; a character between U+0080 and U+00FF stands for a byte that is not UTF-8.
        var bytes = string.Format(CultureInfo.InvariantCulture, text, Cards[0].名称, Cards[1].名称)
            .SelectMany(c => c is >= '\u0080' and <= '\u00ff' ? [(byte)c] : Encoding.UTF8.GetBytes([c])).ToArray();
        var (folder, file) = (Folder, Path.Combine(Folder, "外来.csv"));
        game.Restart(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(file, bytes);
        }).AsGuest().Press("收藏");

        Assert.Equal(cards, string.Join(' ', Decks["外来"].卡牌列表.Select(card => Cards.IndexOf(card))));
        Assert.Equal(shown is not null, game.Host.Shows("已损坏"));
        Assert.True(shown is null || game.Host.Shows(shown), shown);
        // Loading and showing a damaged deck must not rewrite its file.
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [LinuxFact]
    public void ADeckWhoseFileNameIsNotUtf8ShowsAsDamagedAndIsLeftAlone()
    {
        var folder = Folder;
        game.Restart(() =>
        {
            Directory.CreateDirectory(folder);
            // The shell receives the folder as $0. Octal 377 is the byte 255, which cannot occur
            // in UTF-8, so the name cannot be written as a .NET string.
            Oddities.Run("sh", "-c", "printf 'ID,位置,值,备注\\n' > \"$0/$(printf 'a\\377')\".csv", folder);
        }).AsGuest().Press("收藏");

        try
        {
            var deck = Assert.Single(Decks.Values);
            Assert.True(game.Host.Shows("已损坏：文件名无法识别"));
            AssertRefused(deck.删除, () => deck.保存([Cards[0]]), () => deck.改名("新名字"));
            Assert.Single(Directory.GetFiles(folder));
        }
        finally
        {
            // The runtime cannot name the file to delete it.
            Oddities.Run("sh", "-c", "rm -f \"$0\"/a*.csv", folder);
        }
    }

    /// <summary>
    /// The cases are 40 and 100,000 copies of one card, then 41 cards with at most two of a name,
    /// then 40 cards in which one name appears four times.
    /// </summary>
    [Theory]
    [InlineData(5, 40, 1)]
    [InlineData(1, 100_000, 1)]
    [InlineData(1, 41, 21)]
    [InlineData(1, 40, 19)]
    public void AHandWrittenDeckThatBreaksTheEditorsRulesIsShownUnplayableAndStaysOutOfAMatch(int rarity, int count, int names)
    {
        // Cards of one rarity, two of each name, and the last name takes whatever is left over.
        var each = Cards.Where(card => card.稀有度 == rarity).Take(names).ToList();
        // Integer division gives each name two places. With 40 cards and 19 names, places 36 to 39
        // all fall to the last name because Math.Min holds the index at 18.
        var rows = Enumerable.Range(0, count).Select(i => each[Math.Min(i / 2, names - 1)]);
        var text = "ID,位置,值,备注\n" + string.Concat(rows.Select((card, i) => $"{i + 1},{i + 1},{card.名称},\n"));
        var file = Path.Combine(Folder, "手写.csv");
        game.Restart(() => game.Saves.Write(file, text)).AsGuest().Press("收藏");
        Assert.True(game.Host.Shows("不可使用：卡牌已达上限"));
        game.Press("返回").IntoRoom().Press("开始游戏", "开始游戏");

        Assert.Contains("游客卡组卡牌已达上限", game.Toasts);
        Assert.False(game.界面.游戏主界面.Visible);
        Assert.Equal(text, File.ReadAllText(file));
    }

    [Fact]
    public void HostileNamesAndIdsAreRefusedAndChangeNothing()
    {
        string[] hostile = ["..", ".", "../逃", "/tmp/逃", @"a\b", "C:逃", "con", "LPT1.x", "a\0", "a\n", "尾.", "尾 ", "a*", "\ud800", new('长', 100)];
        var (deck, unsaved) = (Save("好", Cards[0]), new 卡组(game.数据));
        var before = Snapshot();

        foreach (var name in hostile)
            AssertRefused(() => deck.改名(name), () => unsaved.改名(name), () => new 卡组(game.数据) { 卡组名 = name }.保存([]));
        Assert.Equal("新卡组", unsaved.卡组名);
        var user = game.数据.当前用户;
        // An empty id and the user's own id in capitals are refused as well, though neither
        // contains a forbidden character.
        foreach (var id in hostile.Append("").Append(user.unionid.ToUpperInvariant()))
        {
            game.数据.用户信息 = new 用户信息(new 账号资料("", "", id, id), null, null);
            AssertRefused(() => new 卡组(game.数据).保存([]));
        }

        // The user is put back first, so that both snapshots are taken under the same user.
        game.数据.用户信息 = user;
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void AFailingDiskLosesNothing()
    {
        var deck = Save("好", Cards[0]);
        var before = Snapshot();

        // Switched on only after the deck is stored and the snapshot taken, so that there is
        // something to lose.
        disk.Fails = true;
        AssertRefused(() => deck.保存([Cards[1]]), () => deck.改名("新"), deck.删除, () => new 卡组(game.数据).保存([]));

        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Every attempt must return false and add exactly one toast. No frame is stepped in between,
    /// so toasts do not time out during the count.
    /// </summary>
    private void AssertRefused(params Func<bool>[] attempts)
    {
        var toasts = game.Toasts.Count;
        Assert.All(attempts, attempt => Assert.False(attempt()));
        Assert.Equal(toasts + attempts.Length, game.Toasts.Count);
    }

    /// <summary>
    /// Lists paths, file contents and the decks in memory together, so a change to just one side is
    /// noticed too. Paths are sorted because the file system promises no order.
    /// </summary>
    private List<string> Snapshot() =>
    [
        .. Directory.GetFileSystemEntries(game.Saves.Path, "*", SearchOption.AllDirectories).Order()
            .Select(path => path + (File.Exists(path) ? File.ReadAllText(path) : "")),
        .. Decks.Select(entry => $"{entry.Key} {entry.Value.卡组名} {string.Concat(entry.Value.卡牌列表.Select(card => card.名称))}"),
    ];

    /// <summary>
    /// The deck returned may bear another name than the one asked for, since saving numbers a name
    /// that is taken.
    /// </summary>
    private 卡组 Save(string name, params 卡牌[] cards)
    {
        var deck = new 卡组(game.数据) { 卡组名 = name };
        Assert.True(deck.保存(cards));
        return deck;
    }

    /// <summary>
    /// Only writing, moving and deleting can be made to fail; everything else behaves as in the
    /// base class.
    /// </summary>
    private sealed class Disk : SafeFiles
    {
        public bool Fails { get; set; }

        public override void Write(string path, string text) => base.Write(Checked(path), text);

        public override void Move(string from, string to) => base.Move(Checked(from), to);

        public override void Delete(string path) => base.Delete(Checked(path));

        /// <summary>
        /// Runs before the base method is called, so a failing operation has not touched the disk.
        /// </summary>
        private string Checked(string path) => Fails ? throw new IOException("The disk is full.") : path;
    }
}
