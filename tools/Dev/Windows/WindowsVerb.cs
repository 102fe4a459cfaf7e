namespace SixRealms.Dev;

/// <summary>Publishes the Windows build and plays it under Wine, with the runtime's default settings, as a player would start it.</summary>
public static class WindowsVerb
{
    private const string Platform = "win-x64";
    private const int Turns = 3;

    public static int Run(Options options)
    {
        if (PublishVerb.Run(new Options([Platform], "")) is not 0 and var failed)
            return failed;
        var program = Path.Combine(PublishVerb.FolderOf(Platform).FullName, "SixRealms.exe");

        using var desktop = new WineDesktop();
        using var tour = new WindowsTour(desktop);
        string? failure = null;
        try
        {
            using var game = tour.Play(program, Turns);
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            failure = exception.Message;
            tour.SaveScreens(Path.Combine(PublishVerb.Repository, "artifacts", "windows"));
        }

        var dataFolder = desktop.LocalAppData("SixRealms");
        var saved = new Preferences(dataFolder, new SafeFiles(), new Log());
        // The game prints its warnings too, such as an event that found nothing to act on: they are told apart by the fault log.
        var warnings = WarningsIn(dataFolder);
        var faults = desktop.Printed.Where(line => !warnings.Any(warning => Printed(warning) == line)).ToList();
        if (!saved.Has(偏好键.游客信息))
            faults.Add("The guest was not saved.");
        if (failure is not null)
            faults.Add(failure);
        if (failure is not null)
            Console.WriteLine($"What the window and its twin showed is in {Path.Combine("artifacts", "windows")}.");
        Report.Print(new { started = tour.Started, title_s = tour.TitleSeconds, reached_match = tour.ReachedMatch, turns = tour.Turns, faults, warnings });
        return tour.Turns >= Turns && faults.Count == 0 ? 0 : 1;
    }

    // The first line of each warning that the fault logs hold. A line printed that they do not hold, such as a second line of a
    // warning or one of a burst that the log only counted, stays a fault.
    private static List<string> WarningsIn(string folder)
    {
        var warnings = new List<string>();
        foreach (var log in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "faults*.log") : [])
        {
            var lines = File.ReadAllLines(log);
            for (var i = 0; i + 1 < lines.Length; i++)
            {
                if (lines[i].EndsWith(", warning", StringComparison.Ordinal) && lines[i].Contains(", frame ", StringComparison.Ordinal))
                    warnings.Add(lines[i + 1]);
            }
        }
        return warnings;
    }

    // Wine writes what its console's code page lacks as question marks.
    private static string Printed(string text) => string.Concat(text.Select(letter => letter < 128 ? letter : '?'));
}
