namespace SixRealms.Engine;

/// <summary>The cached layer of each node that keeps its drawing and that the last frames drew.</summary>
internal sealed class CachedLayers(TextureMemory memory) : IDisposable
{
    private readonly Dictionary<Node, CachedLayer> layers = [];
    private readonly HashSet<CachedLayer> drawn = [];

    /// <summary>The node's layer, made the first time.</summary>
    public CachedLayer For(Node node)
    {
        if (!layers.TryGetValue(node, out var layer))
            layers[node] = layer = new CachedLayer();
        return layer;
    }

    /// <summary>Lets go of the layers that a frame does not draw, and gives their images back to the graphics library at once
    /// rather than after the seconds that it keeps unused textures.</summary>
    public void KeepOnly(DrawList frame)
    {
        drawn.Clear();
        foreach (var run in frame.Layers)
            drawn.Add(run.Layer);
        foreach (var (node, layer) in layers)
        {
            if (!drawn.Contains(layer))
            {
                memory.LetGo(layer.Bytes);
                layer.Dispose();
                layers.Remove(node);
            }
        }
        memory.GiveBack();
    }

    public void Dispose()
    {
        foreach (var layer in layers.Values)
            layer.Dispose();
        layers.Clear();
    }
}
