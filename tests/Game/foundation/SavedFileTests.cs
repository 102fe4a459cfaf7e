/*
 * Damages or replaces the save, its backup, the fault log or a deck file during a restart, then
 * checks what the game recovers and what it tells the player. The constructor first builds up a
 * known state: a guest with 300 diamonds, a backup and one deck named 甲. Pipes, links and devices
 * all go through AssertLeftAlone, which also proves that nothing from outside the save folder was
 * read in or changed. Dismiss collects the text of the notices along the way.
 */
using System.Text;

namespace SixRealms.Tests;

/// <summary>Saved files that are not what they should be: nothing waits on them, reads through them, or loses the player's progress.</summary>
public sealed class SavedFileTests : IDisposable
{
    /// <summary>
    /// Valid settings with a key of their own, so following a link to them would show up as a
    /// setting named 外面.
    /// </summary>
    private const string Outside = """{"外面": 1}""";
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder outside = new();
    private readonly TestGame game = new TestGame().AsGuest();

    public SavedFileTests()
    {
        outside.Write("外面.json", Outside);
        game.Stage.Preferences.Set(game.数据.当前用户.unionid + 用户收藏.钻石, 300);
        game.Host.Step();
        // A second change in a later frame makes a second save, so that the backup already holds
        // the diamonds.
        game.Stage.Preferences.Set("之后", 1);
        game.Host.Step();
        Assert.True(new 卡组(game.数据) { 卡组名 = "甲" }.保存([.. game.数据.卡牌数据.卡牌列表.Values.Take(3)]));
    }

    private string Guest => game.Stage.Preferences.GetString(偏好键.游客信息);
    private string DeckFolder => Path.Combine(game.数据.存档目录, Guest, "卡组数据");
    private string Main => Path.Combine(game.Saves.Path, Preferences.FileName);
    private string Copy => Path.Combine(game.Saves.Path, Preferences.BackupName);
    private string FaultLog => Path.Combine(game.Saves.Path, Engine.FaultLog.FileName);

    public void Dispose()
    {
        game.Dispose();
        outside.Dispose();
    }

    [LinuxTheory]
    [InlineData(Preferences.FileName, Oddities.Pipe)]
    [InlineData(Preferences.BackupName, Oddities.Pipe)]
    [InlineData(Engine.FaultLog.FileName, Oddities.Pipe)]
    [InlineData("x.csv", Oddities.Pipe)]
    [InlineData(Preferences.FileName, Oddities.Link)]
    [InlineData(Preferences.BackupName, Oddities.Link)]
    [InlineData(Engine.FaultLog.FileName, Oddities.Link)]
    [InlineData("x.csv", Oddities.Link)]
    public void APipeOrALinkOutInPlaceOfASavedFileIsNeitherWaitedOnNorFollowed(string file, string kind) => AssertLeftAlone(file, kind);

    [DeviceTheory]
    [InlineData(Preferences.FileName)]
    [InlineData(Engine.FaultLog.FileName)]
    [InlineData("x.csv")]
    public void ADeviceInPlaceOfASavedFileIsNotRead(string file) => AssertLeftAlone(file, Oddities.Device);

    /// <summary>
    /// A cut save is restored from the backup. With both files garbled, guest and deck are found
    /// again through the player folder but the diamonds are lost. A single entry of the wrong type
    /// does not cost the other entries: with the guest unreadable and no backup, the 300 diamonds
    /// remain.
    /// </summary>
    [Theory]
    [InlineData("cut", "kept", "从上一次的备份 preferences.previous.json 恢复", 300)]
    [InlineData("garbled", "garbled", "已从玩家文件夹找回游客身份和卡组", 0)]
    [InlineData("guest is a number", "gone", "“游客信息”一项的类型不对", 300)]
    [InlineData("diamonds are a text", "kept", "“钻石数量”一项的类型不对", 300)]
    public void ADamagedSaveIsSetAsideToldAndRecoveredAsFarAsItCanBe(string main, string copy, string told, int diamonds)
    {
        var (guest, text, copyText) = (Guest, File.ReadAllText(Main), File.ReadAllText(Copy));
        var diamondKey = $"\"{guest}{用户收藏.钻石}\": 300";
        var damaged = main switch
        {
            "cut" => text[..(text.Length / 2)],
            "garbled" => "{\"钻石",
            "guest is a number" => text.Replace($"\"{guest}\"", "7"),
            _ => text.Replace(diamondKey, diamondKey.Replace("300", "\"500\"")),
        };
        // Guards against a replacement that found nothing, which would leave the save intact and
        // the test without meaning.
        Assert.NotEqual(text, damaged);
        game.Restart(() =>
        {
            File.WriteAllText(Main, damaged);
            if (copy == "garbled")
                File.WriteAllText(Copy, damaged);
            if (copy == "gone")
                File.Delete(Copy);
        });

        var notices = Dismiss();
        game.AsGuest();
        // Notices are gathered both before and after signing in, since either moment may bring
        // one.
        notices += Dismiss();

        Assert.Contains($"原文件已另存为：\n{Main}.damaged1", notices);
        Assert.Contains(told, notices);
        Assert.Equal((guest, "甲", diamonds), (game.数据.当前用户.unionid, string.Join(" ", game.数据.卡组数据.玩家卡组.Keys), new 用户收藏(game.数据).数量(用户收藏.钻石)));
        Assert.Equal(damaged, File.ReadAllText(Main + ".damaged1"));
        if (copy == "garbled")
            Assert.Equal(damaged, File.ReadAllText(Copy + ".damaged1"));
        else if (copy == "kept")
            Assert.Contains(copyText, Directory.GetFiles(game.Saves.Path).Select(File.ReadAllText));
    }

    [LinuxFact]
    public void WhatACutWriteLeftBehindIsClearedAtTheNextStart()
    {
        string[] leftovers = [Main + ".tmp", Path.Combine(DeckFolder, "甲.csv.tmp")];
        // A pipe with the ending of a leftover must stay, because the clean-up is meant for
        // regular files.
        var pipe = Path.Combine(game.Saves.Path, "管道.tmp");
        game.Restart(() =>
        {
            foreach (var leftover in leftovers)
                File.WriteAllText(leftover, "{\"钻");
            Oddities.Make(Oddities.Pipe, pipe, "");
        });

        Assert.All(leftovers, leftover => Assert.False(File.Exists(leftover)));
        Assert.True(Oddities.IsOdd(pipe));
    }

    private void AssertLeftAlone(string file, string kind)
    {
        var guest = Guest;
        // Deck files belong in the guest's deck folder, the others directly in the save folder.
        var place = file.EndsWith(CSV.扩展名, StringComparison.Ordinal) ? Path.Combine(DeckFolder, file) : Path.Combine(game.Saves.Path, file);
        var target = Path.Combine(outside.Path, "外面.json");
        // Opening a pipe that nobody writes to blocks, so a game that waits on one shows up by
        // overrunning this limit.
        Oddities.Within(StartTime, () =>
        {
            game.Restart(() => Oddities.Make(kind, place, target));
            Dismiss();
            game.AsGuest();
            // The warning, the new setting and the two seconds make the game write its log and
            // save while the odd file is in place, not just read them.
            game.Stage.Warn("试验");
            game.Stage.Preferences.Set("试验", 1);
            game.Host.StepSeconds(2);
        });

        Assert.Equal(guest, game.数据.当前用户.unionid);
        Assert.False(game.Stage.Preferences.Has("外面"));
        Assert.Equal(["甲"], game.数据.卡组数据.玩家卡组.Keys);
        // The odd file may stay where it is or be set aside, but must not vanish.
        Assert.True(Oddities.IsOdd(place) || Oddities.IsOdd(place + ".damaged1"), "The file is gone.");
        Assert.Equal(Outside, File.ReadAllText(target));
        // Restricted to regular files, because reading the pipe here would block the test itself.
        var saved = Directory.GetFiles(game.Saves.Path, "*", SearchOption.AllDirectories).Where(SafeFiles.IsRegularFile).ToList();
        Assert.DoesNotContain(saved, path => File.ReadAllText(path).Contains("外面"));
        // A separate Preferences reads the value from disk, which proves that saving still worked.
        Assert.Equal(1, new Preferences(game.Saves.Path, new SafeFiles(), new Log()).GetInt("试验"));
        if (file != Engine.FaultLog.FileName)
            Assert.Contains(place, File.ReadAllText(FaultLog));
    }

    /// <summary>Closes the notice about damaged files, if one shows, and gives what it said.</summary>
    private string Dismiss()
    {
        // Gives a notice two frames to appear before deciding that there is none.
        game.Host.Step(2);
        if (!game.Host.CanPress("知道了"))
            return "";
        var said = game.界面.存档提示.正文.Text;
        game.Press("知道了");
        return said + "\n";
    }
}
