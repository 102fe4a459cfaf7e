namespace SixRealms.Dev.Lint;

/// <summary>Prints the faults of the built-in content, or of an override folder.</summary>
public static class LintVerb
{
    public static int Run(Options options)
    {
        var (folder, faults) = options.Words switch
        {
            [] => ("content", Linter.CheckBuiltIn(ResourceStore.BuiltInRoot)),
            [var given] when TablesIn(given) is var tables => (tables, Linter.CheckOverride(tables)),
            _ => throw new UsageException("Name at most one folder."),
        };
        foreach (var fault in faults)
            Console.WriteLine(fault with { File = Path.Combine(folder, fault.File) });
        Console.WriteLine(faults.Count switch { 0 => "No faults.", 1 => "1 fault.", var count => $"{count} faults." });
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Takes the override folder itself, or the working folder that holds it.</summary>
    private static string TablesIn(string folder) =>
        new[] { Path.Combine(folder, CSV.根目录), folder }.FirstOrDefault(Directory.Exists)
        ?? throw new UsageException($"There is no folder {folder}.");
}
