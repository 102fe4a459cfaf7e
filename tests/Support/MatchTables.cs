namespace SixRealms.Tests;

/// <summary>A board and prices in round numbers, which stay as they are when the game is rebalanced.</summary>
public static class MatchTables
{
    public const string Map = "翠风原野";
    public const string Scale = "小型地图";
    public const string BoardPath = $"地图数据/{Map}/{Scale}";

    /// <summary>Cell 1 is the start, 7, 13 and 19 are rests, 4, 10, 16 and 22 are events; the rest are territories of these factions.</summary>
    public const string Road = "起点 秘法 秘法 事件 秘法 灾祸 休息点 尘寰 尘寰 事件 灵愈 灵愈 休息点 律令 律令 事件 乱流 乱流 休息点 灾祸 灾祸 事件 秘法 秘法";

    public static Dictionary<string, string?> All => new()
    {
        [BoardPath] = Board(Road),
        ["游戏设置/游戏设置"] = Values("玩家移动速度,400", "镜头移动速度,14", "学习技能花费,150", "牌库重置花费,200", "改阵营花费,150", "手牌上限,8", "魔力上限,20"),
        ["游戏设置/资产计算"] = Values("玩家金钱,1", "地盘价值,1", "驻守魔物,10", "连锁加成,1|1.5|2", "过路费,0.5", "无阵营修正,1.25"),
    };

    /// <summary>
    /// A territory costs 100 and is then worth 200, with a toll of 100; upgrades for 150, 250 and 350 add 200 each.
    /// The start pays 300 for passing and 500 for stopping, a rest 3 and 5 mana. Cell n is called 格n.
    /// </summary>
    public static string Board(string road) => Table("名称,阵营,类型,地盘价值,初始等级,升级费用,经过奖励,停留奖励", road.Split(' ').Select((cell, index) =>
        $"格{index + 1}," + cell switch
        {
            格子类型.起点 => "尘寰,起点,0,0,0,300,500",
            格子类型.休息点 => "尘寰,休息点,0,0,0,3,5",
            格子类型.事件 => "事件,事件,0,0,0,0,0",
            _ => $"{cell},地盘,100|200|400|600|800,0,100|150|250|350|350,0,0",
        }));

    /// <summary>A table's text, with an ID before the columns and each row.</summary>
    public static string Table(string columns, params IEnumerable<string> rows) =>
        $"ID,{columns},备注\n" + string.Concat(rows.Select((row, index) => $"{index + 1},{row},\n"));

    private static string Values(params string[] rows) => Table("名称,值", rows);
}
