using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The toasts, which rise from the top centre, over everything else.</summary>
public static class ToastLayout
{
    private const float Widest = 1080;

    private static readonly BoxStyle Pill = NightPill with { Border = Palette.GoldTop, BorderWidth = 3 };

    // The battle's preparation fills the middle of the screen: its news waits for the first round.
    public static 提示板 Build(界面控制 界面) => new 提示板(界面.游戏数据, Toast)
    {
        暂缓 = () => 界面.游戏主控制.战斗控制 is { 战斗中: true, 回合数: 0 },
    }.At(Align.Top).Bind(board =>
    {
        // In a match they start low enough to have faded by the clock, and in a battle by the counter badges.
        var start = 界面.游戏主控制.战斗控制.战斗中 ? 420 : 界面.游戏主界面.Visible ? 316 : 200;
        board.Position = new Vector2(0, start);
    });

    private static 提示 Toast()
    {
        var text = Text("", Body.Sized(28));
        var pill = Row(text).On(Pill, new Insets(32, 7));
        return new 提示 { 提示文本 = text, 提示背景 = pill }.With(pill.Bind(_ => pill.Scale = new Vector2(Math.Min(1, Widest / Math.Max(pill.Width, 1)))));
    }
}
