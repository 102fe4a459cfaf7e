using System.Globalization;

namespace SixRealms.Game;

/// <summary>What the text of a table's cell can mean. Numbers read the same in every locale.</summary>
public static class 单元格
{
    /// <summary>The cell that says "none".</summary>
    public const string 无 = "/";

    public const string 是 = "是";
    public const string 否 = "否";

    public static int 整数(string 文本) => int.Parse(文本, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float 小数(string 文本) => 是小数(文本, out var 值) ? 值 : throw new FormatException($"\"{文本}\" is not a number.");

    public static bool 是整数(string 文本, out int 值) => int.TryParse(文本, NumberStyles.Integer, CultureInfo.InvariantCulture, out 值);

    public static bool 是小数(string 文本, out float 值) =>
        float.TryParse(文本, NumberStyles.Float, CultureInfo.InvariantCulture, out 值) && float.IsFinite(值);

    public static int 整数或零(string 文本) => 是整数(文本, out var 值) ? 值 : 0;

    public static float 小数或零(string 文本) => 是小数(文本, out var 值) ? 值 : 0;

    public static List<string> 列表解析(string 原始数据) => 原始数据 == 无 ? [] : [.. 原始数据.Split('|')];

    /// <summary>The entries named prefix + 1, prefix + 2 and so on, up to the first gap.</summary>
    public static List<T> 编号子项<T>(IEnumerable<KeyValuePair<string, T>> 候选, string 前缀)
    {
        var 按编号 = new Dictionary<int, T>();
        foreach (var (名字, 项) in 候选)
        {
            if (名字.Contains(前缀) && 是整数(名字.Replace(前缀, ""), out var 编号))
                按编号.TryAdd(编号, 项);
        }
        return [.. Enumerable.Range(1, 按编号.Count).TakeWhile(按编号.ContainsKey).Select(编号 => 按编号[编号])];
    }
}
