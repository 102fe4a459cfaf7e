namespace SixRealms.Game;

/// <summary>Tells equal names apart by a number.</summary>
public static class 名字编号
{
    /// <summary>
    /// A name clashes with itself and with itself plus one digit. It then gets the lowest number that none of those has,
    /// in place of its own last digit, and that gives a free name.
    /// </summary>
    public static string 去重(string 名字, IReadOnlySet<string> 已用)
    {
        var 已用编号 = Enumerable.Range(0, 10).Where(数字 => 已用.Contains(名字 + 数字)).ToList();
        if (已用编号.Count == 0 && !已用.Contains(名字))
            return 名字;
        var 词干 = 名字 is [.., >= '0' and <= '9'] ? 名字[..^1] : 名字;
        return Enumerable.Range(1, int.MaxValue).Except(已用编号).Select(编号 => 词干 + 编号).First(候选 => !已用.Contains(候选));
    }
}
