using System.Text;

namespace SixRealms.Engine;

/// <summary>Cuts text into lines: anywhere between Chinese characters, but not inside a word or number, nor against punctuation.</summary>
public static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—·％,.;:?!)]}%";
    private const string NeverLast = "（《「『【“‘([{+";

    /// <summary>The lines as ranges of <paramref name="text"/>, without their line feeds. A final line feed adds no line.</summary>
    public static List<Range> Break(IReadOnlyList<Rune> text, Func<int, float> advance, float width)
    {
        var lines = new List<Range>();
        var start = 0;
        var used = 0f;
        for (var i = 0; i < text.Count; i++)
        {
            if (text[i].Value == '\n')
            {
                lines.Add(start..i);
                (start, used) = (i + 1, 0);
                continue;
            }
            used += advance(i);
            if (used <= width + 0.01f || i == start || text[i].Value == ' ')
                continue;

            var end = i;
            while (end > start && !CanBreak(text[end - 1], text[end]))
                end--;
            if (end == start)
                end = i;
            lines.Add(start..end);
            (start, used, i) = (end, 0, end - 1);
        }
        if (start < text.Count)
            lines.Add(start..text.Count);
        return lines;
    }

    private static bool CanBreak(Rune before, Rune after) =>
        !IsIn(after, NeverFirst) && !IsIn(before, NeverLast) && after.Value != ' ' && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsIn(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWordPart(Rune character) => character.IsAscii && (Rune.IsLetterOrDigit(character) || character.Value is '-' or '.');
}
