/*
 * Opens the preset and event tables together, files their rows as templates in one shared list and
 * one list per table, then binds sub-statuses across the shared list; lookups and random picks
 * read the presets alone.
 */
namespace SixRealms.Game;

/// <summary>The status templates. Lookups give the shared template, never a copy.</summary>
public sealed class 状态数据(string 文件名, 游戏数据 游戏数据) : 状态模板集(文件名, 游戏数据)
{
    public OrderedDictionary<string, 状态> 状态列表 { get; } = [];
    public OrderedDictionary<string, 状态> 预设状态列表 { get; } = [];
    public OrderedDictionary<string, 状态> 事件状态列表 { get; } = [];

    public 状态? Get(string 状态名) => 查找(预设状态列表, 状态名);

    public 状态? Get() => 随机(预设状态列表.Values);

    protected override IEnumerator<Wait> 加载数据()
    {
        var 预设表 = 打开("预设状态");
        var 事件表 = 打开("事件状态");
        yield return 加载.等待(预设表, 事件表);
        归档(预设表, 预设状态列表, 模板 => 可单独获得(模板.名称));
        归档(事件表, 事件状态列表, _ => true);
        yield return Wait.For(绑定子状态(状态列表));
    }

    private void 归档(CSV 表, OrderedDictionary<string, 状态> 分类, Func<状态, bool> 收录)
    {
        foreach (var 模板 in 表.生成记录(数据 => new 状态(数据, 游戏数据)).Values.Where(收录))
        {
            // Presets are filed first, so an event template whose 事件名 is already taken stays out
            // of both lists.
            if (状态列表.TryAdd(模板.事件名, 模板))
                分类.Add(模板.事件名, 模板);
        }
    }
}
