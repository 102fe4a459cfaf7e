/*
 * Checks the rows of statuses and skills cell by cell, and follows the names in them to other
 * skills, statuses, battle cards, events and pictures. Run takes the simple columns itself and
 * passes the rule to CheckRule and the conditions to CheckConditions. Only afterwards does it look
 * for the event behind each rule of the event category. The In checks also note each word as used,
 * which UnusedWordPass reads later.
 */
namespace SixRealms.Dev.Lint;

/// <summary>The rows of statuses and skills: their rules, conditions, events and icons.</summary>
internal static class RulePass
{
    public static void Run(Tables tables, Gallery gallery)
    {
        foreach (var row in tables.Statuses.Concat(tables.Skills))
        {
            row["ID"].Integer();
            row["分组"].Filled();
            row["性质"].In(Vocabulary.Natures);
            row["计算方式"].In(Vocabulary.Countdowns);
            row["可净化"].OneOf(单元格.是, 单元格.否);
            row["最高层数"].Integer(least: 1);
            row["说明"].Filled();
            // The row itself is left out of the candidates, so a skill that names itself as its
            // prerequisite is faulted.
            if (row["前置"] is { IsNone: false } prerequisite)
                prerequisite.Names(Tables.Names(tables.Skills.Where(other => other != row)), "other skill");
            if (row["图标"] is { IsNone: false } icon)
                gallery.Picture("图标/" + icon.Text, icon.Fault);
            CheckRule(row["类型"], tables);
            CheckConditions(row);
        }

        // A status finds its event by the name it is filed under, a skill by its own name and only
        // among events whose key has no dot.
        foreach (var status in tables.Statuses.Where(row => Tables.IsOfCategory(row, 规则类别.事件类)))
            Tables.FiledAs(status).Names(Tables.Names(tables.StatusEvents), "event in 状态事件");
        foreach (var skill in tables.Skills.Where(row => Tables.IsOfCategory(row, 规则类别.事件类)))
            skill.Name.Names(Tables.Bindable(tables.SkillEvents), "event in 技能事件 whose key has no dot");
    }

    /// <summary>
    /// A rule reads as category|key|arguments. Each step relies on the one before it, so the first
    /// unknown or missing word ends the check with a single fault.
    /// </summary>
    private static void CheckRule(Cell rule, Tables tables)
    {
        var words = rule.Pieces();
        if (!words[0].In(Vocabulary.Categories))
            return;
        var keys = words[0].Text switch
        {
            规则类别.标志类 => Vocabulary.Flags,
            规则类别.结算类 => Vocabulary.Modifiers,
            规则类别.事件类 => Vocabulary.Triggers,
            _ => null,
        };
        // A category without a key vocabulary, such as a combination, is done here, and whatever
        // follows its first word is not examined.
        if (keys is null || !rule.Check(words.Count > 1, $"lacks its {keys.Name}") || !words[1].In(keys))
            return;

        var arguments = words[2..];
        if (keys == Vocabulary.Modifiers)
        {
            if (rule.Check(arguments.Count == 1, "takes one amount"))
                arguments[0].Amount(mayBePercent: true);
        }
        else if (words[1].Text == 标志名.免疫状态)
        {
            if (rule.Check(arguments.Count == 1, $"takes one status, {规则词.负面} or {规则词.全部}") && arguments[0].Text is not (规则词.负面 or 规则词.全部))
                arguments[0].Names(Tables.Names(tables.Statuses), "status");
        }
        else if (words[1].Text is 标志名.卡牌无效 or 时机名.卡牌反制)
        {
            rule.Check(arguments.Count > 0, $"takes battle cards or {规则词.全部}");
            foreach (var card in arguments.Where(card => card.Text != 规则词.全部))
                card.Names(Tables.Names(tables.BattleCards), "battle card");
        }
        else
            rule.Check(arguments.Count == 0, "takes no argument");
    }

    private static void CheckConditions(Row row)
    {
        var (kinds, values) = (row["触发条件"].List(), row["条件值"].List());
        // "/" reads as an empty list, so a row with "/" in both columns passes with 0 and 0. Two
        // conditions with one value are faulted here, and Zip below then tests only the first
        // pair.
        row["条件值"].Check(values.Count == kinds.Count, $"must have one value for each of the {kinds.Count} conditions");
        row["触发条件"].Check(kinds.Count == 0 || !Tables.IsOfCategory(row, 规则类别.组合类), "is never tested on a combination, only on its children");
        foreach (var (kind, value) in kinds.Zip(values).Where(condition => condition.First.In(Vocabulary.Conditions)))
        {
            // A condition with a fixed set of values takes one of those words; for the others 可取值
            // gives null and the value must be a whole number.
            if (条件表.可取值(kind.Text) is { } words)
                value.OneOf(words);
            else
                value.Integer();
        }
    }
}
