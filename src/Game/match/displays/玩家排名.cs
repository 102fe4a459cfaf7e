namespace SixRealms.Game;

/// <summary>One row of the ranking. Filling it gives the diamonds that its place earns the user, when a person played it.</summary>
public sealed class 玩家排名(游戏主控制 游戏主控制) : Component
{
    /// <summary>Counted from the last place.</summary>
    private static readonly int[] 奖励列表 = [20, 50, 100, 200];

    public required Image 头像 { get; init; }
    public required Label 昵称 { get; init; }
    public required Label 资产 { get; init; }
    public required Label 钻石 { get; init; }

    public int 初始化(棋子 玩家)
    {
        头像.Picture = 玩家.角色.头像;
        昵称.Text = 玩家.玩家.昵称;
        资产.Text = $"金钱：{玩家.金钱}\n魔力：{玩家.魔力}\n资产：{玩家.资产}";
        var 所得 = 所得钻石(玩家);
        钻石.Text = $"{所得}";
        return 所得;
    }

    /// <summary>
    /// What the account gains for the piece's place. A computer seat carries the host's identity but earns nothing,
    /// and the reward halves for every seat played by a person that finished ahead.
    /// </summary>
    private int 所得钻石(棋子 玩家)
    {
        var 排名 = 游戏主控制.排名;
        var 名次 = 排名.IndexOf(玩家);
        if (排名.Count <= 1 || !玩家.本地真人)
            return 0;
        return 奖励列表[排名.Count - 1 - 名次] >> 排名.Take(名次).Count(前面 => 前面.本地真人);
    }
}
