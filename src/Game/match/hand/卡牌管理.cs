namespace SixRealms.Game;

/// <summary>Makes the widgets of the match's cards from the scene's template.</summary>
public sealed class 卡牌管理(游戏主控制 游戏主控制) : Component
{
    public required Func<卡面> 手牌预制件 { get; init; }

    /// <summary>Without a hand manager the card is only shown. A card of an unknown kind has no widget.</summary>
    public 手牌? 生成手牌(卡牌 卡牌, Node 容器, 玩家牌库管理? 牌库) => 卡牌 switch
    {
        { 魔物: { } 魔物 } => 容器.Add(new 魔物卡手牌(游戏主控制, 卡牌, 魔物, 牌库, 手牌预制件())),
        { 卡牌类型: 卡牌种类.道具卡 } => 容器.Add(new 道具卡手牌(游戏主控制, 卡牌, 牌库, 手牌预制件())),
        { 卡牌类型: 卡牌种类.战斗卡 } => 容器.Add(new 战斗卡手牌(游戏主控制, 卡牌, 牌库, 手牌预制件())),
        _ => null,
    };
}
