/*
 * Draws a picture fitted or tiled into the node's bounds, and nothing while Picture is null. A
 * path given to the constructor is looked up on entering the scene, and only if no picture has
 * been set by then. Arrange adopts the picture's size only while both sides are 0, so a later
 * picture is fitted into the size already taken.
 */
namespace SixRealms.Engine;

/// <summary>Shows a picture. Left without a size, it takes that of its first picture.</summary>
public sealed class Image : Node
{
    private readonly string? path;

    public Image()
    {
    }

    /// <summary>Shows a built-in picture.</summary>
    public Image(string path) => this.path = path;

    public Picture? Picture { get; set; }

    public ImageFit Fit { get; set; }

    protected override void OnEnteredScene()
    {
        if (path is not null)
            Picture ??= Stage.Resources.GetPicture(path);
    }

    private protected override void Arrange()
    {
        if (Size == Vector2.Zero && Picture is not null)
            Size = Picture.Size;
    }

    private protected override void Draw(FrameRecorder recorder)
    {
        if (Picture is not { } picture)
            return;
        if (Fit == ImageFit.Tile)
        {
            DrawTiles(recorder, picture);
            return;
        }

        var ratio = Size / picture.Size;
        // A picture of 100 by 50 in a square of 200 has ratios 2 and 4: Contain draws it 200 by
        // 100, Cover 400 by 200 with the sides clipped.
        var scale = Fit switch
        {
            ImageFit.Contain => new Vector2(Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => new Vector2(Math.Max(ratio.X, ratio.Y)),
            _ => ratio,
        };
        var sticksOut = Fit == ImageFit.Cover && ratio.X != ratio.Y;
        if (sticksOut)
            recorder.PushClip(Bounds);
        var transform = Matrix3x2.CreateScale(scale) with { Translation = Bounds.Centre - picture.Size * scale / 2 };
        recorder.DrawPicture(picture, transform, Math.Max(scale.X, scale.Y));
        if (sticksOut)
            recorder.PopClip();
    }

    private void DrawTiles(FrameRecorder recorder, Picture picture)
    {
        var area = recorder.VisibleArea().Intersection(Bounds);
        // Starts at the tile under the corner of the visible area, keeping the grid tied to
        // Bounds: with tiles 100 wide and 250 scrolled out of view, the first is at 200.
        var first = Bounds.Min + Vector2.Truncate((area.Min - Bounds.Min) / picture.Size) * picture.Size;
        for (var y = first.Y; y < area.Max.Y; y += picture.Size.Y)
        {
            for (var x = first.X; x < area.Max.X; x += picture.Size.X)
                recorder.DrawPicture(picture, Matrix3x2.CreateTranslation(x, y), 1);
        }
    }
}
