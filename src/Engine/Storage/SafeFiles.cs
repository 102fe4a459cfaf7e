using System.Text;

namespace SixRealms.Engine;

/// <summary>
/// The one way in which saved data is read and changed. Each change takes effect whole, or throws and changes nothing. Only a
/// regular file that stands at its path is opened: a link, a pipe, a device or a folder in its place is refused and left as it is.
/// </summary>
public class SafeFiles
{
    public const string TemporaryExtension = ".tmp";

    // Deep enough for the files of each user's folders below the data folder.
    private const int LeftoverDepth = 4;

    /// <summary>The bytes of a saved file; none when nothing is there.</summary>
    /// <exception cref="RefusedFileException">Something other than a regular file is there.</exception>
    public virtual byte[]? Read(string path)
    {
        using var stream = Open(path, create: false, FileAccess.Read, FileShare.Read);
        if (stream is null)
            return null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Writes UTF-8 beside the file, flushes it to the disk, and renames it over the old one.</summary>
    /// <exception cref="RefusedFileException">Something other than a regular file is at the path or at the temporary one.</exception>
    public virtual void Write(string path, string text)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        RegularOrRefused(path);
        var temporary = path + TemporaryExtension;
        if (RegularOrRefused(temporary))
            File.Delete(temporary);
        // Made anew, the temporary file cannot be a link or a pipe that something put in its place.
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Never replaces another file.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Deletes the temporary files that writes cut off by a crash left in the folder and below it, passing no link.</summary>
    public void ClearLeftovers(string folder)
    {
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MaxRecursionDepth = LeftoverDepth,
            AttributesToSkip = FileAttributes.ReparsePoint,
            IgnoreInaccessible = true,
        };
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*" + TemporaryExtension, options).Where(IsRegularFile))
                Delete(file);
        }
        catch (Exception exception) when (exception is DirectoryNotFoundException || IsDiskFault(exception))
        {
        }
    }

    /// <summary>
    /// Opens the regular file that stands at the path as it is, never through a link and never waiting. Where nothing is there,
    /// it makes an empty file if asked to create one, and gives none if not.
    /// </summary>
    /// <exception cref="RefusedFileException">Something other than a regular file is there.</exception>
    public static FileStream? Open(string path, bool create, FileAccess access, FileShare share)
    {
        var before = FileNode.At(path);
        if (before is { IsRegular: false })
            throw new RefusedFileException(path);
        if (before is null && !create)
            return null;
        // A file made anew is what it seems; one that was there must still be the same file once it is open.
        var stream = new FileStream(path, before is null ? FileMode.CreateNew : FileMode.Open, access, share);
        if (FileNode.Of(stream.SafeFileHandle) is { IsRegular: true } after && (before is null || after == before))
            return stream;
        stream.Dispose();
        throw new RefusedFileException(path);
    }

    /// <summary>The exception is one that a disk, not a bug, causes.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A regular file stands at the path itself, not a link to one.</summary>
    public static bool IsRegularFile(string path) => FileNode.At(path) is { IsRegular: true };

    /// <summary>A regular file is at the path; false when nothing is, and throws when something else is.</summary>
    private static bool RegularOrRefused(string path) => FileNode.At(path) switch
    {
        null => false,
        { IsRegular: true } => true,
        _ => throw new RefusedFileException(path),
    };
}
