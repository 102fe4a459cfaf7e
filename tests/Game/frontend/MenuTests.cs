/*
 * Presses its way through the menu, the tutorial, the lobby and the room options, and compares the
 * labels with the room's own data. Options are cycled with buttons that wrap around at both ends.
 * The last test plays on a game of its own, which hides the shared field, because its tables
 * differ from case to case.
 */
namespace SixRealms.Tests;

/// <summary>The main menu, the lobby and the options of a room.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly TestGame game = new TestGame().AsGuest();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOnlineRequestFailsAfterThreeSeconds()
    {
        var failed = game.数据.语言包.Get(语言包.网络连接, "连接失败");
        game.Host.Press("连接服务器");

        // Three seconds are 180 frames at sixty a second; up to two fewer are accepted.
        Assert.InRange(game.Host.StepUntil(() => game.Toasts.Contains(failed)), 178, 180);
        Assert.Equal((true, false), (game.Host.CanPress("连接服务器"), game.Host.CanPress("断开连接")));
    }

    [Fact]
    public void TheTutorialShowsOnceAndTheLobbyAlwaysLeadsBack()
    {
        game.Press("剧情模式", "自由模式", "上一页", "下一页", "下一页", "上一页");
        Assert.Equal((true, false), (game.Host.Shows("打出卡牌"), game.Host.Shows("争夺地盘")));

        game.Press("关闭", "加入房间", "创建房间", "返回", "返回", "自由模式");

        // One toast comes from 剧情模式 and one from 加入房间. The second visit to the lobby opens without
        // the tutorial, so 创建房间 can be pressed straight away.
        Assert.Equal(["敬请期待", "敬请期待"], game.Toasts);
        Assert.True(game.Host.CanPress("创建房间"));
    }

    [Fact]
    public void OptionsCycleAndAnOpenRoomTakesThemOnlyWhenConfirmed()
    {
        var (maps, screen, room) = (game.数据.房间配置.游戏地图, game.界面.创建房间界面, game.界面.房间界面);
        game.Press("自由模式", "关闭", "创建房间");
        Assert.Same(game.数据.地图数据库.GetSprite(maps[0]), screen.地图预览.Picture);

        // Going back from the first map wraps to the last.
        game.Press("上一项游戏地图", "创建");
        Assert.Equal(maps[^1], room.游戏房间.游戏地图);

        // Both changes are cancelled. Reopening and confirming must then change nothing, which
        // shows that cancelled choices are not kept for the next visit.
        game.Press("更改设置", "下一项游戏地图", "下一项初始金钱", "取消", "更改设置", "确认修改");
        Assert.Equal(maps[^1], room.概览.地图名.Text);
        Assert.Same(room.概览.地图.Picture, screen.地图预览.Picture);

        game.Press("更改设置", "下一项游戏地图", "下一项游戏模式", "确认修改");
        Assert.Equal((maps[0], "快速模式"), (room.概览.地图名.Text, room.概览.游戏模式.Text));

        // A new room starts with the options confirmed in the previous one.
        game.Press("返回").IntoRoom();
        Assert.Equal("快速模式", room.游戏房间.游戏模式);
    }

    // The snow map's small board has 12 territories as built; a few cases give it fewer.
    [Theory]
    [InlineData("星霜雪境", "小型地图", 0, "", "占领10块地盘")]
    [InlineData("翠风原野", "小型地图", 0, "", "占领10块地盘")]
    [InlineData("星霜雪境", "小型地图", 10, "", "占领10块地盘")]
    [InlineData("星霜雪境", "小型地图", 9, "占领10块地盘", "资产达到5000")]
    public void EveryTargetIsOfferedSaveOneThatTheMapCanNeverReach(string map, string scale, int territories, string skipped, string kept)
    {
        // The board has 24 cells: one start, the territories, and events for the rest. With 9
        // territories that is 1 + 9 + 14, and a goal of 10 is out of reach.
        Dictionary<string, string?>? tables = territories == 0 ? null : new()
        {
            ["地图数据/星霜雪境/小型地图"] = MatchTables.Board(string.Join(' ', ["起点", .. Enumerable.Repeat(阵营名.秘法, territories), .. Enumerable.Repeat(格子类型.事件, 23 - territories)])),
        };
        using var game = new TestGame(tables).AsGuest();
        var (labels, targets) = (game.界面.创建房间界面.选项文本, game.数据.房间配置.获胜方式.Keys);
        // The territory goal is selected before the map, so changing the map has to replace it
        // when the board is too small.
        game.Press("自由模式", "关闭", "创建房间", "上一项获胜方式", "上一项获胜方式");
        Assert.Equal("占领10块地盘", labels[3].Text);
        CycleTo(game, "游戏地图", labels[1], map);
        CycleTo(game, "地图规模", labels[2], scale);
        Assert.Equal(kept, labels[3].Text);

        // Both directions make a full round and share one set, so an unreachable target must be
        // skipped both ways.
        HashSet<string> seen = [];
        foreach (var step in (string[])["下一项获胜方式", "上一项获胜方式"])
        {
            foreach (var _ in targets)
                seen.Add(game.Press(step).界面.创建房间界面.选项文本[3].Text);
        }
        Assert.Equal(skipped, string.Join(' ', targets.Where(target => !seen.Contains(target))));
    }

    /// <summary>
    /// Presses nothing if the choice already shows, and stops after ten presses if it never does.
    /// </summary>
    private static void CycleTo(TestGame game, string option, Label label, string choice)
    {
        for (var i = 0; i < 10 && label.Text != choice; i++)
            game.Press("下一项" + option);
    }
}
