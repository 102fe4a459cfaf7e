namespace SixRealms.Game;

/// <summary>The match screen. What fails on it, outside a panel or a battle, the controller sees to: the clock, the cells, the pieces.</summary>
public sealed class 游戏主界面(游戏主控制 游戏主控制) : 界面模板(游戏主控制.界面控制), IFaultBoundary
{
    public void OnFault() => 游戏主控制.OnFault();

    public void 开始游戏(游戏房间 房间, IReadOnlyList<玩家等候> 玩家等候列表)
    {
        启用();
        游戏主控制.初始化(房间, 玩家等候列表);
    }

    public new void 关闭()
    {
        base.关闭();
        游戏主控制.收场();
    }
}
