namespace SixRealms.Game.Scene;

/// <summary>
/// Finds a place for a panel that leaves the acting piece, the cell it stands on and the stones on either side of it in view.
/// The camera keeps the piece in the middle, so the places are tried around that, in the order given.
/// </summary>
/// <remarks>It runs in every frame for every panel, shown or not, so it loops over a list of the caller's rather than making garbage.</remarks>
internal static class Clearance
{
    /// <summary>Room kept between a panel and what it must not hide.</summary>
    private const float Gap = 16;

    /// <summary>Moves the node to the first of the places, each its centre's offset from the canvas centre, where it hides nothing of the board that matters; it stays put while it hides nothing.</summary>
    /// <param name="keep">The caller's own, filled anew on each call.</param>
    /// <param name="besides">Adds more that must stay in view.</param>
    public static void Place(Node panel, 游戏主控制 match, IReadOnlyList<Func<Vector2, Vector2>> places, List<Rect> keep, Action<游戏主控制, List<Rect>>? besides = null)
    {
        if (!match.游戏中)
            return;
        keep.Clear();
        Focus(match, keep);
        besides?.Invoke(match, keep);
        for (var i = 0; i < keep.Count; i++)
            keep[i] = keep[i].Inflated(new Vector2(Gap));
        var size = panel.Size * panel.Scale;

        var current = panel.Position;
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i](size) == current && Clear(keep, current, size))
                return;
        }
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i](size) is var place && Clear(keep, place, size))
            {
                panel.Position = place;
                return;
            }
        }
        panel.Position = places[0](size);
    }

    /// <summary>Adds the acting piece, its cell with the plot, and the stones before and after it, on the canvas.</summary>
    private static void Focus(游戏主控制 match, List<Rect> into)
    {
        var piece = match.当前行动棋子;
        var cell = piece.当前位置;
        Tagged(piece, 触摸标签.玩家, into);
        Tagged(cell, 触摸标签.道路, into);
        Tagged(cell, 触摸标签.地盘, into);
        Tagged(cell.上一格(), 触摸标签.道路, into);
        Tagged(cell.下一格(), 触摸标签.道路, into);
    }

    private static bool Clear(List<Rect> keep, Vector2 offset, Vector2 size)
    {
        var area = new Rect(Canvas.Centre + offset - size / 2, size);
        foreach (var rect in keep)
        {
            if (area.Overlaps(rect))
                return false;
        }
        return true;
    }

    // In drawing order, as the node's descendants are listed.
    private static void Tagged(Node node, string tag, List<Rect> into)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Tag == tag)
                into.Add(children[i].CanvasBounds);
            Tagged(children[i], tag, into);
        }
    }
}
