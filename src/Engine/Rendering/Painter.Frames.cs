namespace SixRealms.Engine;

// Before a frame is drawn it is walked once only to note what it would draw. When that is what the surface already shows,
// nothing is drawn and nothing need be presented: a still screen costs its steps and one walk over the scene.
internal sealed partial class Painter
{
    private Signature shown = new();
    private Signature noted = new();
    private bool holdsShown;

    /// <summary>The surface no longer shows the last frame: the next one is drawn whatever it holds.</summary>
    public void Forget() => holdsShown = false;

    // Rasters that the frame lacks are queued on the way, and a frame that lacks any is drawn.
    private bool ShowsAlready(Stage stage, in Matrix3x2 letterbox)
    {
        signature = noted;
        noted.Clear();
        Walk(stage, letterbox);
        signature = null;
        var same = holdsShown && !rasters.HasQueued && noted.SameAs(shown);
        (shown, noted) = (noted, shown);
        holdsShown = true;
        (firstWalk, gathering) = (!rasters.HasQueued, false);
        return same;
    }
}
