namespace SixRealms.Game;

// How the turn outlives a fault: a part of it that fails ends as if it had ended, with the piece where it stands.
public sealed partial class 游戏主控制 : IFaultBoundary
{
    // Before the stop, what will move the turn on: the dice, the walk or an item card's wait; the die's panel while it asks.
    private Sequence? 推进;

    // The pass to the next piece.
    private Sequence? 交接;

    /// <summary>
    /// Something of the match has failed: of the controller's own work, its services' or the match screen's. Looked at a frame
    /// later, when whatever the failed work was starting has started.
    /// </summary>
    public void OnFault() => After(Wait.Frame, 查看回合);

    /// <summary>The part of the turn that will move it on from here, until it hands over to the next.</summary>
    internal void 由此推进(Sequence 部分) => 推进 = 部分;

    /// <summary>The piece stays where it stands, with no stop on its cell, and its turn ends as after a walk.</summary>
    internal void 就地结束()
    {
        var 玩家 = 当前行动棋子;
        玩家.行动中 = true;
        玩家.传送(玩家.当前位置);
        玩家.切换动画_待机();
        已停步 = true;
        时间控制.回合结束结算();
    }

    /// <summary>Ends the turn where its piece stands if nothing is left that would: what moved it on has failed.</summary>
    private void 查看回合()
    {
        时间控制.续上时钟();
        // A battle answers for its own faults, and the turn waits for it.
        if (!游戏中 || 战斗控制.战斗中)
            return;
        var 会继续 = !当前行动棋子.行动中 ? 交接 is { IsDone: false }
            : 已停步 ? 时间控制.会结束回合
            : 推进 is { IsDone: false } || 选项控制.前进选项.待答复;
        if (!会继续)
            就地结束();
    }
}
