using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>One cell: a stone on the road, and beside it the plot with its building, flag, garrison and toll.</summary>
internal static class CellLayout
{
    private const int MostStars = 4;
    private const float OverTheRoof = 150;

    /// <summary>How far from the middle of the plot a plate beside it stands, beyond half its width.</summary>
    private const float Aside = 120;

    private static readonly BoxStyle Stone = new(Color.Hex(0xf7f0e0))
    {
        Oval = true,
        Border = Ink,
        BorderWidth = 4,
        Shadow = Color.Hex(0x8d7f86),
        ShadowDrop = 9,
    };

    private static readonly BoxStyle Disc = new(Color.White) { Oval = true };
    private static readonly BoxStyle Halo = new(GoldTop.WithAlpha(0.35f)) { Oval = true, Border = Color.White, BorderWidth = 6 };
    private static readonly BoxStyle[] Plates = [.. Seats.Select(seat => new BoxStyle(Ink, 20) { Border = seat, BorderWidth = 4 })];

    /// <summary>The toll plate goes in a layer of its own over the pieces, so that a piece that stands below the plot hides no toll.</summary>
    public static 地图格 Build(游戏主控制 match, int id, Vector2 stone, Vector2 plotOffset, Node plates, BoardLabels labels)
    {
        var cell = new 地图格(match, id)
        {
            地盘 = new Figure { Position = plotOffset },
            旗帜 = new Figure("棋盘/旗帜") { Position = plotOffset + new Vector2(-80, 4) }.Scaled(0.8f).Hidden(),
            魔物 = new Figure { Position = plotOffset + new Vector2(60, 16), Pivot = Align.Bottom }.Sized(700, 850).Scaled(0.125f).Touchable(触摸标签.魔物).Hidden(),
            过路费显示 = Text("0", Body.Sized(26)),
            Position = stone,
            Compact = true,
        }.Sized(520, 520);

        var colour = Shape(Disc).Sized(80, 36);
        var halo = Shape(Halo).Sized(250, 124).At(plotOffset.X, plotOffset.Y + 8);
        var (start, rest) = (Landmark("棋盘/起点", plotOffset), Landmark("棋盘/休息点", plotOffset));
        var stars = Enumerable.Range(0, MostStars).Select(_ => Icon("星", 22)).ToArray();
        var (front, above) = (stone + plotOffset + new Vector2(0, 46), stone + plotOffset - new Vector2(0, OverTheRoof));
        var plate = Row(4, Icon("金币", 26), cell.过路费显示, Row(-7, [.. stars])).At(front.X, front.Y);
        plate.Padding = new Insets(12, 2);
        plates.Add(plate);

        return cell.With(
            new Box(Stone).Sized(126, 62).Touchable(触摸标签.道路).With(colour),
            halo, start, rest, cell.旗帜, cell.地盘,
            new Node().Sized(210, 200).At(plotOffset.X, plotOffset.Y - 40).Touchable(触摸标签.地盘),
            cell.魔物).Bind(_ =>
        {
            (start.Visible, rest.Visible) = (cell.类型 == 格子类型.起点, cell.类型 == 格子类型.休息点);
            colour.Tint = start.Visible ? GoldBottom : rest.Visible ? Color.Hex(0x5cc8f5) : Faction(cell.类型 == 格子类型.地盘 ? cell.阵营 : "").Main;
            plate.Style = cell.所属玩家 is { } owner ? Plates[owner.座位号] : null;
            plate.Visible = plate.Style is not null;
            // A piece on the stone stands where the plate would be, in front of the plot: the plate then goes over the roof. One that
            // would run into a name or another plate, or under a panel, goes to the other of these, or beside the plot.
            var (usual, other) = match.行动列表.Exists(piece => piece.当前位置 == cell) ? (above, front) : (front, above);
            var beside = new Vector2(plate.Width / 2 + Aside, -Aside / 2);
            var (right, left, step) = (stone + plotOffset + beside, stone + plotOffset + beside with { X = -beside.X }, new Vector2(0, Aside));
            labels.PlacePlate(cell, plate, [usual, other, right, left, right - step, left - step, right + step, left + step]);
            for (var i = 0; i < MostStars; i++)
                stars[i].Visible = i < cell.地盘等级;
            // The halo marks the cells that a choice may fall on, and the cell that an open panel asks about.
            var panels = match.选项控制;
            halo.Visible = (panels.选择界面 is { Visible: true } picker && picker.可选(cell)) || panels.已启用选项.Exists(panel => panel is 占领选项 or 升级选项 or 攻击选项 or 召唤选项 or 改阵营选项 && panel.Visible && panel.地盘 == cell);
            halo.Alpha = 0.75f + 0.25f * Widgets.Wave(halo, 1.2f);
        });
    }

    private static Image Landmark(string picture, Vector2 plot) => new(picture) { Position = plot, Pivot = new Vector2(0.5f, 200 / 260f) };
}
