using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The small parts that the match's and the battle's layouts share.</summary>
internal static class Widgets
{
    private const float IconSize = 40;

    /// <summary>A character's head on its faction's picture, in a frame.</summary>
    public static Node Portrait(Image backdrop, Image head, float size, Box frame) =>
        new Node().Sized(size, size).With(backdrop.Fill(4), head.Fill(4), frame.Fill());

    public static Box Frame(Color colour) => Shape(new BoxStyle(Color.Clear, 14) { Border = colour, BorderWidth = 6 });

    /// <summary>An icon with a number to its right.</summary>
    public static Line Amount(string icon, Label number, float iconSize = 32) => Row(6, Icon(icon, iconSize), number);

    /// <summary>Whose decision it is: the piece's head and nickname, in its seat's colour.</summary>
    public static Line Decider(Func<棋子> piece, string suffix = "")
    {
        var (head, name, ring) = (new Image(), Text("", Body.Sized(26)), Frame(Color.White));
        return Row(12, Portrait(new Image(), head, 56, ring), name).Bind(_ =>
        {
            var deciding = piece();
            (head.Picture, ring.Tint) = (deciding.角色.头像, Seats[deciding.座位号]);
            if (!ReferenceEquals(name.Name, deciding.玩家.昵称))
                (name.Name, name.Text) = (deciding.玩家.昵称, deciding.玩家.昵称 + suffix);
        });
    }

    /// <summary>A label that follows a value, and words it only when it changes.</summary>
    public static Label Showing<T>(this Label label, Func<T> value, Func<T, string> words)
    {
        (T, bool)? shown = null;
        return label.Bind(_ =>
        {
            var now = (value(), true);
            if (!now.Equals(shown.GetValueOrDefault()))
                (shown, label.Text) = (now, words(now.Item1));
        });
    }

    /// <summary>A row of status icons, and the note that a pressed icon fills. The caller places the note.</summary>
    public static 状态图标栏 StatusRow(float width, Vector2 gravity, bool newestSkillFirst = true)
    {
        var note = Text("", Paragraph.Sized(24)).Sized(380, 0);
        var row = Row(2).Sized(width, IconSize).Gravitating(gravity);
        return new 状态图标栏
        {
            容器 = row,
            新技能在前 = newestSkillFirst,
            状态预制件 = () => StatusIcon(note),
            说明框 = Row(note).On(GoldEdgedNight with { Radius = 16, BorderWidth = 3 }, new Insets(20, 12)).Hidden().Set(box => box.IgnoresTouches = true),
        }.Sized(width, IconSize).With(row);
    }

    /// <summary>A gentle wave between -1 and 1, for things that bob or pulse.</summary>
    public static float Wave(Node node, float period) => MathF.Sin(node.Age * MathF.Tau / period);

    private static 状态显示 StatusIcon(Label note)
    {
        var icon = new 状态显示 { 图标 = new Image().Fill(), 层数t = Text("", Body.Sized(20).Outlined()).At(Align.BottomRight, 2, 7), 信息 = note };
        return icon.Sized(IconSize, IconSize).Touchable().With(icon.图标, icon.层数t.Bind(count => count.Visible = icon.层数 > 1));
    }
}
