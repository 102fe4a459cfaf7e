namespace SixRealms.Game;

/// <summary>A question to a piece: shown to a person, answered unseen by the computer player, or answered by default on a timeout.</summary>
public abstract class 游戏选项(游戏主控制 游戏主控制) : 界面模板(游戏主控制.界面控制), IFaultBoundary
{
    protected const int 最短决策时间 = 3;

    private const float 人机等待 = 0.3f;

    public 棋子 玩家 { get => field ?? throw 尚未开启(); private set; }
    public 地图格 地盘 { get => field ?? throw 尚未开启(); protected set; }

    /// <summary>Opened and not yet told to close. An answer that comes at any other time does nothing.</summary>
    public bool 待答复 { get; private set; }

    /// <summary>Tells one opening from the next.</summary>
    public int 开启序号 { get; private set; }

    public bool 已打开 => 选项控制.已启用选项.Contains(this);

    protected 游戏主控制 游戏主控制 { get; } = 游戏主控制;
    protected 选项控制 选项控制 => 游戏主控制.选项控制;

    /// <summary>The battle cannot go on without it.</summary>
    protected virtual bool 属于战斗 => false;

    /// <summary>Opens the panel for the acting piece.</summary>
    public new virtual void 启用() => 询问(游戏主控制.当前行动棋子, 最短决策时间);

    public new virtual void 关闭()
    {
        待答复 = false;
        After(Wait.Frame, 移出);
    }

    public virtual void AI处理()
    {
    }

    public virtual void 联网主机启用()
    {
    }

    public virtual void 联网客户端启用()
    {
    }

    /// <summary>What happens when the decision time runs out.</summary>
    public virtual void 默认操作()
    {
    }

    public void 离开()
    {
        if (待答复)
            关闭();
    }

    public bool 正在询问(棋子 棋子) => 待答复 && 已打开 && 玩家 == 棋子;

    public bool 仍在等待(int 开启) => 待答复 && 开启序号 == 开启;

    /// <summary>For whoever has just opened the panel.</summary>
    internal IEnumerator<Wait> 等待关闭()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !已打开);
    }

    internal void 立即关闭()
    {
        待答复 = false;
        移出();
    }

    /// <summary>
    /// An answer or a sequence of the panel has failed: it closes, and its opener is released as if it had been answered, so that
    /// the turn goes on. A panel of a battle ends the battle instead, which closes it.
    /// </summary>
    public void OnFault()
    {
        if (属于战斗 && 游戏主控制.战斗控制.中止())
            return;
        var 曾待答复 = 待答复;
        放弃();
        放弃之后(曾待答复);
        // What the panel had set going elsewhere may have been what moved the turn on.
        游戏主控制.OnFault();
    }

    /// <summary>Closes at once, and stops what the panel has set going, which could open it again.</summary>
    internal void 放弃()
    {
        StopSequences();
        立即关闭();
    }

    /// <summary>Binds the piece, makes sure that it has this many seconds, and hands the question to whoever answers for it.</summary>
    protected void 询问(棋子 棋子, int 至少秒数)
    {
        (玩家, 地盘, 待答复) = (棋子, 棋子.当前位置, true);
        开启序号++;
        游戏主控制.时间控制.开始计时(至少秒数);
        if (!游戏主控制.游戏房间.本地房间)
            return;
        if (棋子.人机)
        {
            游戏主控制.AI.初始化(棋子);
            Start(AI_辅助(开启序号));
        }
        else if (棋子.本地真人)
        {
            Start(启用_辅助());
        }
    }

    protected IEnumerator<Wait> 启用_辅助()
    {
        yield return Wait.Frame;
        入栈();
        Visible = true;
        if (!界面控制.已打开界面.Contains(this))
            界面控制.已打开界面.Add(this);
    }

    /// <summary>Gives whoever waits on the panel what it needs to go on, after a fault has closed it.</summary>
    protected virtual void 放弃之后(bool 曾待答复)
    {
    }

    /// <summary>Hands over to another panel, and goes on when that one has closed.</summary>
    protected void 转到(游戏选项 面板, Action 之后)
    {
        面板.启用();
        选项控制.After(Wait.For(面板.等待关闭()), 之后);
        关闭();
    }

    private static InvalidOperationException 尚未开启() => new("This panel has never been opened.");

    private IEnumerator<Wait> AI_辅助(int 开启)
    {
        yield return Wait.Frame;
        入栈();
        yield return Wait.Seconds(人机等待);
        if (仍在等待(开启))
            AI处理();
    }

    private void 入栈()
    {
        if (!已打开)
            选项控制.已启用选项.Add(this);
    }

    private void 移出()
    {
        选项控制.已启用选项.Remove(this);
        界面控制.已打开界面.Remove(this);
        Visible = false;
    }
}
