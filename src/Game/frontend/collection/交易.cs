namespace SixRealms.Game;

/// <summary>What one deal spends and gains, by balance or by card name. <see cref="用户收藏.成交"/> makes all of it at once.</summary>
public sealed class 交易
{
    private readonly Dictionary<string, long> 各项 = [];

    public IReadOnlyDictionary<string, long> 变化 => 各项;

    public 交易 加(string 名称, long 数量)
    {
        各项[名称] = 各项.GetValueOrDefault(名称) + 数量;
        return this;
    }
}
