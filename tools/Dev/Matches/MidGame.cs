namespace SixRealms.Dev;

/// <summary>Brings a match that has just begun to the middle of the game in one frame.</summary>
internal static class MidGame
{
    /// <summary>Every territory is owned, built on and garrisoned, and the first seat's hand is full, open and holds every kind of card.</summary>
    public static void Skip(游戏主控制 match)
    {
        var monsters = match.游戏数据.魔物数据.魔物列表.Values;
        foreach (var (index, (cell, monster)) in match.地图控制.地图列表.Where(cell => cell.类型 == 格子类型.地盘).Zip(monsters).Index())
        {
            var owner = match.行动列表[index % match.行动列表.Count];
            owner.占领(cell);
            for (var level = 0; level < index % 3; level++)
                cell.升级();
            owner.牌库.召唤魔物(monster).驻守(cell);
        }
        var (person, cards) = (match.全部棋子[0], match.游戏数据.卡牌数据);
        var kinds = new[] { cards.Get(monsters.First(monster => monster.稀有度 == 1).名称), cards.道具卡列表.GetAt(0).Value, cards.战斗卡列表.GetAt(0).Value };
        foreach (var card in kinds.Where(card => !person.牌库.手牌.Exists(held => held.卡牌.卡牌类型 == card?.卡牌类型)))
            person.获得手牌(card, 消耗牌库: false);
        person.抽卡(match.游戏设置.手牌上限 - person.牌库.手牌.Count);
        person.牌库.打开();
    }
}
