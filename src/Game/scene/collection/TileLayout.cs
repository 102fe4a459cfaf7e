using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>A card of the collection: in the catalogue, held up large, or fresh from a pack.</summary>
public static class TileLayout
{
    public static readonly Vector2 CatalogueSize = new(210, 340);
    public static readonly Vector2 DrawnSize = new(296, 396);

    private const float DetailScale = 2.7f;
    private const float DrawnScale = 1.2f;
    private const float TurnSeconds = 0.3f;

    private static readonly BoxStyle Badge = Edged(Color.Hex(0xff8a70), Palette.Bad, 999) with { BorderWidth = 3, ShadowDrop = 0 };
    private static readonly ButtonStyle AddLook =
        Pressable(Edged(Color.Hex(0x7bd98a), Color.Hex(0x35995a), 999) with { BorderWidth = 3, ShadowDrop = 0 });

    /// <summary>The colour of the quality mark on a card's frame.</summary>
    public static Color RarityColour(int rarity) => Color.Hex(rarity switch
    {
        2 => 0x7fe08f,
        3 => 0x6cc4ff,
        4 => 0xdc9bff,
        5 => 0xffd257,
        _ => 0xdcdae6,
    });

    /// <summary>The card over the copies left and a button that adds one. It dims when none is left.</summary>
    public static 卡牌图鉴 Catalogue(string kind)
    {
        var (tile, card) = Tile(kind);
        var add = new Button(AddLook, Add).Sized(116, 38).At(Align.BottomRight, -6)
            .With(Row(4, Icon("加", 22), Text("添加", Body.Sized(22).Outlined())));
        tile.卡面.Bind(face => face.Tint = tile.数量 > 0 ? Color.White : Color.Grey(0.55f));
        card.At(Align.Top).Touchable().Bind(_ => card.Position = new Vector2(0, tile.Stage.Pointer.Hovered == card ? -4 : 0));
        return tile.Sized(CatalogueSize.X, CatalogueSize.Y)
            .With(card, tile.卡牌数量.Sized(76, 38).At(Align.BottomLeft, 8), add.EnabledWhen(() => tile.数量 > 0));

        void Add()
        {
            tile.选择卡牌();
            tile.编辑卡组界面?.添加();
        }
    }

    /// <summary>The card large over the whole screen. It holds back for a moment, so that a click does not make it flash.</summary>
    public static 卡牌图鉴 Detail(string kind)
    {
        var (tile, card) = Tile(kind, withNotes: true);
        tile.禁用 = tile.IgnoresTouches = true;
        return tile.AsModal(card.Scaled(DetailScale).At(kind == 卡牌种类.魔物卡 ? -230 : 0, 0))
            .Bind(_ => tile.Alpha = Ease.Out((tile.Age - 0.16f) / 0.12f));
    }

    /// <summary>A card that is dealt face down and turns over, both so many seconds after it was drawn. A rare one shines.</summary>
    public static 卡牌图鉴 Drawn(string kind, float dealtAt, float turnsAt)
    {
        var (tile, card) = Tile(kind);
        var back = new Image("卡牌/卡背") { Size = card.Size };
        var shine = new Image("界面/光芒").Sized(560, 560);
        var halo = Shape(new BoxStyle(Color.White.WithAlpha(0.45f), 24) { Border = Color.White, BorderWidth = 4 }).Sized(226, 316);
        var turning = new Node().With(halo, back, card).Bind(node =>
        {
            var turn = Ease.InOut((tile.Age - turnsAt) / TurnSeconds) * 2 - 1;
            var dealt = Ease.Out((tile.Age - dealtAt) / 0.25f);
            (card.Visible, back.Visible, node.Alpha) = (turn >= 0, turn < 0, dealt);
            node.Scale = new Vector2(Math.Max(Math.Abs(turn), 0.02f), 1) * DrawnScale;
            node.Position = new Vector2(0, 60 * (1 - dealt) - 14 * (1 - turn * turn));

            var glow = RarityColour(tile.卡牌.稀有度);
            halo.Visible = shine.Visible = tile.卡牌.稀有度 >= 3;
            halo.Tint = glow.WithAlpha(0.8f + 0.2f * MathF.Sin(tile.Age * 4));
            (shine.Tint, shine.Rotation) = (glow.WithAlpha(Ease.Out(turn)), tile.Age * 18);
        });

        // The rays are narrowed so as not to fall on the cards beside this one.
        var narrowed = new Node { Scale = new Vector2(0.68f, 1) }.With(shine);
        return tile.Sized(DrawnSize.X, DrawnSize.Y).Set(t => t.Compact = true).With(narrowed, turning);
    }

    private static (卡牌图鉴 Tile, Node Card) Tile(string kind, bool withNotes = false)
    {
        var face = CardLayout.Face(withNotes);
        var parts = new 图鉴部件(
            face.Scaled(CardLayout.HandSize.X / face.Width),
            Shape(Selection).Fill(-5).Hidden(),
            Shape(Badge).Sized(64, 30).At(Align.Top, 0, -6).With(Text("New", Body.Sized(20))).Hidden(),
            Text("", Body.Sized(26).Coloured(Palette.GoldTop)));
        卡牌图鉴 tile = kind switch
        {
            卡牌种类.魔物卡 => new 魔物卡图鉴(parts),
            卡牌种类.道具卡 => new 道具卡图鉴(parts),
            _ => new 战斗卡图鉴(parts),
        };
        return (tile, new Node { Size = CardLayout.HandSize }.With(face, parts.选中, parts.新));
    }
}
