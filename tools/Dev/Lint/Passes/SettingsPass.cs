namespace SixRealms.Dev.Lint;

/// <summary>The tables of keys and values: configuration, settings, counters and language packs.</summary>
internal static class SettingsPass
{
    // What a counter adds to the damage that a side deals to the side that it counters, as a share of it: from nothing to twice as much again.
    private static readonly Range Counter = new(0, 2);

    private static readonly Dictionary<string, IReadOnlyList<string>> TextKeys = new()
    {
        [语言包.加载资源] = 加载标题.全部,
        [语言包.账号登录] = 登录消息.全部,
        [语言包.网络连接] = 网络消息.全部,
    };

    // Where a note gives no range, the meaning does. A toast is read in seconds and stays on the screen; a beacon is sent no
    // oftener than the game sends it, and often enough that a room is found while the player looks.
    private static readonly Dictionary<string, Range> Base = new()
    {
        [nameof(基础配置.提示消失时间)] = Range.UpTo(10),
        [nameof(基础配置.提示移动速度)] = Range.UpTo(2),
        [nameof(基础配置.搜索信号频率)] = new(0.1f, 10),
        [nameof(基础配置.发送信号频率)] = new(0.1f, 10),
    };

    // A weight turns money, worth or mana into assets, and a factor scales a toll: both modest, so that no single capture,
    // toll or payment decides a match. A toll is a share of the worth.
    private static readonly Dictionary<string, Range> Assets = new()
    {
        [资产键.玩家金钱] = new(0, 10),
        [资产键.地盘价值] = new(0, 10),
        [资产键.驻守魔物] = new(0, 100),
        [资产键.连锁加成] = Range.UpTo(10),
        [资产键.过路费] = Range.UpTo(1),
        [资产键.无阵营修正] = Range.UpTo(5),
    };

    // A piece walks in points a second, slowly enough to be followed; prices stay within a match's money; a hand holds at
    // least a card and at most a deck.
    private static readonly Dictionary<string, Range> Settings = new()
    {
        [设置键.玩家移动速度] = new(游戏设置.最低移动速度, 2000),
        [设置键.镜头移动速度] = Range.UpTo(100),
        [设置键.学习技能花费] = new(0, 10_000),
        [设置键.牌库重置花费] = new(0, 10_000),
        [设置键.改阵营花费] = new(0, 10_000),
        [设置键.手牌上限] = new(1, 卡组.标准张数),
        [设置键.魔力上限] = new(1, 999),
    };

    private static readonly string[] Speeds = [设置键.玩家移动速度, 设置键.镜头移动速度];

    public static void Run(Tables tables)
    {
        foreach (var (key, range) in Base)
            tables["基础配置/基础配置"].Required(key).Decimal(range);
        foreach (var key in new[] { nameof(应用配置.Client_ID), nameof(应用配置.Client_Token) })
            tables["应用配置/应用配置"].Required(key);

        foreach (var key in 资产键.全部.Except([资产键.连锁加成]))
            tables.Assets.Required(key).Decimal(Assets[key]);
        tables.Assets.Required(资产键.连锁加成).Pieces().ForEach(bonus => bonus.Decimal(Assets[资产键.连锁加成]));

        var settings = tables["游戏设置/游戏设置"];
        foreach (var key in 设置键.全部)
        {
            var (cell, range) = (settings.Required(key), Settings[key]);
            if (Speeds.Contains(key))
                cell.Decimal(range);
            else
                cell.Integer((int)range.Least, (int)range.Most);
        }

        CheckCounters(tables["游戏设置/阵营克制表"], Vocabulary.Factions);
        CheckCounters(tables["游戏设置/种族克制表"], Vocabulary.Races);
        CheckLanguages(tables);
    }

    private static void CheckCounters(Table table, Vocabulary sides)
    {
        foreach (var own in sides.Words)
        {
            foreach (var enemy in sides.Words)
                table.Required(own, enemy).Decimal(Counter);
        }
    }

    private static void CheckLanguages(Tables tables)
    {
        foreach (var language in tables["应用配置/支持语言"].Rows.Select(row => row.Key.Text).Union([语言包.默认语言]))
        {
            foreach (var group in 语言包.全部分组)
            {
                foreach (var key in TextKeys[group])
                    tables[$"应用配置/语言包/{language}/{group}"].Required(key).Filled();
            }
        }
    }
}
