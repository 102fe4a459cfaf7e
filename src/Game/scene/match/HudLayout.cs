/*
 * Builds the displays round the board: one panel per seat down the left edge, the clock at the top
 * and the sheet that shows information on request. Build, Clock and Sheet each create the game
 * object that owns the data, hand it the labels and images it fills, and lay those same nodes out.
 * What changes later is followed by Binds and by Showing. The sheet alone moves about: its Bind
 * sizes it to its text and then asks Clearance for a place that covers neither the acting piece's
 * surroundings nor an open panel.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>What stands round the edge of the board: the seats' displays, the clock and the information sheet.</summary>
internal static class HudLayout
{
    private const float SeatWidth = 364;
    private const float SeatHeight = 160;
    private const float Margin = 18;

    /// <summary>The right edge of the seats' displays.</summary>
    public const float SeatsRight = Margin + SeatWidth;

    /// <summary>
    /// Takes the seat's place in the column from 座位号: seat 0 has its top at 18, seat 1 at 18 + 170
    /// = 188. The result starts hidden. The note of the status icons hangs 10 to the right of the
    /// panel, outside its bounds.
    /// </summary>
    public static 玩家资源显示 Build(棋子 piece)
    {
        var hud = new 玩家资源显示(piece)
        {
            昵称 = Text("", Body.Sized(28).Aligned(Align.Left)).Sized(228, 38).At(Align.TopLeft, 124, 8),
            金钱 = Text("", Body.Sized(28).Coloured(GoldTop).Aligned(Align.Left)).Sized(98, 36),
            魔力 = Text("", Body.Sized(28).Coloured(Mana).Aligned(Align.Left)).Sized(56, 36),
            资产 = Text("", Small),
            角色立绘 = new Image(),
            角色背景 = new Image(),
            状态容器 = Widgets.StatusRow(SeatWidth - 28, Align.Left).At(Align.BottomLeft, 14, -8),
        };
        var panel = new Box(Night).Fill().Touchable(触摸标签.玩家数据).Bind(box => box.Style = piece.行动中 ? GoldEdgedNight : Night);
        return hud.Sized(SeatWidth, SeatHeight).At(Align.TopLeft, Margin, Margin + piece.座位号 * (SeatHeight + 10)).Hidden().With(
            panel,
            Widgets.Portrait(hud.角色背景, hud.角色立绘, 98, Widgets.Frame(Seats[piece.座位号])).At(Align.TopLeft, 14, 12),
            hud.昵称,
            Row(2, Widgets.Amount("金币", hud.金钱, 30), Widgets.Amount("魔力", hud.魔力, 30)).At(Align.TopLeft, 122, 44),
            Row(8, Text("资产", Small), hud.资产).At(Align.TopLeft, 124, 80),
            hud.状态容器,
            hud.状态容器.说明框.At(Align.TopLeft, SeatWidth + 10, 0));
    }

    /// <summary>
    /// Clearance works with centres measured from the canvas centre, so each place adds half the
    /// size to the wanted edge and takes Canvas.Centre off. The first keeps the left edge at 382 +
    /// 18 = 400 and the top at 104, however tall the sheet grows.
    /// </summary>
    private static readonly Func<Vector2, Vector2>[] SheetPlaces =
    [
        size => new Vector2(SeatsRight + Margin + size.X / 2, 104 + size.Y / 2) - Canvas.Centre,
        size => new Vector2(Canvas.Width - Margin - size.X / 2, 104 + size.Y / 2) - Canvas.Centre,
    ];

    public static 时间控制 Clock(游戏主控制 match)
    {
        var clock = new 时间控制(match)
        {
            游戏时间_Text = Text("", Body.Sized(38)).Sized(150, 60).At(-42, 0),
            决策时间_Text = Text("", Body.Sized(42).Inked()),
        };
        var round = Text("", Body.Sized(24)).Showing(() => clock.当前回合, count => $"第 {count} 轮");
        var goal = Text("", Body.Sized(24).Coloured(GoldTop)).Showing(() => match.游戏房间.获胜方式.文本, text => "目标：" + text);
        // The dial reddens while a limited decision has more than 0 and at most 3 left; at 0 it is
        // white again.
        var dial = Shape(Gold with { ShadowDrop = 0 }).Sized(92, 92).At(96, 0).With(clock.决策时间_Text)
            .Bind(disc => disc.Tint = clock is { 决策限时: true, 当前决策时间: > 0 and <= 3 } ? Color.Hex(0xff8f80) : Color.White);
        clock.IgnoresTouches = true;
        return clock.At(Align.Top, 0, 58).With(
            Shape(NightPill).Sized(270, 78), clock.游戏时间_Text, dial,
            Row(round).On(NightPill, new Insets(24, 10)).At(Align.Right, -150),
            Row(goal).On(NightPill, new Insets(24, 10)).At(Align.Left, 156));
    }

    public static 信息板 Sheet(界面控制 registry)
    {
        var text = Text("", Paragraph.Inked() with { Size = 23, LineHeight = 1.28f }).Sized(322, 0);
        // The order matters: separators at line ends go before the rest become "、", and colons are
        // widened before Filled looks for them. "状态:甲*2|乙|\n技能:\n" becomes "状态：甲×2、乙\n技能：无".
        text.Format = sheet => Filled(sheet.Replace(':', '：').Replace("|\n", "\n").TrimEnd('|', '\n').Replace('|', '、').Replace('*', '×'));
        var sheet = new 信息板(registry) { 信息 = text, 滑动视图 = new ScrollView(text, ScrollBar with { Fill = Sepia }).Fill(new Insets(24, 20, 14, 20)) };
        var keep = new List<Rect>();
        return sheet.Sized(380, 600).Hidden()
            .With(new Box(Parchment).Fill(), sheet.滑动视图, IconButton("关闭", "关闭信息", sheet.关闭, 56).At(Align.TopRight, 14, -10))
            .Bind(_ =>
            {
                // Set before Place, which reads the size. A text 300 high gives 342; from 558 up
                // the sheet stays at 600 and the text scrolls.
                sheet.Height = Math.Clamp(text.Height + 42, 120, 600);
                Clearance.Place(sheet, registry.游戏主控制, SheetPlaces, keep, OpenPanels);
            });

        // Beside the seats, or else at the right edge below the tools.
        static void OpenPanels(游戏主控制 match, List<Rect> into)
        {
            foreach (var panel in match.选项控制.已启用选项)
            {
                if (!panel.IsShown)
                    continue;
                for (var i = 0; i < panel.Children.Count; i++)
                {
                    // Parts as wide as the canvas are left out, since they would overlap both
                    // places and leave the sheet no choice.
                    if (panel.Children[i] is { } part && part.Width < Canvas.Width)
                        into.Add(part.CanvasBounds);
                }
            }
        }

        // An empty list reads as none.
        static string Filled(string lines) => lines.Replace("：\n", "：无\n") + (lines.EndsWith('：') ? "无" : "");
    }
}
