namespace SixRealms.Game;

/// <summary>The lobby of free mode. A device's first visit shows the tutorial.</summary>
public sealed class 游戏大厅界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required 房间概览 概览 { get; init; }

    public new void 启用()
    {
        base.启用();
        界面控制.网络控制.进入游戏大厅();
        if (Stage.Preferences.Has(偏好键.已学习教程))
            return;
        界面控制.教程界面.启用();
        Stage.Preferences.Set(偏好键.已学习教程, 1);
    }

    public void 信息更新(游戏房间 游戏房间) => 概览.显示(游戏房间, 游戏数据);

    /// <summary>Shows the rooms heard on the LAN, for as long as the lobby is open.</summary>
    public IEnumerator<Wait> 刷新界面()
    {
        yield return Wait.Frame;
        while (Visible && 界面控制.网络控制.游戏大厅 is { } 大厅)
        {
            foreach (var 房间 in 大厅.在线房间.Values)
                信息更新(房间);
            yield return Wait.Seconds(1);
        }
    }

    public void 创建房间()
    {
        关闭();
        界面控制.创建房间界面.启用();
    }

    /// <summary>A hook for play over a network; no listed room can be joined.</summary>
    public void 加入房间()
    {
    }
}
