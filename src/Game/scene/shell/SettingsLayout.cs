/*
 * Builds the settings dialog, with sound levels and frame rate in one box, the UID with its copy
 * button, and the closing actions. Volume makes a 音量控制 that holds three 音量条; Level makes them from
 * preference keys, and LevelRow places them and connects their sliders. Signing out takes a second
 * step, a confirmation that calls 注销账号.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The settings dialog.</summary>
public static class SettingsLayout
{
    private const float Width = 820;

    public static 设置界面 Build(界面控制 registry)
    {
        var screen = new 设置界面(registry) { UID = Text("", Small.Sized(26).Aligned(Align.Left)).Sized(Width - 124, 40) };
        // This label goes to 帧率显示 twice: as an argument, so that it can reach the text, and as a
        // child, so that the text has a place on the screen.
        var fps = Text("", Small).At(Align.Left);
        var logOut = Confirmation("注销账号", "将回到标题画面，进行中的对局会结束。\n卡组与收藏都会保留。", "注销", () => registry.登录界面.注销账号());
        return screen.AsModal(
            Dialog("设置",
                Volume(new 帧率显示(fps).Sized(200, 40).With(fps)),
                Row(screen.UID, IconButton("复制", "复制", screen.复制, 56)).On(Well, new Insets(24, 12)),
                Row(Button("注销账号", () => logOut.Visible = true), Button("退出游戏", screen.退出游戏, Danger), Button("关闭", screen.关闭, Primary))),
            logOut);
    }

    private static 音量控制 Volume(Node fps)
    {
        var icon = new Image().Sized(40, 40);
        var volume = new 音量控制 { 总音量 = Level(偏好键.总音量), 背景音量 = Level(偏好键.背景音量), 音效音量 = Level(偏好键.音效音量), 音乐按钮列表 = [icon] };
        var caption = Text("", Body.Sized(28)).Showing(() => volume.是否静音 ? "恢复音乐" : "静音");
        var mute = new Button(Secondary, volume.音乐按钮).Sized(230, 64).With(Row(10, icon, caption));
        // The last row's gap pushes its two ends apart: 820 - 478 = 342, and with 200 for the
        // frame rate and 230 for the mute button that makes 772, the box's width less its padding
        // of 24 on both sides.
        return volume.Sized(Width, 330).With(Column(22,
            LevelRow("总音量", volume.总音量, volume.总音量变化),
            LevelRow("音乐", volume.背景音量, volume.背景音量变化),
            LevelRow("音效", volume.音效音量, volume.音效音量变化),
            Row(Width - 478, fps, mute)).On(Well, 24).Fill());
    }

    private static 音量条 Level(string key) => new(key,
        new Slider(new BoxStyle(Palette.Ink, 12), new BoxStyle(Palette.GoldBottom, 12), ParchmentPill).Sized(520, 48),
        Text("", Body.Aligned(Align.Right)).Sized(76, 48));

    /// <summary>
    /// moved is a plain Action and gets no value, so the handler has to read the new level from the
    /// slider itself. A row must be given the handler that belongs to its level.
    /// </summary>
    private static Line LevelRow(string caption, 音量条 level, Action moved)
    {
        level.控制条.Moved += moved;
        return Row(Text(caption, Body.Aligned(Align.Left)).Sized(130, 48), level.控制条, level.数值);
    }
}
