using System.Text;

namespace SixRealms.Engine;

/// <summary>The one way in which saved data is changed. Each call takes effect whole, or throws and changes nothing.</summary>
public class SafeFiles
{
    /// <summary>Writes UTF-8 beside the file, flushes it to the disk, and renames it over the old one.</summary>
    public virtual void Write(string path, string text)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Never replaces another file.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>The exception is one that a disk, not a bug, causes.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
