/*
 * Builds the room screen and connects its fields and buttons to 房间界面. There is one seat per colour
 * in Palette.Seats, and a seat is a 玩家等候 with two faces in the same place, the player's panel and
 * the vacancy, whose buttons call that seat's own methods. Text that depends on a seat's state,
 * such as its deck or whether a computer plays it, is read through functions, so it follows later
 * changes.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The room: its summary on the left, the seats, and the chat and the start button below them.</summary>
public static class RoomLayout
{
    /// <summary>
    /// The row in Build is sized for four seats and three gaps of 20: 4 × 328 + 60 = 1372. A
    /// further colour in Palette.Seats adds a seat, so that width must then grow too. Inside a seat
    /// 32 is kept free, which leaves 296, just what its bottom buttons take: 152 + 64 + 64 and two
    /// gaps of 8.
    /// </summary>
    private const float SeatWidth = 328;

    private static readonly BoxStyle Vacancy =
        new(Palette.NightBottom.WithAlpha(0.92f), Night.Radius) { Border = Palette.Mist.WithAlpha(0.4f), BorderWidth = 4 };

    public static 房间界面 Build(界面控制 registry)
    {
        var said = Paragraph.Sized(26);
        // The same node serves as the screen's 消息 and as the content of 消息视图. The view's height is
        // four lines measured with the style said, so text and measure must keep sharing it.
        var log = Text("", said).Sized(860, 0);
        var screen = new 房间界面(registry)
        {
            概览 = LobbyLayout.Summary(),
            房间号 = Text("", Body.Sized(28)),
            玩家等候列表 = [.. Palette.Seats.Select((_, i) => Seat(registry, i))],
            备注 = NameField(320, 12),
            消息 = log,
            消息视图 = Scroll(log).Sized(880, LinesTall(said, 4)),
            消息输入框 = Field("说点什么…", 60, 730, 60),
        };
        screen.备注.EditingEnded += screen.改名结束;
        // Submitting the field and pressing 发送 run the same method.
        screen.消息输入框.Submitted += screen.发送消息;

        var settings = Column(18,
            screen.概览,
            Row(8, screen.备注, IconButton("编辑", "修改备注", screen.修改备注, 56)).On(Well, 8),
            Button("更改设置", screen.更改设置).Wide(400));
        var chat = Column(12,
            screen.消息视图,
            Row(12, screen.消息输入框, Button("发送", screen.发送消息).Sized(138, 60)));
        return screen.AsScreen("背景/房间",
            Header("房间", screen.退出),
            Row(screen.房间号).On(NightPill, new Insets(32, 14)).At(Align.TopRight, -36, 34),
            settings.On(Night, 26).Sized(452, 910).At(Align.TopLeft, 36, 134),
            Row(20, [.. screen.玩家等候列表]).Sized(4 * SeatWidth + 60, 620).Gravitating(Align.Left).At(Align.TopRight, -36, 134),
            chat.On(Night, 24).Sized(936, 264).At(Align.BottomLeft, 512, -36),
            new Button(Primary, screen.开始游戏).Sized(400, 132).At(Align.BottomRight, -42, -102).With(Text("开始游戏", Body.Sized(52).Inked())));
    }

    private static 玩家等候 Seat(界面控制 registry, int index)
    {
        var seat = new 玩家等候(registry)
        {
            形象 = Portrait(registry, SeatWidth - 32, 380),
            昵称 = NameField(SeatWidth - 32, 12),
            玩家面板 = new Box(Night with { Border = Palette.Seats[index] }).Fill(),
            空位 = new Box(Vacancy).Fill(),
        };
        seat.昵称.EditingEnded += seat.改名结束;

        // The pill takes the seat's colour. FillBottom is set to null because the with expression
        // would otherwise carry over NightPill's value.
        var kind = Row(Text("", Body.Sized(22)).Showing(() => seat.人机 ? "电脑" : "玩家"))
            .On(NightPill with { Fill = Palette.Seats[index], FillBottom = null, BorderWidth = 3 }, new Insets(16, 4));
        seat.玩家面板.With(Column(8,
            seat.形象.With(kind.At(Align.TopLeft, 12, 12)),
            seat.昵称,
            Text("", Small).Sized(SeatWidth - 32, 44).Showing(() => seat.卡组 is { } deck ? "卡组：" + deck.卡组名 : "尚未选择卡组"),
            Row(8,
                Button("备战", seat.备战).Sized(152, 64).Bind(DimForComputer),
                IconButton("编辑", "改名", seat.改名, 64).Bind(DimForComputer),
                IconButton("关闭", "移除", seat.删除角色, 64, Danger))).At(Align.Top, 0, 16));
        // Both buttons call 添加玩家 on this seat and differ in the 人机 argument alone.
        seat.空位.With(Column(24,
            Icon("玩家", 120).Set(i => i.Alpha = 0.35f),
            Text("空位", Small.Sized(32)),
            Button("添加玩家", () => seat.添加玩家(人机: false)).Wide(250),
            Button("添加电脑", () => seat.添加玩家(人机: true)).Wide(250)));
        return seat.Sized(SeatWidth, 620).With(seat.玩家面板, seat.空位);

        // Changes nothing but the alpha, and puts it back to 1 once the seat is no longer a
        // computer's, so a seat can change hands without being rebuilt.
        void DimForComputer(Button button) => button.Alpha = seat.人机 ? 0.4f : 1;
    }
}
