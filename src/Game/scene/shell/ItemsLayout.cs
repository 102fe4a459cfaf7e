/*
 * Builds the dialog for received items, giving its screen an empty column and a factory for the
 * rows that go into it.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The dialog that lists what was just received.</summary>
public static class ItemsLayout
{
    public static 获得物品界面 Build(界面控制 registry)
    {
        // Item is passed as a method and not called here, so each use of 预制件 yields a new row.
        var screen = new 获得物品界面(registry) { 预制件 = Item, 容器 = Column(12) };
        return screen.AsModal(Dialog("获得物品", screen.容器, Button("确定", screen.关闭, Primary)));
    }

    private static 物品 Item()
    {
        var item = new 物品 { 图片 = new Image().Sized(88, 88), 文本 = Text("", Body.Sized(36)) };
        return item.Sized(560, 120).With(Row(item.图片, item.文本).On(Well, 16).Fill());
    }
}
