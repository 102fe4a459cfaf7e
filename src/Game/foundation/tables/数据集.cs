namespace SixRealms.Game;

/// <summary>Records built from a folder of tables.</summary>
public abstract class 数据集 : I可加载
{
    protected 数据集(string 文件名, 游戏数据 游戏数据)
    {
        this.文件名 = 文件名;
        this.游戏数据 = 游戏数据;
        游戏数据.开始加载(加载数据(), () => 加载完成 = true);
    }

    public string 文件名 { get; }
    public 游戏数据 游戏数据 { get; }
    public bool 加载完成 { get; private set; }

    protected abstract IEnumerator<Wait> 加载数据();

    /// <summary>Starts loading a table of the folder. Tables that are opened together share their frames.</summary>
    protected CSV 打开(string 表名) => new($"{文件名}/{表名}", 游戏数据);

    protected T? 随机<T>(IReadOnlyCollection<T> 候选) where T : class => 游戏数据.Stage.Random.Pick(候选);

    protected T? 查找<T>(OrderedDictionary<string, T> 列表, string 名字) where T : class
    {
        if (!列表.TryGetValue(名字, out var 记录))
            Tool.警告(游戏数据.Stage, $"找不到{typeof(T).Name}{名字}");
        return 记录;
    }
}
