/*
 * Builds one blank card row for a deck list, its parts inside a single button that fills it;
 * DeckChoiceLayout passes Build to its screen as the factory for such rows.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>One row of a deck list, 400 by 56.</summary>
public static class DeckRowLayout
{
    public const float Height = 56;

    public static 已选卡牌 Build()
    {
        var text = Body.Sized(26).Outlined();
        // 数量文本 adds the × through Format, so whoever sets it gives the bare count: "2" reads ×2.
        var row = new 已选卡牌
        {
            按钮 = new Button(Bare with { Swell = 0.01f }).Fill(),
            背景图 = new Image().Fill(),
            魔力消耗 = Text("", text.Sized(22)).At(0, 5),
            卡牌名称 = Text("", text.Aligned(Align.Left)).Sized(250, 50).At(Align.Left, 70),
            数量文本 = Text("", text.Coloured(Palette.GoldTop)).At(Align.Right, -16).Set(l => l.Format = count => "×" + count),
            选中标志 = Shape(Selection with { Radius = 12, BorderWidth = 4 }).Fill().Hidden(),
        };
        row.按钮.With(row.背景图, Icon("魔力", 50).At(Align.Left, 14).With(row.魔力消耗), row.卡牌名称, row.数量文本, row.选中标志);
        return row.Sized(400, Height).Set(r => r.Compact = true).With(row.按钮);
    }
}
