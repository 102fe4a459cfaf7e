using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>
/// The toasts, which rise from the top centre, over everything else, where they pass over nothing that a player needs: no control,
/// no banner, title or label that a decision is read from, and on the board not the cell in question with its toll.
/// </summary>
public static class ToastLayout
{
    private const float Widest = 1080;

    /// <summary>How far down a toast may start, and the step between the places tried.</summary>
    private const float Lowest = 940;
    private const float Step = 20;

    /// <summary>Fainter than this, a fading toast no longer hides what lies beneath it.</summary>
    private const float Faint = 0.3f;

    private const float Unplaced = 0.001f;

    /// <summary>A toast younger than this that a banner or a title comes up under finds another place; an older one makes way.</summary>
    private const float Young = 0.25f;

    /// <summary>In a match, the bottom of the clock's bar, and how far below it a rising toast fades out.</summary>
    private const float BarBottom = 104;
    private const float FadeBand = 48;

    private static readonly BoxStyle Pill = NightPill with { Border = Palette.GoldTop, BorderWidth = 3 };
    private static readonly int[] Middle = [0];
    private static readonly int[] Sides = [1, -1];

    // The battle's preparation fills the middle of the screen: its news waits for the first round.
    public static 提示板 Build(界面控制 registry)
    {
        var notices = new Notices(registry);
        return new 提示板(registry.游戏数据, () => Toast(registry, notices))
        {
            暂缓 = () => registry.游戏主控制.战斗控制 is { 战斗中: true, 回合数: 0 },
        }.At(Align.Top).Bind(board =>
        {
            // In a match they start low enough to have faded by the clock, and in a battle by the counter badges.
            var start = registry.游戏主控制.战斗控制.战斗中 ? 420 : OnBoard(registry) ? 316 : 200;
            board.Position = new Vector2(0, start);
        });
    }

    private static bool OnBoard(界面控制 registry) => !registry.游戏主控制.战斗控制.战斗中 && registry.游戏主界面.Visible;

    private static 提示 Toast(界面控制 registry, Notices notices)
    {
        var text = Text("", Body.Sized(28));
        var pill = Row(text).On(Pill, new Insets(32, 7));
        // Its size is known only once it has been laid out, so it is not seen until it has found its place.
        var toast = new 提示 { 提示文本 = text, 提示背景 = pill, Scale = new Vector2(Unplaced) };
        var (placed, gone, lane) = (false, false, Vector2.Zero);
        toast.Bind(_ =>
        {
            // A banner or a title that comes up under a toast, as when a battle ends or the ranking opens in the frame after the
            // toast found its place, is not to be read through it: a toast that has only just come moves, and an older one goes.
            if (placed && !gone && notices.Cover(pill.CanvasBounds))
            {
                if (toast.Age < Young)
                {
                    var (_, offset, still) = Place(registry, toast, pill, notices);
                    (pill.Position, lane, toast.原地) = (pill.Position + offset - lane, offset, still);
                }
                gone = notices.Cover(pill.CanvasBounds);
            }
            // Several in a row reach the clock's bar before they have faded on their own, and their text would cross its own.
            var fading = OnBoard(registry) && !toast.原地 ? Math.Clamp((pill.CanvasBounds.Min.Y - BarBottom) / FadeBand, 0, 1) : 1;
            toast.Alpha = gone ? 0 : fading;
        });
        return toast.With(pill.Bind(_ =>
        {
            pill.Scale = new Vector2(Math.Min(1, Widest / Math.Max(pill.Width, 1)));
            if (!placed && pill.Width > 0)
            {
                (placed, lane, toast.原地) = Place(registry, toast, pill, notices);
                pill.Position += lane;
                toast.Scale = Vector2.One;
            }
        }));
    }

    /// <summary>
    /// Measured from where the toast is when first laid out: the nearest start below that from which the toast rises over nothing in the way; failing that, the nearest place
    /// where it can fade without rising; failing that, the board's own start.
    /// </summary>
    private static (bool, Vector2, bool) Place(界面控制 registry, 提示 toast, Node pill, Notices notices)
    {
        var settings = registry.游戏数据.基础配置;
        var rise = settings.提示消失时间 * settings.提示移动速度 * Canvas.PixelsPerUnit * (1 - Faint);
        var size = pill.Size * pill.Scale;
        // From the board's own start, however far the toast has risen before it was laid out, which a drawing that makes pictures does sooner.
        var start = toast.Parent?.CanvasPosition ?? Canvas.Centre with { Y = 0 };
        var obstacles = Obstacles(registry).ToList();
        notices.Reach(obstacles);
        if (OnBoard(registry))
            InQuestion(registry.游戏主控制, obstacles);
        Rect Lane(Vector2 offset, float way) => new(start + offset - size / 2 - new Vector2(0, way), size + new Vector2(0, way));
        bool Fits(Vector2 offset) => start.X + offset.X - size.X / 2 >= 0 && start.X + offset.X + size.X / 2 <= Canvas.Width;

        // A step aside costs as much as one down, so that a lane moves no further from the middle than it must; of two that cost
        // the same, the one nearer the middle. Loops rather than queries, since thousands of lanes may be tried.
        for (var cost = 0f; cost <= Lowest - start.Y + Canvas.Width / 2; cost += Step)
        {
            for (var aside = 0f; aside <= cost; aside += Step)
            {
                var below = cost - aside;
                if (start.Y + below > Lowest)
                    continue;
                foreach (var side in aside > 0 ? Sides : Middle)
                {
                    var offset = new Vector2(side * aside, below);
                    if (Fits(offset) && Clear(obstacles, Lane(offset, rise)))
                        return (true, offset, false);
                }
            }
        }
        // One that stays where it is keeps clear of the toasts still shown, as the rising ones do by rising, and of the clock,
        // which only a rising toast reaches, faded.
        if (OnBoard(registry))
            obstacles.Add(registry.游戏主控制.时间控制.Descendants<Node>().Where(IsPanel).Select(node => node.CanvasBounds).Aggregate((sum, each) => sum.Union(each)));
        obstacles.AddRange(registry.提示板.Children.OfType<提示>().Where(other => other != toast).Select(other => other.提示背景.CanvasBounds));
        Vector2? still = null;
        for (var y = size.Y / 2 - start.Y; start.Y + y <= Lowest; y += Step)
        {
            for (var x = size.X / 2 - start.X; start.X + x + size.X / 2 <= Canvas.Width; x += Step)
            {
                var spot = new Vector2(x, y);
                if (!(spot.LengthSquared() >= still?.LengthSquared()) && Clear(obstacles, Lane(spot, 0)))
                    still = spot;
            }
        }
        return still is { } found ? (true, found, true) : (true, Vector2.Zero, false);
    }

    private static bool Clear(List<Rect> obstacles, Rect area)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Overlaps(area))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The controls and panels of the screens in view, those shown since the last screen that hides what lies behind it, such as the
    /// seats' and the ranking's, but not the board's road and stones. On the board, toasts rise towards the clock's bar by design, and fade out before it.
    /// </summary>
    private static IEnumerable<Rect> Obstacles(界面控制 registry)
    {
        var screens = registry.已打开界面.Where(screen => screen.IsShown).ToList();
        var from = Math.Max(0, screens.FindLastIndex(screen => screen.Covers));
        return screens.Skip(from).SelectMany(screen => screen.Descendants<Node>().Select(node => (screen, node)))
            .Where(pair => pair.node.IsShown && (pair.node is Engine.Button or InputField or Slider || (IsPanel(pair.node) && pair.node.Closest<时间控制>() is null && pair.node.Closest<镜头控制>() is null)))
            .Select(pair => pair.node.CanvasBounds);
    }

    /// <summary>The cell that an open panel asks about, or else the one that the acting piece stands on: its plot and its toll plate, which a player looks at as it changes; and the acting piece.</summary>
    private static void InQuestion(游戏主控制 控制, List<Rect> into)
    {
        if (!控制.游戏中)
            return;
        var asked = 控制.选项控制.已启用选项.FirstOrDefault(panel => panel is 占领选项 or 升级选项 or 攻击选项 or 召唤选项 or 改阵营选项 && panel.IsShown)?.地盘;
        var cell = asked ?? 控制.当前行动棋子.当前位置;
        into.AddRange(cell.Descendants<Node>().Where(node => node.IsShown && node.Tag == 触摸标签.地盘).Select(node => node.CanvasBounds));
        into.AddRange(控制.当前行动棋子.Descendants<Node>().Where(node => node.IsShown && node.Tag == 触摸标签.玩家).Select(node => node.CanvasBounds));
        if (cell.过路费显示.Parent is { IsShown: true } plate)
            into.Add(plate.CanvasBounds);
    }

    /// <summary>A shape of some size that is neither a control's own nor a screen's background.</summary>
    private static bool IsPanel(Node node)
    {
        var size = node.CanvasBounds.Size;
        return node is Box { Style: not null } && node.Closest<Engine.Button>() is null && size.X * size.Y is > 2000 and < Canvas.Width * Canvas.Height * 0.6f;
    }

    /// <summary>The banners, titles and labels read for a decision, found once the scene is built, since it lasts the whole run.</summary>
    private sealed class Notices(界面控制 registry)
    {
        private readonly List<Rect> reach = [];
        private List<Notice>? all;

        public void Reach(List<Rect> into)
        {
            all ??= [.. registry.Stage.Root.Descendants<Notice>()];
            foreach (var notice in all)
                notice.Reach(into);
        }

        public bool Cover(Rect toast)
        {
            reach.Clear();
            Reach(reach);
            foreach (var part in reach)
            {
                if (part.Overlaps(toast))
                    return true;
            }
            return false;
        }
    }
}
