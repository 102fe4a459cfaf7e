namespace SixRealms.Game;

/// <summary>The preset decks, and the saved decks of every user of this device.</summary>
public sealed class 卡组数据(string 预设卡组路径, 游戏数据 游戏数据) : 数据集(预设卡组路径, 游戏数据)
{
    public const string 默认卡组 = "默认卡组";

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

    internal IEnumerable<string> 磁盘上的卡组(string 用户ID) =>
        列出(卡组目录(用户ID)).Where(文件 => Path.GetExtension(文件) == CSV.扩展名).Select(文件 => 文件[..^CSV.扩展名.Length]);

    /// <summary>The id names a folder, and on no system that of another user.</summary>
    internal bool 可存档(string 用户ID) => 文件命名.安全(用户ID)
        && !玩家卡组列表.Any(用户 => 用户.Value.Count > 0 && 用户.Key != 用户ID && 用户.Key.Equals(用户ID, StringComparison.OrdinalIgnoreCase));

    protected override IEnumerator<Wait> 加载数据()
    {
        foreach (var 名字 in 游戏数据.Stage.Resources.ListTexts(文件名))
            预设卡组.TryAdd(名字, new 卡组($"{文件名}/{名字}", 名字, 游戏数据, 内置: true));

        foreach (var 用户ID in 列出(游戏数据.存档目录).Where(用户ID => Directory.Exists(卡组目录(用户ID))))
        {
            var 目录 = Path.GetFullPath(卡组目录(用户ID));
            var 各卡组 = 玩家卡组列表[用户ID] = [];
            foreach (var 名字 in 磁盘上的卡组(用户ID))
                各卡组.Add(名字, new 卡组(Path.Combine(目录, 名字), 名字, 游戏数据, 内置: false));
        }
        yield return 加载.等待(玩家卡组列表.Values.Append(预设卡组).SelectMany(各卡组 => 各卡组.Values));
    }

    private static List<string> 列出(string 目录)
    {
        try
        {
            return [.. new DirectoryInfo(目录).EnumerateFileSystemInfos().Select(项 => 项.Name).Order(StringComparer.Ordinal)];
        }
        catch (Exception 异常) when (SafeFiles.IsDiskFault(异常))
        {
            Tool.日志输出(异常.Message);
            return [];
        }
    }
}
