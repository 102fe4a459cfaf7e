namespace SixRealms.Game;

/// <summary>Lets the piece summon one monster from its hand. The panel that opened it reads the result once it has closed.</summary>
public sealed class 召唤选项(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    /// <summary>What this opening has summoned.</summary>
    public 魔物? 魔物 { get; private set; }

    public override void 启用()
    {
        魔物 = null;
        base.启用();
        玩家.牌库.启用();
        if (!玩家.检测手牌魔物())
            关闭();
    }

    public override void 关闭()
    {
        base.关闭();
        玩家.牌库.收回();
    }

    public override void AI处理() => 游戏主控制.AI.召唤();

    public override void 默认操作() => 离开();

    /// <summary>The caller pays for the card.</summary>
    public void 召唤(魔物 模板)
    {
        if (!待答复)
            return;
        魔物 = 玩家.牌库.召唤魔物(模板);
        关闭();
    }
}
