using System.Diagnostics;

namespace SixRealms.Dev;

/// <summary>Makes a folder for each platform that holds the game and all it needs, .NET included.</summary>
public static class PublishVerb
{
    private const int WindowsGui = 2;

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
            if (platform.StartsWith("win-", StringComparison.Ordinal) && WindowsSubsystem(Path.Combine(folder.FullName, "SixRealms.exe")) is var subsystem and not WindowsGui)
            {
                Console.Error.WriteLine($"SixRealms.exe is built for subsystem {subsystem}, not {WindowsGui}, the windowed one: Explorer would open a console beside it.");
                return 1;
            }
            Console.WriteLine($"{folder}: {folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) >> 20} MB");
        }
        return 0;
    }

    /// <summary>The subsystem field of a Windows program's header: 2 for a windowed program, 3 for a console one.</summary>
    public static int WindowsSubsystem(string program)
    {
        // The header's offset stands at 0x3C; the optional header follows the four-byte signature and the 20-byte file header,
        // and holds the subsystem 68 bytes in, for 32-bit and 64-bit programs alike.
        using var reader = new BinaryReader(File.OpenRead(program));
        reader.BaseStream.Position = 0x3C;
        reader.BaseStream.Position = reader.ReadInt32() + 4 + 20 + 68;
        return reader.ReadUInt16();
    }
}
