/*
 * Builds a template from each row and files it by name; when a name repeats, the first row stays,
 * and only the filed templates are handed back to the base class.
 */
namespace SixRealms.Game;

/// <summary>The monster templates, by name in file order.</summary>
public sealed class 魔物数据(string 文件名, 游戏数据 游戏数据) : 记录表(文件名, 游戏数据)
{
    public OrderedDictionary<string, 魔物> 魔物列表 { get; } = [];

    public 魔物? 随机魔物 => 游戏数据.Stage.Random.Pick(魔物列表.Values);

    public 魔物? Get() => 随机魔物;

    public 魔物? Get(string 魔物名) => 魔物列表.GetValueOrDefault(魔物名);

    protected override IEnumerable<I可加载> 数据整理()
    {
        foreach (var 模板 in 生成记录(数据 => new 魔物(数据, 游戏数据)).Values)
            魔物列表.TryAdd(模板.名称, 模板);
        return 魔物列表.Values;
    }
}
