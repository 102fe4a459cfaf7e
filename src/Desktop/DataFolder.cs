namespace SixRealms.Desktop;

/// <summary>Where saved data lives, and the lock that keeps two copies of the game from overwriting each other's saves.</summary>
public static class DataFolder
{
    public static string OfUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SixRealms");

    /// <summary>Holds the folder until disposed. The system lets go when the process ends, however it ends.</summary>
    public static IDisposable Lock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return SafeFiles.Open(path, create: true, FileAccess.ReadWrite, FileShare.None)!;
        }
        catch (RefusedFileException)
        {
            throw new StartupException($"存档文件夹中的 running.lock 不是普通文件，请把它移走：{path}", $"{path} is not a regular file: move it away.");
        }
        catch (IOException) when (File.Exists(path))
        {
            // The running copy's window answers the player better than a box would, where it can be brought forward.
            throw RunningWindow.BringForward(folder)
                ? new StartupException("游戏已经在运行，已切换到它的窗口。", "The game is already running: its window is brought forward.") { ShowsBox = false }
                : new StartupException("游戏已经在运行，请切换到它的窗口。", "The game is already running: switch to its window.");
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
            throw new StartupException($"无法使用存档文件夹 {folder}，请检查权限和磁盘空间。", "Cannot use the data folder: check its permissions and the disk.");
        }
    }
}
