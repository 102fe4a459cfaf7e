using System.Diagnostics;

namespace SixRealms.Dev;

/// <summary>Makes a folder for each platform that holds the game and all it needs, .NET included.</summary>
public static class PublishVerb
{
    private static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    /// <summary>This program is built into artifacts/bin/Dev/release.</summary>
    public static string Repository => Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    public static DirectoryInfo FolderOf(string platform) => new(Path.Combine(Repository, "artifacts", "publish", $"SixRealms-{platform}"));

    public static int Run(Options options)
    {
        if (options.Words.Except(Platforms).FirstOrDefault() is { } unknown)
            throw new UsageException($"{unknown} is not one of {string.Join(", ", Platforms)}.");
        foreach (var platform in options.Words.Count > 0 ? options.Words : Platforms)
        {
            var folder = FolderOf(platform);
            if (folder.Exists)
                folder.Delete(recursive: true);
            using var build = Process.Start("dotnet",
            [
                "publish", Path.Combine(Repository, "src", "Desktop"), "-c", "Release", "-r", platform, "--self-contained",
                "-p:PublishReadyToRun=true", "-v", "quiet", "-o", folder.FullName,
            ]);
            build.WaitForExit();
            if (build.ExitCode != 0)
                return build.ExitCode;

            // The drawing libraries bring the symbols of their native code on Windows: over 100 MB that no player needs.
            foreach (var symbols in folder.EnumerateFiles("*.pdb").Where(file => !file.Name.StartsWith("SixRealms.", StringComparison.Ordinal)))
                symbols.Delete();
            Console.WriteLine($"{folder}: {folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) >> 20} MB");
        }
        return 0;
    }
}
