namespace SixRealms.Game;

/// <summary>The skill templates of characters, of monsters, and those that anyone can learn.</summary>
public sealed class 技能数据(string 文件名, 游戏数据 游戏数据) : 状态模板集(文件名, 游戏数据)
{
    /// <summary>Every row of the three tables, children included, by row key.</summary>
    public OrderedDictionary<string, 技能> 技能列表 { get; } = [];

    public OrderedDictionary<string, 技能> 角色技能 { get; } = [];
    public OrderedDictionary<string, 技能> 魔物技能 { get; } = [];
    public OrderedDictionary<string, 技能> 普通技能 { get; } = [];

    public 技能? 随机技能 => 随机(普通技能.Values);

    public 技能? Get() => 随机技能;

    public 技能? Get(string 技能名) => 查找(普通技能, 技能名);

    public 技能? 角色Get(string 技能名) => 查找(角色技能, 技能名);

    public 技能? 魔物Get(string 技能名) => 查找(魔物技能, 技能名);

    protected override IEnumerator<Wait> 加载数据()
    {
        CSV[] 各表 = [打开("角色技能"), 打开("魔物技能"), 打开("技能数据")];
        yield return 加载.等待(各表);
        foreach (var (表, 分类) in 各表.Zip([角色技能, 魔物技能, 普通技能]))
        {
            foreach (var (键, 模板) in 表.生成记录(数据 => new 技能(数据, 游戏数据)))
            {
                if (技能列表.TryAdd(键, 模板) && 可单独获得(模板.名称))
                    分类.TryAdd(模板.事件名, 模板);
            }
        }
        yield return Wait.For(绑定子状态(技能列表));
    }
}
