/*
 * Builds one event per call of Next: a template name, parameters that fit the kinds the template
 * declares, then perhaps one damage, a few preset statuses and, for combined events, nested parts.
 * Target and Parameter turn a declared kind into a keyword, name or number. Each choice draws from
 * the random generator passed in, so adding or reordering draws changes the events that a seed
 * yields.
 */
namespace SixRealms.Tests;

/// <summary>Makes events at random from the vocabulary; about one in four is then damaged.</summary>
internal sealed class RandomEvents(TestMatch match, Random random)
{
    private static readonly string[] Amounts = ["0", "1", "1", "1", "2", "2", "3", "-1", "-40", "60", "1-3", "300-20"];
    private static readonly string[] Extremes = ["2147483647", "-2147483648", "1000000000", "-536870912", "0-2147483647", "100"];
    private static readonly string[] Nonsense = ["", "/", "-", "5-", "a-b", "50%", "99999999999", "玩家", "自选格子", "全部", "魔物卡", "<b>"];
    private static readonly string[] Players = ["随机玩家", "当前玩家", "自选玩家", "全体玩家", "我方玩家", "敌方玩家"];
    private static readonly string[] Templates = [.. 事件系统.模板表.Keys, 事件系统.组合事件];

    /// <summary>
    /// The items must not be empty, or ElementAt throws. Nested calls choose a list first and then
    /// an entry, so a short list weighs as much as a long one.
    /// </summary>
    public T Any<T>(IEnumerable<T> items) => items.ElementAt(random.Next(items.Count()));

    public 事件 Next(int depth = 0)
    {
        var name = Any(Templates);
        // A combined event has no entry in the table: template is then null, which also lets it
        // take parts further down.
        List<string> parameters = 事件系统.模板表.TryGetValue(name, out var template) ? [Target(template.目标种类), .. template.参数.Select(Parameter)] : ["/"];
        switch (random.Next(20))
        {
            case 0: name += "?"; break;
            case 1 or 2: parameters.RemoveAt(parameters.Count - 1); break;
            case 3: parameters.Insert(random.Next(parameters.Count + 1), Parameter(Any(Enum.GetValues<参数种类>()))); break;
            case 4: parameters[random.Next(parameters.Count)] = Any(Nonsense); break;
        }

        var made = match.Event(name, string.Join('|', parameters));
        made.预设状态.AddRange(Enumerable.Range(0, random.Next(3)).Select(_ => Any(match.数据.状态数据.状态列表.Values)));
        // Depth 3 gets no parts, so the nesting ends there.
        if (template is null && depth < 3)
            made.子事件.AddRange(Enumerable.Range(0, random.Next(4)).Select(_ => Next(depth + 1)));
        return made;
    }

    private string Target(Type kind) =>
        kind == typeof(棋子) ? Any(Players)
        : kind == typeof(地图格) ? Any(["当前地盘", "自选地盘", Filtered("全部", "地盘"), Filtered("随机", "地盘"), Filtered("最近", "地盘"), Filtered("随机", "格子")])
        : Any(["当前魔物", "自选魔物", "我方魔物", "敌方魔物", Filtered("全部", "魔物"), Filtered("随机", "魔物")]);

    /// <summary>
    /// Repeated empty strings are weights: two in five keywords name no owner and three in five no
    /// faction or race. A full one reads 全部己方秘法阵营地盘.
    /// </summary>
    private string Filtered(string choice, string kind) =>
        choice + Any(["", "", "己方", "非己方", "空"]) + Any(["", "", "", Any(阵营名.全部) + "阵营", "种族" + Any(种族名.全部)]) + kind;

    /// <summary>
    /// One number in five is an extreme. A kind without a case throws, so a new one has to be added
    /// here.
    /// </summary>
    private string Parameter(参数种类 kind) => kind switch
    {
        参数种类.数值 or 参数种类.可选数值 or 参数种类.开关 => Any(random.Next(5) == 0 ? Extremes : Amounts),
        参数种类.状态 => Any(Any([事件系统.状态关键词, match.数据.状态数据.预设状态列表.Keys.AsEnumerable()])),
        参数种类.技能 => Any(Any([事件系统.技能关键词, match.数据.技能数据.普通技能.Keys.AsEnumerable()])),
        参数种类.卡牌 => Any(Any([事件系统.卡牌关键词, match.数据.卡牌数据.卡牌列表.Keys.AsEnumerable()])),
        参数种类.属性 => Any(属性名.全部),
        参数种类.阵营 => Any(阵营名.全部.Append(事件系统.自选阵营)),
        参数种类.玩家 => Target(typeof(棋子)),
        参数种类.地盘 => Target(typeof(地图格)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
