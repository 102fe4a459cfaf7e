using SkiaSharp;

namespace SixRealms.Engine;

// Before a frame is drawn it is walked once only to note what it would draw. Where that is what the surface already shows,
// nothing is drawn again: a still screen costs its steps and one walk over the scene, and a moving part only its own pixels.
internal sealed partial class Painter
{
    private Signature shown = new();
    private Signature noted = new();
    private bool holdsShown;

    /// <summary>Paints a frame onto a surface of this many pixels, unless it would show what the surface shows.</summary>
    /// <param name="keepsPixels">The surface still holds what was painted last, so that only what changes need be painted again.</param>
    /// <returns>Whether it painted anything.</returns>
    public bool Paint(Stage stage, SKCanvas canvas, Vector2 pixels, bool keepsPixels)
    {
        var letterbox = Canvas.Letterbox(pixels);
        (target, view, canvasScale, this.pixels) = (canvas, new Rect(Vector2.Zero, pixels), letterbox.M11, pixels);
        stage.NewLayoutPass();
        stage.Pointer.UpdateHover();
        (firstWalk, gathering) = (true, false);
        if (Changes(stage, letterbox) is not { } changes)
        {
            stage.EndLayoutWalk();
            target = null;
            return false;
        }
        var partly = keepsPixels && changes != view;
        if (partly)
        {
            Target.Save();
            Target.ClipRect(ToSkia(changes));
        }
        if (firstWalk)
            Walk(stage, letterbox);

        // A screen that has just opened is drawn once all that it lacked has been made at once. What it was noted to draw
        // lacked those pictures and what came after them, so it is noted again.
        if (rasters.HasQueued)
        {
            rasters.RasteriseQueued();
            (firstWalk, gathering) = (false, false);
            Walk(stage, letterbox);
            Note(shown, stage, letterbox);
        }
        if (partly)
            Target.Restore();
        stage.EndLayoutWalk();
        rasters.EndFrame(canvasScale);
        EndKeeping();
        target = null;
        return true;
    }

    /// <summary>The surface no longer shows the last frame: the next one is drawn in full.</summary>
    public void Forget() => holdsShown = false;

    // None when nothing changes. Rasters that the frame lacks are queued on the way, and a frame that lacks any is drawn whole.
    private Rect? Changes(Stage stage, in Matrix3x2 letterbox)
    {
        Note(noted, stage, letterbox);
        var changes = holdsShown && !rasters.HasQueued ? noted.ChangesFrom(shown, view) : view;
        (shown, noted) = (noted, shown);
        holdsShown = true;
        (firstWalk, gathering) = (!rasters.HasQueued, false);
        return changes;
    }

    private void Note(Signature into, Stage stage, in Matrix3x2 letterbox)
    {
        signature = into;
        into.Clear();
        Walk(stage, letterbox);
        signature = null;
    }
}
