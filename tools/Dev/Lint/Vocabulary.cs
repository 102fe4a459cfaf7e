/*
 * Gathers the sets of words that the tables may use, each with the name that faults call it by.
 * Most sets come straight from the game's own lists, so a word added there is accepted here too.
 * Cell.Uses notes each word it meets together with its vocabulary, and UnusedWordPass goes through
 * All to find the words that were never noted.
 */
namespace SixRealms.Dev.Lint;

/// <summary>The words that the game understands in one place of the tables.</summary>
internal sealed record Vocabulary(string Name, IReadOnlyCollection<string> Words)
{
    public static readonly Vocabulary Factions = new("faction", 阵营名.全部);
    public static readonly Vocabulary Races = new("race", 种族名.全部);
    public static readonly Vocabulary DamageKinds = new("kind of damage", 伤害种类.全部);
    public static readonly Vocabulary CellTypes = new("cell type", 格子类型.全部);
    public static readonly Vocabulary Victories = new("kind of victory", 获胜方式.全部);
    public static readonly Vocabulary DecisionTimes = new("kind of decision time", 决策时间.全部);
    public static readonly Vocabulary TimeLimits = new("kind of time limit", 时间限制.全部);
    public static readonly Vocabulary Categories = new("category", 规则类别.全部);
    public static readonly Vocabulary Flags = new("flag", 标志名.全部);
    public static readonly Vocabulary Modifiers = new("modifier kind", 结算名.全部);
    public static readonly Vocabulary Triggers = new("trigger", 时机名.全部);
    public static readonly Vocabulary Conditions = new("condition", 条件表.全部);
    public static readonly Vocabulary Natures = new("nature", 性质名.全部);
    public static readonly Vocabulary Countdowns = new("countdown", 计时方式.全部);
    /// <summary>
    /// The combined event is added to the keys of the template table, so that a row with it also
    /// passes as having a known template.
    /// </summary>
    public static readonly Vocabulary Templates = new("template", [.. 事件系统.模板表.Keys, 事件系统.组合事件]);
    public static readonly Vocabulary Attributes = new("attribute key", 属性名.全部);
    public static readonly Vocabulary CardKeywords = new("card keyword", 事件系统.卡牌关键词);
    public static readonly Vocabulary SkillKeywords = new("skill keyword", 事件系统.技能关键词);
    public static readonly Vocabulary StatusKeywords = new("status keyword", 事件系统.状态关键词);
    public static readonly Vocabulary Targets = new("target keyword", 目标词.固定词);

    /// <summary>
    /// TargetKeyword also accepts faction and race names inside a keyword, but they are not listed
    /// here, so UnusedWordPass does not ask for each of them to occur in a target.
    /// </summary>
    public static readonly Vocabulary TargetParts = new("part of a target keyword",
        [目标词.全部, 目标词.随机, 目标词.最近, 目标词.阵营, 目标词.种族, 目标词.非己方, 目标词.己方, 目标词.空, 目标词.地盘, 目标词.格子, 目标词.魔物]);

    /// <summary>
    /// Static fields are set in the order in which they stand, so this list must stay below the
    /// vocabularies, or it would hold nulls. One that is left out is still checked in cells, but
    /// its unused words are not reported.
    /// </summary>
    public static readonly IReadOnlyList<Vocabulary> All =
    [
        Factions, Races, DamageKinds, CellTypes, Victories, DecisionTimes, TimeLimits, Categories, Flags, Modifiers, Triggers, Conditions,
        Natures, Countdowns, Templates, Attributes, CardKeywords, SkillKeywords, StatusKeywords, Targets, TargetParts,
    ];
}
