/*
 * Builds the deck editor's tree and wires it to an 编辑卡组界面, which holds the state and does the
 * work. Build creates that screen with the parts it works on; Filters, Pager and Deck then arrange
 * them and pass input to its methods. Bindings and conditions read its state back for display.
 * DeckRow is the factory for the rows of the deck list.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The deck editor: filters over a page of the collection on the left, and the deck on the right.</summary>
public static class EditorLayout
{
    private const float CatalogueWidth = 1388;
    private const float ListWidth = 418;

    public static 编辑卡组界面 Build(界面控制 registry)
    {
        // One column serves as the screen's 已选卡牌容器 and as the content of its scroll view. Its gap
        // of 6 is counted in the view's height, where eleven rows have ten gaps, so the two must
        // change together.
        var rows = Column(6);
        // The callbacks in this initializer reach the screen through the registry when they run,
        // because the variable has no value yet while its own initializer is evaluated.
        var screen = new 编辑卡组界面(registry)
        {
            卡组名 = Text("", Heading.Sized(36).Aligned(Align.Left)).Sized(270, 56),
            已选数量 = Text("", Body.Sized(32).Aligned(Align.Right)).Sized(130, 56),
            卡牌容器 = new Grid(6, TileLayout.CatalogueSize) { Spacing = new Vector2(16, 14), Gravity = Align.TopLeft }.On(Night, new Insets(24, 20)),
            已选卡牌容器 = rows,
            // Eleven whole rows, so that a list scrolled to either end shows no row in part.
            已选卡牌滑动视图 = Scroll(rows).Sized(ListWidth, 11 * (DeckRowLayout.Height + 6) - 6),
            输入框 = Field("搜索名称、说明或技能", 20, 400, 56),
            页码 = [.. Enumerable.Range(0, 编辑卡组界面.页码按钮数).Select(_ => Text("", Body.Sized(28)))],
            魔物详情 = TileLayout.Detail(卡牌种类.魔物卡),
            道具详情 = TileLayout.Detail(卡牌种类.道具卡),
            战斗详情 = TileLayout.Detail(卡牌种类.战斗卡),
            图鉴预制件 = TileLayout.Catalogue,
            已选卡牌预制件 = () => DeckRow(registry.编辑卡组界面),
            覆盖询问 = Confirmation("覆盖卡组", "这个卡组的文件有读不出的内容，保存后它们将被现在的卡牌取代。", "覆盖", () => registry.编辑卡组界面.存入()),
        };
        screen.输入框.Changed += screen.选择_精确;
        var question = Confirmation("放弃修改", "卡组尚未保存，离开后这次的修改将会丢失。", "放弃", screen.关闭);

        // Later children lie in front, so the card details and the two questions come last.
        return screen.AsScreen("背景/收藏",
            Header("编辑卡组", Leave),
            Row(12, Icon("搜索", 36), screen.输入框).On(Night, new Insets(22, 10, 12, 10)).At(Align.TopRight, -502, 28),
            Filters(screen).On(Night, new Insets(24, 0)).Sized(CatalogueWidth, 132).At(Align.TopLeft, 30, 116),
            screen.卡牌容器.Sized(CatalogueWidth, 732).At(Align.TopLeft, 30, 258),
            Text("没有符合条件的卡牌。\n到商店打开卡包，可以获得更多卡牌。", Small.Sized(30) with { LineHeight = 1.6f })
                .Sized(CatalogueWidth, 732).At(Align.TopLeft, 30, 258).ShownWhen(() => screen.剩余卡牌[0].Length == 0),
            Text("按住卡牌可查看详情", Small.Outlined()).At(Align.BottomLeft, 50, -28),
            Text("同名卡最多2张，4星起最多1张", Small.Outlined()).At(Align.BottomRight, -520, -28),
            Pager(screen).Sized(CatalogueWidth, 60).At(Align.BottomLeft, 30, -16),
            Deck(screen).On(GoldEdgedNight, 19).Sized(456, 1030).At(Align.TopRight, -30, 28),
            screen.魔物详情,
            screen.道具详情,
            screen.战斗详情,
            question,
            screen.覆盖询问);

        // With unsaved changes the screen stays open behind the question, and 关闭 runs only once
        // that is confirmed.
        void Leave()
        {
            if (screen.有改动)
                question.Visible = true;
            else
                screen.关闭();
        }
    }

    private static Line Filters(编辑卡组界面 screen)
    {
        const string Any = 编辑卡组界面.不限;
        return Column(8,
            Row(26,
                Filter("类型", Any, 卡牌种类.全部, screen.选择_类型, 144.5f),
                Filter("星级", 编辑卡组界面.不限稀有度, [1, 2, 3, 4, 5], screen.选择_稀有度, 94.5f, "星")),
            Row(26,
                Filter("阵营", Any, 阵营名.全部, screen.选择_阵营, 80),
                Filter("种族", Any, 种族名.全部, screen.选择_种族, 80)));

        Line Filter<T>(string title, T any, IReadOnlyList<T> values, Action<T> choose, float width, string unit = "")
        {
            var group = new ToggleGroup();
            // The caption is the same in each filter, so the title is added to the name, as in
            // 全部类型 and 全部星级.
            var all = Choice("全部", any).Named("全部" + title);
            screen.默认选项.Add(all);
            return Row(6, [Text(title, Small).Sized(54, 48), all, .. values.Select(value => Choice($"{value}{unit}", value))]);

            Toggle Choice(string caption, T value) => Chip(caption, group, width, 48).Set(chip => chip.Changed += on =>
            {
                // A chip also reports being switched off; acting on that would choose the value
                // just left.
                if (on)
                    choose(value);
            });
        }
    }

    private static Line Pager(编辑卡组界面 screen)
    {
        var pages = screen.页码.Select((label, i) =>
        {
            // A click asks for the jump but does not flip the toggle, so the highlight cannot move
            // ahead of the screen.
            var page = new Toggle(Secondary, Primary) { FlipsOnClick = false }.Sized(58, 58);
            page.Clicked += () => screen.跳转页数(i + 1);
            return page.With(label.Bind(_ => label.Tint = page.IsOn ? Palette.Ink : Color.White));
        });
        return Row(10, [
            IconButton("左", "上一页", screen.上一页, 58).EnabledWhen(() => screen.当前页码 > 1),
            .. pages,
            IconButton("右", "下一页", screen.下一页, 58).EnabledWhen(() => screen.当前页码 < screen.总页码)]);
    }

    private static Line Deck(编辑卡组界面 screen)
    {
        const float BarWidth = 400;
        bool IsFull() => screen.总张数 == 卡组.标准张数;
        // BarWidth is a float and comes first, so the division keeps its fraction: half of 标准张数
        // gives a width of 200.
        var bar = Shape(new BoxStyle(Color.White, 6)).Sized(0, 12).At(Align.Left)
            .Bind(b => (b.Width, b.Tint) = (BarWidth * screen.总张数 / 卡组.标准张数, IsFull() ? Palette.Good : Palette.GoldBottom));
        var hint = Text("点击卡牌下方的“添加”，\n凑满40张即可保存。", Small.Sized(28) with { LineHeight = 1.6f });
        // Adding depends on the selected tile's own 数量, removing on the deck's count of the same
        // card. With nothing selected both conditions are false.
        return Column(12,
            Row(0, screen.卡组名, screen.已选数量),
            Shape(Well).Sized(BarWidth, 12).With(bar),
            screen.已选卡牌滑动视图.With(hint.ShownWhen(() => screen.总张数 == 0)),
            Row(12,
                Button("添加选中", screen.添加).Sized(194, 64).EnabledWhen(() => screen.选中卡牌?.数量 > 0),
                Button("移除选中", screen.删除).Sized(194, 64).EnabledWhen(() => screen.选中卡牌 is { } tile && screen.已选列表[tile.卡牌].数量 > 0)),
            Button("保存", screen.保存, Primary).Sized(400, 84));
    }

    private static 已选卡牌 DeckRow(编辑卡组界面 screen)
    {
        var row = DeckRowLayout.Build();
        row.按钮.Clicked += row.选中;
        row.数量文本.At(Align.Right, -62);
        // Makes room for the button: 44 wide and 8 from the edge, it reaches 52 inwards, and the
        // count ends at 62.
        row.卡牌名称.Width -= 30;
        return row.With(IconButton("减", "移除一张", Remove, 44, Danger).At(Align.Right, -8, -2));

        void Remove()
        {
            // 删除 takes no card and works on the selection, so this row must be selected first.
            row.选中();
            screen.删除();
        }
    }
}
