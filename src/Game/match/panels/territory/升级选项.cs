namespace SixRealms.Game;

/// <summary>On the piece's own territory: upgrade it, replace its garrison and change its faction, each once a turn.</summary>
public sealed class 升级选项(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    // Quoted once an opening, so that what is shown, tested and charged agree even when a rule draws a chance.
    private int 升级价格;
    private int 改造价格;
    private bool 替换提示;

    public required Node 升级按钮 { get; init; }
    public required Node 替换按钮 { get; init; }
    public required Node 改阵营按钮 { get; init; }
    public required Label 提示板 { get; init; }

    public bool 能升级 => !地盘.已满级 && !玩家.已进行升级操作 && 玩家.金钱 >= 升级价格;
    public bool 能改阵营 => !玩家.已进行改变阵营操作 && 玩家.金钱 >= 改造价格;

    public override void 启用()
    {
        base.启用();
        替换提示 = false;
        升级价格 = 地盘.已满级 ? 0 : 玩家.升级价格(地盘);
        改造价格 = 玩家.价格(游戏主控制.游戏设置.改阵营花费);
        提示板.Text = $"此地盘属于你\n升级费用：{(地盘.已满级 ? "已达升级上限" : 升级价格)}\n改造花费：{改造价格}";
        (升级按钮.Visible, 改阵营按钮.Visible, 替换按钮.Visible) = (能升级, 能改阵营, !玩家.已进行替换魔物操作);
        if (!升级按钮.Visible && !改阵营按钮.Visible && !替换按钮.Visible)
            关闭();
    }

    public override void AI处理() => 游戏主控制.AI.升级();

    public override void 默认操作() => 离开();

    public void 升级()
    {
        if (!待答复 || !能升级)
            return;
        玩家.升级(地盘, 升级价格);
        玩家.已进行升级操作 = true;

        // The text keeps the prices as quoted at the opening; the money left may no longer cover the fee.
        (升级按钮.Visible, 改阵营按钮.Visible) = (false, 能改阵营);
    }

    /// <summary>The first press only warns.</summary>
    public void 替换魔物()
    {
        if (!待答复)
            return;
        if (!替换提示)
        {
            提示("该操作将收回驻守魔物，请确保手上有可用魔物卡");
            提示("如需继续，请再次点击按钮");
            替换提示 = true;
            return;
        }

        if (地盘.驻守魔物 is { 已死亡: false } 守军)
            玩家.回收魔物(守军);
        转到(选项控制.召唤选项, () =>
        {
            选项控制.召唤选项.魔物?.驻守(地盘);
            玩家.已进行替换魔物操作 = true;
            启用();
        });
    }

    public void 更改阵营()
    {
        if (!待答复 || !能改阵营)
            return;
        var (原阵营, 报价) = (地盘.阵营, 改造价格);
        转到(选项控制.改阵营选项, () =>
        {
            if (地盘.阵营 != 原阵营)
                玩家.金钱变化(-报价);
            玩家.已进行改变阵营操作 = true;
            启用();
        });
    }
}
