namespace SixRealms.Dev;

/// <summary>Brings a match that has just begun to the middle of the game in one frame.</summary>
internal static class MidGame
{
    public const int FullHand = 10;

    /// <summary>Every territory is owned, built on and garrisoned, and the first seat's hand is full and open.</summary>
    public static void Skip(游戏主控制 match)
    {
        var monsters = match.游戏数据.魔物数据.魔物列表.Values;
        foreach (var (index, (cell, monster)) in match.地图控制.地图列表.Where(cell => cell.类型 == 格子类型.地盘).Zip(monsters).Index())
        {
            var owner = match.行动列表[index % match.行动列表.Count];
            owner.占领(cell, 付费: false);
            for (var level = 0; level < index % 3; level++)
                cell.升级();
            owner.牌库.召唤魔物(monster).驻守(cell);
        }
        var person = match.全部棋子[0];
        person.获得手牌(match.游戏数据.卡牌数据.Get(monsters.First(monster => monster.稀有度 == 1).名称), 消耗牌库: false);
        person.抽卡(FullHand - person.牌库.手牌.Count);
        person.牌库.打开();
    }
}
