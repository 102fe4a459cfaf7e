using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The toasts, which rise from the top centre, over everything else, where they pass over nothing that a player needs.</summary>
public static class ToastLayout
{
    private const float Widest = 1080;

    /// <summary>How far down a toast may start, and the step between the places tried.</summary>
    private const float Lowest = 940;
    private const float Step = 20;

    /// <summary>Fainter than this, a fading toast no longer hides what lies beneath it.</summary>
    private const float Faint = 0.3f;

    private const float Unplaced = 0.001f;

    /// <summary>In a match, the bottom of the clock's bar, and how far below it a rising toast fades out.</summary>
    private const float BarBottom = 104;
    private const float FadeBand = 48;

    private static readonly BoxStyle Pill = NightPill with { Border = Palette.GoldTop, BorderWidth = 3 };

    // The battle's preparation fills the middle of the screen: its news waits for the first round.
    public static 提示板 Build(界面控制 界面) => new 提示板(界面.游戏数据, () => Toast(界面))
    {
        暂缓 = () => 界面.游戏主控制.战斗控制 is { 战斗中: true, 回合数: 0 },
    }.At(Align.Top).Bind(board =>
    {
        // In a match they start low enough to have faded by the clock, and in a battle by the counter badges.
        var start = 界面.游戏主控制.战斗控制.战斗中 ? 420 : OnBoard(界面) ? 316 : 200;
        board.Position = new Vector2(0, start);
    });

    private static bool OnBoard(界面控制 界面) => !界面.游戏主控制.战斗控制.战斗中 && 界面.游戏主界面.Visible;

    private static 提示 Toast(界面控制 界面)
    {
        var text = Text("", Body.Sized(28));
        var pill = Row(text).On(Pill, new Insets(32, 7));
        // Its size is known only once it has been laid out, so it is not seen until it has found its place.
        var toast = new 提示 { 提示文本 = text, 提示背景 = pill, Scale = new Vector2(Unplaced) };
        var placed = false;
        // Several in a row reach the clock's bar before they have faded on their own, and their text would cross its own.
        toast.Bind(_ => toast.Alpha = OnBoard(界面) && !toast.原地 ? Math.Clamp((pill.CanvasBounds.Min.Y - BarBottom) / FadeBand, 0, 1) : 1);
        return toast.With(pill.Bind(_ =>
        {
            pill.Scale = new Vector2(Math.Min(1, Widest / Math.Max(pill.Width, 1)));
            if (!placed && pill.Width > 0)
            {
                (placed, var offset, toast.原地) = Place(界面, toast, pill);
                pill.Position += offset;
                toast.Scale = Vector2.One;
            }
        }));
    }

    /// <summary>
    /// Measured from where the toast is when first laid out: the nearest start below that from which the toast rises over nothing in the way; failing that, the nearest place
    /// where it can fade without rising; failing that, the board's own start.
    /// </summary>
    private static (bool, Vector2, bool) Place(界面控制 界面, 提示 toast, Node pill)
    {
        var 配置 = 界面.游戏数据.基础配置;
        var rise = 配置.提示消失时间 * 配置.提示移动速度 * Canvas.PixelsPerUnit * (1 - Faint);
        var size = pill.Size * pill.Scale;
        var start = (toast.Parent?.CanvasPosition ?? Canvas.Centre with { Y = 0 }) + pill.Position;
        var obstacles = Obstacles(界面).ToList();
        bool Clear(Vector2 offset, float way) =>
            !obstacles.Exists(new Rect(start + offset - size / 2 - new Vector2(0, way), size + new Vector2(0, way)).Overlaps);

        for (var below = 0f; start.Y + below <= Lowest; below += Step)
        {
            if (Clear(new Vector2(0, below), rise))
                return (true, new Vector2(0, below), false);
        }
        // One that stays where it is keeps clear of the toasts still shown, as the rising ones do by rising.
        obstacles.AddRange(界面.提示板.Children.OfType<提示>().Where(other => other != toast).Select(other => other.提示背景.CanvasBounds));
        var still = Offsets(start, size).Where(offset => Clear(offset, 0)).OrderBy(offset => offset.LengthSquared()).Take(1).ToList();
        return still is [var spot] ? (true, spot, true) : (true, Vector2.Zero, false);
    }

    private static IEnumerable<Vector2> Offsets(Vector2 start, Vector2 size)
    {
        for (var y = size.Y / 2 - start.Y; start.Y + y <= Lowest; y += Step)
        {
            for (var x = size.X / 2 - start.X; start.X + x + size.X / 2 <= Canvas.Width; x += Step)
                yield return new Vector2(x, y);
        }
    }

    /// <summary>
    /// The controls of the screens in view, those shown since the last screen that hides what lies behind it; and outside a match
    /// their panels too. On the board, toasts rise towards the clock's bar by design, and fade out before it.
    /// </summary>
    private static IEnumerable<Rect> Obstacles(界面控制 界面)
    {
        var screens = 界面.已打开界面.Where(screen => screen.IsShown).ToList();
        var from = Math.Max(0, screens.FindLastIndex(screen => screen.Covers));
        var panels = !界面.游戏主界面.IsShown;
        return screens.Skip(from).SelectMany(screen => screen.Descendants<Node>())
            .Where(node => node.IsShown && (node is Engine.Button or InputField or Slider || (panels && IsPanel(node))))
            .Select(node => node.CanvasBounds);
    }

    /// <summary>A shape of some size that is neither a control's own nor a screen's background.</summary>
    private static bool IsPanel(Node node)
    {
        var size = node.CanvasBounds.Size;
        return node is Box { Style: not null } && node.Closest<Engine.Button>() is null && size.X * size.Y is > 2000 and < Canvas.Width * Canvas.Height * 0.6f;
    }
}
