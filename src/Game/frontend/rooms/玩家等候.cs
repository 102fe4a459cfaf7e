namespace SixRealms.Game;

/// <summary>One seat of the room, and what it brings into the match.</summary>
public sealed partial class 玩家等候(界面控制 界面控制) : 界面模板(界面控制)
{
    /// <summary>None while the seat is empty.</summary>
    public 玩家? 玩家 { get; set; }

    public 角色? 角色 { get; set; }
    public 卡组? 卡组 { get; set; }
    public bool 人机 { get; set; }

    /// <summary>The seat's piece in the match.</summary>
    public 棋子 玩家实例 => 界面控制.游戏主控制.全部棋子[界面控制.房间界面.玩家等候列表.IndexOf(this)];

    public void 创建玩家实例()
    {
        if (玩家 is null)
            玩家实例.禁用();
        else
            玩家实例.创建实例(this);
    }
}
