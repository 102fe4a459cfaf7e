namespace SixRealms.Engine;

/// <summary>A new empty folder that is deleted with everything in it when disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("SixRealms-").FullName;

    /// <summary>Writes a file below the folder, making the folders on the way.</summary>
    public void Write(string relativePath, string text)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, relativePath));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
