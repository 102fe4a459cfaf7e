/*
 * Lays out the card preparation as three columns: instructions with the countdown and ready
 * button, one card slot per round, and the opponent's cards. Build gives the live nodes to a 备战界面
 * and binds the rest to its state, while Spread is bound to the opponent's row and places whatever
 * children that row holds.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The card preparation, between the fighters' panels above and the hand below.</summary>
internal static class PreparationLayout
{
    private const float SideWidth = 340;
    private const float EnemyWidth = 380;
    private const float EnemyScale = 0.58f;

    private static readonly BoxStyle Slot = Well with { Border = GoldTop.WithAlpha(0.7f), BorderWidth = 3 };

    public static 备战界面 Build(游戏主控制 match)
    {
        // The slot count follows 战斗控制.回合上限, so the slots and their round headings stay in step
        // with the number of rounds.
        var panel = new 备战界面(match)
        {
            敌方手牌 = new Node().Scaled(EnemyScale).Bind(Spread),
            备战卡槽 = [.. Enumerable.Range(0, 战斗控制.回合上限).Select(_ => new Node().Fill().Touchable(触摸标签.战斗卡槽))],
            倒计时 = Text("", Body.Sized(38).Inked()),
        };
        // The name only ever shrinks to fit: 425 wide gives a scale of 340 / 425 = 0.8, and the
        // inner Max avoids dividing by zero while it has no width.
        var side = Column(18,
            Text("", Heading).Showing(() => panel.我方 == match.战斗控制.攻方, attacking => attacking ? "进攻方备战" : "防守方备战"),
            Widgets.Decider(() => panel.玩家).Bind(name => name.Scale = new Vector2(Math.Min(1, SideWidth / Math.Max(name.Width, 1)))),
            Text("把手牌里的战斗卡拖进卡槽，\n它会在对应的回合发动。\n卡槽也可以空着。", Paragraph.Sized(24).Coloured(Mist).Aligned(Align.Top)),
            Row(14, Shape(Gold).Sized(76, 76).With(panel.倒计时), Button("准备", panel.准备, Primary))).Sized(SideWidth, 0);
        var slots = Row(16, [.. panel.备战卡槽.Select((slot, index) => Column(8,
            Text($"第{index + 1}回合", Heading.Sized(30)),
            Shape(Slot).Sized(226, 316).With(Icon("加", 56).At(0, -24).Set(plus => plus.Alpha = 0.4f), Text("拖入战斗卡", Small).At(0, 36), slot)))]);
        var none = Text("对手没有战斗卡", Small).Bind(text => text.Visible = panel.敌方手牌.Children.Count == 0);
        // Takes the opposite of none's visibility, so the hint shows only when there is a card to
        // enlarge.
        var hint = Text("按住卡牌可以放大", Small.Sized(20)).At(0, 132).Bind(text => text.Visible = !none.Visible);
        var enemy = Column(8,
            Text("对手的战斗卡", Heading.Sized(30).Coloured(Color.White)),
            Shape(Well).Sized(EnemyWidth + 20, 316).With(none, hint, panel.敌方手牌));

        return panel.AsLayer(Row(28, side, slots, enemy).On(GoldEdgedNight, new Insets(32, 26)).At(0, -66).PopsUp());
    }

    /// <summary>Lays the opponent's cards side by side. While one is held up they stay put, though it has changed places with them.</summary>
    private static void Spread(Node row)
    {
        // Positions follow child order, so laying out while a card is held would move the cards
        // about under the pointer.
        if (row.Stage.Pointer.Pressed?.Parent == row)
            return;
        var count = row.Children.Count;
        // The row is scaled down, so its room in its own units is 380 / 0.58, about 655. Cards
        // stand 10 apart while they fit; beyond that the step shrinks and they overlap, the whole
        // row still spanning 655. The Max keeps a single card from dividing by zero.
        var step = Math.Min(CardLayout.HandSize.X + 10, (EnemyWidth / EnemyScale - CardLayout.HandSize.X) / Math.Max(count - 1, 1));
        // Centres the row on its origin: three cards get -1, 0 and 1 steps, four get -1.5 to 1.5.
        for (var i = 0; i < count; i++)
            row.Children[i].Position = new Vector2((i - (count - 1) / 2f) * step, -20);
    }
}
