namespace SixRealms.Game;

/// <summary>The card-pack shop, which keeps the user's balances. Each deal is one call to the collection, so it reaches the disk whole.</summary>
public sealed partial class 兑换界面(界面控制 界面控制) : 界面模板(界面控制)
{
    private const int 分解门槛 = 3;

    private readonly 用户收藏 收藏 = new(界面控制.游戏数据);

    public required Label 钻石数量 { get; init; }
    public required Label 碎片数量 { get; init; }
    public required Label 卡包数量 { get; init; }

    public int 钻石 => 收藏.数量(用户收藏.钻石);
    public int 碎片 => 收藏.数量(用户收藏.碎片);
    public int 卡包 => 收藏.数量(用户收藏.卡包);

    private 音效管理 音效 => 界面控制.游戏主控制.音效;

    public new void 启用()
    {
        base.启用();
        资产更新();
        获得卡牌界面.关闭();
        界面控制.音乐.播放(bgm管理.商店, this);
    }

    public void 资产更新() => (钻石数量.Text, 碎片数量.Text, 卡包数量.Text) = ($"{钻石}", $"{碎片}", $"{卡包}");

    public void 钻石变化(int 数量) => 资产变化(用户收藏.钻石, 数量);

    public void 碎片变化(int 数量) => 资产变化(用户收藏.碎片, 数量);

    public void 卡包变化(int 数量) => 资产变化(用户收藏.卡包, 数量);

    public bool 买得起(卡包报价 报价) => 收藏.数量(账户(报价)) >= 报价.价格;

    /// <summary>Takes an offer, counted from 1.</summary>
    public void 兑换卡包(int i)
    {
        if (卡包报价.全部.ElementAtOrDefault(i - 1) is not { } 报价)
            return;
        if (!成交(new 交易().加(账户(报价), -报价.价格).加(用户收藏.卡包, 报价.包数)))
        {
            提示(报价.货币 + "不足");
            return;
        }
        音效.金币();
    }

    /// <summary>Turns the copies that no deck can hold into shards.</summary>
    public void 分解()
    {
        var 交易 = new 交易();
        long 总数 = 0;
        foreach (var 卡牌 in 游戏数据.卡牌数据.卡牌列表.Values.Where(卡 => 分解所得(卡) > 0 && 收藏.数量(卡.名称) >= 分解门槛))
        {
            long 多余 = 收藏.数量(卡牌.名称) - 卡牌.携带上限;
            交易.加(卡牌.名称, -多余);
            总数 += 多余 * 分解所得(卡牌);
        }
        var 所得 = int.CreateSaturating(总数);
        成交(交易.加(用户收藏.碎片, 所得));
        界面控制.获得物品.初始化();
        界面控制.获得物品.获得物品(获得物品界面.碎片, $"{所得}");
    }

    public void 兑换皮肤() => 提示("敬请期待");

    private static string 账户(卡包报价 报价) => 报价.货币 == 获得物品界面.碎片 ? 用户收藏.碎片 : 用户收藏.钻石;

    /// <summary>The shards for one surplus copy.</summary>
    public static int 分解所得(卡牌 卡牌) => 卡牌.稀有度 switch
    {
        2 => 2,
        3 => 5,
        4 => 20,
        5 => 100,
        _ => 0,
    };

    // A change by itself takes at most what there is.
    private void 资产变化(string 名称, int 数量) => 成交(new 交易().加(名称, Math.Max(数量, -收藏.数量(名称))));

    private bool 成交(交易 交易)
    {
        var 成了 = 收藏.成交(交易);
        资产更新();
        return 成了;
    }
}
