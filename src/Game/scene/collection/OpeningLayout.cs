using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>Opening packs: the pack shakes and bursts, and its cards turn over one after another.</summary>
public static class OpeningLayout
{
    private const float BurstAt = 0.55f;
    // Room over each row for the badge that stands up from its cards, so that no badge of a row out of view peeks into it.
    private const float BadgeRoom = 24;
    private const float EdgeRoom = 30;
    private static readonly float ViewHeight = EdgeRoom + 2 * TileLayout.DrawnSize.Y + BadgeRoom;
    private const float SideRoom = 150;

    private static readonly BoxStyle Backdrop = new(Color.Hex(0x1a1230)) { FillBottom = Color.Hex(0x3a2a63) };

    /// <summary>A row for each pack. A single row stands in the middle of the view.</summary>
    /// <summary>Two rows fill the view; scrolled to the end, the view shows the last two whole, with their badges.</summary>
    public static Grid Cards() => new Grid(兑换界面.每包张数, TileLayout.DrawnSize) { Spacing = new Vector2(0, BadgeRoom) }.Bind(grid => grid.Padding =
        grid.Children.Count > 兑换界面.每包张数
            ? new Insets(SideRoom, EdgeRoom, SideRoom, EdgeRoom - BadgeRoom + 2)
            : new Insets(SideRoom, (ViewHeight - TileLayout.DrawnSize.Y) / 2));

    /// <summary>Only the two rows in view take turns; the cards below are face up by the time they are scrolled to.</summary>
    public static 卡牌图鉴 Tile(string kind, int index)
    {
        var turn = Math.Min(index, 2 * 兑换界面.每包张数);
        return TileLayout.Drawn(kind, dealtAt: BurstAt + 0.04f * turn, turnsAt: BurstAt + 0.4f + 0.18f * turn);
    }

    // Counted at every layout, so without a query that allocates.
    private static int NewCards(IReadOnlyList<Node> cards)
    {
        var count = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i] is 卡牌图鉴 { 新.Visible: true })
                count++;
        }
        return count;
    }

    public static Image Rays(float size) => new Image("界面/光芒").Sized(size, size).Bind(rays => rays.Rotation = rays.Age * 8);

    public static 获得卡牌界面 Dress(兑换界面 shop)
    {
        var cards = shop.卡牌容器.Children;

        // The tiles are made anew at each opening, so their age is the time since it began.
        float Time() => cards.Count > 0 ? cards[0].Age : float.MaxValue;
        float Burst() => Ease.Out((Time() - BurstAt) / 0.3f);

        var pack = new Image("界面/卡包").Bind(image =>
        {
            var strain = Ease.In(Time() / BurstAt);
            image.Alpha = 1 - Burst();
            image.Rotation = Time() < BurstAt ? 7 * strain * MathF.Sin(Time() * 55) : 0;
            image.Scale = new Vector2(1 + 0.2f * strain + 0.5f * Burst());
        });
        var flash = Shape(new BoxStyle(Palette.ParchmentTop)).Fill().Bind(box => box.Alpha = Time() < BurstAt ? 0 : 0.5f * (1 - Burst()));
        var summary = Text("", Small.Sized(28)).Showing(() => (cards.Count, NewCards(cards)), counts => counts.Count == 0
            ? "没有打开任何卡包"
            : $"共{counts.Count}张 · 新卡{counts.Item2}张");

        return shop.获得卡牌界面.Set(panel => panel.Covers = true).AsLayer(
            new Box(Backdrop).Fill(),
            Rays(1000).Bind(rays => rays.Alpha = cards.Count == 0 ? 0 : 1 - 0.65f * Burst()),
            shop.滑动视图.Sized(兑换界面.每包张数 * TileLayout.DrawnSize.X + 2 * SideRoom, ViewHeight).At(0, -6),
            pack,
            flash,
            Text("获得卡牌", Heading.Sized(60).Outlined()).At(Align.Top, 0, 26),
            summary.At(Align.BottomLeft, 90, -54),
            Row(8, Icon("小卡包"), Text("", Small.Sized(28)).Showing(() => $"剩余{shop.卡包}包")).At(Align.BottomRight, -90, -50),
            Row(32, Button("再开一次", shop.重复).Wide(280), Button("收下", shop.获得卡牌界面.关闭, Primary).Wide(280)).At(Align.Bottom, 0, -34));
    }
}
