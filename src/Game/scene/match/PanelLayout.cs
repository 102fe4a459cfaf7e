/*
 * Builds the panels in which a player decides something on his turn, from rolling the die to
 * picking a target. Most methods follow one path: create the option object, give it the labels and
 * buttons it fills or switches, and pass it with its content to Ask. Ask wraps the content in a
 * dialog and has Clearance move it among Places as the board shifts beneath. Advance and Picker go
 * their own way, because parts of them must lie outside the panel's own layer. Texts that depend
 * on the plot are worded through Showing, which compares a tuple of values and rewrites the label
 * when one of them differs.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The decision panels. Most stand to the right, so that the piece and its cell stay in view.</summary>
internal static class PanelLayout
{
    private const float TextWidth = 520;

    // Where the turn pill stands over the die's corner: beside the hand, or above it.
    private const float Beside = -282;
    private const float Above = -398;

    private static readonly TextStyle Prose = Paragraph.Aligned(Align.Top);

    // Beside the piece on the right, between the tools and the turn pill; else below the piece or above it on the left, clear of the seats.
    private static readonly Func<Vector2, Vector2>[] Places =
    [
        size => new Vector2(Right(size), -118),
        size => new Vector2(Right(size), Top(size)),
        size => new Vector2(Right(size), 760 - size.Y / 2 - Canvas.Centre.Y),
        size => new Vector2(Left(size), 960 - size.Y / 2 - Canvas.Centre.Y),
        size => new Vector2(Left(size), Top(size)),
        size => new Vector2(0, 960 - size.Y / 2 - Canvas.Centre.Y),
    ];

    /// <summary>The die stays in its corner while it rolls, which is after the panel has closed.</summary>
    public static Node[] Advance(游戏主控制 match)
    {
        var panel = new 前进选项(match) { 骰子 = new Figure("棋盘/骰子").Scaled(0.74f), 点数 = Text("", Body.Sized(52).Coloured(Color.Hex(0x8e2338))) };
        // The die's corner is 240 high and stands 30 up, so it ends at 270; the pill at 282 clears
        // it by 12.
        var turn = Widgets.Decider(() => match.当前行动棋子, "的回合").On(NightPill with { Radius = 20 }, new Insets(8, 6, 20, 6)).At(Align.BottomRight, -18, Beside);
        var roll = new Button(Primary, panel.前进).With(Text("前进", Heading.Sized(46).Coloured(Color.White).Outlined()).At(0, 72));
        var die = new Node().With(panel.骰子, panel.点数.Bind(count => count.Visible = panel.骰子.IsComplete));
        // In drawing order. The die has a corner of its own beside the panel's layer, so closing
        // the panel leaves it in view. It sits 26 higher while the panel is open, which makes room
        // for the button's word below it.
        return
        [
            Corner(Shape(NightPill)),
            panel.AsLayer(Corner(roll)),
            Corner(new Node()).With(die.Bind(_ => die.Position = new Vector2(0, panel.Visible ? -26 : 0))),
            turn.Set(pill => pill.IgnoresTouches = true).Bind(pill =>
            {
                // A long name would run under an open hand, so the pill then stands above it.
                var hand = match.当前行动棋子.牌库.面板;
                // Compares horizontal edges alone. Moving the pill changes just its Y, so the
                // answer can't flip back and forth from one frame to the next.
                var clash = hand.Visible && hand.Height > 玩家牌库管理.收起高度 && hand.CanvasBounds.Max.X > pill.CanvasBounds.Min.X;
                pill.Position = pill.Position with { Y = clash ? Above : Beside };
            }),
        ];

        static T Corner<T>(T node) where T : Node => node.Sized(240, 240).At(Align.BottomRight, -44, -30);
    }

    public static 占领选项 Capture(游戏主控制 match)
    {
        // The handler reaches the panel through match, because C# does not let a local be used
        // inside its own initializer. It therefore relies on 选项控制 holding this very panel by the
        // time the button is pressed. The other panels with such handlers do the same.
        var panel = new 占领选项(match) { 占领按钮 = Button("占领", () => match.选项控制.占领选项.占领(), Primary) };
        var terms = Text("", Prose).Sized(TextWidth, 0).Showing(
            () => (panel.地盘.地块名, panel.地盘.阵营, panel.价格, panel.能占领),
            cell => $"{cell.地块名}（{cell.阵营}）还没有主人\n占领费用：{cell.价格}{(cell.能占领 ? "" : "\n金钱不足，无法占领")}");
        return Ask(match, panel, "无主之地", terms, Row(Button("离开", panel.离开), panel.占领按钮));
    }

    public static 升级选项 Upgrade(游戏主控制 match)
    {
        var panels = match.选项控制;
        var panel = new 升级选项(match)
        {
            升级按钮 = Button("升级", () => panels.升级选项.升级(), Primary),
            替换按钮 = Button("替换魔物", () => panels.升级选项.替换魔物()),
            改阵营按钮 = Button("改造阵营", () => panels.升级选项.更改阵营()),
            提示板 = Text("", Prose).Sized(TextWidth, 0),
        };
        // The panel keeps references to these same buttons, so what it changes on them shows here;
        // the leave button is not handed over, as it is the same in all cases.
        return Ask(match, panel, "我的地盘", panel.提示板, Column(14, Row(panel.替换按钮, panel.改阵营按钮), Row(Button("离开", panel.离开), panel.升级按钮)));
    }

    public static 攻击选项 Attack(游戏主控制 match)
    {
        var panels = match.选项控制;
        var panel = new 攻击选项(match)
        {
            付费按钮 = Button("付费", () => panels.攻击选项.付费()).Sized(164, 76),
            攻击按钮 = Button("攻击", () => panels.攻击选项.攻击(), Primary).Sized(164, 76),
            离开按钮 = Button("离开", () => panels.攻击选项.离开()).Sized(164, 76),
            提示板 = Text("", Prose).Sized(TextWidth, 0),
        };
        // Without a garrison the value is the default tuple, whose 名称 is null, and that null
        // selects the sentence for an empty plot. A new value shown here has to go into the tuple
        // as well, or a change in it alone would not reword the label.
        var guard = Text("", Prose.Sized(26).Coloured(GoldTop)).Sized(TextWidth, 0).Showing(
            () => panel.地盘.驻守魔物 is { } garrison ? (garrison.名称, garrison.阵营, garrison.种族, garrison.攻击力, garrison.防御力, garrison.生命值) : default,
            garrison => garrison.名称 is null ? "无人驻守，可以直接离开" : $"守军：{garrison.名称}（{garrison.阵营}·{garrison.种族}）\n攻击 {garrison.攻击力}　防御 {garrison.防御力}　生命 {garrison.生命值}");
        return Ask(match, panel, "他人的地盘", Column(8, panel.提示板, guard), Row(14, panel.离开按钮, panel.付费按钮, panel.攻击按钮));
    }

    public static 召唤选项 Summon(游戏主控制 match)
    {
        var panel = new 召唤选项(match);
        var circle = new BoxStyle(Color.Hex(0x4148a8, 0.5f)) { Oval = true, Border = GoldTop, BorderWidth = 8 };
        // The place to drop a card is in the panel, so that it hides neither the piece nor the cell that it is summoned for.
        var inner = Shape(circle with { Fill = Color.Clear, Border = Color.White.WithAlpha(0.7f), BorderWidth = 3 }).Sized(TextWidth - 50, 200);
        // The tag marks this box as the place where a card may be dropped. The inner ring swells
        // and shrinks by 2 percent to draw the eye, while the tagged box keeps its size.
        var area = new Box(circle).Sized(TextWidth, 250).Touchable(触摸标签.召唤区域).With(
            inner.Bind(ring => ring.Scale = new Vector2(1 + 0.02f * Widgets.Wave(panel, 1.4f))),
            Text("把魔物卡拖到这里", Heading.Sized(38).Outlined()));
        // Own is true when the plot's owner is the deciding player, and the text then speaks of
        // garrisoning; in any other case it speaks of attacking.
        var purpose = Text("", Prose).Sized(TextWidth, 0).Showing(
            () => (Own: panel.地盘.所属玩家 == panel.玩家, panel.地盘.地块名, panel.地盘.阵营),
            cell => $"从手牌拖出一张魔物卡\n{(cell.Own ? "驻守" : "进攻")}{cell.地块名}（{cell.阵营}）");
        return Ask(match, panel, "召唤魔物", purpose, area, Button("不召唤", panel.离开));
    }

    public static 改阵营选项 Faction(游戏主控制 match)
    {
        var panel = new 改阵营选项(match);
        // Three tiles and two gaps fill the text width exactly: 3 * 164 + 2 * 14 = 520. The
        // faction's name doubles as the file name of its emblem, so a new faction needs a picture
        // of that name.
        var choices = new Grid(3, new Vector2(164, 118)) { Spacing = new Vector2(14) }.With([.. 阵营名.全部.Select(faction =>
            new Button(ParchmentTile, () => panel.改变阵营(faction)).Sized(164, 118)
                .With(new Image("战斗/徽记/" + faction).Sized(68, 68).At(0, -18), Text(faction, Body.Sized(26).Inked()).At(0, 34)))]);
        var cell = Text("", Prose).Showing(() => (panel.地盘.地块名, panel.地盘.阵营), now => $"{now.地块名}现在属于{now.阵营}");
        return Ask(match, panel, "改造阵营", Column(12, cell, choices), Button("离开", panel.离开));
    }

    public static 自选资源 Resource(游戏主控制 match)
    {
        var panel = new 自选资源(match) { 获得金钱选项 = Text("", Body.Inked()), 获得魔力选项 = Text("", Body.Inked()) };
        return Ask(match, panel, "二选一", Row(Choice("金币", panel.获得金钱选项, panel.获得金钱), Choice("魔力", panel.获得魔力选项, panel.获得魔力)));

        static Button Choice(string icon, Label amount, Action take) =>
            new Button(ParchmentTile, take).Sized(250, 210).With(Icon(icon, 110).At(0, -30), amount.At(0, 62));
    }

    /// <summary>
    /// Shows the event's name by itself, above the description without its first line. If the text
    /// has no line break, IndexOf gives -1, the slice starts at 0 and the whole text stays. The
    /// name is empty while there is no event.
    /// </summary>
    public static 选择事件 Chance(游戏主控制 match)
    {
        var panel = new 选择事件(match)
        {
            描述 = Text("", Prose.Inked()).Sized(TextWidth - 48, 0),
            反悔按钮 = Button("反悔", () => match.选项控制.选择事件.反悔()),
        };
        // Its first line is the dialog's title.
        panel.描述.Format = text => text[(text.IndexOf('\n') + 1)..];
        var name = Text("", Heading.Sized(34).Coloured(Sepia)).Showing(() => panel.事件?.事件名, text => text ?? "");
        return Ask(match, panel, "机会事件", Column(8, name, panel.描述).On(Parchment, 24), Row(panel.反悔按钮, Button("确定", panel.触发事件, Primary)));
    }

    public static 选择技能 Skills(游戏主控制 match)
    {
        // Made into an array so that the panel and the column hold the same three buttons; a lazy
        // sequence would build a second set that the panel never fills.
        var offers = Enumerable.Range(0, 3).Select(_ => Offer(match.选项控制)).ToArray();
        var panel = new 选择技能(match) { 按钮列表 = offers, 说明 = Text("", Prose) };
        panel.说明.Format = text => text.Replace("\n", "");
        return Ask(match, panel, "学习技能", panel.说明, Column(10, [.. offers]), Button("不学习", panel.离开));
    }

    /// <summary>The markers belong on the board; the question and its buttons take the place of the hand.</summary>
    public static (选择界面 Panel, Node Markers) Picker(游戏主控制 match)
    {
        var panels = match.选项控制;
        var panel = new 选择界面(match)
        {
            说明 = Text("", Heading.Sized(38)),
            玩家标识 = Marker(190),
            格子标识 = Marker(150),
            魔物标识 = Marker(190),
            确定按钮 = Button("确定", () => panels.选择界面.确定(), Primary),
            取消按钮 = Button("取消", () => panels.选择界面.取消()),
        };
        var question = Column(2, panel.说明, Text("点击目标选中，拖动棋盘查看别处", Small));
        var bar = Row(28, Widgets.Decider(() => panel.玩家), question, panel.取消按钮, panel.确定按钮).On(GoldEdgedNight, new Insets(32, 20));
        // Returned apart from the panel, because the caller puts the markers on the board, where
        // they move with it. Being outside the panel's layer they would outlive it, so they copy
        // its visibility.
        var markers = new Node().With(panel.玩家标识, panel.格子标识, panel.魔物标识).Bind(node => node.Visible = panel.Visible);
        return (panel.AsLayer(bar.At(Align.Bottom, 0, -30).PopsUp()), markers);

        // The pointer hangs above the marker's origin and bobs by 10 either way: at a height of
        // 190 it moves between 180 and 200.
        static Node Marker(float height) =>
            new Node().Hidden().With(Icon("指针", 88).Bind(arrow => arrow.Position = new Vector2(0, -height + 10 * Widgets.Wave(arrow, 0.8f))));
    }

    private static 技能按钮 Offer(选项控制 panels)
    {
        var offer = new 技能按钮(panels)
        {
            技能名 = Text("", Heading.Sized(28).Inked()).At(Align.TopLeft, 106, 6),
            技能描述 = Text("", Paragraph.Inked() with { Size = 22, LineHeight = 1.2f }).Sized(TextWidth - 116, 56).At(Align.TopLeft, 106, 43),
            图标 = new Image().Sized(84, 84).At(Align.Left, 14),
        };
        // The button fills the offer and lies under its icon and texts. The icon ends at 14 + 84 =
        // 98, the texts start at 106, and the description ends at 510, inside the 520.
        return offer.Sized(TextWidth, 108).With(new Button(ParchmentTile, offer.选择).Fill().With(offer.图标, offer.技能名, offer.技能描述));
    }

    private static T Ask<T>(游戏主控制 match, T panel, string title, params ReadOnlySpan<Node> content) where T : 游戏选项
    {
        // The width is the text's 520 plus the 32 of padding on either side. The offset is a start
        // that the Bind below corrects.
        var dialog = Dialog(title, content).Set(box => (box.Spacing, box.Padding) = (16, new Insets(32, 22, 32, 28))).At(636, -118);
        var keep = new List<Rect>();
        // The list belongs to this one dialog and is refilled by Place on each call. No open
        // panels are passed as obstacles: the information sheet gives way to the dialogs, not the
        // other way round, so the two never chase each other.
        return panel.AsLayer(dialog.Sized(TextWidth + 64, 0).Bind(box => Clearance.Place(box, match, Places, keep)));
    }

    /// <summary>
    /// Puts the right edge 32 in from the canvas edge. Like Left and Top it turns a wanted edge
    /// into the centre's offset from the canvas centre, which is what Clearance expects.
    /// </summary>
    private static float Right(Vector2 size) => Canvas.Centre.X - 32 - size.X / 2;

    /// <summary>
    /// Puts the left edge at 382 + 20 = 402, just past the seats' displays.
    /// </summary>
    private static float Left(Vector2 size) => HudLayout.SeatsRight + 20 + size.X / 2 - Canvas.Centre.X;

    private static float Top(Vector2 size) => 104 + size.Y / 2 - Canvas.Centre.Y;
}
