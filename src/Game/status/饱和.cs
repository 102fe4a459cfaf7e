namespace SixRealms.Game;

/// <summary>Arithmetic on amounts from the tables. A result too large stops at the limit, where wrapping would turn a gain into a loss.</summary>
public static class 饱和
{
    public static int 加(int 甲, int 乙) => 截取((long)甲 + 乙);

    public static int 乘(int 甲, int 乙) => 截取((long)甲 * 乙);

    /// <summary>Truncated toward zero.</summary>
    public static int 百分比(int 基数, int 比例) => 截取((long)基数 * 比例 / 100);

    /// <summary>The limits are symmetric, so that every result can be negated.</summary>
    public static int 截取(long 数值) => (int)Math.Clamp(数值, -int.MaxValue, int.MaxValue);
}
