using SkiaSharp;

namespace SixRealms.Engine;

// Before a frame is drawn it is walked once only to note what it would draw. Where that is what the surface already shows,
// nothing is drawn again: a still screen costs its steps and one walk over the scene, and a moving part only its own pixels.
internal sealed partial class Painter
{
    private Signature shown = new();
    private Signature noted = new();
    private readonly ChangedAreas changed = new();
    private bool holdsShown;

    // The part of the surface being drawn now: what lies outside it is not drawn.
    private Rect drawing;

    // The count of the canvas's saved states at which only the part's own clip holds.
    private int unclipped;

    /// <summary>Paints a frame onto a surface of this many pixels, unless it would show what the surface shows.</summary>
    /// <param name="keepsPixels">The surface still holds what was painted last, so that only what changes need be painted again.</param>
    /// <returns>The rectangles of pixels that it painted: none if it painted nothing, and all of them unless the surface kept its pixels.</returns>
    public IReadOnlyList<Rect>? Paint(Stage stage, SKCanvas canvas, Vector2 pixels, bool keepsPixels)
    {
        var letterbox = Canvas.Letterbox(pixels);
        (target, view, canvasScale, this.pixels) = (canvas, new Rect(Vector2.Zero, pixels), letterbox.M11, pixels);
        stage.NewLayoutPass();
        stage.Pointer.UpdateHover();
        (firstWalk, gathering) = (true, false);
        if (!Changes(stage, letterbox))
        {
            stage.EndLayoutWalk();
            target = null;
            return null;
        }
        if (!keepsPixels)
            changed.SetWhole(view);
        if (firstWalk)
            DrawParts();

        // A screen that has just opened is drawn once all that it lacked has been made at once. What it was noted to draw
        // lacked those pictures and what came after them, so it is noted again.
        if (rasters.HasQueued)
        {
            DropUnkept();
            rasters.RasteriseQueued(canvasScale);
            (firstWalk, gathering) = (false, false);
            Note(shown, stage, letterbox);
            DrawParts();
        }
        stage.EndLayoutWalk();
        rasters.EndFrame(canvasScale);
        EndKeeping();
        target = null;
        return changed.Rects;
    }

    /// <summary>The surface no longer shows the last frame: the next one is drawn in full.</summary>
    public void Forget() => holdsShown = false;

    // False when nothing changes. Rasters that the frame lacks are queued on the way, and a frame that lacks any is drawn whole.
    private bool Changes(Stage stage, in Matrix3x2 letterbox)
    {
        Note(noted, stage, letterbox);
        var changes = true;
        if (holdsShown && !rasters.HasQueued)
            changes = noted.ChangesFrom(shown, view, changed);
        else
            changed.SetWhole(view);
        (shown, noted) = (noted, shown);
        holdsShown = true;
        (firstWalk, gathering) = (!rasters.HasQueued, false);
        return changes;
    }

    // Each part is drawn whole within its clip, so that parts that overlap are simply drawn twice. It is drawn from what the
    // frame was noted to draw, rather than by walking the scene again: only the things that reach into the part are drawn,
    // and a node that keeps its drawing is handed the run of its own.
    private void DrawParts()
    {
        var whole = view;
        foreach (var part in changed.Rects)
        {
            drawing = part;
            var outside = Target.Save();
            Target.ResetMatrix();
            Target.ClipRect(ToSkia(part));
            Target.Clear(SKColors.Black);
            unclipped = Target.Save();
            DrawNoted(shown);
            Target.RestoreToCount(outside);
            view = whole;
        }
        drawing = whole;
    }

    private void DrawNoted(Signature frame)
    {
        var kept = 0;
        for (var i = 0; i < frame.Count; i++)
        {
            if (kept < frame.Kept.Count && frame.Kept[kept].Start == i)
            {
                var (node, _, end) = frame.Kept[kept++];
                DrawKept(node, frame, i, end);
                i = end - 1;
            }
            else
            {
                DrawNoted(frame, i);
            }
        }
    }

    // Sets a clip as its mark holds it, or draws one thing if it reaches into the part being drawn.
    private void DrawNoted(Signature frame, int index)
    {
        if (frame.IsClip(index))
        {
            // A mark holds the view that it leaves, which is all the clips around it at once.
            view = frame.At(index).Rect;
            Target.RestoreToCount(unclipped);
            Target.Save();
            Target.ResetMatrix();
            Target.ClipRect(ToSkia(view));
        }
        else if (drawing.Overlaps(frame.ReachAt(index)))
        {
            Draw(frame, index);
        }
    }

    private void Note(Signature into, Stage stage, in Matrix3x2 letterbox)
    {
        signature = into;
        into.Clear();
        Walk(stage, letterbox);
        signature = null;
    }
}
