using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>Photographs every screen and panel of a game driven from a fixed seed, and contact sheets of the art, as PNGs.</summary>
public static class ShotsVerb
{
    public const string Usage = "FOLDER [NAME...] [--width N]";

    /// <summary>The sizes that every picture is taken and checked at, unless one width is asked for; the first goes in the folder itself.</summary>
    private static readonly int[] Widths = [(int)Canvas.Width, 1280];

    public static int Run(Options options)
    {
        if (options.Words.Count == 0)
            throw new UsageException("Name the folder for the pictures.");
        var (folder, names) = (options.Words[0], options.Words.Skip(1).ToList());
        int[] widths = options.Has("width") ? [options.Get("width", (int)Canvas.Width)] : Widths;
        if (widths.Any(width => width is < 320 or > 7680))
            throw new UsageException("--width must lie between 320 and 7680.");

        var wanted = names.ToHashSet();
        var found = widths.ToDictionary(width => width, _ => new Findings());
        using var host = new WindowlessHost(GameScene.Build);
        foreach (var name in Shots(host))
        {
            if (wanted.Count > 0 && !wanted.Remove(name))
                continue;
            // A layout that follows what it holds settles in the frame after it was first drawn, as in a window, where every frame
            // is drawn: a toast, say, is sized by one drawing and placed by the next.
            host.Draw(widths[0], Height(widths[0]));
            host.Draw(widths[0], Height(widths[0]));
            host.Step();
            foreach (var (index, width) in widths.Index())
            {
                var path = Path.Combine(index == 0 ? folder : Path.Combine(folder, $"{width}x{Height(width)}"), name + ".png");
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                host.SavePng(path, width, Height(width));
                Console.WriteLine(string.Join("\n    ", [path, .. found[width].Check(host, width, Height(width))]));
            }
            if (names.Count > 0 && wanted.Count == 0)
                break;
        }
        if (wanted.Count > 0)
            throw new UsageException($"There is no shot called {string.Join(", ", wanted)}.");
        var sizes = found.ToDictionary(pair => $"{pair.Key}x{Height(pair.Key)}", pair => pair.Value.Figures());
        var total = found.Values.Aggregate(new Findings(), (sum, each) => sum.Add(each));
        Report.Print(new
        {
            pictures = total.Pictures,
            cut_labels = total.Cut,
            covered_controls = total.Covered,
            hidden_focus = total.Hidden,
            covered_banners = total.Banners,
            overlapping_labels = total.Labels,
            seams = total.Seams,
            sizes,
        });
        return total.Faults > 0 ? 1 : 0;
    }

    private static int Height(int width) => (int)MathF.Round(width * Canvas.Height / Canvas.Width);

    /// <summary>The whole tour, in order: each name is the screen to take at that moment.</summary>
    public static IEnumerable<string> Shots(WindowlessHost host)
    {
        // The bar is most of the way by then.
        host.StepSeconds(2);
        yield return "loading";
        host.StepUntil(() => host.Stage.Find<开始界面>().Visible, limit: 600);
        foreach (var shot in new ContactSheets(host).Shoot().Concat(new MenuShots(host).Shoot()).Concat(new MatchShots(host).Shoot()))
            yield return shot;
    }
}
