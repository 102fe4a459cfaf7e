/*
 * Builds the shop's node tree around one 兑换界面, which holds the state and carries out the actions.
 * Build makes that object first, because Counter, Offers and OpeningLayout.Dress read its fields
 * or hand its methods to buttons. Values that change, such as the packs in stock or whether an
 * offer can be paid for, are read through callbacks, so the tree is built once and keeps up by
 * itself. AsScreen hands the result back hidden.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The shop: a pack on the counter, between the offers for shards and those for diamonds.</summary>
public static class ShopLayout
{
    // Every card that is drawn gets a tile, so the packs of one opening are kept below a thousand.
    private const int CountDigits = 3;

    public static 兑换界面 Build(界面控制 registry)
    {
        // The scroll view and the tile factory share this grid. The factory takes the number of
        // tiles already in it as the next tile's index, so a tile has to be added before another
        // is made, or both would be dealt at the same moment.
        var cards = OpeningLayout.Cards();
        var screen = new 兑换界面(registry)
        {
            钻石数量 = Amount(),
            碎片数量 = Amount(),
            卡包数量 = Amount(),
            获得卡牌界面 = new 获得卡牌界面(registry),
            卡牌容器 = cards,
            滑动视图 = Scroll(cards),
            自定义 = Field("包数", CountDigits, 120, 64).Set(field => field.Text = "10"),
            图鉴预制件 = kind => OpeningLayout.Tile(kind, cards.Children.Count),
        };
        screen.自定义.Submitted += screen.多抽;

        return screen.AsScreen("背景/商店",
            Header("商店", screen.关闭),
            Row(16, Balance("钻石", screen.钻石数量), Balance("碎片", screen.碎片数量), Balance("小卡包", screen.卡包数量)).At(Align.TopRight, -36, 30),
            Counter(screen),
            Offers(screen, 获得物品界面.碎片, "分解多余的卡牌可获得碎片").At(Align.TopLeft, 60, 170),
            Offers(screen, 获得物品界面.钻石, "完成对局可按名次获得钻石").At(Align.TopRight, -60, 170),
            Button("分解多余卡牌", screen.分解).Wide(360).At(Align.BottomLeft, 130, -70),
            Button("兑换皮肤", screen.兑换皮肤).Wide(360).At(Align.BottomRight, -130, -70),
            OpeningLayout.Dress(screen));
    }

    private static Label Amount() => Text("", Body.Sized(32)).Sized(130, 48);

    private static Line Balance(string icon, Label amount) => Row(6, Icon(icon, 48), amount).On(NightPill, new Insets(22, 12));

    private static Node Counter(兑换界面 screen)
    {
        // The bob takes about 3.9 seconds and the tilt about 5.7, so the two drift apart and the
        // motion does not look like a short loop.
        var pack = new Image("界面/卡包")
            .Bind(p => (p.Position, p.Rotation) = (new Vector2(0, 10 * MathF.Sin(p.Age * 1.6f)), 2 * MathF.Sin(p.Age * 1.1f)));
        var stock = Row(Text("", Body.Sized(34).Inked()).Showing(() => $"×{screen.卡包}"))
            .On(ParchmentPill, new Insets(24, 6)).At(Align.BottomRight, 40, -30);
        var odds = 兑换界面.概率表.Reverse().Select(odds => Text($"{odds.稀有度}星 {odds.概率}%", Small.Coloured(TileLayout.RarityColour(odds.稀有度))));
        return new Node().Fill().With(
            OpeningLayout.Rays(800).At(0, -120).Bind(rays => rays.Alpha = screen.卡包 > 0 ? 0.9f : 0.25f),
            new Button(Bare, screen.单抽).Named("卡包").Sized(300, 420).At(0, -120).With(pack, stock),
            Row(24, [Text($"每包{兑换界面.每包张数}张", Small), .. odds]).On(NightPill, new Insets(32, 12)).At(0, 170),
            Button("打开一包", screen.单抽, Primary).Sized(420, 96).At(0, 290),
            Row(10, screen.自定义, Text("包"), Button("批量打开", screen.多抽).Sized(220, 64)).On(Night, new Insets(16, 14)).At(0, 424));
    }

    private static Line Offers(兑换界面 screen, string currency, string note)
    {
        // Index comes before Where, so an offer keeps its place in the full list, counted from 1,
        // whichever column shows it. Filtering first would restart the numbers in each column and
        // send 兑换卡包 the wrong offer.
        var offers = 卡包报价.全部.Index().Where(offer => offer.Item.货币 == currency).Select(offer => Offer(screen, offer.Item, offer.Index + 1));
        return Column(14, [Row(10, Icon(currency, 52), Text(currency + "兑换", Heading)), .. offers, Text(note, Small)])
            .On(Night, new Insets(30, 24)).Sized(500, 0);
    }

    private static Button Offer(兑换界面 screen, 卡包报价 offer, int number)
    {
        // One picture for each of the first two packs, then one more for every full five: 1 pack
        // shows 1, 5 show 3, 10 show 4.
        var fanned = Math.Min(offer.包数, 2) + offer.包数 / 5;
        // Places are centred on zero: three pictures stand at -1, 0 and 1, turned by -12, 0 and
        // 12, with the outer ones 3 lower.
        var packs = Enumerable.Range(0, fanned).Select(i => i - (fanned - 1) / 2f)
            .Select(place => new Image("界面/卡包") { Rotation = place * 12 }.Sized(60, 84).At(place * 18, Math.Abs(place) * 3));
        var price = Text($"{offer.价格}").Sized(62, 40).Bind(text => text.Tint = screen.买得起(offer) ? Color.White : Color.Hex(0xff9a8c));
        return new Button(ParchmentTile, () => screen.兑换卡包(number)).Named($"{offer.价格}{offer.货币}").Sized(440, 128).With(
            new Node().At(Align.Left, 84).With([.. packs]),
            Text($"{offer.包数}包", Body.Sized(38).Inked()).At(Align.Left, 164),
            Row(2, Icon(offer.货币, 40), price).On(NightPill, new Insets(18, 10)).At(Align.Right, -20));
    }
}
