/*
 * Loads the event tables and then ties events to what uses them: combined events get their
 * children, and skills and statuses get their own events. The skill and status templates must be
 * loaded before, and whatever looks up an event while it is built, such as a card, must come
 * after.
 */
namespace SixRealms.Game;

/// <summary>The five event tables. Every lookup gives a copy, so that each run has a result of its own.</summary>
public sealed class 事件数据(string 文件名, 游戏数据 游戏数据) : 数据集(文件名, 游戏数据)
{
    /// <summary>Every row of every table, by the table's prefix and the row key.</summary>
    public OrderedDictionary<string, 事件> 事件列表 { get; } = [];

    public OrderedDictionary<string, 事件> 机会事件 { get; } = [];
    public OrderedDictionary<string, 事件> 道具事件 { get; } = [];
    public OrderedDictionary<string, 事件> 战斗事件 { get; } = [];
    public OrderedDictionary<string, 事件> 状态事件 { get; } = [];
    public OrderedDictionary<string, 事件> 技能事件 { get; } = [];

    public 事件? 随机事件 => 副本(随机(机会事件.Values));

    public 事件? Get() => 随机事件;

    public 事件? Get(string 键) => 副本(查找(事件列表, 键));

    public 事件? 道具Get(string 事件名) => 副本(查找(道具事件, 事件名));

    public 事件? 战斗Get(string 事件名) => 副本(查找(战斗事件, 事件名));

    public 事件? 技能Get(string 事件名) => 副本(查找(技能事件, 事件名));

    public 事件? 状态Get(string 事件名) => 副本(查找(状态事件, 事件名));

    protected override IEnumerator<Wait> 加载数据()
    {
        // The array of dictionaries in the loop below is matched to these prefixes by position, so
        // both must change together.
        string[] 各前缀 = ["机会", "道具", "技能", "战斗", "状态"];
        var 各表 = Array.ConvertAll(各前缀, 前缀 => 打开(前缀 + "事件"));
        yield return 加载.等待(各表);
        foreach (var (前缀, 表, 分类) in 各前缀.Zip(各表, [机会事件, 道具事件, 技能事件, 战斗事件, 状态事件]))
        {
            foreach (var (键, 模板) in 表.生成记录(数据 => new 事件(数据, 游戏数据)))
            {
                // The prefix keeps equal row keys of different tables apart: row 3 is 机会3 in one
                // and 道具3 in another. A key repeated within a table throws.
                事件列表.Add(前缀 + 键, 模板);
                // A dotted key such as 3.1 marks a part of a combined event, which must not be
                // found or drawn by itself; the status table files such rows too.
                if (分类 == 状态事件 || !键.Contains('.'))
                    分类.TryAdd(模板.事件名, 模板);
            }
        }

        // Children come before the two loops below, which hand out copies: a copy made earlier
        // would keep an empty child list.
        foreach (var 模板 in 事件列表.Values)
            模板.获取子事件(事件列表.Values);
        foreach (var 技能 in 游戏数据.技能数据.技能列表.Values)
            技能.获取事件(this);
        foreach (var 状态 in 游戏数据.状态数据.状态列表.Values)
            状态.获取事件(this);
    }

    private static 事件? 副本(事件? 模板) => 模板 is null ? null : new 事件(模板);
}
