namespace SixRealms.Game;

/// <summary>One seat of the room, and what it brings into the match.</summary>
public sealed partial class 玩家等候(界面控制 界面控制) : 界面模板(界面控制)
{
    /// <summary>None while the seat is empty.</summary>
    public 玩家? 玩家 { get; set; }

    public 角色? 角色 { get; set; }
    public 卡组? 卡组 { get; set; }
    public bool 人机 { get; set; }
}
