namespace SixRealms.Game;

// How a fault ends a battle: as a failed attack, settled like one, so that the turn that waits on the battle goes on.
public sealed partial class 战斗控制 : IFaultBoundary
{
    // The battle's sequence: its rounds, or the settlement that a fault began.
    private Sequence? 流程;

    // The settlement has begun, and it alone ends the battle from then on.
    private bool 结算中;

    public void OnFault() => 中止();

    /// <summary>
    /// Ends the running battle as a failed attack, if one runs. A fault beside a running settlement leaves it to end the battle;
    /// one in the settlement itself only closes the battle.
    /// </summary>
    internal bool 中止()
    {
        if (!战斗中)
            return false;
        if (结算中 && 流程 is { IsDone: false })
            return true;
        StopSequences();
        攻方.StopSequences();
        守方.StopSequences();
        if (结算中 || 地盘 is not { } 战场 || 攻方.魔物 is null || 守方.魔物 is null)
        {
            收尾();
            return true;
        }
        回合数 = 回合上限 + 1;
        if (备战界面.待答复)
            备战界面.准备();
        流程 = Start(战斗结算(攻打成功: false, 战场));
        return true;
    }

    private void 收尾()
    {
        战斗中 = false;
        备战界面.放弃();
        游戏主控制.选项控制.战斗界面.放弃();
        状态管理.当前战斗状态清空();
        游戏主控制.播放音乐();
    }
}
