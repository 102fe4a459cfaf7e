namespace SixRealms.Engine;

/// <summary>Chained calls with which a layout reads like the screen that it builds.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Puts a point of the node on the same point of its parent, and then moves it right and down.</summary>
    public static T At<T>(this T node, Vector2 align, float x = 0, float y = 0) where T : Node
    {
        node.Anchor = node.Pivot = align;
        node.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>Moves the node right and down from its anchor, which is the parent's centre unless set.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.Set(n => n.Position = new Vector2(x, y));

    public static T Sized<T>(this T node, float width, float height) where T : Node =>
        node.Set(n => n.Size = new Vector2(width, height));

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(n => n.Scale = new Vector2(scale));

    /// <summary>Covers the parent, but for margins.</summary>
    public static T Fill<T>(this T node, Insets margins = default) where T : Node => node.Set(n => n.Margins = margins);

    public static T Named<T>(this T node, string name) where T : Node => node.Set(n => n.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.Set(n => n.Visible = false);

    /// <summary>Makes ray casts find the node, under a tag.</summary>
    public static T Touchable<T>(this T node, string tag = "") where T : Node =>
        node.Set(n => (n.CatchesTouches, n.Tag) = (true, tag));

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>
    /// Updates the node's look just before it is drawn or hit-tested, even while it is itself hidden.
    /// A game that nobody watches never runs its bindings, so no rule may depend on one, and they must not add or remove nodes.
    /// </summary>
    public static T Bind<T>(this T node, Action<T> update) where T : Node
    {
        node.AddBinding(() => update(node));
        return node;
    }
}
