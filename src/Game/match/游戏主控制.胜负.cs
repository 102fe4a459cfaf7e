namespace SixRealms.Game;

// The victory check and the final ranking.
public sealed partial class 游戏主控制
{
    private const double 高潮比例 = 0.8;

    /// <summary>Takes a bankrupt piece out of the turn order.</summary>
    internal void 淘汰(棋子 玩家)
    {
        if (!行动列表.Remove(玩家))
            return;
        淘汰列表.Insert(0, 玩家);
        玩家.禁用();
    }

    /// <summary>How far a piece has come by the room's measure of victory; none for a measure that never wins.</summary>
    private int? 进度(棋子 玩家)
    {
        // A chain or a garrison may have changed its worth since the piece's last own change.
        玩家.资产计算();
        return 游戏房间.获胜方式.类型 switch
        {
            获胜方式.金钱 => 玩家.金钱,
            获胜方式.资产 => 玩家.资产,
            获胜方式.地盘 => 玩家.拥有地盘.Count,
            _ => null,
        };
    }

    /// <summary>Looks at the acting piece only: one that reaches the target in another's turn wins when its own ends.</summary>
    private bool 检测获胜条件()
    {
        var 目标 = 游戏房间.获胜方式.数值;
        var 当前 = 当前行动棋子.已破产 ? null : 进度(当前行动棋子);
        if (行动列表.Count == 1 || 当前 >= 目标)
        {
            游戏结算();
            游戏阶段 = 阶段名.结束;
            播放音乐();
            return true;
        }
        if (当前 >= 目标 * 高潮比例)
        {
            游戏阶段 = 阶段名.高潮;
            播放音乐();
        }
        return false;
    }

    private void 游戏结算()
    {
        行动列表.FindAll(玩家 => 玩家.已破产).ForEach(淘汰);
        排名 = [.. 行动列表.OrderByDescending(玩家 => 进度(玩家) ?? 玩家.资产), .. 淘汰列表];
        界面控制.获胜界面.初始化(排名);
        游戏中 = 时间控制.时间流逝 = false;
    }
}
