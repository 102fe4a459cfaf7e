/*
 * Starts the game in a windowless host and follows it to the title screen, to rooms that cannot
 * start, to a disk that refuses writes and to saves of several versions. The first two tests step
 * a host built from GameScene.Build and count its frames. The others use TestGame, where a table
 * name mapped to null stands for a missing table and Restart takes an action that changes the
 * saved files between two runs.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>Start-up always finishes, soon, and deletes saved decks only when it must.</summary>
public class StartUpTests
{
    [Fact]
    public void TheBarFillsUnderItsCaptionsAndGivesWayToTheTitle()
    {
        using var host = new WindowlessHost(GameScene.Build);
        var bar = host.Stage.Find<进度条>();
        var captions = new List<string>();

        var frames = host.StepUntil(() =>
        {
            captions.Add(bar.文本.Text);
            return host.Stage.Find<开始界面>().Visible;
        });

        var pack = bar.游戏数据.语言包.语言库[语言包.加载资源];
        // A caption lasts many frames, so Distinct reduces the samples to one entry per text. The
        // first text is not one of the pack's captions and is skipped; the rest must follow the
        // order of the pack's keys.
        Assert.Equal(pack.GetList().Select(key => pack.Get(key)), captions.Distinct().Skip(1));
        Assert.Equal(bar.被填充图形.Width, bar.填充图形.Width, 0.1);
        Assert.InRange(frames, 138, 165);
        Assert.False(bar.Visible || host.Stage.Find<加载界面>().Visible);
        Assert.True(host.Shows("版本号：0.2.0"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("noise")]
    [InlineData("nonsense cells")]
    public void ItFinishesWhicheverTableIsBroken(string fault)
    {
        // One game with everything broken, and then one for each table, loaded from a shared copy.
        new TestGame(TestGame.BuiltInTables.ToDictionary(name => name, Broken)).Dispose();
        using var working = new TemporaryFolder();
        foreach (var name in TestGame.BuiltInTables)
            Put(name, TestGame.BuiltIn(name));
        // Each pass breaks one table and puts it back at the end, so a failure belongs to the
        // table given as the description.
        foreach (var name in TestGame.BuiltInTables)
        {
            Put(name, Broken(name));
            using var host = new WindowlessHost(GameScene.Build, new HostOptions { WorkingFolder = working.Path });
            var title = host.Stage.Find<开始界面>();
            host.StepUntil(() => title.Visible, limit: 300, description: name);
            Put(name, TestGame.BuiltIn(name));
        }

        // The last case keeps the table's real header, then adds a row whose ID is not a number
        // and a row with thirty cells of 99999999999, which is above the largest int, 2147483647.
        string? Broken(string name) => fault switch
        {
            "missing" => null,
            "empty" => "",
            "noise" => "\0\u00ff,|/\n,,\n\uFFFD,1e99,../..\n",
            _ => TestGame.BuiltIn(name)?.Split('\n')[0] + "\nx,y\n1,z" + string.Concat(Enumerable.Repeat(",99999999999", 30)),
        };

        void Put(string name, string? text)
        {
            // Written even for null, so that the folder exists: File.Delete ignores a missing file
            // but throws on a missing folder.
            working.Write($"游戏数据/{name}.csv", text ?? "");
            if (text is null)
                File.Delete(Path.Combine(working.Path, $"游戏数据/{name}.csv"));
        }
    }

    [Theory]
    [InlineData("房间配置/游戏地图", null)]
    [InlineData("房间配置/游戏地图", "")]
    [InlineData("房间配置/游戏地图", "ID,名称,备注\n1,别处,\n")]
    [InlineData("房间配置/地图规模", null)]
    [InlineData("房间配置/地图规模", "\0,|/\n,,\n")]
    [InlineData("房间配置/默认值", null)]
    [InlineData("房间配置/默认值", "ID,名称,值,备注\n1,游戏地图,x,\n")]
    public void ARoomWithoutABoardSaysSoAndStaysOpen(string table, string? text)
    {
        using var game = new TestGame(new() { [table] = text }).AsGuest();
        // Marks the tutorial as read, since it would otherwise open over the lobby and have to be
        // closed first.
        game.Stage.Preferences.Set(偏好键.已学习教程, 1);

        // One press on the start button is enough here. The board is reported at once, although a
        // guest without a deck is otherwise asked to press again.
        game.Press("自由模式", "创建房间", "创建", "开始游戏");

        Assert.Contains("地图数据有误，无法开始游戏", game.Toasts);
        Assert.False(game.界面.游戏主控制.游戏中);
        Assert.True(game.Host.CanPress("开始游戏") && game.Host.CanPress("返回"));
    }

    [Fact]
    public void ADiskThatTakesNoProgressIsReportedOnceEachTimeItBreaks()
    {
        using var game = new TestGame();
        // A folder with the temporary file's name makes each write of the preferences fail. With
        // both saved copies gone, start-up has a version to store and meets the failure at once.
        var obstacle = Path.Combine(game.Saves.Path, Preferences.FileName + ".tmp");
        game.Restart(() =>
        {
            File.Delete(Path.Combine(game.Saves.Path, Preferences.FileName));
            File.Delete(Path.Combine(game.Saves.Path, Preferences.BackupName));
            Directory.CreateDirectory(obstacle);
        });
        Assert.Equal(["进度保存失败，请检查磁盘"], game.Toasts);
        Assert.Single(game.AsGuest().Toasts);

        Directory.Delete(obstacle);
        // Six seconds without the obstacle let a save succeed and the first toast disappear, so
        // the next failure counts as new.
        game.Host.StepSeconds(6);
        Directory.CreateDirectory(obstacle);
        Assert.Equal(["进度保存失败，请检查磁盘"], game.Press("自由模式").Toasts);
    }

    /// <summary>
    /// Decks go when there are no preferences at all, or when the version is readably older than
    /// 0.2: 0.1_Alpha.5 still reads as 0.1. A version such as 0 or 0.x, a cut-off file or a missing
    /// entry proves nothing, so the decks stay.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"版本号":"0.1.9"}""", false)]
    [InlineData("""{"版本号":"0.1_Alpha.5"}""", false)]
    [InlineData("""{"版本号":"0.2.0"}""", true)]
    [InlineData("""{"版本号":"1.0.0"}""", true)]
    [InlineData("""{"版本号":"1.1"}""", true)]
    [InlineData("""{"版本号":"0"}""", true)]
    [InlineData("""{"版本号":"0.x"}""", true)]
    [InlineData("""{"版本号":""", true)]
    [InlineData("{}", true)]
    public void DecksAreDeletedOnlyAtAFirstStartOrAfterAnOldVersion(string? preferences, bool kept)
    {
        using var game = new TestGame();

        game.Restart(() =>
        {
            Directory.Delete(game.Saves.Path, recursive: true);
            // The dot in the user's folder name checks that the whole name becomes the key, and
            // that a.b is not cut to a as a file extension would be.
            game.Saves.Write("PlayerData/a.b/卡组数据/旧.csv", "ID,位置,值,备注\n");
            if (preferences is not null)
                game.Saves.Write(Preferences.FileName, preferences);
        });

        Assert.Equal(kept, Directory.Exists(game.数据.存档目录));
        Assert.Equal(kept, game.数据.卡组数据.玩家卡组列表.ContainsKey("a.b"));
        Assert.Equal("0.2.0", game.Stage.Preferences.GetString(偏好键.版本号));
    }
}
