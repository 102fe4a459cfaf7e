namespace SixRealms.Game.Scene;

/// <summary>
/// Finds a place for a panel that leaves the acting piece, the cell it stands on and the stones on either side of it in view.
/// The camera keeps the piece in the middle, so the places are tried around that, in the order given.
/// </summary>
internal static class Clearance
{
    /// <summary>Room kept between a panel and what it must not hide.</summary>
    private const float Gap = 16;

    /// <summary>Moves the node to the first of the places, each its centre's offset from the canvas centre, where it hides nothing of the board that matters; it stays put while it hides nothing.</summary>
    public static void Place(Node panel, 游戏主控制 控制, IReadOnlyList<Func<Vector2, Vector2>> places, Func<IEnumerable<Rect>>? besides = null)
    {
        if (!控制.游戏中)
            return;
        var keep = Focus(控制).Concat(besides?.Invoke() ?? []).Select(rect => rect.Inflated(new Vector2(Gap))).ToList();
        var size = panel.Size * panel.Scale;
        bool Clear(Vector2 offset) => !keep.Exists(new Rect(Canvas.Centre + offset - size / 2, size).Overlaps);

        var current = panel.Position;
        if (places.Any(place => place(size) == current) && Clear(current))
            return;
        panel.Position = places.Select(place => place(size)).FirstOrDefault(Clear, places[0](size));
    }

    /// <summary>The acting piece, its cell with the plot, and the stones before and after it, on the canvas.</summary>
    public static IEnumerable<Rect> Focus(游戏主控制 控制)
    {
        var piece = 控制.当前行动棋子;
        var cell = piece.当前位置;
        return Tagged(piece, 触摸标签.玩家).Concat(Tagged(cell, 触摸标签.道路)).Concat(Tagged(cell, 触摸标签.地盘))
            .Concat(Tagged(cell.上一格(), 触摸标签.道路)).Concat(Tagged(cell.下一格(), 触摸标签.道路));
    }

    private static IEnumerable<Rect> Tagged(Node node, string tag)
    {
        foreach (var child in node.Descendants<Node>())
        {
            if (child.Tag == tag)
                yield return child.CanvasBounds;
        }
    }
}
