/*
 * Builds the battle screen for two fighters, each made by FighterLayout with a side of -1 or 1.
 * 战斗控制 holds the fighters, the round and the preparation, and 战斗界面 gets the backdrop, the counter
 * badges and the picture lookups. Build stacks it all from back to front. The rest hangs on the
 * round number: 0 means preparation, with the ready marks in view, and from 1 on the fired cards
 * take over. Ending works the result out afresh from the round and the fighters' deaths, so the
 * pill and the banner cannot disagree.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The battle screen. The attacker has the left; everything of the defender's is its mirror image.</summary>
internal static class BattleLayout
{
    private const int Attacker = -1;
    /// <summary>
    /// Multiplied into horizontal offsets, so one formula serves both sides: side * 592 puts the
    /// attacker's mark at -592 and the defender's at 592. Another value would break the mirroring.
    /// </summary>
    private const int Defender = 1;
    /// <summary>
    /// The backdrop takes the larger of the two jolts, not their sum, so two blows at once don't
    /// add up. A jolt of 0.5 moves it by at most 6 either way.
    /// </summary>
    private const float Shake = 12;

    public static 战斗界面 Build(游戏主控制 match)
    {
        // Built before the screen, because the backdrop's Bind reads their jolts and the layers
        // below take their panels and cards.
        var (attacker, defender) = (FighterLayout.Build(match, Attacker), FighterLayout.Build(match, Defender));
        var battle = new 战斗控制(match) { 攻方 = attacker, 守方 = defender, 备战界面 = PreparationLayout.Build(match) };
        var screen = new 战斗界面(match)
        {
            背景 = Backdrop(attacker, defender),
            背景图 = faction => match.Stage.Resources.GetPicture("战斗/背景/" + faction),
            阵营徽记 = faction => match.Stage.Resources.GetPicture("战斗/徽记/" + faction),
            攻方克制 = Counter(Attacker),
            守方克制 = Counter(Defender),
            克制关系 = [Arrow("战斗/克制", 1), Arrow("战斗/互克", 1), Arrow("战斗/克制", -1)],
            Covers = true,
        };

        // The information panels lie below the preparation, but their notes come last, so that
        // nothing in this screen covers an open note.
        return screen.AsLayer(
        [
            screen.背景,
            new Node().With(attacker, defender),
            FighterLayout.Effects(attacker, Attacker),
            FighterLayout.Effects(defender, Defender),
            Notice.Of([screen.攻方克制, screen.守方克制, .. screen.克制关系]),
            Notice.Of(Progress(battle)),
            Outcome(battle),
            attacker.信息,
            defender.信息,
            Ready(battle, attacker, Attacker),
            Ready(battle, defender, Defender),
            FiredCards(battle, attacker, Attacker),
            FiredCards(battle, defender, Defender),
            battle,
            battle.备战界面,
            FighterPanelLayout.Note(attacker.信息, Attacker),
            FighterPanelLayout.Note(defender.信息, Defender),
        ]);
    }

    /// <summary>The round, and the outcome as soon as it is plain. It swells whenever it changes.</summary>
    private static Line Progress(战斗控制 battle)
    {
        // The cases are tried in order: round 0 is always the preparation, then an ending wins
        // over the round count. Ending runs here and twice more for the banner, so 死亡检测 is asked
        // again and again and has to remain a plain question that changes nothing.
        var words = Text("", Heading.Sized(36)).Showing(
            () => (battle.回合数, Ending(battle)),
            state => state switch
            {
                (0, _) => "备战",
                (_, { Length: > 0 } ending) => ending,
                _ => $"第 {state.回合数} / {战斗控制.回合上限} 回合",
            });
        // Kept by the Bind below for as long as the pill lives. It compares the words, not the
        // state, so a round that advances after the outcome is known does not make the pill swell
        // again. On a change the scale starts from 1.5 and eases to 1 over 0.4 of the pill's Age.
        var (shown, since) = ("", 0f);
        return Row(words).On(GoldEdgedNight with { Radius = 40 }, new Insets(32, 12)).At(0, 410).Bind(pill =>
        {
            if (words.Text != shown)
                (shown, since) = (words.Text, pill.Age);
            pill.Scale = new Vector2(1.5f - 0.5f * Ease.Overshoot((pill.Age - since) / 0.4f));
        });
    }

    /// <summary>Once the outcome is plain, it stands large over the fighters until the battle closes, swelling in under a burst of light.</summary>
    private static Node Outcome(战斗控制 battle)
    {
        var words = Text("", Heading.Sized(120).Coloured(GoldTop).Outlined()).Showing(() => Ending(battle), ending => ending);
        var banner = new Node().Hidden().With(OpeningLayout.Rays(560).Set(rays => rays.Alpha = 0.8f), new Notice().With(words))
            .Bind(node => node.Scale = new Vector2(0.6f + 0.4f * Ease.Overshoot(Math.Min(1, node.Age / 0.45f))));
        // The outer node holds the place while the banner comes and goes. Ending is empty in round
        // 0, so the banner is gone again when the next preparation starts.
        return new Node().At(0, -250).With(banner).Bind(_ => banner.Visible = Ending(battle).Length > 0);
    }

    /// <summary>How the battle has ended, as soon as that is plain; empty while it goes on.</summary>
    private static string Ending(战斗控制 battle) =>
        (battle.回合数, battle.攻方.魔物?.死亡检测(), battle.守方.魔物?.死亡检测()) switch
        {
            (0, _, _) => "",
            ( > 战斗控制.回合上限, _, _) or (_, true, false) => "防守成功",
            (_, true, _) => "同归于尽",
            (_, _, true) => "攻打成功",
            _ => "",
        };

    /// <summary>The backdrop reaches past the canvas by as much as a blow shakes it.</summary>
    private static Image Backdrop(战斗魔物 attacker, 战斗魔物 defender) => new Image { Fit = ImageFit.Stretch }
        .Sized(Canvas.Width + 2 * Shake, Canvas.Height).Touchable()
        .Bind(image => image.At(Shake * Math.Max(FighterLayout.Jolt(attacker), FighterLayout.Jolt(defender)) * Widgets.Wave(image, 0.09f), 0));

    /// <summary>
    /// Needs both the fighter's 准备 and round 0, so a flag still set during the fight shows no mark.
    /// </summary>
    private static Line Ready(战斗控制 battle, 战斗魔物 fighter, int side) =>
        Row(6, Icon("勾", 26), Text("已准备", Body.Sized(24)))
            .On(NightPill with { Fill = Good.Towards(Ink, 0.25f), FillBottom = null, BorderWidth = 3 }, new Insets(18, 4))
            .At(side * 592, -310).Bind(mark => mark.Visible = fighter.准备 && battle.回合数 == 0).PopsUp();

    private static 克制显示 Counter(int side)
    {
        // The badges for faction and race are separate nodes, so that either can be shown without
        // the other. Their visibility is not decided here.
        var counter = new 克制显示
        {
            阵营 = new Image().Sized(104, 104),
            种族 = Text("", Body.Sized(26)),
            阵营克制 = Shape(Gold with { BorderWidth = 3, ShadowDrop = 0 }).Sized(76, 34).At(0, 44).With(Text("克制", Body.Sized(22).Inked())),
            种族克制 = Text("克制", Body.Sized(22).Coloured(GoldTop)),
        };
        var race = Row(6, counter.种族, counter.种族克制).On(NightPill, new Insets(18, 6)).At(0, 92);
        return counter.At(Align.Top, side * 142, 76).With(counter.阵营, counter.阵营克制, race);
    }

    /// <summary>
    /// A direction of -1 mirrors the picture, so one drawing serves for an arrow either way. All
    /// three arrows share this spot and start hidden; shown together they would cover each other.
    /// </summary>
    private static Image Arrow(string picture, float direction) =>
        new Image(picture) { Scale = new Vector2(direction, 1) }.Sized(160, 80).At(Align.Top, 0, 36).Hidden();

    /// <summary>Out of sight during the preparation, where they would pass for the slots.</summary>
    private static Line FiredCards(战斗控制 battle, 战斗魔物 fighter, int side) =>
        Row(14, [.. fighter.信息.战斗卡列表.Select((place, index) => new Node().Sized(147, 210).With(
            Shape(Well with { Border = Mist.WithAlpha(0.5f), BorderWidth = 3 }).Fill(),
            Shape(Selection with { BorderWidth = 4 }).Fill(-5).Bind(ring => ring.Visible = battle.回合数 == index + 1),
            Text($"第{index + 1}回合", Small),
            place.Scaled(0.7f)))]).At(Align.Bottom, side * 460, -24).Bind(row => row.Visible = battle.回合数 > 0);
}
