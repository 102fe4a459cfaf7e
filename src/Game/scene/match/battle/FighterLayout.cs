using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>A fighter's figure and the effects around it, which are all read off the figure's clip and the monster's numbers.</summary>
internal static class FighterLayout
{
    private const float Chest = -210;
    private const float JoltSeconds = 0.3f;
    private const int Sparks = 7;

    private static readonly Color Hurt = Color.Hex(0xff7a66);
    private static readonly Color Healed = Color.Hex(0x9af08a);
    private static readonly Color Ward = Color.Hex(0x5fb0f5);
    private static readonly BoxStyle Bubble =
        new(Mana.WithAlpha(0.2f)) { FillBottom = Ward.WithAlpha(0.45f), Border = Ward, BorderWidth = 6, Oval = true };

    /// <summary>The side is -1 for the attacker and 1 for the defender.</summary>
    public static 战斗魔物 Build(游戏主控制 match, int side)
    {
        var figure = new Figure().Scaled(0.48f);
        var fighter = new 战斗魔物(match) { 战斗模型 = figure, 信息 = FighterPanelLayout.Build(match, side), Scale = new Vector2(-side, 1) };
        var shadow = Shape(new BoxStyle(Ink.WithAlpha(0.25f)) { Oval = true }).Sized(320, 60)
            .Bind(oval => (oval.Position, oval.Alpha) = (figure.Position, figure.Alpha));
        var shield = Shape(Bubble).Sized(540, 560).Bind(bubble =>
        {
            bubble.Visible = fighter.魔物 is { 额外生命值: > 0, 基础生命值: > 0 };
            bubble.Position = figure.Position + new Vector2(0, -230);
            bubble.Alpha = Ease.Linear(bubble.Age / 0.25f) * (0.75f + 0.2f * Widgets.Wave(bubble, 1.6f));
        });
        return fighter.At(side * 340, 220).With(shadow, shield, figure).Bind(_ => fighter.Tint = Color.White.Towards(Hurt, Jolt(fighter)));
    }

    /// <summary>What shows over both figures: the sparks of a blow, the hit points lost or gained, and a dodge.</summary>
    public static Node Effects(战斗魔物 fighter, int side) => new Node().With(Impact(fighter), HealthChange(fighter, side), Dodge(fighter, side));

    /// <summary>1 as the fighter is struck or falls, dying away to 0.</summary>
    public static float Jolt(战斗魔物 fighter) =>
        fighter.战斗模型 is { ClipName: 魔物动画.受击 or 魔物动画.死亡 } figure ? 1 - Ease.Linear(figure.TrackTime / figure.TrackSpeed / JoltSeconds) : 0;

    private static Node Impact(战斗魔物 fighter)
    {
        var rays = new Image("界面/光芒").Sized(440, 440);
        var sparks = Enumerable.Range(0, Sparks).Select(index => Icon("星", 44 + index % 3 * 14)).ToArray();
        return new Node().With([rays, .. sparks]).Bind(impact =>
        {
            var jolt = Jolt(fighter);
            impact.Alpha = Math.Min(2 * jolt, 1);
            impact.CanvasPosition = fighter.战斗模型.CanvasPosition + new Vector2(70 * fighter.Scale.X, Chest);
            rays.Rotation = 20 * jolt;
            for (var i = 0; i < Sparks; i++)
            {
                var (sin, cos) = MathF.SinCos(0.4f + i * MathF.Tau / Sparks);
                sparks[i].Position = new Vector2(cos, sin) * (50 + (150 + i % 2 * 60) * Ease.Out(1 - jolt));
                sparks[i].Rotation = 160 * jolt + 40 * i;
            }
        });
    }

    private static Label HealthChange(战斗魔物 fighter, int side)
    {
        (魔物? Monster, int Health, int Shield, bool Struck) seen = default;
        return Text("", Body.Sized(96).Outlined()).Hidden().Bind(number =>
        {
            var now = (Monster: fighter.魔物, Health: fighter.魔物?.生命值 ?? 0, Shield: fighter.魔物?.额外生命值 ?? 0, Struck: Jolt(fighter) > 0);
            var change = now.Health - seen.Health;
            // A shield that runs out without a blow is no wound.
            var lapsed = change < 0 && change == now.Shield - seen.Shield && !now.Struck;
            var shruggedOff = now.Struck && !seen.Struck && now.Health > 0;
            if (now.Monster == seen.Monster && (change == 0 ? shruggedOff : !lapsed))
            {
                number.Text = $"{change:+0;-0;无伤}";
                number.Tint = change < 0 ? Hurt : change > 0 ? Healed : Mana;
                // Showing it afresh restarts its age.
                number.Visible = false;
                number.Visible = true;
            }
            seen = now;
            number.Visible &= number.Age < 1.1f;
            number.Alpha = 1 - Ease.In((number.Age - 0.6f) / 0.5f);
            number.Position = new Vector2(side * 600, -40 - 110 * Ease.Out(number.Age / 0.6f));
        });
    }

    /// <summary>Only a dodge takes a figure behind its home.</summary>
    private static Label Dodge(战斗魔物 fighter, int side) => Text("闪避", Heading.Sized(72).Outlined()).Bind(word =>
    {
        word.Visible = fighter.战斗模型.Position.X < -8;
        word.Position = new Vector2(side * 560, -200 - 60 * Ease.Out(word.Age / 0.4f));
    });
}
