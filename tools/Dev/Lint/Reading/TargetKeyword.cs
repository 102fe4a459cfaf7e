/*
 * Decides whether a cell holds a target keyword of the kind that a template needs. Check accepts a
 * fixed keyword or one that IsPutTogether can build from parts, then compares its kind, and last
 * asks whether a list is allowed. Each test runs only if the one before it held, so a cell gets at
 * most one fault.
 */
using System.Text.RegularExpressions;

namespace SixRealms.Dev.Lint;

/// <summary>The grammar of target keywords. The game passes over words that it does not know, so a slip would choose other targets.</summary>
internal static class TargetKeyword
{
    private static readonly Regex Words = new($"^({string.Join('|', Vocabulary.TargetParts.Words.Concat(阵营名.全部).Concat(种族名.全部))})+$");

    public static void Check(Cell keyword, Type kind, bool mayBeMany)
    {
        if (keyword.Check(keyword.Uses(Vocabulary.Targets) || IsPutTogether(keyword), "is no target keyword")
            && keyword.Check(目标词.种类(keyword.Text) == kind, $"is no {kind.Name}, which is what the template needs there"))
            keyword.Check(mayBeMany || (keyword.Text != 目标词.全体玩家 && !keyword.Text.Contains(目标词.全部)), "is a list, where one target is needed");
    }

    /// <summary>A choice, each filter at most once, and a noun.</summary>
    private static bool IsPutTogether(Cell keyword)
    {
        // Group 1 keeps one capture for each repetition, which gives the parts in order. Text that
        // does not match gives an empty list, which fails the count of exactly one choice.
        var words = Words.Match(keyword.Text).Groups[1].Captures.Select(capture => capture.Value).ToList();
        words.ForEach(word => (keyword with { Text = word }).Uses(Vocabulary.TargetParts));
        int Count(params IEnumerable<string> some) => words.Count(some.Contains);

        var monsters = Count(目标词.魔物) > 0;
        // Equal counts tie a faction or race word to its name: neither may stand alone. The race
        // filter needs the monster noun, and that noun excludes the empty filter and the nearest
        // choice.
        return Count(目标词.全部, 目标词.随机, 目标词.最近) == 1 && Count(目标词.地盘, 目标词.格子, 目标词.魔物) == 1
            && words.FindIndex(word => word is 目标词.全部 or 目标词.随机 or 目标词.最近) < words.FindIndex(word => word is 目标词.地盘 or 目标词.格子 or 目标词.魔物)
            && Count(目标词.己方, 目标词.非己方) <= 1
            && Count(目标词.阵营) <= 1 && Count(阵营名.全部) == Count(目标词.阵营)
            && Count(目标词.种族) <= (monsters ? 1 : 0) && Count(种族名.全部) == Count(目标词.种族)
            && (!monsters || Count(目标词.空, 目标词.最近) == 0);
    }
}
