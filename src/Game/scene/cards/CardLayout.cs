using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The one layout of a card's face: 840×1200, drawn at the size of a card in a hand and scaled up by four.</summary>
public static class CardLayout
{
    public static readonly Vector2 HandSize = new(210, 300);

    private const float Enlargement = 4;
    private const float NoteWidth = 170;
    private const float FlipSeconds = 0.12f;
    private const float LargestOnScreen = 680;

    /// <summary>With notes, the face has room on its right for a monster's description and skills; see <see cref="卡面.显示技能说明"/>.</summary>
    public static 卡面 Face(bool withNotes = false)
    {
        var notes = withNotes ? Enumerable.Range(0, 3).Select(_ => Note()).ToArray() : [];
        var face = new 卡面
        {
            背景图 = new Image { Fit = ImageFit.Stretch }.Sized(190, 160).At(0, -61),
            立绘 = new Image().Sized(156, 156).At(0, -62),
            动画 = new Figure("卡牌/卡框").Scaled(1 / Enlargement),
            名称 = Text("", Heading.Sized(23)).Sized(170, 34).At(0, 29),
            魔力消耗 = Text("", Digits.Sized(27)).At(-80, -118),
            描述 = Text("", Body.Inked() with { Size = 20, SmallestSize = 15, Wraps = true, LineHeight = 1.12f }).Sized(182, 90).At(0, 93),
            种族 = Text("", Body.Sized(19)).At(57, -4),
            技能 = Text("", Body.Inked() with { Size = 20, SmallestSize = 14 }).Sized(184, 42).At(0, 69),
            攻击 = Text("", Digits.Sized(26)).At(-65, 118),
            防御 = Text("", Digits.Sized(26)).At(0, 117),
            血量 = Text("", Digits.Sized(26)).At(65, 116),
            状态显示 = notes,
        }.Sized(HandSize.X * Enlargement, HandSize.Y * Enlargement);

        // A monster's parchment holds its skills, in a line, and its numbers; its description stands with the notes.
        face.技能.Format = names => names.Length == 0 ? face.描述.Text : string.Join('·', names.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        face.描述.Bind(text => text.Visible = face.卡牌?.魔物 is null);
        face.技能.Bind(text => text.Visible = face.卡牌?.魔物 is not null);
        var front = new Node().Sized(HandSize.X, HandSize.Y).Scaled(Enlargement)
            .With(face.背景图, face.立绘, face.动画, face.名称, face.魔力消耗, face.描述, face.种族, face.技能, face.攻击, face.防御, face.血量)
            .With(KindTag(face, 卡牌种类.道具卡, Color.Hex(0x22808a)), KindTag(face, 卡牌种类.战斗卡, Color.Hex(0xa82f45)));
        if (withNotes)
            front.Add(Notes(face, notes));
        return face.With(front);
    }

    /// <summary>The face of a <see cref="手牌"/>: it is dealt face down, and stays on the screen however it is held.</summary>
    public static 卡面 HandFace()
    {
        var face = Face(withNotes: true);
        var front = face.Children[0];
        var back = face.Add(new Image("卡牌/卡背").Sized(face.Width, face.Height));
        return face.Bind(_ =>
        {
            var turn = Ease.Linear(face.动画.TrackTime / FlipSeconds) * 2 - 1;
            (front.Visible, back.Visible) = (turn >= 0, turn < 0);
            face.Tint = IsBesideThePoint(face) ? Color.Grey(0.55f) : Color.White;
            Hold(face);
            face.Scale = face.Scale with { X = face.Scale.X * Math.Max(Math.Abs(turn), 0.02f) };
        });
    }

    /// <summary>Stands where a monster's race does.</summary>
    private static Box KindTag(卡面 face, string kind, Color colour) =>
        Shape(new BoxStyle(colour, 13) { Border = Ink, BorderWidth = 2.5f }).Sized(64, 26).At(61, -4)
            .With(Text(kind.TrimEnd('卡'), Body.Sized(19))).Bind(tag => tag.Visible = face.卡牌?.卡牌类型 == kind);

    /// <summary>While a panel asks for one kind of card, the hand's other kinds step back.</summary>
    private static bool IsBesideThePoint(卡面 face) => face.Parent is 手牌 { 牌库.玩家.游戏主控制: var match } card
        && ((match.选项控制.召唤选项.Visible && card is not 魔物卡手牌) || (match.战斗控制.备战界面.Visible && card is not 战斗卡手牌));

    private static void Hold(卡面 face)
    {
        (face.Position, face.Scale) = (Vector2.Zero, Vector2.One);
        if (face.Parent is not 手牌 card || face.Stage.Pointer.Pressed != card)
            return;

        // Once it has been carried out of the hand, it shrinks so as not to hide where it is going.
        if (card.牌库 is { } hand && face.Stage.Pointer.Position.Y < hand.面板.CanvasBounds.Min.Y)
        {
            face.显示技能说明(false);
            face.Scale = new Vector2(0.55f);
            face.CanvasPosition = face.Stage.Pointer.Position;
            return;
        }

        face.Scale = new Vector2(Math.Min(1, LargestOnScreen / card.CanvasBounds.Size.Y));
        var half = face.CanvasBounds.Size / 2 + new Vector2(12);
        var notes = new Vector2(card.卡牌.魔物 is null ? 0 : 2 * half.X * NoteWidth / HandSize.X, 0);
        var wanted = card.牌库 is null ? card.CanvasPosition with { Y = 0 } : card.CanvasPosition;
        face.CanvasPosition = Vector2.Clamp(wanted, half, Canvas.Size - half - notes);
    }

    private static Label Note() => Text("", Paragraph with { Size = 13, SmallestSize = null, LineHeight = 1.3f }).Sized(NoteWidth - 22, 0);

    private static Line Notes(卡面 face, Label[] notes)
    {
        var plate = GoldEdgedNight with { Radius = 9, BorderWidth = 1.5f, ShadowDrop = 0 };
        var flavour = Note().Set(text => text.Style = text.Style.Coloured(Mist)).Bind(text => text.Text = face.描述.Text);
        var column = Column(4, [.. notes.Append(flavour).Select(note => Row(note).On(plate, new Insets(9, 6)).Hidden())]);
        column.IgnoresTouches = true;
        return column.At(Align.TopLeft, HandSize.X + 4).Bind(_ => column.Children[^1].Visible = column.Children[0].Visible);
    }
}
