/*
 * Builds the status panel that each side of a battle has at the top of the screen. Build hands the
 * controls it makes to a 魔物战斗信息 and then places those same instances in the node tree, so whatever
 * is written to its members shows on screen. Note reads the status row back from a built panel and
 * places its note separately, so it needs the same side that Build was given.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>One side's panel at the top of the battle screen.</summary>
internal static class FighterPanelLayout
{
    private const float BarWidth = 520;
    private const float BarHeight = 36;
    /// <summary>
    /// The portrait starts at 18 and is given 122, so the text and bar begin 16 beyond it; the bar
    /// then ends at 156 + 520 = 676 of the panel's 700.
    /// </summary>
    private const float Left = 156;

    /// <summary>The side is -1 for the attacker and 1 for the defender.</summary>
    public static 魔物战斗信息 Build(游戏主控制 match, int side)
    {
        // 基础血量 and 额外血量 start with no width, pinned to the right end and the bottom left of 总血量,
        // so neither covers anything until it is given a width.
        var panel = new 魔物战斗信息(match)
        {
            总血量 = Shape(new BoxStyle(Color.Hex(0x8fe07a), 4) { FillBottom = Color.Hex(0x3fa35a) })
                .Sized(BarWidth, BarHeight).At(Align.TopLeft, Left, 106),
            基础血量 = Shape(new BoxStyle(Color.Hex(0x3a2038), 4)).Sized(0, BarHeight).At(Align.Right),
            额外血量 = Shape(new BoxStyle(Color.Hex(0xc8ecff), 4) { FillBottom = Color.Hex(0x6fb4e8) }).Sized(0, BarHeight / 2).At(Align.BottomLeft),
            玩家头像 = new Image(),
            玩家背景 = new Image(),
            魔物信息 = Text("", Heading.Sized(38).Aligned(Align.Left)).Sized(270, 52).At(Align.TopLeft, Left, 50),
            魔物攻击 = Text("", Digits),
            魔物防御 = Text("", Digits),
            血量信息 = Text("", Body.Sized(26).Outlined()),
            玩家名字 = Text("", Body.Sized(26).Aligned(Align.Left)).Sized(270, 36).At(Align.TopLeft, Left, 14),
            玩家魔力 = Text("", Body.Sized(26).Coloured(Mana)),
            玩家金币 = Text("", Body.Sized(26).Coloured(GoldTop)),
            状态容器 = Widgets.StatusRow(BarWidth, Align.Left, newestSkillFirst: false).At(Align.TopLeft, Left, 152),
            战斗卡列表 = [.. Enumerable.Range(0, 战斗控制.回合上限).Select(_ => new Node())],
        };
        var role = Row(Text(side < 0 ? "进攻方" : "防守方", Body.Sized(24)))
            .On(NightPill with { Fill = side < 0 ? Bad : Seats[1], FillBottom = null, BorderWidth = 3 }, new Insets(22, 4));

        // The offset turns with the side: -1 gives 18 in from the left edge, 1 gives 18 in from
        // the right. The right panel's left edge is thus at Canvas.Width - 718, a number that Note
        // repeats, so a new width or margin must be changed there too.
        return panel.Sized(700, 206).At(side < 0 ? Align.TopLeft : Align.TopRight, -18 * side, 18).With(
            new Box(Night).Fill(),
            Widgets.Portrait(panel.玩家背景, panel.玩家头像, 122, Widgets.Frame(GoldTop)).At(Align.TopLeft, 18, 18),
            role.At(Align.TopLeft, 21, 150),
            panel.玩家名字,
            Row(16, Widgets.Amount("金币", panel.玩家金币, 28), Widgets.Amount("魔力", panel.玩家魔力, 28)).At(Align.TopRight, -26, 16),
            panel.魔物信息,
            Row(22, Widgets.Amount("攻击", panel.魔物攻击, 42), Widgets.Amount("防御", panel.魔物防御, 42)).At(Align.TopRight, -26, 56),
            panel.总血量.With(
                panel.基础血量, panel.额外血量, Shape(new BoxStyle(Color.Clear, 9) { Border = Ink, BorderWidth = 4 }).Fill(-3), panel.血量信息),
            panel.状态容器);
    }

    /// <summary>The note of a pressed status icon. It is no part of the panel, so that it can lie over the preparation.</summary>
    public static Node Note(魔物战斗信息 panel, int side) => panel.状态容器.说明框.At(Align.TopLeft, Left + (side < 0 ? 18 : Canvas.Width - 718), 230);
}
