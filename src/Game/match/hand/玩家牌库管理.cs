namespace SixRealms.Game;

/// <summary>A seat's draw pile, hand and summoned monsters. This file holds the cards.</summary>
public sealed partial class 玩家牌库管理(棋子 玩家) : Component
{
    private 卡组? 卡组;

    /// <summary>The row in which the hand's cards lie.</summary>
    public required Node 容器 { get; init; }

    public required Label 牌库数量 { get; init; }

    public 棋子 玩家 { get; } = 玩家;

    /// <summary>The draw pile.</summary>
    public List<卡牌> 牌库 { get; } = [];

    public List<手牌> 手牌 { get; } = [];
    public List<魔物> 拥有魔物 { get; } = [];

    private 游戏主控制 游戏主控制 => 玩家.游戏主控制;

    public void 初始化(卡组 所用卡组)
    {
        卡组 = 所用卡组;
        拥有魔物.Clear();
        // By the list and not by the row: a match may have been left with a card lifted, or lying in a slot.
        手牌.ToList().ForEach(卡 => 卡.销毁());
        合上();
        重置牌库();
    }

    public void 重置牌库()
    {
        牌库.Clear();
        牌库.AddRange(卡组?.卡牌列表 ?? []);
        牌库数量更新();
        游戏主控制.音效.手牌();
    }

    /// <summary>A random card of the pile, which stays there until <see cref="生成手牌"/> takes it.</summary>
    public 卡牌? 抽卡() => Stage.Random.Pick(牌库);

    /// <summary>A card that a full hand cannot take is still spent from the pile.</summary>
    public void 生成手牌(卡牌? 卡牌, bool 消耗)
    {
        if (卡牌 is null)
            return;
        游戏主控制.音效.翻页();
        if (手牌.Count >= 游戏主控制.游戏设置.手牌上限)
            玩家.提示("手牌溢出！");
        else if (游戏主控制.卡牌管理.生成手牌(卡牌, 容器, this) is { } 新牌)
            手牌.Add(新牌);
        if (消耗 && 牌库.Remove(卡牌))
            牌库数量更新();
    }

    public void 失去手牌(卡牌 卡牌) => 手牌.Find(卡 => 卡.卡牌 == 卡牌)?.销毁();

    public 魔物 召唤魔物(魔物 模板)
    {
        var 魔物 = new 魔物(玩家, 模板);
        拥有魔物.Add(魔物);
        return 魔物;
    }

    public void 失去魔物(魔物 魔物) => 拥有魔物.Remove(魔物);

    private void 牌库数量更新() => 牌库数量.Text = $"{牌库.Count}/40";
}
