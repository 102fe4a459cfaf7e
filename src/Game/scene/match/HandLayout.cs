/*
 * Builds one seat's hand: a hidden panel at the bottom edge, the row for its cards, and the 玩家牌库管理
 * that is given both and returned. Build wires the nodes once. After that the Bind on the panel
 * fits the width, the place and the row's scale to the number of cards, and smaller Binds decide
 * when the handle and the hint show.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>A seat's hand panel, which rises from the bottom edge and widens with the hand.</summary>
internal static class HandLayout
{
    private const float Gap = 12;
    private const float Padding = 24;

    /// <summary>The die has the corner to the right of this.</summary>
    private const float RightLimit = 1600;

    private const float Widest = RightLimit - 18;

    private static readonly BoxStyle Tray = Night with { Radius = 34, ShadowDrop = 0 };

    public static 玩家牌库管理 Build(棋子 piece)
    {
        var row = Row(Gap).At(Align.Top, 0, 36);
        var panel = new 手牌面板(piece.游戏主控制.界面控制).Sized(Widest, 玩家牌库管理.收起高度).At(Align.Bottom).Touchable().Hidden();
        // 按钮上 puts the hand away and 按钮下 opens it. Both sit in the same handle, so one of them is
        // meant to show at a time.
        var hand = new 玩家牌库管理(piece)
        {
            面板 = panel,
            容器 = row,
            牌库数量 = Text("", Body.Sized(26).Inked()),
            按钮上 = IconButton("下", "收起手牌", () => piece.牌库.收回(), 60),
            按钮下 = IconButton("上", "展开手牌", () => piece.牌库.打开(), 60),
        };

        // A computer seat's cards stay hidden.
        var handle = new Node().Sized(60, 60).At(Align.TopRight, -30, -34).With(hand.按钮上, hand.按钮下).Bind(node => node.Visible = piece.本地真人);
        var pile = Row(6, Icon("牌库", 28).Set(icon => icon.Tint = Sepia), hand.牌库数量).On(ParchmentPill, new Insets(18, 6)).At(Align.TopLeft, 26, -24);
        var hint = Row(Text("前进之前，可以把道具卡拖到棋盘上使用", Small.Sized(22))).On(NightPill with { BorderWidth = 3 }, new Insets(20, 5)).At(Align.Top, 44, -18)
            .Bind(pill => pill.Visible = hand.按钮上.Visible && piece.游戏主控制.选项控制.前进选项.Visible && hand.手牌.Exists(card => card is 道具卡手牌));
        panel.With(Shape(Tray).Fill(new Insets(0, 0, 0, -40)), hand.Fill().With(row), pile, hint, handle).Bind(_ =>
        {
            // n cards take n widths and n - 1 gaps, so one gap comes off. Fewer than 3 cards count
            // as 3, which keeps an empty hand's tray from collapsing.
            var cards = Math.Max(hand.手牌.Count, 3) * (CardLayout.HandSize.X + Gap) - Gap;
            panel.Width = Math.Min(cards + 2 * Padding, Widest);
            // Centred until the right edge would pass RightLimit, then moved left just enough to
            // end there.
            panel.Position = new Vector2(Math.Min(0, RightLimit - Canvas.Centre.X - panel.Width / 2), 0);
            // Stays at 1 until Widest caps the panel; cards 2000 wide then shrink by 1534 / 2000,
            // about 0.77.
            row.Scale = new Vector2((panel.Width - 2 * Padding) / cards);
        });
        return hand;
    }
}
