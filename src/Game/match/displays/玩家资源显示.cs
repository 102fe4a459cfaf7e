/*
 * Copies one piece's figures into its labels. Nothing here polls the piece, so whoever changes a
 * figure must call the matching update method.
 */
namespace SixRealms.Game;

/// <summary>A seat's head-up display.</summary>
public sealed class 玩家资源显示(棋子 棋子) : Component
{
    public required Label 金钱 { get; init; }
    public required Label 魔力 { get; init; }
    public required Label 资产 { get; init; }
    public required Label 昵称 { get; init; }
    public required Image 角色立绘 { get; init; }
    public required Image 角色背景 { get; init; }
    public required 状态图标栏 状态容器 { get; init; }

    public 棋子 棋子 { get; } = 棋子;

    public void 金钱更新() => 金钱.Text = $"{棋子.金钱}";

    public void 魔力更新() => 魔力.Text = $"{棋子.魔力}";

    public void 资产更新() => 资产.Text = $"{棋子.资产}";

    /// <summary>
    /// Waits a frame, then lets the bar compare its icons with the piece's skills and statuses.
    /// </summary>
    public void 技能更新() => After(Wait.Frame, () => 状态容器.状态更新(棋子));

    /// <summary>Shows a newly seated piece.</summary>
    public void 信息更新()
    {
        昵称.Text = 棋子.玩家.昵称;
        角色立绘.Picture = 棋子.角色.头像;
        角色背景.Picture = 棋子.游戏主控制.游戏数据.地图数据库.GetImage(棋子.角色.阵营);
        // Also empties the bar's record, so the next 技能更新 builds the icons anew.
        状态容器.清空();
        金钱更新();
        魔力更新();
        资产更新();
    }
}
