using System.Text;

namespace SixRealms.Game;

/// <summary>A comma-separated table whose rows are keyed by their second column. Cells are raw text: no quoting, no trimming.</summary>
public class CSV : I可加载
{
    /// <summary>The folder of the built-in tables. A working folder that has one of this name supplies every table instead.</summary>
    public const string 根目录 = "游戏数据";

    public const string 扩展名 = ".csv";

    public const string 备注列 = "备注";

    public const char 无法识别 = '\uFFFD';

    private static readonly UTF8Encoding 严格UTF8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public CSV(string 文件名, 游戏数据 游戏数据, bool 内置 = true) : this(游戏数据)
    {
        this.文件名 = 文件名;
        游戏数据.开始加载(CSV文件数据加载(内置), () => 加载完成 = true);
    }

    /// <summary>A table that lives in memory and loads nothing.</summary>
    protected CSV(游戏数据 游戏数据) => this.游戏数据 = 游戏数据;

    public OrderedDictionary<string, Dictionary<string, string>> 数据库 { get; private set; } = [];
    public string 文件名 { get; } = "";
    public 游戏数据 游戏数据 { get; }
    public bool 加载完成 { get; private set; }

    /// <summary>The text of a saved file, as it was read; none for a built-in table and for a file that could not be read.</summary>
    protected string? 原始文本 { get; private set; }

    /// <summary>What kept a saved file from being read whole, for the player; none when nothing did.</summary>
    protected string? 存档问题 { get; private set; }

    /// <summary>A text with a row that lacks its key, or repeats another's, gives an empty table.</summary>
    public static OrderedDictionary<string, Dictionary<string, string>> 数据处理(string 原始文本)
    {
        var 各行 = 原始文本.Split('\n');
        var 列名 = new List<string>();
        var 表 = new OrderedDictionary<string, Dictionary<string, string>>();
        foreach (var 行 in 各行.Where(行 => 行.Length > 0))
        {
            var 各格 = 行.Split(',');
            if (行 == 各行[0])
            {
                列名.AddRange(各格.Where(格 => 格 is not ("" or 备注列)));
                continue;
            }
            var 数据 = new Dictionary<string, string>();
            foreach (var (列, 格) in 列名.Zip(各格))
                数据.TryAdd(列, 格);
            if (列名.Count < 2 || !数据.TryGetValue(列名[1], out var 键) || !表.TryAdd(键, 数据))
                return [];
        }
        return 表;
    }

    public string Get(string 行, string 列 = "值") => 数据库.GetValueOrDefault(行)?.GetValueOrDefault(列) ?? "";

    public Dictionary<string, string> GetData(string 行) => 数据库[行];

    public List<string> GetList() => [.. 数据库.Keys];

    public int GetID(string 行) => 数据库.GetValueOrDefault(行)?.GetValueOrDefault("ID") is { } 文本 ? 单元格.整数(文本) : 0;

    /// <summary>One record per row, by row key. A row with a missing column or a bad number is skipped.</summary>
    public OrderedDictionary<string, T> 生成记录<T>(Func<Dictionary<string, string>, T> 生成)
    {
        var 记录 = new OrderedDictionary<string, T>();
        foreach (var (键, 数据) in 数据库)
        {
            try
            {
                记录.Add(键, 生成(数据));
            }
            catch (Exception 异常) when (异常 is KeyNotFoundException or FormatException or OverflowException)
            {
                Tool.警告(游戏数据.Stage, $"{文件名}: {键}: {异常.Message}");
            }
        }
        return 记录;
    }

    private IEnumerator<Wait> CSV文件数据加载(bool 内置)
    {
        var 舞台 = 游戏数据.Stage;
        string? 文本 = null;
        if (内置 && !Directory.Exists(Path.Combine(舞台.WorkingFolder, 根目录)))
            yield return 加载.资源(舞台.Resources.LoadText(文件名), 结果 => 文本 = 结果);
        else if (内置)
            文本 = 读取文件(舞台, Path.Combine(舞台.WorkingFolder, 文件名 + 扩展名));
        else
            原始文本 = 文本 = 读取存档(Path.Combine(舞台.WorkingFolder, 文件名 + 扩展名));
        if (string.IsNullOrEmpty(文本))
            yield break;

        var 解析 = Task.Run(() => 数据处理(文本));
        yield return Wait.Frame;
        数据库 = 解析.Result;
    }

    /// <summary>A saved file is opened only as the plain file that it should be, and bytes that are not UTF-8 are noted.</summary>
    private string? 读取存档(string 路径)
    {
        try
        {
            if (游戏数据.Stage.Files.Read(路径) is not { } 字节)
            {
                // Where the system's names are not UTF-8, a name that is not cannot be opened again from its text.
                存档问题 = 路径.Contains(无法识别) ? "文件名无法识别" : "文件无法打开";
                return null;
            }
            try
            {
                return 严格UTF8.GetString(字节);
            }
            catch (DecoderFallbackException)
            {
                存档问题 = "含有乱码";
                return Encoding.UTF8.GetString(字节);
            }
        }
        catch (Exception 异常) when (SafeFiles.IsDiskFault(异常))
        {
            Tool.警告(游戏数据.Stage, 异常.Message);
            存档问题 = "文件无法打开";
            return null;
        }
    }

    private static string? 读取文件(Stage 舞台, string 路径)
    {
        try
        {
            return File.Exists(路径) ? File.ReadAllText(路径) : null;
        }
        catch (Exception 异常) when (SafeFiles.IsDiskFault(异常))
        {
            Tool.警告(舞台, 异常.Message);
            return null;
        }
    }
}
