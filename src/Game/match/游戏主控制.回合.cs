namespace SixRealms.Game;

// The turn loop: its start, the walk, the wait for the board to settle, and the pass to the next piece.
public sealed partial class 游戏主控制
{
    private const int 安静帧数 = 5;

    /// <summary>The acting piece has walked and stopped. Until then its dice, its walk or an item card's event is still to come.</summary>
    private bool 已停步;

    /// <summary>Counts turn starts, so that a wait can tell its own turn from a later one.</summary>
    public int 回合序号 { get; private set; }

    /// <summary>Walks the acting piece; backwards for a negative count. With 0 it stops where it stands.</summary>
    public void 玩家移动(int 步数) => Start(玩家移动_辅助(步数));

    /// <summary>Waits until no panel has been open for this many frames in a row.</summary>
    internal IEnumerator<Wait> 等待安静(int 帧数)
    {
        for (var 已安静 = 0; 已安静 < 帧数; 已安静++)
        {
            if (选项控制.已启用选项.Count > 0)
                已安静 = 0;
            yield return Wait.Frame;
        }
    }

    /// <summary>Ends the turn once the board is quiet, or answers an open panel by default when the countdown has run out.</summary>
    internal IEnumerator<Wait> 回合结束_辅助()
    {
        var 本回合 = 回合序号;
        yield return Wait.Seconds(0.3f);
        for (var 已安静 = 0; 已安静 < 安静帧数; 已安静++)
        {
            if (战斗控制.战斗中)
                yield return Wait.Until(() => !战斗控制.战斗中);
            if (本回合 != 回合序号 || !游戏中)
                yield break;

            if (选项控制.已启用选项 is [.., var 最上层] && 时间控制.已超时)
            {
                // The battle screen has no default: its closing counts as a quiet frame.
                if (最上层 is 战斗界面)
                {
                    yield return Wait.For(最上层.等待关闭());
                    yield return Wait.Frame;
                    continue;
                }
                最上层.默认操作();
                时间控制.开始计时(1);
                yield break;
            }
            if (选项控制.已启用选项.Count > 0 || !已停步)
                已安静 = 0;
            yield return Wait.Frame;
        }
        if (本回合 == 回合序号)
            回合结束();
    }

    private void 回合开始()
    {
        选项控制.StopSequences();
        回合序号++;
        已停步 = false;
        if (游戏阶段 == 阶段名.初始化)
            游戏阶段 = 阶段名.开始;
        状态管理.地图回合更新();
        当前行动棋子.回合开始();
        if (状态管理.标志检测(当前行动棋子, 标志名.停止行动))
        {
            回合结束();
            return;
        }
        选项控制.前进选项.启用();
        当前行动棋子.抽卡(1);
        时间控制.开始计时(0);
    }

    private IEnumerator<Wait> 玩家移动_辅助(int 步数)
    {
        var 玩家 = 当前行动棋子;
        时间控制.开始计时(3);
        var 总步数 = Math.Abs(步数);
        var 步数上限 = 总步数 + 地图控制.地图列表.Count;
        var 已加速 = false;
        for (var 已走 = 1; 步数 != 0; 已走++)
        {
            yield return Wait.For(步数 > 0 ? 玩家.移动到下一格() : 玩家.移动到上一格());
            if (已走 >= 总步数)
                break;

            var 格 = 玩家.当前位置;
            var 面板 = 格.经过地盘(玩家);
            // The piece's own bonus counts once: added at every cell, it would keep the walk from ever ending.
            var 自身 = 状态管理.数值结算(玩家, 0, 结算名.移动力);
            var 地形 = 状态管理.数值结算(格, 0, 结算名.移动力) + 状态管理.数值结算(格.驻守魔物, 0, 结算名.移动力);
            总步数 = Math.Min(总步数 + (自身 > 0 && 已加速 ? 0 : 自身) + 地形, 步数上限);
            已加速 |= 自身 > 0;
            if (面板 is not null)
                yield return Wait.For(面板.等待关闭());
        }
        yield return Wait.For(停步(玩家));
    }

    private IEnumerator<Wait> 停步(棋子 玩家)
    {
        时间控制.开始计时(0);
        if (玩家.当前位置.所属玩家 == 玩家)
            状态管理.触发地盘事件(玩家, 时机名.我方玩家停留);
        yield return Wait.Frame;
        玩家.当前位置.停留地盘(玩家);
        玩家.切换动画_停步();
        yield return Wait.For(等待安静(安静帧数));
        yield return Wait.Until(() => 玩家.建模.IsComplete);
        玩家.切换动画_待机();
        yield return Wait.Frame;
        已停步 = true;
        时间控制.回合结束结算();
    }

    /// <summary>Several waits may get here in one turn; the first ends it.</summary>
    private void 回合结束()
    {
        if (!游戏中 || !当前行动棋子.行动中)
            return;
        if (等待结算)
        {
            游戏结算();
        }
        else if (!检测获胜条件())
        {
            当前行动棋子.行动中 = false;
            Start(回合结束辅助());
        }
    }

    private IEnumerator<Wait> 回合结束辅助()
    {
        // Nothing else is waited for: a computer's toasts of what it did live their own time, over the next piece's start.
        yield return Wait.Seconds(0.5f);
        当前行动棋子.回合结束();
        当前行动棋子 = 下一玩家();
        回合开始();
    }

    private 棋子 下一玩家()
    {
        var 下一位 = (行动列表.IndexOf(当前行动棋子) + 1) % 行动列表.Count;
        if (下一位 == 0)
            时间控制.新回合();
        return 行动列表[下一位];
    }
}
