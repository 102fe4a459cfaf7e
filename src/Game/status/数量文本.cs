namespace SixRealms.Game;

/// <summary>Reads the amounts of the tables: an integer, or a range a-b.</summary>
public static class 数量文本
{
    public static int? 整数(string 文本) => 单元格.是整数(文本, out var 值) ? 值 : null;

    public static (int 低, int 高)? 区间(string 文本) =>
        文本.Split('-') is [var 前, var 后, ..] && 整数(前) is { } 低 && 整数(后) is { } 高 ? (低, 高) : null;

    /// <summary>The integer, a draw from the range with both ends included, or none for any other text.</summary>
    public static int? 取值(string 文本, SeededRandom 随机) => 整数(文本) ?? (区间(文本) is var (低, 高) ? 随机.Between(低, 高) : null);
}
