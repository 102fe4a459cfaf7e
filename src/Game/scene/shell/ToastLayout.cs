using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The toasts, which rise from the top centre, over everything else.</summary>
public static class ToastLayout
{
    private static readonly BoxStyle Pill = NightPill with { Border = Palette.GoldTop, BorderWidth = 3 };

    public static 提示板 Build(游戏数据 数据) => new 提示板(数据, Toast).At(Align.Top, 0, 200);

    private static 提示 Toast()
    {
        var text = Text();
        var pill = Row(text).On(Pill, new Insets(36, 8));
        return new 提示 { 提示文本 = text, 提示背景 = pill }.With(pill);
    }
}
