/*
 * Builds the loading screen and the progress bar as two separate pieces; the bar is a layer of its
 * own near the bottom edge.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>What shows while the tables load.</summary>
public static class LoadingLayout
{
    public static 加载界面 Screen(界面控制 registry) => new 加载界面(registry).AsScreen("背景/加载", MenuKit.Emblem().At(0, -110)).Set(s => s.Visible = true);

    public static 进度条 Bar(界面控制 registry)
    {
        // Starts at width 0 against the left edge of the 980-wide track, so any width it gains
        // extends to the right.
        var fill = Shape(new BoxStyle(Palette.GoldTop, 12) { FillBottom = Palette.GoldBottom }).Sized(0, 24).At(Align.Left);
        var track = new Node().Sized(980, 24).With(fill);
        var caption = Text("", Body.Sized(32).Outlined());
        return new 进度条(registry) { 被填充图形 = track, 填充图形 = fill, 文本 = caption }
            .AsLayer(Column(14, caption, Row(track).On(NightPill, 11)).At(Align.Bottom, 0, -90));
    }
}
