/*
 * Builds the screen that ends a match: turning rays, a framed list with one row per place, a title
 * and a button back to the start. Build makes the rows through Place and gives them to 获胜界面 in
 * order of rank. The rows carry empty labels and pictures here, for the game objects to fill.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The win screen.</summary>
public static class RankingLayout
{
    private static readonly string[] Medals = ["冠军", "亚军", "季军"];

    public static 获胜界面 Build(游戏主控制 match)
    {
        // Indexed by rank, not by seat: row 0 is the winner's. There are as many rows as seat
        // colours.
        var rows = Enumerable.Range(0, 棋子.座位颜色.Count).Select(place => Place(match, place)).ToArray();
        var screen = new 获胜界面(match.界面控制) { 玩家排名 = rows };
        return screen.AsModal(
            new Image("界面/光芒").At(0, -330).Bind(rays => rays.Rotation = screen.Age * 12),
            Column(14, [.. rows]).On(GoldEdgedNight, new Insets(36, 56, 36, 36)).At(Align.Top, 0, 264).PopsUp(),
            Notice.Of(new Image("界面/桂冠").At(Align.Top, 0, 20).With(Text("对局结束", Heading.Sized(40).Outlined()).At(0, 66))),
            Button("返回", match.界面控制.返回开始界面, Primary).Sized(320, 84).At(Align.Bottom, 0, -44));
    }

    private static 玩家排名 Place(游戏主控制 match, int place)
    {
        var row = new 玩家排名(match)
        {
            头像 = new Image(),
            昵称 = Text("", Heading.Sized(40).Inked().Aligned(Align.Left)).Sized(330, 60).At(Align.Left, 256),
            资产 = Text("", Body.Sized(26).Inked().Aligned(Align.Left)).Sized(220, 108).At(Align.Left, 600),
            钻石 = Text("", Body.Sized(40).Inked()),
        };
        // The first three places have a medal; index 3 is past the array and gets the number 4, in
        // a box of the medal's size so that the columns line up.
        Node rank = place < Medals.Length ? Icon(Medals[place], 92) : Text($"{place + 1}", Heading.Sized(52).Coloured(Sepia)).Sized(92, 92);
        // Laid out from the left by hand: the name ends at 256 + 330 = 586, the assets run from
        // 600 to 820, and the diamonds start at 846. Widening one column means moving those after
        // it.
        return row.Sized(1020, 126).With(
            Shape(place == 0 ? Gold with { Radius = 22 } : Parchment).Fill(),
            rank.At(Align.Left, 22),
            Widgets.Portrait(new Image("地块/事件/背景"), row.头像, 104, Widgets.Frame(Ink)).At(Align.Left, 130),
            row.昵称,
            row.资产,
            Widgets.Amount("钻石", row.钻石, 56).At(Align.Left, 846));
    }
}
