namespace SixRealms.Game;

/// <summary>The characters, by name in file order.</summary>
public sealed class 角色数据(string 文件名, 游戏数据 游戏数据) : 记录表(文件名, 游戏数据)
{
    public OrderedDictionary<string, 角色> 角色列表 { get; } = [];

    public 角色? 随机角色 => 游戏数据.Stage.Random.Pick(角色列表.Values);

    public 角色? Get() => 随机角色;

    /// <summary>An unknown name gives a random character.</summary>
    public 角色? Get(string 角色名) => 角色列表.GetValueOrDefault(角色名) ?? 随机角色;

    public new List<角色> GetList() => [.. 角色列表.Values];

    protected override IEnumerable<I可加载> 数据整理()
    {
        foreach (var 角色 in 生成记录(数据 => new 角色(数据, 游戏数据)).Values)
            角色列表.TryAdd(角色.名字, 角色);
        return 角色列表.Values;
    }
}
