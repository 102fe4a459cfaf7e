/*
 * Builds the deck chooser and ties its panels to 选择卡组界面, mostly through 选中卡组, which the edit,
 * rename and delete buttons and the card hint follow. Build hands the screen its containers and
 * two factories, Tile for a deck and DeckRowLayout.Build for a card row. A click on a tile calls
 * 选择 on that tile, while deletion first goes through a confirmation.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The deck chooser: the character on the left, the decks in the middle, and the chosen deck's cards on the right.</summary>
public static class DeckChoiceLayout
{
    private const float PanelHeight = 800;

    /// <summary>
    /// Shared by the grid's cells, the new-deck button and the deck tiles, so that they stay alike.
    /// Two tiles of 400, a gap of 20 and a padding of 10 on both sides make 840, the width of the
    /// scroll area in Build, so these numbers change together.
    /// </summary>
    private static readonly Vector2 TileSize = new(400, 128);

    public static 选择卡组界面 Build(界面控制 registry)
    {
        // Made before the screen because the screen's initializer uses it twice, as a child of
        // 卡组容器 and as 新建卡组. Its click therefore finds the screen through the registry when it
        // runs.
        var newDeck = new Button(ParchmentTile, () => registry.选择卡组界面.创建新卡组()) { Size = TileSize }
            .With(Row(14, Icon("加").Set(i => i.Tint = Palette.Ink), Text("新建卡组", Body.Sized(32).Inked())));
        var screen = new 选择卡组界面(registry)
        {
            形象 = Portrait(registry, 380, 430),
            角色名 = Text("", Heading).Sized(380, 58),
            角色介绍 = Text("", Paragraph.Sized(26).Aligned(Align.Top)).Sized(380, 140),
            卡组容器 = new Grid(2, TileSize) { Spacing = new Vector2(20), Padding = 10, Gravity = Align.TopLeft }.With(newDeck),
            卡牌容器 = Column(6),
            卡组显示预制件 = deck => Tile(registry.选择卡组界面, deck),
            卡牌显示预制件 = DeckRowLayout.Build,
            新建卡组 = newDeck,
        };
        // A function rather than a stored flag, so the buttons and the hint test the current
        // selection whenever they are refreshed.
        bool HasSelection() => screen.选中卡组 is not null;
        // The delete button on the screen just makes this visible; 删除 is handed over as the action
        // to confirm.
        var question = Confirmation("删除卡组", "删除后无法恢复，收藏中的卡牌不受影响。", "删除", screen.删除);

        var character = Column(12, screen.形象, screen.角色名, screen.角色介绍, Button("更换角色", screen.更换角色).Wide(300));
        var decks = Column(12,
            Text("", Heading.Sized(36)).Showing(() => $"我的卡组 {screen.已选卡组.Count}/{卡组数据.卡组上限}"),
            Scroll(screen.卡组容器).Sized(840, 596).With(Hint("还没有自己的卡组。\n不选卡组也能开局，届时会使用默认卡组。", () => screen.已选卡组.Count == 0)),
            Row(Button("编辑", screen.编辑卡组).EnabledWhen(HasSelection),
                Button("改名", () => screen.选中卡组?.改名()).EnabledWhen(HasSelection),
                Button("删除", () => question.Visible = true, Danger).EnabledWhen(HasSelection)));
        var cards = Column(12,
            Text("卡牌", Heading.Sized(36)),
            Scroll(screen.卡牌容器).Sized(418, 684).With(Hint("选中一个卡组，\n查看其中的卡牌。", () => !HasSelection())));
        return screen.AsScreen("背景/收藏",
            Header("角色与卡组", screen.关闭),
            Row(24, Panel(character), Panel(decks), Panel(cards)).At(Align.Top, 0, 134),
            Button("完成", screen.完成, Primary).Sized(360, 88).At(Align.BottomRight, -48, -30),
            question);
    }

    /// <summary>What keeps a deck from being read whole or played.</summary>
    private static string? Flaw(卡组 deck) => deck.损坏 is { } damage ? $"已损坏：{damage}" : deck.不可用原因 is { } reason ? $"不可使用：{reason}" : null;

    private static Line Panel(Line content) => content.On(Night, 24).Sized(0, PanelHeight);

    private static Label Hint(string text, Func<bool> when) => Text(text, Small.Sized(28) with { LineHeight = 1.6f }).ShownWhen(when);

    private static 卡组显示 Tile(选择卡组界面 screen, 卡组 deck)
    {
        var tile = new 卡组显示(screen, deck)
        {
            卡组名称 = Field("", 12, 282, 54, Input with { Padding = 10 }).At(Align.TopLeft, 106, 18),
            选中标记 = Shape(Selection with { Radius = 26 }).Fill(-3),
        };
        tile.卡组名称.EditingEnded += tile.改名结束;
        // The cover is the picture of the card with the highest 稀有度. MaxBy gives null for a deck
        // without cards, and ?. then leaves the picture null.
        var cover = new Image().Sized(92, 92).At(Align.Left, 14).Bind(i => i.Picture = deck.卡牌列表.MaxBy(card => card.稀有度)?.立绘);
        // Text and tint are set as a pair, so the warning colour leaves together with its message.
        // Flaw tests for damage first, so a deck that is damaged and also has a 不可用原因 shows the
        // damage.
        var count = Text("", Small.Coloured(Color.White).Aligned(Align.Left)).Sized(270, 30).At(Align.BottomLeft, 116, -16)
            .Bind(text => (text.Text, text.Tint) = Flaw(deck) is { } flaw ? (flaw, Palette.Bad) : ($"{deck.卡牌列表.Count}/{卡组.标准张数} 张", Palette.Mist));
        return tile.Sized(TileSize.X, TileSize.Y).With(new Button(NightTile, tile.选择).Fill().With(cover, tile.卡组名称, count, tile.选中标记));
    }
}
