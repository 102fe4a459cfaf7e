namespace SixRealms.Dev.Lint;

/// <summary>The tables of keys and values: configuration, settings, counters and language packs.</summary>
internal static class SettingsPass
{
    private static readonly Dictionary<string, IReadOnlyList<string>> TextKeys = new()
    {
        [语言包.加载资源] = 加载标题.全部,
        [语言包.账号登录] = 登录消息.全部,
        [语言包.网络连接] = 网络消息.全部,
    };

    public static void Run(Tables tables)
    {
        foreach (var key in new[] { nameof(基础配置.提示消失时间), nameof(基础配置.提示移动速度), nameof(基础配置.搜索信号频率), nameof(基础配置.发送信号频率) })
            tables["基础配置/基础配置"].Required(key).Positive();
        foreach (var key in new[] { nameof(应用配置.Client_ID), nameof(应用配置.Client_Token) })
            tables["应用配置/应用配置"].Required(key);

        foreach (var key in 资产键.全部.Except([资产键.连锁加成]))
            tables.Assets.Required(key).Decimal();
        tables.Assets.Required(资产键.连锁加成).Pieces().ForEach(bonus => bonus.Positive());

        var settings = tables["游戏设置/游戏设置"];
        string[] speeds = [设置键.玩家移动速度, 设置键.镜头移动速度];
        settings.Required(设置键.玩家移动速度).AtLeast(游戏设置.最低移动速度);
        settings.Required(设置键.镜头移动速度).Positive();
        foreach (var key in 设置键.全部.Except(speeds))
            settings.Required(key).Integer(least: 0);

        CheckCounters(tables["游戏设置/阵营克制表"], Vocabulary.Factions);
        CheckCounters(tables["游戏设置/种族克制表"], Vocabulary.Races);
        CheckLanguages(tables);
    }

    private static void CheckCounters(Table table, Vocabulary sides)
    {
        foreach (var own in sides.Words)
        {
            foreach (var enemy in sides.Words)
                table.Required(own, enemy).Decimal();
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
