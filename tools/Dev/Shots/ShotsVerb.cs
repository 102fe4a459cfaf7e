using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>Photographs every screen and panel of a game driven from a fixed seed, and contact sheets of the art, as PNGs.</summary>
public static class ShotsVerb
{
    public const string Usage = "FOLDER [NAME...] [--width N]";

    public static int Run(Options options)
    {
        if (options.Words.Count == 0)
            throw new UsageException("Name the folder for the pictures.");
        var (folder, names) = (options.Words[0], options.Words.Skip(1).ToList());
        var width = options.Get("width", (int)Canvas.Width);
        if (width is < 320 or > 7680)
            throw new UsageException("--width must lie between 320 and 7680.");
        var height = (int)MathF.Round(width * Canvas.Height / Canvas.Width);

        var wanted = names.ToHashSet();
        using var host = new WindowlessHost(GameScene.Build);
        var faults = 0;
        foreach (var name in Shots(host))
        {
            if (wanted.Count > 0 && !wanted.Remove(name))
                continue;
            // A layout that follows what it holds settles in the frame after it was first drawn, as in a window.
            var path = Path.Combine(folder, name + ".png");
            host.Draw(width, height);
            host.Step();
            host.SavePng(path, width, height);
            var bad = BadLabels(host).ToList();
            faults += bad.Count;
            Console.WriteLine(string.Join("\n    ", [path, .. bad]));
            if (names.Count > 0 && wanted.Count == 0)
                break;
        }
        if (wanted.Count > 0)
            throw new UsageException($"There is no shot called {string.Join(", ", wanted)}.");
        Console.WriteLine($"{faults} labels are cut or lack a glyph.");
        return faults > 0 ? 1 : 0;
    }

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

    /// <summary>Texts that were cut or lacked a glyph in the frame just drawn; the field being typed in is left alone.</summary>
    private static IEnumerable<string> BadLabels(WindowlessHost host)
    {
        foreach (var label in host.Visible<Label>().Where(label => label.Text.Length > 0))
        {
            var field = label.Closest<InputField>();
            var cut = field is null ? label.IsCut : !field.IsFocused && label.CanvasBounds.Max.X > field.CanvasBounds.Max.X;
            if ((cut || label.LacksGlyphs) && field?.IsFocused != true)
                yield return $"{label.Closest<Component>()?.GetType().Name}: {Report.Line(label.Text)} {(cut ? "is cut" : "lacks a glyph")}";
        }
    }
}
