using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The parts that every screen is built from.</summary>
public static class Kit
{
    private const float ButtonHeight = 76;
    private const float PopSeconds = 0.22f;

    public static Label Text(string text = "", TextStyle? style = null) => new(text, style ?? Body);

    /// <summary>One of the pictures under 界面/.</summary>
    public static Image Icon(string name, float size = 44) => new Image("界面/" + name).Sized(size, size);

    public static Line Row(params ReadOnlySpan<Node> items) => Row(20, items);

    public static Line Row(float spacing, params ReadOnlySpan<Node> items) => new Line(Axis.Horizontal) { Spacing = spacing }.With(items);

    public static Line Column(float spacing, params ReadOnlySpan<Node> items) => new Line(Axis.Vertical) { Spacing = spacing }.With(items);

    /// <summary>Gives a row, column or grid a panel of its own.</summary>
    public static T On<T>(this T container, BoxStyle style, Insets padding) where T : Container =>
        container.Set(c => (c.Style, c.Padding, c.CatchesTouches) = (style, padding, true));

    public static T Gravitating<T>(this T container, Vector2 gravity) where T : Container => container.Set(c => c.Gravity = gravity);

    /// <summary>A box that only shows: touches go through it.</summary>
    public static Box Shape(BoxStyle style) => new(style) { CatchesTouches = false };

    public static Button Button(string caption, Action action, ButtonStyle? look = null) =>
        new Button(look ?? Secondary, action).Sized(Math.Max(200, 32 * caption.Length + 72), ButtonHeight)
            .With(Text(caption, look == Primary ? Body.Sized(32).Inked() : Body.Sized(32)).Fill(new Insets(14, 0)));

    /// <summary>A round button that shows an icon; the name says what it does.</summary>
    public static Button IconButton(string icon, string name, Action action, float size = ButtonHeight, ButtonStyle? look = null) =>
        new Button(look ?? Secondary, action).Named(name).Sized(size, size).With(Icon(icon, size * 0.58f));

    /// <summary>One choice of a group, gold while it is on.</summary>
    public static Toggle Chip(string caption, ToggleGroup group, float width = 110, float height = 56)
    {
        var chip = new Toggle(Secondary, Primary) { Group = group }.Sized(width, height);
        return chip.With(Text(caption, Body.Sized(26)).Fill(new Insets(8, 0)).Bind(text => text.Tint = chip.IsOn ? Palette.Ink : Color.White));
    }

    public static InputField Field(string placeholder = "", int maxLength = 200, float width = 420, float height = 64, FieldStyle? look = null) =>
        new InputField(look ?? Input) { Placeholder = placeholder, MaxLength = maxLength }.Sized(width, height);

    public static ScrollView Scroll(Node content) => new(content, ScrollBar);

    /// <summary>The height of so many lines of a style: a view onto scrolling text this tall cuts no line at either end.</summary>
    public static float LinesTall(TextStyle style, int lines) => lines * style.Size * style.LineHeight;

    /// <summary>A night panel under a title, as large as its content, that pops up whenever its parent is shown.</summary>
    public static Line Dialog(string title, params ReadOnlySpan<Node> content) =>
        Column(26, [Text(title, Heading), .. content]).On(GoldEdgedNight, new Insets(48, 30, 48, 40)).PopsUp();

    /// <summary>Grows into place whenever the node or its parent has just been shown.</summary>
    public static T PopsUp<T>(this T node) where T : Node =>
        node.Bind(n => n.Scale = new Vector2(0.85f + 0.15f * Ease.Overshoot(Math.Min(n.Age, n.Parent?.Age ?? 0) / PopSeconds)));

    /// <summary>Makes a node a hidden screen that fills the canvas with a picture and hides everything behind it.</summary>
    public static T AsScreen<T>(this T screen, string backdrop, params ReadOnlySpan<Node> content) where T : Node =>
        screen.AsLayer([new Image(backdrop) { Fit = ImageFit.Cover }.Fill().Touchable(), .. content]).Set(s => s.Covers = true);

    /// <summary>Makes a node a hidden layer that dims and blocks what is behind it.</summary>
    public static T AsModal<T>(this T screen, params ReadOnlySpan<Node> content) where T : Node => screen.AsLayer([new Box(Scrim).Fill(), .. content]);

    /// <summary>Makes a node a hidden layer the size of the canvas, through whose gaps touches pass.</summary>
    public static T AsLayer<T>(this T screen, params ReadOnlySpan<Node> content) where T : Node =>
        screen.Sized(Canvas.Width, Canvas.Height).Hidden().With(content);

    /// <summary>The way back and the title, in the top left corner of a screen.</summary>
    public static Line Header(string title, Action back) =>
        Row(IconButton("返回", "返回", back), Text(title, Heading.Sized(52).Outlined())).At(Align.TopLeft, 36, 28);

    /// <summary>A hidden question over everything else in its parent. Make it visible to ask.</summary>
    public static Node Confirmation(string title, string question, string yes, Action action)
    {
        var layer = new Node();
        return layer.AsModal(Dialog(title,
            Text(question, Paragraph.Aligned(Align.Top)).Sized(560, 0),
            Row(Button("取消", () => layer.Visible = false), Button(yes, Confirm, Danger))));

        void Confirm()
        {
            layer.Visible = false;
            action();
        }
    }
}
