namespace SixRealms.Dev.Lint;

/// <summary>A cell, or one piece of its list, with the checks that it can be put to. Each check gives what it has read, or nothing.</summary>
internal sealed record Cell(Row Row, string Column, string Text, bool Legible)
{
    public bool IsNone => Text == 单元格.无;

    public bool Check(bool holds, string otherwise)
    {
        if (!holds)
            Fault(otherwise);
        return holds;
    }

    public void Fault(string message)
    {
        if (Legible)
            Row.Table.Fault($"{Column} \"{Text.Replace("\r", "\\r")}\" {message}", Row.Number);
    }

    public void Filled() => Check(Text.Trim().Length > 0, "is empty");

    public int? Integer(int least = int.MinValue, int most = int.MaxValue) =>
        Check(单元格.是整数(Text, out var value), "is not a whole number")
        && Check(value >= least, $"is less than {least}") && Check(value <= most, $"is more than {most}") ? value : null;

    public float? Decimal() => Check(单元格.是小数(Text, out var value), "is not a number") ? value : null;

    public void Positive() => Check(Decimal() is not <= 0, "must be more than 0");

    /// <summary>A number within the range, which holds its least end itself unless that is only a bound.</summary>
    public float? Decimal(Range range) =>
        Decimal() is { } value
        && Check(range.LeastIncluded ? value >= range.Least : value > range.Least, range.LeastIncluded ? $"is less than {range.Least}" : $"must be more than {range.Least}")
        && Check(value <= range.Most, $"is more than {range.Most}") ? value : null;

    /// <summary>A whole number or a range a-b, in percent too where that is understood.</summary>
    public void Amount(bool mayBePercent = false)
    {
        var number = mayBePercent ? Text.Replace("%", "") : Text;
        Check(数量文本.整数(number) is not null || (数量文本.区间(number) is not null && number.Count('-') == 1), "is not an amount");
    }

    /// <summary>Notes a use of the word, and is silent when it is not one of the vocabulary's.</summary>
    public bool Uses(Vocabulary vocabulary)
    {
        Row.Table.Report.UsedWords.Add((vocabulary, Text));
        return vocabulary.Words.Contains(Text);
    }

    public bool In(Vocabulary vocabulary) => Check(Uses(vocabulary), $"is no {vocabulary.Name}");

    public bool OneOf(params IReadOnlyList<string> words) => Check(words.Contains(Text), $"is none of {string.Join(' ', words)}");

    public bool Names(IEnumerable<Cell> names, string what) => Check(IsAmong(names), $"names no {what}");

    public bool IsAmong(IEnumerable<Cell> names) => names.Any(name => name.Text == Text);

    public List<Cell> Pieces() => [.. Text.Split('|').Select(piece => this with { Text = piece })];

    /// <summary>The pieces of a cell in which "/" means none.</summary>
    public List<Cell> List() => IsNone ? [] : Pieces();
}
