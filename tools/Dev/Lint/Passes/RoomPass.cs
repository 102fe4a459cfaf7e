namespace SixRealms.Dev.Lint;

/// <summary>The room options and their defaults.</summary>
internal static class RoomPass
{
    public static void Run(Tables tables)
    {
        var defaults = tables.RoomOption("默认值");
        foreach (var (index, option) in 房间配置.全部选项.Index())
        {
            var id = defaults.Required(option, "ID");
            id.Check((id.Integer() ?? index + 1) == index + 1, $"must be {index + 1}: a room reads its options by position");
            defaults.Required(option).Integer(1, tables.RoomOption(option).Rows.Count);
        }
        foreach (var row in defaults.Rows)
            row.Key.Check(房间配置.全部选项.Contains(row.Key.Text), "is no room option");

        foreach (var row in tables.RoomOption(nameof(房间配置.初始金钱)).Rows.Concat(tables.RoomOption(nameof(房间配置.初始魔力)).Rows))
            row.Key.Integer(least: 0);
        CheckKinds(tables.RoomOption(nameof(获胜方式)), Vocabulary.Victories, unlimited: null);
        CheckKinds(tables.RoomOption(nameof(决策时间)), Vocabulary.DecisionTimes, 决策时间.无限制);
        CheckKinds(tables.RoomOption(nameof(时间限制)), Vocabulary.TimeLimits, 时间限制.无限制);
    }

    private static void CheckKinds(Table option, Vocabulary kinds, string? unlimited)
    {
        foreach (var row in option.Rows)
        {
            if (row["类型"].In(kinds) && row["类型"].Text != unlimited)
                row["数值"].Integer(least: 1);
        }
    }
}
