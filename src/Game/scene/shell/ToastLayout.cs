using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The toasts, which rise from the top centre, over everything else, in a lane where they pass over no control.</summary>
public static class ToastLayout
{
    private const float Widest = 1080;

    /// <summary>How far down a toast may start when the top of the screen is full of controls, and the step between the starts tried.</summary>
    private const float Lowest = 940;
    private const float Step = 40;

    private static readonly BoxStyle Pill = NightPill with { Border = Palette.GoldTop, BorderWidth = 3 };

    // The battle's preparation fills the middle of the screen: its news waits for the first round.
    public static 提示板 Build(界面控制 界面) => new 提示板(界面.游戏数据, () => Toast(界面))
    {
        暂缓 = () => 界面.游戏主控制.战斗控制 is { 战斗中: true, 回合数: 0 },
    }.At(Align.Top).Bind(board =>
    {
        // In a match they start low enough to have faded by the clock, and in a battle by the counter badges.
        var start = 界面.游戏主控制.战斗控制.战斗中 ? 420 : 界面.游戏主界面.Visible ? 316 : 200;
        board.Position = new Vector2(0, start);
    });

    private static 提示 Toast(界面控制 界面)
    {
        var text = Text("", Body.Sized(28));
        var pill = Row(text).On(Pill, new Insets(32, 7));
        var toast = new 提示 { 提示文本 = text, 提示背景 = pill };
        var placed = false;
        return toast.With(pill.Bind(_ =>
        {
            pill.Scale = new Vector2(Math.Min(1, Widest / Math.Max(pill.Width, 1)));
            if (!placed && pill.Width > 0)
                (placed, toast.Position) = (true, new Vector2(0, Lane(界面, toast, pill)));
        }));
    }

    /// <summary>How far below its board a toast starts: the least distance at which all the way it rises crosses no button, field or slider.</summary>
    private static float Lane(界面控制 界面, 提示 toast, Node pill)
    {
        var 配置 = 界面.游戏数据.基础配置;
        var rise = 配置.提示消失时间 * 配置.提示移动速度 * Canvas.PixelsPerUnit;
        var size = pill.Size * pill.Scale;
        var start = toast.Parent?.CanvasPosition.Y ?? 0;
        var controls = Controls(界面).ToList();
        for (var below = 0f; start + below <= Lowest; below += Step)
        {
            var path = new Rect(Canvas.Centre.X - size.X / 2, start + below - rise - size.Y / 2, size.X, rise + size.Y);
            if (!controls.Exists(path.Overlaps))
                return below;
        }
        return 0;
    }

    /// <summary>The controls of the screens in view: those shown since the last screen that hides what lies behind it.</summary>
    private static IEnumerable<Rect> Controls(界面控制 界面)
    {
        var screens = 界面.已打开界面.Where(screen => screen.IsShown).ToList();
        var from = Math.Max(0, screens.FindLastIndex(screen => screen.Covers));
        return screens.Skip(from).SelectMany(screen => screen.Descendants<Node>())
            .Where(node => node is Engine.Button or InputField or Slider && node.IsShown).Select(node => node.CanvasBounds);
    }
}
