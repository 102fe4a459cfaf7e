using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The parts that several menus share.</summary>
public static class MenuKit
{
    private const float PortraitHeight = 500;

    private static readonly BoxStyle Frame = new(Color.Clear, 16) { Border = Palette.Ink, BorderWidth = 6 };
    private static readonly FieldStyle NameLook = Input with { Text = Body.Sized(30) };

    /// <summary>The game's name on its emblem, floating gently.</summary>
    public static Node Emblem() => new Node().Sized(1100, 520).With(new Image("界面/徽标").Bind(Float).With(
        Text("六域巡游", Heading.Sized(150).Outlined() with { OutlineWidth = 8 }).At(0, -6),
        Text("S I X   R E A L M S", Small.Sized(30)).At(0, 126)));

    /// <summary>Puts an ink frame round a picture that fills it.</summary>
    public static T Framing<T>(this T node, Image picture, params ReadOnlySpan<Node> over) where T : Node =>
        node.With(new Node { Clips = true }.Fill(4).With([picture.Set(p => p.Fit = ImageFit.Cover).Fill(), .. over]), Shape(Frame).Fill());

    public static 角色形象 Portrait(界面控制 registry, float width, float height)
    {
        var (art, figure) = (new Image(), new Figure().At(Align.Bottom, 0, -height * 0.04f));
        figure.Scaled(Math.Min(height * 0.92f, width * 1.3f) / PortraitHeight);
        return new 角色形象(registry.游戏数据) { 底图 = art, 立绘 = figure }.Sized(width, height).Framing(art, figure);
    }

    /// <summary>A name that reads as plain text until it is being edited.</summary>
    public static InputField NameField(float width, int maxLength) => Field("", maxLength, width, 56, NameLook).Set(f => f.Enabled = false);

    /// <summary>A large picture that is pressed to go somewhere.</summary>
    public static Button Poster(string picture, string title, string note, Action action, ButtonStyle? look = null) =>
        new Button(look ?? NightTile, action).Sized(400, 610).With(
            new Node().Sized(368, 456).At(Align.Top, 0, 16).Framing(new Image("界面/模式/" + picture)),
            Text(title, Heading).Sized(360, 60).At(Align.Bottom, 0, -66),
            Text(note, Small).Sized(360, 36).At(Align.Bottom, 0, -26));

    public static Button Wide(this Button button, float width) => button.Set(b => b.Width = width);

    public static T ShownWhen<T>(this T node, Func<bool> condition) where T : Node => node.Bind(n => n.Visible = condition());

    public static Button EnabledWhen(this Button button, Func<bool> condition) => button.Bind(b => b.Interactable = condition());

    public static Label Showing(this Label label, Func<string> text) => label.Bind(l => l.Text = text());

    // In steps of half a pixel: the float moves by a tenth of one a frame at most, and each step redraws the emblem and what
    // lies under it, so finer steps would cost a frame each for a change that nobody can see.
    private static void Float(Node node) => node.Position = new Vector2(0, MathF.Round(10 * MathF.Sin(node.Age * 1.4f)) / 2);
}
