namespace SixRealms.Game;

/// <summary>What the signed-in user owns, kept in the preferences. No amount is ever negative or wraps round, whatever is stored.</summary>
public sealed class 用户收藏(游戏数据 游戏数据)
{
    public const string 钻石 = "钻石数量";
    public const string 碎片 = "碎片数量";
    public const string 卡包 = "卡包数量";

    public const string 已查看后缀 = "已查看";

    private const int 赠送稀有度 = 1;
    private const int 赠送张数 = 2;

    public static IReadOnlyList<string> 全部余额 { get; } = [钻石, 碎片, 卡包];

    private Preferences 偏好 => 游戏数据.Stage.Preferences;

    /// <summary>A balance, or the copies of the card of this name.</summary>
    public int 数量(string 名称) => Math.Max(0, 偏好.GetInt(键(名称)));

    /// <summary>
    /// Changes every amount of the deal in one call, so that the disk never holds what was spent without what was gained.
    /// A deal that spends more than there is changes nothing and is refused.
    /// </summary>
    public bool 成交(交易 交易)
    {
        if (交易.变化.Any(项 => 项.Value < 0 && 数量(项.Key) < -项.Value))
            return false;
        List<KeyValuePair<string, int>> 结果 = [.. 交易.变化.Where(项 => 项.Value != 0)
            .Select(项 => KeyValuePair.Create(键(项.Key), (int)Math.Clamp(数量(项.Key) + 项.Value, 0, int.MaxValue)))];
        偏好.Set(结果);
        return true;
    }

    public bool 曾获得(卡牌 卡牌) => 偏好.Has(键(卡牌.名称));

    /// <summary>The commonest cards are free, once: adds to the deal the gift of each of these cards that the user never had.</summary>
    public 交易 赠卡(交易 交易, IEnumerable<卡牌> 各卡)
    {
        foreach (var 卡牌 in 各卡.Distinct().Where(卡 => 卡.稀有度 == 赠送稀有度 && !曾获得(卡)))
            交易.加(卡牌.名称, 赠送张数);
        return 交易;
    }

    public bool 已查看(卡牌 卡牌) => 偏好.Has(键(卡牌.名称 + 已查看后缀));

    public void 查看(卡牌 卡牌) => 偏好.Set(键(卡牌.名称 + 已查看后缀), 1);

    private string 键(string 后缀) => 游戏数据.当前用户.unionid + 后缀;
}
