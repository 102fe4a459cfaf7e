/*
 * Builds the main menu, with four posters above a strip that shows and switches the connection.
 * The story, free play and collection posters call methods of the screen, while the shop and the
 * settings are looked up in the registry on a click.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The main menu.</summary>
public static class ModeLayout
{
    public static 选择模式界面 Build(界面控制 registry)
    {
        // The two names stand for the state in which a button applies, not for its effect: 在线按钮
        // runs 离线() and 离线按钮 runs 在线().
        var screen = new 选择模式界面(registry)
        {
            在线按钮 = Button("断开连接", () => registry.选择模式界面.离线()),
            离线按钮 = Button("连接服务器", () => registry.选择模式界面.在线()),
        };
        var user = Text().Showing(() => registry.游戏数据.用户信息?.昵称 ?? "");
        // The state is read off the disconnect button: if it can be pressed, the player counts as
        // online.
        var state = Text("", Small.Sized(28)).Showing(() => screen.在线按钮.Interactable ? "当前在线" : "当前离线");
        return screen.AsScreen("背景/菜单",
            Text("选择模式", Heading.Sized(52).Outlined()).At(Align.TopLeft, 60, 32),
            Row(Row(12, Icon("玩家", 40), user).On(NightPill, new Insets(30, 16)), IconButton("设置", "设置", () => registry.设置界面.启用()))
                .At(Align.TopRight, -36, 28),
            Row(44,
                Poster("剧情", "剧情模式", "尚未开放", screen.剧情模式),
                Poster("自由", "自由模式", "与电脑或身边的朋友来一局", screen.自由模式, Pressable(GoldEdgedNight) with { Swell = NightTile.Swell }),
                Poster("收藏", "收藏", "挑选角色，构筑卡组", screen.收藏),
                Poster("商店", "商店", "用钻石与碎片换取卡包", () => registry.兑换界面.启用())).At(0, 10),
            Row(state, screen.离线按钮, screen.在线按钮).On(NightPill, new Insets(40, 14, 16, 14)).At(Align.Bottom, 0, -50));
    }
}
