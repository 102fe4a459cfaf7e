/*
 * Builds the lobby screen and, in Summary, the room overview that RoomLayout uses as well. Summary
 * makes a new 房间概览 with blank labels on every call, so the lobby and the room hold separate ones.
 * In the lobby it stays hidden until its map name has text.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The lobby, and the summary of a room that it shares with the room screen.</summary>
public static class LobbyLayout
{
    public static 游戏大厅界面 Build(界面控制 registry)
    {
        var screen = new 游戏大厅界面(registry) { 概览 = Summary() };
        var picture = new Node().Sized(500, 600).Framing(new Image("界面/模式/自由"));
        var actions = Column(30,
            Text("自由模式", Heading.Sized(60)),
            Text("最多四人同屏轮流游玩，\n空出的座位可以交给电脑。", Paragraph.Sized(32).Aligned(Align.Top)).Sized(440, 130),
            new Button(Primary, screen.创建房间).Sized(400, 104).With(Text("创建房间", Body.Sized(42).Inked())),
            Button("加入房间", () => registry.创建房间界面.加入游戏()).Wide(400));
        return screen.AsScreen("背景/菜单",
            Header("游戏大厅", registry.返回开始界面),
            Row(50, picture, actions, screen.概览.ShownWhen(() => screen.概览.地图名.Text.Length > 0)).On(Night, 44).At(0, 50));
    }

    /// <summary>
    /// The rows come to 400 across: 250 + 150 for map name and mode, 120 + 280 for captions and
    /// values. Downwards, 225 + 54 + 330 and two gaps of 10 make 629 of the 630 given.
    /// </summary>
    public static 房间概览 Summary()
    {
        var lines = Paragraph.Sized(26) with { LineHeight = 1.75f };
        var summary = new 房间概览
        {
            地图 = new Image(),
            地图名 = Text("", Heading.Sized(38).Aligned(Align.Left)).Sized(250, 54),
            游戏模式 = Text("", Small.Sized(26).Aligned(Align.Right)).Sized(150, 54),
            房间信息 = Text("", lines.Aligned(Align.TopRight)).Sized(280, 330).Set(l => l.Format = text => text.Replace("魔力", "　魔力")),
        };
        // Captions and 房间信息 are two separate texts with the same size and line height, so a value
        // meets its caption by line position alone. The values must come as seven lines in this
        // order, and a caption added here needs its line there.
        var captions = Text("初始资源\n地图规模\n旁观权限\n中途加入\n决策时间\n时间限制\n获胜方式", lines.Coloured(Palette.Mist)).Sized(120, 330);
        return summary.Sized(400, 630).With(Column(10,
            new Node().Sized(400, 225).Framing(summary.地图),
            Row(0, summary.地图名, summary.游戏模式),
            Row(0, captions, summary.房间信息)));
    }
}
