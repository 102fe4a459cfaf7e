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

    public void 增减(string 名称, long 变化) => 偏好.Set(键(名称), (int)Math.Clamp(数量(名称) + 变化, 0, int.MaxValue));

    public bool 曾获得(卡牌 卡牌) => 偏好.Has(键(卡牌.名称));

    /// <summary>The commonest cards are free, once.</summary>
    public void 领取赠卡(卡牌 卡牌)
    {
        if (卡牌.稀有度 == 赠送稀有度 && !曾获得(卡牌))
            增减(卡牌.名称, 赠送张数);
    }

    public bool 已查看(卡牌 卡牌) => 偏好.Has(键(卡牌.名称 + 已查看后缀));

    public void 查看(卡牌 卡牌) => 偏好.Set(键(卡牌.名称 + 已查看后缀), 1);

    private string 键(string 后缀) => 游戏数据.当前用户.unionid + 后缀;
}
