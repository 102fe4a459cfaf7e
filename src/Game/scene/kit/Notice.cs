namespace SixRealms.Game.Scene;

/// <summary>What a player reads at a glance and a toast keeps clear of: a banner, a screen's title, or the labels that a decision is read from.</summary>
public sealed class Notice : Node
{
    /// <summary>Holds what it marks in a node that fills the parent, so that each part is placed as it would be without it.</summary>
    public static Notice Of(params ReadOnlySpan<Node> marked) => new Notice().Fill().With(marked);

    /// <summary>Where its texts, pictures and shapes are shown, on the canvas; none while it is hidden.</summary>
    public void Reach(List<Rect> into)
    {
        if (IsShown)
            Shown(this, into);
    }

    private static void Shown(Node node, List<Rect> into)
    {
        foreach (var child in node.Children)
        {
            if (!child.Visible)
                continue;
            if (child is Label { Text.Length: > 0 } or Image or Box)
                into.Add(child.CanvasBounds);
            Shown(child, into);
        }
    }
}
