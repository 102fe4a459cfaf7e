namespace SixRealms.Game;

// Sliding the hand panel. One slide runs at a time, and one seat's hand is open at a time.
public sealed partial class 玩家牌库管理
{
    public const float 收起高度 = 30;
    public const float 展开高度 = 350;

    private const float 每帧滑动 = 20;

    private Sequence? 动画;

    public required 手牌面板 面板 { get; init; }

    /// <summary>Shown while the panel is open.</summary>
    public required Node 按钮上 { get; init; }

    /// <summary>Shown while the panel is shut or shrunk.</summary>
    public required Node 按钮下 { get; init; }

    /// <summary>Opened and not shut since; shrinking does not change it.</summary>
    public bool 已启用 { get; private set; }

    /// <summary>
    /// Told to shut and not opened since. Opening or shrinking it then does nothing, so that a late press on its buttons cannot
    /// keep a hand whose turn is over.
    /// </summary>
    private bool 已关闭 = true;

    private List<玩家牌库管理> 其他牌库 => [.. 游戏主控制.行动列表.Where(其他 => 其他 != 玩家).Select(其他 => 其他.牌库)];

    /// <summary>
    /// Opens a person's hand. A computer seat's stays shrunk. The other hands are told to shut at once, which also stops an
    /// opening of theirs that is under way and would shut this one.
    /// </summary>
    public void 启用()
    {
        已关闭 = false;
        面板.启用();
        if (!玩家.玩家.本地玩家)
            return;
        其他牌库.ForEach(其他 => 其他.关闭());
        if (玩家.本地真人)
        {
            已启用 = true;
            打开();
        }
        else
        {
            收回();
        }
    }

    public void 打开()
    {
        if (!已关闭)
            滑动(展开());
    }

    /// <summary>Shrinks the panel to a strip that can be opened again.</summary>
    public void 收回()
    {
        if (!已关闭)
            滑动(收起(之后合上: false));
    }

    public void 关闭()
    {
        已关闭 = true;
        滑动(收起(之后合上: true));
    }

    private void 滑动(IEnumerator<Wait> 过程)
    {
        动画?.Stop();
        动画 = Start(过程);
    }

    private IEnumerator<Wait> 展开()
    {
        yield return Wait.Frame;
        foreach (var 其他 in 其他牌库)
        {
            其他.关闭();
            yield return Wait.Frame;
            yield return Wait.Until(() => !其他.已启用 || 其他.动画 is { IsDone: true });
            其他.面板.关闭();
        }
        yield return Wait.For(滑到(展开高度));
    }

    private IEnumerator<Wait> 收起(bool 之后合上)
    {
        yield return Wait.Frame;
        yield return Wait.For(滑到(收起高度));
        if (之后合上)
            合上();
    }

    private IEnumerator<Wait> 滑到(float 高度)
    {
        while (Math.Abs(高度 - 面板.Height) > 0.01f)
        {
            var 步长 = 每帧滑动 * Stage.Clock.TimeScale;
            面板.Height += Math.Clamp(高度 - 面板.Height, -步长, 步长);
            yield return Wait.Frame;
        }
        按钮上.Visible = 高度 == 展开高度;
        按钮下.Visible = !按钮上.Visible;
    }

    private void 合上()
    {
        (面板.Height, 按钮上.Visible, 按钮下.Visible, 已启用, 已关闭) = (收起高度, false, true, false, true);
        面板.关闭();
    }
}
