using System.Globalization;
using System.Text;

namespace SixRealms.Engine;

/// <summary>
/// Keeps the faults of a game in its data folder: <c>faults.log</c>, the newest, then <c>faults.1.log</c> and <c>faults.2.log</c>.
/// A file that would pass its size starts anew, and the oldest goes, so that a fault in every frame cannot fill the disk.
/// </summary>
public sealed class FaultLog
{
    public const string FileName = "faults.log";
    public const int FileCount = 3;
    public const int MostBytesPerFile = 64 * 1024;

    // A longer entry is cut, and a write a second at most holds the first few faults since the last and counts the others,
    // so that a fault in every frame neither fills a file at once nor keeps the disk busy.
    private const int MostCharactersPerEntry = 4 * 1024;
    private const int MostEntriesPerWrite = 4;
    private const int FramesBetweenWrites = Clock.StepsPerSecond;

    private readonly string folder;
    private readonly SafeFiles files;
    private readonly List<string> pending = [];
    private int leftOut;
    private long lastWrite = -FramesBetweenWrites;
    private string? current;

    public FaultLog(string folder, SafeFiles files)
    {
        this.folder = folder;
        this.files = files;
    }

    /// <summary>The newest file.</summary>
    public string Path => PathOf(0);

    public void Add(string message, string stackTrace, long frame, string stateHash, LogKind kind = LogKind.Exception)
    {
        if (pending.Count == MostEntriesPerWrite)
        {
            leftOut++;
            return;
        }
        var entry = string.Create(CultureInfo.InvariantCulture,
            $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}Z, frame {frame}, state {(stateHash.Length > 0 ? stateHash : "none")}, version {Stage.Version}{(kind == LogKind.Warning ? ", warning" : "")}\n{message}\n{stackTrace}\n\n");
        pending.Add(entry.Length > MostCharactersPerEntry ? entry[..MostCharactersPerEntry] + "…\n\n" : entry);
    }

    /// <summary>Writes what has been added since the last write, unless that was less than a second ago. A disk that refuses it loses those entries, and only those.</summary>
    public void Flush(long frame, bool quitting = false)
    {
        if (pending.Count == 0 || (frame - lastWrite < FramesBetweenWrites && !quitting))
            return;
        lastWrite = frame;
        var added = string.Concat(pending) + (leftOut > 0 ? $"{leftOut} more faults before frame {frame}.\n\n" : "");
        leftOut = 0;
        pending.Clear();
        try
        {
            current ??= files.Read(Path) is { } bytes ? Encoding.UTF8.GetString(bytes) : "";
            if (current.Length > 0 && Encoding.UTF8.GetByteCount(current) + Encoding.UTF8.GetByteCount(added) > MostBytesPerFile)
            {
                Rotate();
                current = "";
            }
            files.Write(Path, current + added);
            current += added;
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
            // Reporting it through the log would come straight back here.
            Console.Error.WriteLine($"The fault log could not be written: {exception.Message}");
            current = null;
        }
    }

    // Something other than a regular file in the way is left as it is, and stops the rotation.
    private void Rotate()
    {
        if (FileNode.At(PathOf(FileCount - 1)) is { IsRegular: true })
            files.Delete(PathOf(FileCount - 1));
        for (var index = FileCount - 2; index >= 0; index--)
        {
            if (FileNode.At(PathOf(index)) is { IsRegular: true })
                files.Move(PathOf(index), PathOf(index + 1));
        }
    }

    private string PathOf(int index) =>
        System.IO.Path.Combine(folder, index == 0 ? FileName : $"{System.IO.Path.GetFileNameWithoutExtension(FileName)}.{index}.log");
}
