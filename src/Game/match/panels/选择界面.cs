namespace SixRealms.Game;

/// <summary>The target picker. It also handles every press on the board, which shows the sheet of what was touched.</summary>
public sealed class 选择界面(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public const string 变卖资产 = "变卖资产";

    private const int 变卖时间 = 5;

    public required Label 说明 { get; init; }
    public required Node 玩家标识 { get; init; }
    public required Node 格子标识 { get; init; }
    public required Node 魔物标识 { get; init; }
    public required Node 确定按钮 { get; init; }
    public required Node 取消按钮 { get; init; }

    /// <summary>What is asked for: 玩家, 地盘, 魔物 or 变卖资产.</summary>
    public string 类型 { get; private set; } = "";

    public I状态载体? 选中目标 { get; private set; }

    /// <summary>0 while the choice is open, 1 when confirmed, -1 when cancelled.</summary>
    public int 完成选择 { get; private set; }

    public void 启用(string 种类)
    {
        var 变卖 = 种类 == 变卖资产;
        (类型, 完成选择, 取消按钮.Visible) = (种类, 0, !变卖);
        说明.Text = 变卖 ? "请选择你要变卖的资产" : "请选择一个" + 种类;
        选中(null);
        询问(游戏主控制.当前行动棋子, 变卖 ? 变卖时间 : 1);
        if (玩家.本地真人 && 游戏主控制.游戏房间.本地房间)
            游戏主控制.镜头控制.设为跟随(false);
    }

    public override void 关闭()
    {
        base.关闭();
        if (玩家.本地真人)
            游戏主控制.镜头控制.设为跟随(true);
    }

    public override void AI处理() => 游戏主控制.AI.选择目标();

    /// <summary>A picker that failed counts as declined.</summary>
    protected override void 放弃之后(bool 曾待答复)
    {
        if (完成选择 == 0)
            完成选择 = -1;
    }

    public override void 默认操作() => 答复(类型 == 变卖资产 ? 玩家.拥有地盘.FirstOrDefault() : null);

    public void 确定() => 答复(选中目标);

    public void 取消() => 答复(null);

    /// <summary>A press on the board or on a head-up display.</summary>
    public void 触摸(Vector2 位置)
    {
        var 对象 = Stage.Pointer.Raycast(位置).Find(对象 =>
            对象.Tag is 触摸标签.玩家 or 触摸标签.玩家数据 or 触摸标签.地盘 or 触摸标签.道路 or 触摸标签.魔物);
        var 在选择 = Visible && 待答复;
        if ((对象?.Closest<棋子>() ?? 对象?.Closest<玩家资源显示>()?.棋子) is { } 棋子)
        {
            if (在选择)
                选择(棋子);
            界面控制.信息板.信息显示(棋子);
        }
        else if (对象?.Closest<地图格>() is { } 格)
        {
            if (在选择 && 对象.Tag != 触摸标签.道路)
                选择(格);
            界面控制.信息板.信息显示(格);
        }
    }

    public void 选择(棋子 棋子)
    {
        if (类型 == 目标词.玩家)
            选中(棋子, 玩家标识, 棋子);
    }

    public void 选择(地图格 格)
    {
        if (可选(格))
            选中(类型 == 目标词.魔物 ? 格.驻守魔物 : 格, 格.驻守魔物 is null ? 格子标识 : 魔物标识, 格.地盘);
    }

    /// <summary>A press on this cell would pick it, or its garrison.</summary>
    public bool 可选(地图格 格) => 类型 switch
    {
        目标词.地盘 => 格.类型 == 格子类型.地盘,
        目标词.魔物 => 格.驻守魔物 is not null,
        变卖资产 => 格.类型 == 格子类型.地盘 && 格.所属玩家 == 玩家,
        _ => false,
    };

    private void 选中(I状态载体? 目标, Node? 标识 = null, Node? 位置 = null)
    {
        选中目标 = 目标;
        确定按钮.Visible = 目标 is not null;
        foreach (var 每个 in (ReadOnlySpan<Node>)[玩家标识, 格子标识, 魔物标识])
            每个.Visible = 每个 == 标识;
        if (位置 is not null)
            标识?.CanvasPosition = 位置.CanvasPosition;
    }

    private void 答复(I状态载体? 目标)
    {
        if (!待答复)
            return;
        选中(目标);
        完成选择 = 目标 is null ? -1 : 1;
        关闭();
    }
}
