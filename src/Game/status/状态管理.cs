namespace SixRealms.Game;

/// <summary>The one interpreter of status and skill rules. This file holds the match rule and the queries.</summary>
public sealed partial class 状态管理(游戏主控制 游戏主控制) : Component
{
    private 战斗控制 战斗控制 => 游戏主控制.战斗控制;

    /// <summary>With a card word, only a rule that names that word counts.</summary>
    public bool 标志检测(I状态载体 载体, string 标志, string? 卡牌 = null) => 匹配(载体, 规则类别.标志类, 标志, 卡牌).Any();

    public bool 免疫检测(I状态载体 载体, 状态 新状态) =>
        匹配(载体, 规则类别.标志类, 标志名.免疫状态).Any(规则 => 规则.类型 is [_, _, var 对象, ..]
            && (对象 == 新状态.名称 || 对象 == 规则词.全部 || (对象 == 规则词.负面 && 新状态.性质 == 性质名.减益)));

    /// <summary>What the bearer's rules add to a number. Each amount is taken of the same base.</summary>
    public int 数值结算(I状态载体? 载体, int 原数值, string 类型) => 载体 is null ? 0
        : 匹配(载体, 规则类别.结算类, 类型).Select(规则 => 规则.类型 is [_, _, var 变化, ..] ? 数值处理(原数值, 变化) : 0).Aggregate(0, 饱和.加);

    /// <summary>The number with what the bearer's rules add to it.</summary>
    public int 修正(I状态载体? 载体, int 原数值, string 类型) => 饱和.加(原数值, 数值结算(载体, 原数值, 类型));

    /// <summary>The value of N, a-b, N% or a-b% against a base; 0 for any other text.</summary>
    public int 数值处理(int 原数值, string 变化数值)
    {
        if (数量文本.取值(变化数值.Replace("%", ""), Stage.Random) is { } 数值)
            return 变化数值.Contains('%') ? 饱和.百分比(原数值, 数值) : 数值;
        Tool.警告(Stage, "数值出错" + 变化数值);
        return 0;
    }

    /// <summary>A monster's skills are shared templates without a bearer; they take the one that is asked.</summary>
    public bool 条件检测(状态 状态, I状态载体? 被问者 = null)
    {
        if (状态.触发条件.Count == 0)
            return true;
        var 主人 = (状态.附着目标 as I状态载体 ?? 被问者)?.主人;
        var (我方, 敌方) = 主人 is null ? default : 战斗控制.敌我(主人);
        var 场 = new 条件表.战况(我方, 敌方, 战斗控制.地盘, Stage.Random);
        return 状态.触发条件.All(条件 => 条件表.成立(条件, 场));
    }

    /// <summary>A copy of the bearer's skills and then its statuses, which an event may change while they are walked.</summary>
    private static 状态[] 规则列表(I状态载体 载体) => 载体.拥有技能.Count + 载体.拥有状态.Count == 0 ? [] : [.. 载体.拥有技能, .. 载体.拥有状态];

    private IEnumerable<状态> 匹配(I状态载体 载体, string 类别, string 键, string? 卡牌 = null) => 匹配(载体, 规则列表(载体), 类别, 键, 卡牌);

    /// <summary>The rules of a category and key whose conditions hold. Lazy, so that a query that stops early draws no more chances.</summary>
    private IEnumerable<状态> 匹配(I状态载体 载体, 状态[] 规则列表, string 类别, string 键, string? 卡牌)
    {
        foreach (var 规则 in 规则列表)
        {
            foreach (var 候选 in 规则.类型 is [规则类别.组合类, ..] ? [.. 规则.子状态] : new[] { 规则 })
            {
                if (候选.类型 is [var 其类别, var 其键, ..] && 其类别 == 类别 && 其键 == 键
                    && (卡牌 is null || 候选.类型.Contains(卡牌)) && 条件检测(候选, 载体))
                    yield return 候选;
            }
        }
    }
}
