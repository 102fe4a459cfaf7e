namespace SixRealms.Game;

/// <summary>Who sits in a seat.</summary>
public sealed class 玩家(账号资料 信息, bool 本地玩家) : 身份(信息)
{
    public 玩家(玩家 模板) : this(模板.信息, 模板.本地玩家)
    {
        昵称 = 模板.昵称;
        头像 = 模板.头像;
    }

    public bool 本地玩家 { get; set; } = 本地玩家;

    /// <summary>None for a seat on this device.</summary>
    public 客户端? 客户端 { get; set; }

    public void 更改昵称(string 新昵称) => 昵称 = 新昵称;
}
