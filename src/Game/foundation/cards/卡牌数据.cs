/*
 * Builds one catalogue out of the monster templates and two card tables, which 归档 files by name,
 * by kind and by rarity. The monster templates and the event tables must be loaded before it,
 * since an item or battle card looks up its event as it is built. Loading ends by waiting for the
 * filed cards.
 */
namespace SixRealms.Game;

/// <summary>The catalogue: monster cards, then item cards, then battle cards, numbered from 1 in that order.</summary>
public sealed class 卡牌数据(string 文件名, 游戏数据 游戏数据) : 数据集(文件名, 游戏数据)
{
    public OrderedDictionary<string, 卡牌> 卡牌列表 { get; } = [];
    public OrderedDictionary<string, 卡牌> 魔物卡列表 { get; } = [];
    public OrderedDictionary<string, 卡牌> 道具卡列表 { get; } = [];
    public OrderedDictionary<string, 卡牌> 战斗卡列表 { get; } = [];
    public List<卡牌> 一级卡 { get; } = [];
    public List<卡牌> 二级卡 { get; } = [];
    public List<卡牌> 三级卡 { get; } = [];
    public List<卡牌> 四级卡 { get; } = [];
    public List<卡牌> 五级卡 { get; } = [];

    public 卡牌? Get(string 名称) => 卡牌列表.GetValueOrDefault(名称);

    public 卡牌? 随机卡牌(int 稀有度) => 随机(同级卡(稀有度) ?? []);

    protected override IEnumerator<Wait> 加载数据()
    {
        foreach (var 魔物 in 游戏数据.魔物数据.魔物列表.Values)
            归档(new 卡牌(卡牌列表.Count + 1, 魔物), 魔物卡列表);

        var 道具表 = 打开(卡牌种类.道具卡);
        var 战斗表 = 打开(卡牌种类.战斗卡);
        yield return 加载.等待(道具表, 战斗表);
        道具表.生成记录(数据 => 归档(new 卡牌(卡牌列表.Count + 1, 数据, 游戏数据, 卡牌种类.道具卡), 道具卡列表));
        战斗表.生成记录(数据 => 归档(new 卡牌(卡牌列表.Count + 1, 数据, 游戏数据, 卡牌种类.战斗卡), 战斗卡列表));
        yield return 加载.等待(卡牌列表.Values);
    }

    private 卡牌 归档(卡牌 卡牌, OrderedDictionary<string, 卡牌> 分类)
    {
        // The first card of a name wins, and a dropped one uses up no number: with 10 cards filed,
        // a repeat is built as 11 and so is the card after it.
        if (卡牌列表.TryAdd(卡牌.名称, 卡牌))
        {
            分类.Add(卡牌.名称, 卡牌);
            同级卡(卡牌.稀有度)?.Add(卡牌);
        }
        return 卡牌;
    }

    /// <summary>
    /// A card with a rarity outside 1 to 5 stays in the catalogue, but 随机卡牌 cannot draw it.
    /// </summary>
    private List<卡牌>? 同级卡(int 稀有度) => 稀有度 switch
    {
        1 => 一级卡,
        2 => 二级卡,
        3 => 三级卡,
        4 => 四级卡,
        5 => 五级卡,
        _ => null,
    };
}
