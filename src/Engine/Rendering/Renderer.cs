using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Renders a stage onto a surface: records the frame, compares it with the last, draws what changed and presents it.</summary>
/// <remarks>
/// A frame that would show what the surface shows is neither drawn nor presented: a still screen costs its steps and one walk
/// over the scene, and a moving one only its own pixels.
/// </remarks>
internal sealed class Renderer : IDisposable
{
    private readonly GRContext? gpu;
    private readonly TextureMemory memory;
    private readonly RasterCache rasters;
    private readonly CachedLayers layers;
    private readonly FrameRecorder recorder;
    private readonly FrameDrawer drawer;
    private readonly DirtyRectangles dirty = new();
    private DrawList last = new(), next = new();

    // Whether the surface shows the last frame.
    private bool showsLast;

    /// <param name="gpu">The context of the surfaces that it draws on, if they are drawn by a graphics card.</param>
    /// <param name="rasterBudget">Bytes of rasters kept at the canvas's own size.</param>
    public Renderer(GRContext? gpu = null, long rasterBudget = RasterCache.DefaultBudgetBytes)
    {
        (this.gpu, memory) = (gpu, new TextureMemory(gpu));
        rasters = new RasterCache(gpu, memory, rasterBudget);
        layers = new CachedLayers(memory);
        recorder = new FrameRecorder(rasters, layers);
        drawer = new FrameDrawer(rasters, gpu);
    }

    public TextureMemory Memory => memory;

    /// <summary>How many rasters have been let go to keep within the budget.</summary>
    public int DroppedRasters => rasters.Dropped;

    /// <summary>How many pictures the raster cache holds, and how many boxes' patches: both stay within bounds however long it runs.</summary>
    public (int Pictures, int Patches) Cached => (rasters.Pictures, drawer.Patches);

    /// <param name="keepsPixels">The surface still holds what was presented last, so that only what changes need be drawn again.</param>
    /// <param name="present">Shows the dirty rectangles that were drawn: all of the surface unless it kept its pixels.</param>
    /// <returns>Whether a frame was presented.</returns>
    public bool Render(Stage stage, SKCanvas canvas, Vector2 pixels, bool keepsPixels, Action<IReadOnlyList<Rect>> present)
    {
        memory.GiveBackUnused();
        var whole = new Rect(Vector2.Zero, pixels);
        var complete = recorder.Record(stage, next, pixels);
        var changed = Compare(complete, whole);
        (last, next, showsLast) = (next, last, true);
        if (!changed)
            return false;
        if (!keepsPixels)
            dirty.SetWhole(whole);
        Draw(canvas, pixels);
        present(dirty.Rects);
        return true;
    }

    /// <summary>The surface no longer shows the last frame: the next one is drawn in full.</summary>
    public void Forget() => showsLast = false;

    public void Dispose()
    {
        layers.Dispose();
        rasters.Dispose();
        drawer.Dispose();
    }

    // The cached layers that the frame draws are brought up to date, and those that it does not are let go, before the dirty
    // rectangles are drawn.
    private void Draw(SKCanvas canvas, Vector2 pixels)
    {
        layers.KeepOnly(last);
        foreach (var run in last.Layers)
            run.Layer.Update(last, run, pixels, gpu, drawer);
        var canvasScale = Canvas.Letterbox(pixels).M11;
        drawer.Draw(canvas, last, dirty.Rects, canvasScale);
        rasters.EndFrame(canvasScale);
    }

    // A frame that lacked pictures is drawn whole, as is the first on a surface.
    private bool Compare(bool complete, Rect whole)
    {
        if (showsLast && complete)
            return DrawListDiff.Compare(last, next, whole, dirty);
        dirty.SetWhole(whole);
        return true;
    }
}
