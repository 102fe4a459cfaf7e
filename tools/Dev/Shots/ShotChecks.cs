using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>What a player could not read or reach in the frame just drawn, worked out from the rectangles of the visible nodes.</summary>
public static class ShotChecks
{
    /// <summary>Less than this much of a covering surface is taken for a soft edge or a shadow.</summary>
    private const float Slack = 4;

    /// <summary>Fainter than this, a fading surface no longer hides what lies beneath.</summary>
    private const float Faint = 0.3f;

    /// <summary>Texts that were cut, at their own box or at the edge of a clipping view, or that lacked a glyph; the field being typed in is left alone.</summary>
    public static IEnumerable<string> CutLabels(WindowlessHost host)
    {
        foreach (var label in host.Visible<Label>().Where(label => label.Text.Length > 0 && Opacity(label) > Faint))
        {
            var field = label.Closest<InputField>();
            if (field?.IsFocused == true)
                continue;
            var cut = field is null ? label.IsCut || CutByClip(label) : label.CanvasBounds.Max.X > field.CanvasBounds.Max.X;
            if (cut || label.LacksGlyphs)
                yield return $"{Owner(label)}: {Report.Line(label.Text)} {(cut ? "is cut" : "lacks a glyph")}";
        }
    }

    /// <summary>Buttons, fields and sliders under a toast, or under a surface of a panel that they do not belong to.</summary>
    public static IEnumerable<string> CoveredControls(WindowlessHost host)
    {
        var nodes = host.Stage.Pointer.VisibleNodes();
        var surfaces = nodes.Index().Where(pair => IsSurface(pair.Item)).ToList();
        var behind = nodes.FindLastIndex(IsBackdrop);
        foreach (var (index, control) in nodes.Index().Where(pair => pair.Index > behind && pair.Item is Button or InputField or Slider && Opacity(pair.Item) > Faint))
        {
            var panel = control.Closest<界面模板>();
            var bounds = control.CanvasBounds;
            var above = surfaces.FirstOrDefault(pair => pair.Index > index && !control.IsWithin(pair.Item) && Covers(pair.Item.CanvasBounds, bounds)
                && (pair.Item.Closest<提示>() is not null || pair.Item.Closest<界面模板>() != panel));
            if (above.Item is { } surface)
                yield return $"{Describe(control)} is under {Describe(surface)}";
        }
    }

    /// <summary>The acting piece, the cell that an open panel asks about and the stones beside it, where anything drawn over the board hides them.</summary>
    public static IEnumerable<string> HiddenFocus(WindowlessHost host)
    {
        var match = host.Stage.Find<游戏主控制>();
        var camera = match.镜头控制;
        if (!match.游戏中 || !match.界面控制.游戏主界面.IsShown || match.选项控制.战斗界面.IsShown || !camera.镜头跟随)
            yield break;
        var nodes = host.Stage.Pointer.VisibleNodes();
        if (nodes.Exists(IsBackdrop))
            yield break;
        var over = nodes.Where(node => IsSurface(node) && !node.IsWithin(camera) && node.Closest<提示>() is null).ToList();
        foreach (var (what, bounds) in Focus(match))
        {
            if (over.FirstOrDefault(surface => Covers(surface.CanvasBounds, bounds)) is { } surface)
                yield return $"{what} is under {Describe(surface)}";
        }
    }

    /// <summary>Toasts over a banner, a screen's title or the labels that a decision is read from.</summary>
    public static IEnumerable<string> CoveredBanners(WindowlessHost host)
    {
        var notices = host.Visible<Notice>();
        foreach (var toast in host.Visible<提示>().Where(toast => Opacity(toast.提示背景) > Faint))
        {
            foreach (var notice in notices)
            {
                var reach = new List<Rect>();
                notice.Reach(reach);
                if (reach.Exists(part => Covers(part, toast.提示背景.CanvasBounds)))
                    yield return $"the toast {Report.Line(toast.提示文本.Text)} is over {Describe(notice)}";
            }
        }
    }

    /// <summary>
    /// On the board, a piece's name or a cell's toll plate over another, or under a panel while most of what it names, the piece
    /// or the plot, is in view beside the panels.
    /// </summary>
    public static IEnumerable<string> OverlappingLabels(WindowlessHost host)
    {
        var match = host.Stage.Find<游戏主控制>();
        var camera = match.镜头控制;
        if (!match.游戏中 || !match.界面控制.游戏主界面.IsShown || match.选项控制.战斗界面.IsShown)
            yield break;
        var nodes = host.Stage.Pointer.VisibleNodes();
        if (nodes.Exists(IsBackdrop))
            yield break;
        var labels = BoardLabels(match).Where(label => label.Node.IsShown && Opacity(label.Node) > Faint).ToList();
        foreach (var (index, (what, node, named)) in labels.Index())
        {
            foreach (var (other, otherNode, _) in labels.Skip(index + 1))
            {
                if (Covers(node.CanvasBounds, otherNode.CanvasBounds))
                    yield return $"{what} and {other} overlap";
            }
        }
        var panels = nodes.Where(node => (IsSurface(node) || node is Button) && !node.IsWithin(camera) && node.Closest<提示>() is null && Opacity(node) > Faint).ToList();
        foreach (var (what, node, named) in labels)
        {
            if (MostlyInView(named, panels) && panels.FirstOrDefault(panel => Covers(panel.CanvasBounds, node.CanvasBounds)) is { } panel)
                yield return $"{what} is under {Describe(panel)}";
        }
    }

    /// <summary>Each name with the piece's body, and each plate with the cell's plot.</summary>
    private static IEnumerable<(string What, Node Node, Rect Named)> BoardLabels(游戏主控制 match)
    {
        foreach (var piece in match.行动列表)
        {
            if (piece.Descendants<Node>().FirstOrDefault(node => node.Tag == 触摸标签.玩家) is { } body)
                yield return ($"the name {Report.Line(piece.昵称.Text)}", piece.昵称, body.CanvasBounds);
        }
        foreach (var cell in match.地图控制.地图列表)
        {
            if (cell.过路费显示.Parent is { } plate && Parts(cell, 触摸标签.地盘, null).FirstOrDefault() is var plot)
                yield return ($"the plate {Report.Line(cell.过路费显示.Text)} of cell {cell.ID}", plate, plot);
        }
    }

    /// <summary>Less than half of what is on the canvas of it lies under the panels, which seldom overlap one another.</summary>
    private static bool MostlyInView(Rect named, List<Node> panels)
    {
        var seen = named.Intersection(new Rect(Vector2.Zero, Canvas.Size));
        var under = panels.Where(panel => panel is not Button).Sum(panel => panel.CanvasBounds.Intersection(seen).Area);
        return under < seen.Area / 2;
    }

    private static IEnumerable<(string What, Rect Bounds)> Focus(游戏主控制 match)
    {
        var piece = match.当前行动棋子;
        if (piece.Descendants<Node>().FirstOrDefault(node => node.Tag == 触摸标签.玩家) is { IsShown: true } body)
            yield return ($"the acting piece {piece.玩家.昵称}", body.CanvasBounds);
        var asked = match.选项控制.已启用选项.Where(panel => panel is 占领选项 or 升级选项 or 攻击选项 or 召唤选项 or 改阵营选项 && panel.IsShown)
            .Select(panel => panel.地盘).FirstOrDefault();
        var cell = asked ?? piece.当前位置;
        foreach (var part in Parts(cell, 触摸标签.道路, asked is null ? null : 触摸标签.地盘))
            yield return ($"cell {cell.ID}", part);
        foreach (var beside in new[] { cell.上一格(), cell.下一格() })
        {
            foreach (var part in Parts(beside, 触摸标签.道路, null))
                yield return ($"cell {beside.ID} beside it", part);
        }
    }

    private static IEnumerable<Rect> Parts(地图格 cell, string stone, string? plot) =>
        cell.Descendants<Node>().Where(node => node.IsShown && (node.Tag == stone || (plot is not null && node.Tag == plot))).Select(node => node.CanvasBounds);

    /// <summary>A shape of some size that the eye takes for a surface: a panel, a pill, a tray, a toast; not a screen or a dimmer, which hide on purpose.</summary>
    private static bool IsSurface(Node node)
    {
        if (node is not Box { Style: not null } || node is Button or InputField || node.Closest<Button>() is not null || Opacity(node) <= Faint)
            return false;
        var size = node.CanvasBounds.Size;
        return size.X * size.Y is > 2000 and < Canvas.Width * Canvas.Height * 0.6f;
    }

    /// <summary>A screen's background or a dimmer: whatever lies behind it is put out of reach on purpose.</summary>
    private static bool IsBackdrop(Node node)
    {
        var size = node.CanvasBounds.Size;
        return node is Box { Style: not null } && Opacity(node) > Faint && size.X * size.Y >= Canvas.Width * Canvas.Height * 0.9f;
    }

    private static bool Covers(Rect surface, Rect target)
    {
        var overlap = surface.Intersection(target).Size;
        return overlap.X > Slack && overlap.Y > Slack;
    }

    private static bool CutByClip(Label label)
    {
        for (var node = label.Parent; node is not null; node = node.Parent)
        {
            if (!node.Clips)
                continue;
            var (view, text) = (node.CanvasBounds, label.CanvasBounds);
            var inside = view.Intersection(text).Size;
            // A text taller or wider than its view is one that scrolls: only an edge of the view through the middle of a line cuts it.
            // A line that would fit but is shown in part is cut.
            if (inside.X <= 0 || inside.Y <= 0)
                return false;
            if (text.Size.X <= view.Size.X && text.Size.Y <= view.Size.Y)
                return inside.Y < text.Size.Y - Slack || inside.X < text.Size.X - Slack;
            var line = label.Style.Size * label.Style.LineHeight * text.Size.Y / Math.Max(label.Size.Y, 1);
            return Through(view.Min.Y - text.Min.Y, line) || Through(view.Max.Y - text.Min.Y, line) && view.Max.Y < text.Max.Y - Slack;
        }
        return false;
    }

    /// <summary>An edge this far below the top of a text, inside it, falls through the middle of one of its lines.</summary>
    private static bool Through(float depth, float line)
    {
        if (depth <= Slack || line <= 0)
            return false;
        var into = depth % line;
        return into > Slack && into < line - Slack;
    }

    private static float Opacity(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }

    private static string Owner(Node node) => node.Closest<Component>()?.GetType().Name ?? node.GetType().Name;

    private static string Describe(Node node)
    {
        var caption = node switch
        {
            Button button => button.Caption,
            _ => node.Descendants<Label>().FirstOrDefault(label => label.Text.Length > 0)?.Text ?? "",
        };
        return $"{node.GetType().Name} {Report.Line(caption.Length > 16 ? caption[..16] : caption)} of {Owner(node.Parent ?? node)}";
    }
}
