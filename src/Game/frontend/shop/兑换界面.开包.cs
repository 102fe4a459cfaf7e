namespace SixRealms.Game;

// Opening packs.
public sealed partial class 兑换界面
{
    public const int 每包张数 = 5;

    /// <summary>The chance of each rarity, in percent.</summary>
    public static readonly IReadOnlyList<(int 稀有度, int 概率)> 概率表 = [(4, 1), (3, 24), (2, 75)];

    private static readonly int[] 百次所得 = [.. 概率表.SelectMany(档 => Enumerable.Repeat(档.稀有度, 档.概率))];

    // Of two rarities equally near to an empty one, that which packs usually give comes first.
    private static readonly int[] 替补顺序 = [2, 3, 4, 1, 5];

    public required 获得卡牌界面 获得卡牌界面 { get; init; }
    public required Node 卡牌容器 { get; init; }
    public required ScrollView 滑动视图 { get; init; }
    public required InputField 自定义 { get; init; }

    /// <summary>Makes a tile for a kind of card.</summary>
    public required Func<string, 卡牌图鉴> 图鉴预制件 { get; init; }

    public Action? 上次操作 { get; private set; }

    public void 单抽()
    {
        if (准备开包(单抽))
            开包(1);
    }

    public void 多抽()
    {
        if (!准备开包(多抽))
            return;
        if (单元格.是整数(自定义.Text, out var 包数))
            开包(Math.Clamp(包数, 0, 卡包));
        else
            提示("数值有误");
    }

    public void 重复() => 上次操作?.Invoke();

    /// <summary>Draws the cards of one pack. Only the opening, one deal for all its packs, adds them to the collection.</summary>
    public List<卡牌> 抽卡()
    {
        List<卡牌> 所得 = [];
        for (var i = 0; i < 每包张数; i++)
        {
            var 稀有度 = 百次所得[Stage.Random.Range(0, 百次所得.Length)];
            if (替补顺序.OrderBy(级 => Math.Abs(级 - 稀有度)).Select(游戏数据.卡牌数据.随机卡牌).FirstOrDefault(卡 => 卡 is not null) is { } 卡牌)
                所得.Add(卡牌);
        }
        return 所得;
    }

    private bool 准备开包(Action 操作)
    {
        if (卡包 == 0)
        {
            提示("卡包不足");
            return false;
        }
        获得卡牌界面.启用();
        Tool.清除所有子对象(卡牌容器);
        滑动视图.VerticalPosition = 1;
        上次操作 = 操作;
        return true;
    }

    // The packs and every card that they hold change in one deal; the tiles are shown after it.
    private void 开包(int 包数)
    {
        List<卡牌> 所得 = [.. Enumerable.Range(0, 包数).SelectMany(_ => 抽卡())];
        var 新卡 = 所得.Where(卡 => !收藏.曾获得(卡)).ToHashSet();
        var 交易 = 收藏.赠卡(new 交易().加(用户收藏.卡包, -包数), 所得);
        foreach (var 卡牌 in 所得)
            交易.加(卡牌.名称, 1);
        成交(交易);
        foreach (var 卡牌 in 所得)
            收下(卡牌, 新卡.Remove(卡牌));
        if (包数 > 0)
            音效.升级();
    }

    private void 收下(卡牌 卡牌, bool 新)
    {
        var 图鉴 = 卡牌容器.Add(图鉴预制件(卡牌.卡牌类型));
        图鉴.初始化(卡牌, null, 游戏数据);
        (图鉴.禁用, 图鉴.卡牌数量.Visible, 图鉴.新.Visible) = (true, false, 新);
    }
}
