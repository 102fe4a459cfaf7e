namespace SixRealms.Game;

/// <summary>On another piece's territory: pay the toll, attack, or leave an ungarrisoned cell. Also collects a toll by force.</summary>
public sealed class 攻击选项(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public required Node 付费按钮 { get; init; }
    public required Node 攻击按钮 { get; init; }
    public required Node 离开按钮 { get; init; }
    public required Label 提示板 { get; init; }

    public bool 能攻击 => 玩家.检测手牌魔物() && !游戏主控制.状态管理.标志检测(地盘, 标志名.地盘保护) && !玩家.已进行魔物进攻操作;

    private int 过路费 => 玩家.价格(地盘.过路费计算());

    public override void 启用()
    {
        base.启用();
        var 应付 = 过路费;
        提示板.Text = $"此地盘已被他人占领\n拥有者：{地盘.所属玩家?.玩家.昵称}\n过路费：{应付}";
        (付费按钮.Visible, 攻击按钮.Visible, 离开按钮.Visible) = (玩家.金钱 >= 应付, 能攻击, 地盘.驻守魔物 is null);
        if (付费按钮.Visible || 攻击按钮.Visible || 离开按钮.Visible)
            return;
        强制付费();
    }

    public override void AI处理() => 游戏主控制.AI.攻击();

    /// <summary>Sells cells, oldest first, until the toll can be paid.</summary>
    public override void 默认操作()
    {
        if (!待答复)
            return;
        while (!结清或破产())
            玩家.变卖(玩家.拥有地盘[0]);
        关闭();
    }

    public void 付费()
    {
        if (待答复)
            强制付费();
    }

    public void 攻击()
    {
        if (待答复)
            转到(选项控制.召唤选项, 召唤魔物);
    }

    /// <summary>Pays the toll, letting the visitor pick cells to sell if it must.</summary>
    public void 强制付费()
    {
        选项控制.Start(变卖资产());
        关闭();
    }

    private void 召唤魔物()
    {
        if (选项控制.召唤选项.魔物 is not { } 进攻者)
        {
            玩家.已进行魔物进攻操作 = true;
            启用();
        }
        else if (地盘.驻守魔物 is { 已死亡: false } 守军)
        {
            选项控制.战斗界面.启用(进攻者, 守军);
        }
        else
        {
            进攻者.驻守(地盘);
        }
    }

    private IEnumerator<Wait> 变卖资产()
    {
        var 选择界面 = 选项控制.选择界面;
        while (!结清或破产())
        {
            选择界面.启用(选择界面.变卖资产);
            yield return Wait.Frame;
            yield return Wait.Until(() => 选择界面.完成选择 != 0);
            if (选择界面 is { 完成选择: 1, 选中目标: 地图格 所选 })
                玩家.变卖(所选);
        }
    }

    /// <summary>False while the visitor lacks the money but has a cell to sell. A bankrupt's creditor gets nothing.</summary>
    private bool 结清或破产()
    {
        var 应付 = 过路费;
        if (玩家.金钱 >= 应付)
        {
            玩家.金钱变化(-应付);
            地盘.所属玩家?.收入(应付);
            return true;
        }
        if (玩家.拥有地盘.Count > 0)
            return false;
        玩家.破产();
        return true;
    }
}
