namespace SixRealms.Game;

/// <summary>An item card, played anywhere off the hand before the roll. It stays in the hand, unpaid, until its event has succeeded.</summary>
public sealed class 道具卡手牌(游戏主控制 游戏主控制, 卡牌 卡牌, 玩家牌库管理? 牌库, 卡面 卡面) : 手牌(游戏主控制, 卡牌, 牌库, 卡面)
{
    private const int 安静帧数 = 3;

    protected override bool 释放检测(棋子 玩家)
    {
        if (!游戏主控制.选项控制.前进选项.正在询问(玩家))
            return false;
        if (游戏主控制.时间控制 is { 决策限时: true, 当前决策时间: <= 1 })
            玩家.提示("当前时间无法使用道具卡");
        else if (玩家.检测卡牌能否使用(this, 卡牌使用回调))
            游戏主控制.由此推进(游戏主控制.Start(检测是否被使用(玩家)));
        return false;
    }

    private IEnumerator<Wait> 检测是否被使用(棋子 玩家)
    {
        // Noted before the event starts, since a teleport that asks nobody happens at once.
        var 原位 = 玩家.当前位置;
        var 前进选项 = 游戏主控制.选项控制.前进选项;
        var 运行 = 游戏主控制.事件系统.触发事件(卡牌.事件, 玩家);
        前进选项.关闭();
        yield return Wait.Frame;
        yield return Wait.Until(() => 运行 is not { 已结束: false });
        yield return Wait.Frame;

        if (运行 is not { 成功: true })
        {
            玩家.提示(卡牌.名称 + "使用失败");
        }
        else
        {
            玩家.使用卡牌(this);
            if (玩家.当前位置 != 原位)
            {
                游戏主控制.玩家移动(0);
                yield break;
            }
        }
        yield return Wait.For(游戏主控制.等待安静(安静帧数));
        前进选项.启用();
    }
}
