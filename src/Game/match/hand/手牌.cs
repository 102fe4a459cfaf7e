namespace SixRealms.Game;

/// <summary>One card on the screen. In a hand it is dragged out to be played; one that is only shown enlarges while it is held.</summary>
public abstract class 手牌(游戏主控制 游戏主控制, 卡牌 卡牌, 玩家牌库管理? 牌库, 卡面 卡面) : Component, IPressHandler, IDragHandler, IDisposable
{
    public const float 平放比例 = 0.25f;
    public const float 拿起比例 = 0.5f;
    public const float 细看比例 = 1.5f;

    private const float 扣着的时间 = 0.5f;

    private Vector2 抓取偏移;

    public 卡牌 卡牌 { get; } = 卡牌;

    /// <summary>None for a card that is only shown.</summary>
    public 玩家牌库管理? 牌库 { get; } = 牌库;

    protected 游戏主控制 游戏主控制 { get; } = 游戏主控制;

    /// <summary>Its place among its siblings when it was pressed.</summary>
    protected int 当前编号 { get; private set; }

    /// <summary>What lay under the pointer when it was let go, topmost first.</summary>
    protected List<Node> 射线检测结果 { get; private set; } = [];

    public void OnPress(Vector2 point)
    {
        (抓取偏移, 当前编号) = (CanvasPosition - point, Index);
        卡面.显示技能说明(true);
        Scale = new Vector2(牌库 is null ? 细看比例 : 拿起比例);
        if (牌库 is null)
            BringToFront();
        else
            MoveTo(牌库.面板);
    }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        if (牌库 is not null)
            CanvasPosition = point + 抓取偏移;
    }

    public void OnRelease(Vector2 point, bool clicked)
    {
        卡面.显示技能说明(false);
        Scale = new Vector2(平放比例);
        if (牌库 is not null)
        {
            射线检测结果 = Stage.Pointer.Raycast(point);
            if (!射线检测(牌库.面板) && 释放检测(牌库.玩家))
                return;
            回到手牌();
        }
        Index = 当前编号;
    }

    public bool 射线检测(Node 对象) => 射线检测结果.Contains(对象);

    public void 回到手牌()
    {
        牌库?.容器.Add(this);
        Scale = new Vector2(平放比例);
    }

    public void 使用() => 销毁();

    public void 销毁() => Destroy();

    /// <summary>Tells the owner why the card cannot be used.</summary>
    public void 卡牌使用回调(卡牌障碍 障碍) => 牌库?.玩家.提示(障碍 switch
    {
        卡牌障碍.沉默 => "当前处于沉默状态",
        卡牌障碍.魔力不足 => $"魔力不足,需要{牌库.玩家.魔力修正计算(卡牌.魔力消耗, 正数: false)}",
        卡牌障碍.金钱不足 => $"金钱不足,需要{牌库.玩家.价格(卡牌.金钱消耗)}",
        卡牌障碍.缺二级地盘 => $"需要2级{卡牌.魔物?.阵营}地盘",
        _ => $"需要3级{卡牌.魔物?.阵营}地盘",
    });

    void IDisposable.Dispose() => 牌库?.手牌.Remove(this);

    /// <summary>Whether letting the card go outside the hand panel plays or places it; otherwise it goes back.</summary>
    protected abstract bool 释放检测(棋子 玩家);

    protected override void OnEnteredScene()
    {
        (Size, Scale, CatchesTouches) = (卡面.Size, new Vector2(平放比例), true);
        Add(卡面).显示(卡牌, 游戏主控制.游戏数据);

        // It is dealt face down, and turns over as this clip starts to run.
        卡面.动画.Play(卡面.翻开动画);
        卡面.动画.TimeScale = 0;
        After(Wait.Seconds(扣着的时间), () => 卡面.动画.TimeScale = 0.5f);
    }
}
