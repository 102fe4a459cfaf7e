namespace SixRealms.Game;

/// <summary>The preset decks, and the saved decks of every user of this device.</summary>
public sealed class 卡组数据(string 预设卡组路径, 游戏数据 游戏数据) : 数据集(预设卡组路径, 游戏数据)
{
    public const string 默认卡组 = "默认卡组";

    /// <summary>From this many decks on, no new deck is made.</summary>
    public const int 卡组上限 = 8;

    public OrderedDictionary<string, 卡组> 预设卡组 { get; } = [];
    public Dictionary<string, OrderedDictionary<string, 卡组>> 玩家卡组列表 { get; } = [];

    /// <summary>The signed-in user's decks by name.</summary>
    public OrderedDictionary<string, 卡组> 玩家卡组
    {
        get
        {
            玩家卡组列表.TryAdd(游戏数据.当前用户.unionid, []);
            return 玩家卡组列表[游戏数据.当前用户.unionid];
        }
    }

    public 卡组? 随机卡组 => 随机(玩家卡组.Values);
    public 卡组? 随机预设卡组 => 随机(预设卡组.Values);

    public 卡组? Get(string 卡组名) => 玩家卡组.GetValueOrDefault(卡组名);

    public 卡组? 预设Get(string 名字) => 预设卡组.GetValueOrDefault(名字) ?? 随机预设卡组;

    internal string 卡组目录(string 用户ID) => Path.Combine(游戏数据.存档目录, 用户ID, "卡组数据");

    /// <summary>The names that a deck file of the user would take: whatever is there under them, a deck's file must not replace it.</summary>
    internal IEnumerable<string> 磁盘上的卡组(string 用户ID) => 卡组名(列出(卡组目录(用户ID)));

    /// <summary>The id names a folder, and on no system that of another user, and no link leads its decks out of the data folder.</summary>
    internal bool 可存档(string 用户ID) => 文件命名.安全(用户ID) && !经过链接(用户ID)
        && !玩家卡组列表.Any(用户 => 用户.Value.Count > 0 && 用户.Key != 用户ID && 用户.Key.Equals(用户ID, StringComparison.OrdinalIgnoreCase));

    protected override IEnumerator<Wait> 加载数据()
    {
        foreach (var 名字 in 游戏数据.Stage.Resources.ListTexts(文件名))
            预设卡组.TryAdd(名字, new 卡组($"{文件名}/{名字}", 名字, 游戏数据, 内置: true));

        // A deck is a plain file in a folder of its own: no link is followed, whether to a file or to a folder.
        foreach (var 用户ID in 列出(游戏数据.存档目录).Select(项 => 项.Name).Where(用户ID => !经过链接(用户ID) && Directory.Exists(卡组目录(用户ID))))
        {
            var 目录 = Path.GetFullPath(卡组目录(用户ID));
            var 各卡组 = 玩家卡组列表[用户ID] = [];
            foreach (var 名字 in 卡组名(列出(目录).Where(项 => 项 is FileInfo && 是卡组文件(项))))
                各卡组.Add(名字, new 卡组(Path.Combine(目录, 名字), 名字, 游戏数据, 内置: false));
        }
        yield return 加载.等待(玩家卡组列表.Values.Append(预设卡组).SelectMany(各卡组 => 各卡组.Values));
    }

    /// <summary>
    /// A link, a pipe or a device is no deck, and is left as it is. A name that is not UTF-8 cannot be opened by its text, so its
    /// file is shown as a deck that cannot be read.
    /// </summary>
    private bool 是卡组文件(FileSystemInfo 项)
    {
        if (SafeFiles.IsRegularFile(项.FullName) || 项.Name.Contains(CSV.无法识别))
            return true;
        if (项.Extension == CSV.扩展名)
            Tool.警告(游戏数据.Stage, $"{项.FullName} is not a regular file, so it was not read as a deck.");
        return false;
    }

    private static IEnumerable<string> 卡组名(IEnumerable<FileSystemInfo> 各项) =>
        各项.Where(项 => 项.Extension == CSV.扩展名).Select(项 => 项.Name[..^CSV.扩展名.Length]);

    /// <summary>A folder on the way to the user's decks is a link.</summary>
    private bool 经过链接(string 用户ID) => 是链接(游戏数据.存档目录) || 是链接(Path.Combine(游戏数据.存档目录, 用户ID)) || 是链接(卡组目录(用户ID));

    private static bool 是链接(string 路径) => new DirectoryInfo(路径).LinkTarget is not null;

    private List<FileSystemInfo> 列出(string 目录)
    {
        try
        {
            return [.. new DirectoryInfo(目录).EnumerateFileSystemInfos().OrderBy(项 => 项.Name, StringComparer.Ordinal)];
        }
        catch (DirectoryNotFoundException)
        {
            // Nobody has saved a deck yet.
            return [];
        }
        catch (Exception 异常) when (SafeFiles.IsDiskFault(异常))
        {
            Tool.警告(游戏数据.Stage, 异常.Message);
            return [];
        }
    }
}
