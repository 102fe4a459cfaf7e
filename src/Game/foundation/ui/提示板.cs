namespace SixRealms.Game;

/// <summary>Shows queued messages one after another.</summary>
public sealed class 提示板(游戏数据 游戏数据, Func<提示> 提示预制件) : Component
{
    private const float 间隔 = 0.5f;

    private readonly Queue<string> 队列 = [];

    /// <summary>The messages that have not been shown yet, oldest first.</summary>
    public IReadOnlyCollection<string> 排队列表 => 队列;

    public bool 排队中 { get; private set; }

    /// <summary>While this holds, the queue waits: as when a panel fills the stretch that toasts rise through.</summary>
    public Func<bool> 暂缓 { get; init; } = () => false;

    public void 提示(string 文本)
    {
        队列.Enqueue(文本);
        if (!排队中)
            Start(依次显示());
    }

    public void 清空排队() => 队列.Clear();

    private IEnumerator<Wait> 依次显示()
    {
        排队中 = true;
        while (队列.Count > 0)
        {
            yield return Wait.Until(() => !暂缓());
            if (!队列.TryDequeue(out var 文本))
                break;
            Add(提示预制件()).显示(文本, 游戏数据.基础配置);
            yield return Wait.Seconds(间隔);
        }
        排队中 = false;
    }
}
