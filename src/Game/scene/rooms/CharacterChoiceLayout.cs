/*
 * Builds the picker once and wires it to 选择角色界面, holding no state of its own. The screen object
 * receives its labels, the tile container and a factory that turns a character into a tile. A
 * click on a tile runs 查看 on that tile, and the button in the details bar runs 选择 on whichever one
 * the screen then holds as 选中角色.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The character picker: a row of tiles over the story and abilities of the selected one.</summary>
public static class CharacterChoiceLayout
{
    public static 选择角色界面 Build(界面控制 registry)
    {
        var screen = new 选择角色界面(registry)
        {
            角色预制件 = character => Tile(registry, character),
            角色容器 = Row(20).Set(r => r.Padding = 14),
            角色名 = Text("", Heading.Sized(64)).Sized(240, 90),
            角色介绍 = Text("", Paragraph.Aligned(Align.Left)).Sized(600, 180),
            角色能力 = Text("", Paragraph.Aligned(Align.Left).Coloured(Palette.GoldTop)).Sized(520, 180).Set(l => l.Format = text => text.TrimEnd()),
        };
        // 选中角色 is read when the click or the test runs, so this row can be built before anything
        // is chosen.
        var details = Row(40,
            screen.角色名, screen.角色介绍, screen.角色能力,
            Button("选择", () => screen.选中角色?.选择(), Primary).Sized(250, 88).EnabledWhen(() => screen.选中角色 is not null));
        return screen.AsScreen("背景/收藏",
            Header("选择角色", screen.退出),
            Scroll(screen.角色容器).Sized(1844, 540).At(Align.Top, 0, 210),
            details.On(Night, 24).Sized(1816, 240).At(Align.Bottom, 0, -56)
                .With(Text("点选一位角色，查看介绍与能力", Small.Sized(30)).Fill().ShownWhen(() => screen.选中角色 is null)));
    }

    /// <summary>
    /// Runs when 角色预制件 is called with a character, so registry.选择角色界面 is looked up then and not
    /// while Build is still making that screen.
    /// </summary>
    private static 角色显示 Tile(界面控制 registry, 角色 character)
    {
        var tile = new 角色显示(registry.选择角色界面, character)
        {
            形象 = Portrait(registry, 258, 390).At(Align.Top, 0, 14),
            名字 = Text("", Heading.Sized(40)),
            选中 = Shape(Selection with { Radius = 28, BorderWidth = 8 }).Fill(-3),
        };
        // The emblem's path ends in the character's 阵营, so a new value needs a picture of that
        // name.
        var caption = Row(12, new Image("战斗/徽记/" + character.阵营).Sized(56, 56), tile.名字).At(Align.Bottom, 0, -26);
        return tile.Sized(286, 510).With(new Button(NightTile, tile.查看).Fill().With(tile.形象, caption, tile.选中));
    }
}
