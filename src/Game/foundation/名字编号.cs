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
        return 编号(词干, 已用编号, 已用);
    }

    /// <summary>The same for nicknames, from which a last digit is dropped wherever it occurs: R2D2 is RD with the number 2.</summary>
    public static string 昵称去重(string 名字, IReadOnlySet<string> 已用)
    {
        var 已用编号 = 已用.Where(其他 => 其他 != 词干(其他) && 词干(其他) == 名字).Select(其他 => 其他[^1] - '0').ToList();
        return 已用编号.Count == 0 && !已用.Contains(名字) ? 名字 : 编号(词干(名字), 已用编号, 已用);

        static string 词干(string 昵称) => 昵称 is [.., >= '0' and <= '9'] ? 昵称.Replace(昵称[^1..], "") : 昵称;
    }

    private static string 编号(string 词干, List<int> 已用编号, IReadOnlySet<string> 已用) =>
        Enumerable.Range(1, int.MaxValue).Except(已用编号).Select(数字 => 词干 + 数字).First(候选 => !已用.Contains(候选));
}
