namespace SixRealms.Game;

/// <summary>One run of an event. Unlike the record's 事件状态, its outcome is not shared with other runs of that event.</summary>
public sealed class 事件运行
{
    // Events may fire each other, however they are started; a chain of this many runs from one root is taken for one that would never end.
    private const int 连锁上限 = 100;

    private readonly 事件运行 源头;
    private int 连锁长度;

    internal 事件运行(事件 事件, I状态载体? 触发目标, 事件运行? 起因)
    {
        this.事件 = 事件;
        this.触发目标 = 触发目标;
        源头 = 起因?.源头 ?? this;
        源头.连锁长度++;
        事件.初始化();
    }

    public 事件 事件 { get; }
    public I状态载体? 触发目标 { get; }
    public bool 已结束 { get; private set; }
    public bool 成功 { get; private set; }

    /// <summary>One entry per parameter: its text, a target, a list of targets, or none.</summary>
    internal List<object?> 参数列表 { get; } = [];

    internal object? this[int 位置] => 位置 < 参数列表.Count ? 参数列表[位置] : throw new 事件失败("缺少参数");

    internal string 文本(int 位置) => this[位置] as string ?? throw new 事件失败("参数不是文本");

    /// <summary>Does one step of the run; a step that fails ends it.</summary>
    internal void 执行(Action 步骤)
    {
        try
        {
            检查连锁();
            步骤();
            检查连锁();
        }
        catch (事件失败 失败)
        {
            Tool.警告(事件.游戏数据.Stage, 事件.事件名 + 失败.Message);
            结束(false);
        }
    }

    /// <summary>Only the first call counts.</summary>
    internal void 结束(bool 结果)
    {
        if (已结束)
            return;
        (已结束, 成功) = (true, 结果);
        if (结果)
            事件.触发成功();
        else
            事件.触发失败();
    }

    private void 检查连锁()
    {
        if (源头.连锁长度 > 连锁上限)
            throw new 事件失败("连锁过长");
    }
}
