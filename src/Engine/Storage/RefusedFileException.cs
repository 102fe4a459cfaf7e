namespace SixRealms.Engine;

/// <summary>A saved file's place holds something other than a regular file, which is left as it is.</summary>
public sealed class RefusedFileException(string path)
    : IOException($"{path} is not a regular file, so it was not opened.")
{
    public string Path { get; } = path;
}
