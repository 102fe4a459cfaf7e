namespace SixRealms.Game;

/// <summary>The final ranking, shown over the match. What all its rows earn is credited as one deal.</summary>
public sealed class 获胜界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required IReadOnlyList<玩家排名> 玩家排名 { get; init; }

    public void 初始化(IReadOnlyList<棋子> 排名)
    {
        启用();
        var 所得 = 0;
        foreach (var (名次, 行) in 玩家排名.Index())
        {
            行.Visible = 名次 < 排名.Count;
            if (行.Visible)
                所得 += 行.初始化(排名[名次]);
        }
        界面控制.兑换界面.钻石变化(所得);
    }
}
