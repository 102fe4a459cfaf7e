namespace SixRealms.Game;

// How a fault ends a battle: as a failed attack, settled like one, so that the turn that waits on the battle goes on.
public sealed partial class 战斗控制 : IFaultBoundary
{
    // A fault's settlement is under way, so a second fault only closes the battle.
    private bool 中止中;

    public void OnFault() => 中止();

    /// <summary>Ends the running battle as a failed attack, if one runs. When that settlement fails too, the battle is only closed.</summary>
    internal bool 中止()
    {
        if (!战斗中)
            return false;
        StopSequences();
        攻方.StopSequences();
        守方.StopSequences();
        if (中止中 || 地盘 is not { } 战场 || 攻方.魔物 is null || 守方.魔物 is null)
        {
            收尾();
            return true;
        }
        中止中 = true;
        回合数 = 回合上限 + 1;
        if (备战界面.待答复)
            备战界面.准备();
        Start(中止结算(战场));
        return true;
    }

    private IEnumerator<Wait> 中止结算(地图格 战场)
    {
        yield return Wait.For(战斗结算(攻打成功: false, 战场));
        中止中 = false;
    }

    private void 收尾()
    {
        (战斗中, 中止中) = (false, false);
        备战界面.放弃();
        游戏主控制.选项控制.战斗界面.放弃();
        状态管理.当前战斗状态清空();
        游戏主控制.播放音乐();
    }
}
