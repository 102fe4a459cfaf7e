namespace SixRealms.Game;

/// <summary>A table that turns its rows into records. Its flag rises when those are built, not when the text is parsed.</summary>
public abstract class 记录表 : CSV, I可加载
{
    protected 记录表(string 文件名, 游戏数据 游戏数据, bool 内置 = true) : base(文件名, 游戏数据, 内置) =>
        游戏数据.开始加载(解析后整理(), () => 加载完成 = true);

    protected 记录表(游戏数据 游戏数据) : base(游戏数据)
    {
    }

    public new bool 加载完成 { get; private set; }

    /// <summary>Builds the records, and gives those that are still loading their art.</summary>
    protected abstract IEnumerable<I可加载> 数据整理();

    private IEnumerator<Wait> 解析后整理()
    {
        yield return Wait.Until(() => base.加载完成);
        yield return 加载.等待(数据整理());
    }
}
