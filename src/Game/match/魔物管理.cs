namespace SixRealms.Game;

/// <summary>Lists the summoned monsters, and hosts what they do on the board.</summary>
public sealed class 魔物管理(游戏主控制 游戏主控制) : Component
{
    /// <summary>A new list of the monsters of every piece still playing, in turn order.</summary>
    public List<魔物> 所有魔物 => [.. 游戏主控制.行动列表.SelectMany(玩家 => 玩家.牌库.拥有魔物)];
}
