namespace SixRealms.Game;

/// <summary>A monster card, played on the summon area while the summon panel is open.</summary>
public sealed class 魔物卡手牌(游戏主控制 游戏主控制, 卡牌 卡牌, 魔物 魔物, 玩家牌库管理? 牌库, 卡面 卡面) : 手牌(游戏主控制, 卡牌, 牌库, 卡面)
{
    /// <summary>The template that it summons.</summary>
    public 魔物 魔物 { get; } = 魔物;

    protected override bool 释放检测(棋子 玩家)
    {
        var 面板 = 游戏主控制.选项控制.召唤选项;
        if (!面板.正在询问(玩家) || !射线检测结果.Exists(对象 => 对象.Tag == 触摸标签.召唤区域) || !玩家.检测卡牌能否使用(this, 卡牌使用回调))
            return false;
        面板.召唤(魔物);
        玩家.使用卡牌(this);
        return true;
    }
}
