using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>What nodes draw into: a walk over the scene records each box, picture and run of glyphs that a node draws, in
/// that node's space and tint, as an item of the frame's draw list.</summary>
internal sealed class FrameRecorder(RasterCache rasters, CachedLayers layers)
{
    private readonly Stack<Rect> outerViews = [];
    private readonly List<(int Index, Picture Picture, float Scale)> missing = [];
    private DrawList list = new();
    private Rect view;
    private float canvasScale;
    private Matrix3x2 matrix;
    private Color tint;

    // The cached layer whose nodes are being recorded.
    private CachedLayer? layer;

    public bool Sees(Rect rect, in Matrix3x2 transform) => view.Overlaps(rect.Transformed(transform));

    public bool Sees(Rect rect) => Sees(rect, matrix);

    /// <summary>The area of the node's space that can be seen.</summary>
    public Rect VisibleArea() => Matrix3x2.Invert(matrix, out var inverse) ? view.Transformed(inverse) : default;

    /// <summary>Records the frame that the scene would draw on a surface of this many pixels.</summary>
    /// <returns>False if it lacked pictures, which are made now: what was on the surface then says nothing of what changed.</returns>
    public bool Record(Stage stage, DrawList into, Vector2 pixels)
    {
        var letterbox = Canvas.Letterbox(pixels);
        (list, view, canvasScale) = (into, new Rect(Vector2.Zero, pixels), letterbox.M11);
        into.Clear();
        stage.NewLayoutPass();
        stage.Pointer.UpdateHover();
        PushClip(stage.Root.Bounds, letterbox);
        stage.Root.Paint(this, letterbox, Color.White);
        PopClip();
        stage.EndLayoutWalk();
        if (missing.Count == 0)
            return true;

        // A screen that has just opened may lack a dozen pictures, which are made at once, side by side. What the last screen
        // no longer draws makes room for them first.
        layers.KeepOnly(into);
        rasters.RasteriseQueued(canvasScale);
        foreach (var (index, picture, scale) in missing)
        {
            var item = into[index];
            var raster = rasters.Get(picture, scale, canvasScale)!;
            into[index] = item with { Content = raster, Rect = raster.Area };
        }
        missing.Clear();
        return false;
    }

    /// <summary>Starts drawing a node's own content.</summary>
    public void Begin(Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        (matrix, tint) = (nodeMatrix, nodeTint);
        layer?.Enter(node);
    }

    /// <summary>Draws a node that keeps its drawing as a cached layer: the frame marks where the layer's items lie, and each node's among them.</summary>
    public void PaintLayer(Node node, in Matrix3x2 nodeMatrix, Color nodeTint)
    {
        // A layer inside another is drawn with the outer one.
        if (layer is not null)
        {
            node.PaintContent(this, nodeMatrix, nodeTint);
            return;
        }
        var (start, startView) = (list.Count, view);
        layer = layers.For(node);
        layer.BeginRecording(list);
        node.PaintContent(this, nodeMatrix, nodeTint);
        layer.EndRecording();
        list.Layers.Add(new LayerRun(layer, start, list.Count, startView));
        layer = null;
    }

    public void PushClip(Rect rect) => PushClip(rect, matrix);

    public void PushClip(Rect rect, in Matrix3x2 transform)
    {
        outerViews.Push(view);
        view = view.Intersection(rect.Transformed(transform));
        list.Add(DrawItem.ClipMarker(view, Matrix3x2.Identity));
    }

    public void PopClip()
    {
        view = outerViews.Pop();
        list.Add(DrawItem.ClipMarker(view, Matrix3x2.Identity));
    }

    public void DrawBox(Rect rect, BoxStyle style)
    {
        if (rect.Size is { X: > 0, Y: > 0 } && Sees(rect.Inflated(new Vector2(style.ShadowDrop)), matrix))
            list.Add(new DrawItem(style, rect, matrix, tint));
    }

    /// <summary>Draws a picture through a transform into the node's space.</summary>
    /// <param name="picture">What to draw.</param>
    /// <param name="transform">From the picture's units to the node's.</param>
    /// <param name="restScale">The transform's usual scale, which picks the raster: squashing and stretching make no new one.</param>
    /// <param name="alpha">On top of the node's.</param>
    public void DrawPicture(Picture picture, in Matrix3x2 transform, float restScale, float alpha = 1)
    {
        var whole = transform * matrix;
        var scale = restScale * matrix.Scale();
        if (alpha <= 0 || scale < 0.005f || picture.Shapes is null || !Sees(new Rect(Vector2.Zero, picture.Size), whole))
            return;
        var color = tint.WithAlpha(alpha * tint.A);

        // A missing size is made once the walk has found all that the frame lacks.
        if (rasters.Get(picture, scale, canvasScale, queue: true) is { } raster)
            list.Add(new DrawItem(raster, raster.Area, whole, color));
        else
        {
            missing.Add((list.Count, picture, scale));
            list.Add(new DrawItem(picture, default, whole, color));
        }
    }

    /// <summary>Fills the glyphs, or with a stroke width draws their outline.</summary>
    public void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Color color, float strokeWidth = 0) =>
        list.Add(new DrawItem(glyphs, new Rect(origin, new Vector2(strokeWidth)), matrix, color * tint));
}
