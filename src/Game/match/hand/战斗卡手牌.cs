namespace SixRealms.Game;

/// <summary>A battle card, placed into a round's slot during the preparation and paid for when it fires.</summary>
public sealed class 战斗卡手牌(游戏主控制 游戏主控制, 卡牌 卡牌, 玩家牌库管理? 牌库, 卡面 卡面) : 手牌(游戏主控制, 卡牌, 牌库, 卡面)
{
    /// <summary>It is paid for and used up without effect.</summary>
    public void 使用失败() => 牌库?.玩家.使用卡牌(this);

    public IEnumerator<Wait> 检测是否被使用(事件运行? 运行)
    {
        yield return Wait.Until(() => 运行 is not { 已结束: false });
        if (运行 is { 成功: true })
            牌库?.玩家.使用卡牌(this);
    }

    protected override bool 释放检测(棋子 玩家)
    {
        if (!游戏主控制.战斗控制.备战界面.正在询问(玩家) || 射线检测结果.Find(对象 => 对象.Tag == 触摸标签.战斗卡槽) is not { } 卡槽)
            return false;
        foreach (var 原有 in 卡槽.Children.OfType<手牌>().ToList())
        {
            原有.回到手牌();
            原有.Index = 当前编号;
        }
        卡槽.Add(this).At(Align.Centre);
        return true;
    }
}
