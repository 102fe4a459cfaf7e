namespace SixRealms.Game;

/// <summary>Offers an unowned territory, and after the capture a garrison for it.</summary>
public sealed class 占领选项(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public required Node 占领按钮 { get; init; }

    /// <summary>The price as of the opening.</summary>
    public int 价格 { get; private set; }

    public bool 能占领 => 玩家.金钱 >= 价格;

    public override void 启用()
    {
        base.启用();
        价格 = 玩家.价格(地盘.当前费用);
        占领按钮.Visible = 能占领;
    }

    public override void AI处理() => 游戏主控制.AI.占领();

    public override void 默认操作() => 离开();

    public void 占领()
    {
        if (!待答复 || !能占领)
            return;
        玩家.占领(地盘, 价格);
        转到(选项控制.召唤选项, () => 选项控制.召唤选项.魔物?.驻守(地盘));
    }
}
