using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The battle screen. The attacker has the left; everything of the defender's is its mirror image.</summary>
internal static class BattleLayout
{
    private const int Attacker = -1;
    private const int Defender = 1;

    public static 战斗界面 Build(游戏主控制 控制)
    {
        var (attacker, defender) = (Fighter(控制, Attacker), Fighter(控制, Defender));
        var battle = new 战斗控制(控制) { 攻方 = attacker, 守方 = defender, 备战界面 = PreparationLayout.Build(控制) };
        var screen = new 战斗界面(控制)
        {
            背景 = new Image().Fill().Touchable(),
            背景图 = 阵营 => 控制.Stage.Resources.GetPicture("战斗/背景/" + 阵营),
            阵营徽记 = 阵营 => 控制.Stage.Resources.GetPicture("战斗/徽记/" + 阵营),
            攻方克制 = Counter(Attacker),
            守方克制 = Counter(Defender),
            克制关系 = [Arrow("战斗/克制", 1), Arrow("战斗/互克", 1), Arrow("战斗/克制", -1)],
            Covers = true,
        };
        var round = Text("", Heading.Sized(36)).Showing(
            () => Math.Min(battle.回合数, 战斗控制.回合上限), count => count == 0 ? "备战" : $"第 {count} / {战斗控制.回合上限} 回合");

        return screen.AsLayer(
        [
            screen.背景,
            new Node().With(attacker, defender),
            HealthChange(attacker, Attacker),
            HealthChange(defender, Defender),
            screen.攻方克制,
            screen.守方克制,
            .. screen.克制关系,
            Row(round).On(GoldEdgedNight with { Radius = 40 }, new Insets(32, 12)).At(Align.Bottom, 0, -100),
            attacker.信息,
            defender.信息,
            FiredCards(attacker, Attacker),
            FiredCards(defender, Defender),
            battle,
            battle.备战界面,
        ]);
    }

    private static 战斗魔物 Fighter(游戏主控制 控制, int side)
    {
        var figure = new Figure().Scaled(0.48f);
        var shadow = Shape(new BoxStyle(Ink.WithAlpha(0.25f)) { Oval = true }).Sized(320, 60).Bind(oval => (oval.Position, oval.Alpha) = (figure.Position, figure.Alpha));
        var fighter = new 战斗魔物(控制) { 战斗模型 = figure, 信息 = FighterPanelLayout.Build(控制, side), Scale = new Vector2(-side, 1) };
        var ready = Text("已准备", Heading.Sized(34).Outlined()).At(0, 54).Set(text => text.Scale = fighter.Scale)
            .Bind(text => text.Visible = fighter.准备 && 控制.战斗控制.回合数 == 0);
        return fighter.At(side * 340, 220).With(shadow, figure, ready);
    }

    /// <summary>The hit points just lost or gained, floating up from the fighter.</summary>
    private static Label HealthChange(战斗魔物 fighter, int side)
    {
        (魔物? Monster, int Health) seen = default;
        return Text("", Body.Sized(84).Outlined()).Hidden().Bind(number =>
        {
            var now = (Monster: fighter.魔物, Health: fighter.魔物?.生命值 ?? 0);
            if (now.Monster == seen.Monster && now.Health != seen.Health)
            {
                number.Text = $"{now.Health - seen.Health:+0;-0}";
                number.Tint = now.Health < seen.Health ? Color.Hex(0xff7a66) : Color.Hex(0x9af08a);
                // Showing it afresh restarts its age.
                number.Visible = false;
                number.Visible = true;
            }
            seen = now;
            number.Visible &= number.Age < 1.1f;
            number.Alpha = 1 - Ease.In((number.Age - 0.6f) / 0.5f);
            number.Position = new Vector2(side * 470, -130 - 90 * Ease.Out(number.Age / 0.6f));
        });
    }

    private static 克制显示 Counter(int side)
    {
        var counter = new 克制显示
        {
            阵营 = new Image().Sized(104, 104),
            种族 = Text("", Body.Sized(26)),
            阵营克制 = Shape(Gold with { BorderWidth = 3, ShadowDrop = 0 }).Sized(76, 34).At(0, 44).With(Text("克制", Body.Sized(22).Inked())),
            种族克制 = Text("克制", Body.Sized(22).Coloured(GoldTop)),
        };
        return counter.At(Align.Top, side * 142, 76).With(counter.阵营, counter.阵营克制, Row(6, counter.种族, counter.种族克制).On(NightPill, new Insets(18, 6)).At(0, 92));
    }

    private static Image Arrow(string picture, float direction) =>
        new Image(picture) { Scale = new Vector2(direction, 1) }.Sized(160, 80).At(Align.Top, 0, 36).Hidden();

    private static Line FiredCards(战斗魔物 fighter, int side) =>
        Row(14, [.. fighter.信息.战斗卡列表.Select((place, index) => new Node().Sized(147, 210).With(
            Shape(Well with { Border = Mist.WithAlpha(0.5f), BorderWidth = 3 }).Fill(),
            Text($"第{index + 1}回合", Small),
            place.Scaled(0.7f)))]).At(Align.Bottom, side * 460, -24);
}
