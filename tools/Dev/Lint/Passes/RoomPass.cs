/*
 * Checks that the defaults of a room point at existing rows and that the rows of its options hold
 * playable values. Run goes through the defaults first, then derives the highest starting money
 * and the mana cap, against which the later checks measure. CheckVictories needs that money to
 * tell whether a target is already met at the start, and CheckKinds applies Limits to the two time
 * options.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Dev.Lint;

/// <summary>The room options and their defaults.</summary>
internal static class RoomPass
{
    // Longer than a person needs to decide, and longer than anyone sits at a match, is what the unlimited kinds are for.
    private static readonly Dictionary<string, Range> Limits = new()
    {
        [决策时间.秒] = new(5, 600),
        [时间限制.分钟] = new(1, 600),
        [时间限制.回合] = new(1, 1000),
    };

    public static void Run(Tables tables)
    {
        var defaults = tables.RoomOption("默认值");
        foreach (var (index, option) in 房间配置.全部选项.Index())
        {
            var id = defaults.Required(option, "ID");
            // An unreadable ID falls back to the expected number, so it gets the fault from
            // Integer and not a second one about its position.
            id.Check((id.Integer() ?? index + 1) == index + 1, $"must be {index + 1}: a room reads its options by position");
            defaults.Required(option).Integer(1, tables.RoomOption(option).Rows.Count);
        }
        foreach (var row in defaults.Rows)
            row.Key.Check(房间配置.全部选项.Contains(row.Key.Text), "is no room option");

        // Max passes over unreadable amounts and gives null when none is left, which becomes 0.
        var money = tables.RoomOption(nameof(房间配置.初始金钱)).Rows.Select(row => row.Key.Integer(least: 0)).Max() ?? 0;
        var manaCap = tables["游戏设置/游戏设置"].Required(设置键.魔力上限).Integer() ?? int.MaxValue;
        foreach (var row in tables.RoomOption(nameof(房间配置.初始魔力)).Rows)
            row.Key.Integer(0, manaCap);
        CheckVictories(tables, money);
        CheckKinds(tables.RoomOption(nameof(决策时间)), Vocabulary.DecisionTimes, 决策时间.无限制);
        CheckKinds(tables.RoomOption(nameof(时间限制)), Vocabulary.TimeLimits, 时间限制.无限制);
    }

    /// <summary>No target is met by a piece as it starts, and every one can be met on a board.</summary>
    private static void CheckVictories(Tables tables, int money)
    {
        // The product is rounded up and held as a long, since it may exceed an int. Money of 1501
        // at a weight of 0.5 gives 751, so the lowest target that passes is 752.
        var assets = (long)Math.Ceiling(money * (double)(tables.Assets.Required(资产键.玩家金钱).Decimal() ?? 0));
        var cells = Track.All.Max(track => track.Stones.Count);
        foreach (var row in tables.RoomOption(nameof(获胜方式)).Rows.Where(row => row["类型"].In(Vocabulary.Victories)))
        {
            var (kind, target) = (row["类型"].Text, row["数值"]);
            if (kind == 获胜方式.地盘)
                target.Integer(1, cells);
            else if (target.Integer(least: 1) is { } value)
            {
                var start = kind == 获胜方式.金钱 ? money : assets;
                target.Check(value > start, $"is no more than the {start} {(kind == 获胜方式.金钱 ? "money" : "assets")} that a piece may start with");
            }
        }
    }

    private static void CheckKinds(Table option, Vocabulary kinds, string unlimited)
    {
        foreach (var row in option.Rows)
        {
            // In comes first, so an unknown word never reaches Limits. A new limited kind needs an
            // entry there, or the lookup throws.
            if (row["类型"].In(kinds) && row["类型"].Text != unlimited)
                row["数值"].Integer((int)Limits[row["类型"].Text].Least, (int)Limits[row["类型"].Text].Most);
        }
    }
}
