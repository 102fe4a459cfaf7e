/*
 * Lays out the named pictures and skeletons in a grid on one canvas and saves it as a PNG. Run
 * sizes the cells and adds a node from Show for each path, in the order given; Show tries the path
 * as a skeleton first and then as a picture. Fitted is public so that a skeleton can be posed
 * elsewhere too.
 */
namespace SixRealms.Dev;

/// <summary>Draws built-in art with the game's own renderer, side by side, to a PNG.</summary>
public static class PictureVerb
{
    public static int Run(Options options)
    {
        if (options.Words.Count == 0)
            throw new UsageException("Name a picture or a skeleton by its path under content/, without extension.");
        // As near a square as possible, with rows rounded up: 5 paths give 3 columns and (5 + 2) /
        // 3 = 2 rows, so a cell is a third of the canvas wide and half of it high.
        var columns = (int)Math.Ceiling(Math.Sqrt(options.Words.Count));
        var cell = Canvas.Size / new Vector2(columns, (options.Words.Count + columns - 1) / columns);

        using var host = new WindowlessHost();
        var sheet = host.Stage.Root.Add(new Grid(columns, cell, new BoxStyle(Color.Grey(0.6f))).Fill());
        foreach (var path in options.Words)
            sheet.Add(Show(host.Stage.Resources, path, cell, options));
        host.SavePng(options.Get("out", "artifacts/picture.png"));
        return 0;
    }

    private static Node Show(ResourceStore resources, string path, Vector2 cell, Options options)
    {
        if (resources.GetSkeleton(path) is not { } skeleton)
            return new Image { Size = cell, Picture = resources.GetPicture(path) ?? throw new UsageException($"{path} is missing or broken.") };

        // The clip and the time apply to skeletons only and are shared by those on the sheet.
        return Fitted(skeleton, cell, null, options.Get("clip", ""), options.Get("time", 0f));
    }

    /// <summary>A skeleton posed at a moment of a clip, as large as fits the cell.</summary>
    public static Node Fitted(SkeletonData skeleton, Vector2 cell, string? skin, string clip, float time)
    {
        // The first attachment's picture stands for the size of the whole skeleton. Without
        // attachments the cell's own size is used, which makes the scale 1.
        var size = skeleton.Attachments.Values.Select(picture => picture.Size).FirstOrDefault(cell);
        // The smaller ratio keeps the proportions and fits both ways: a 200 by 300 picture in a
        // 400 by 300 cell gets min(2, 1) = 1.
        var scale = Math.Min(cell.X / size.X, cell.Y / size.Y);
        var figure = new Figure { Position = (skeleton.Origin - size / 2) * scale }.Scaled(scale / skeleton.Scale);
        figure.Show(skeleton, skin);
        figure.Play(clip);
        return new Node { Size = cell }.With(figure.Bind(f => f.TrackTime = time));
    }
}
