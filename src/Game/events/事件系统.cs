namespace SixRealms.Game;

/// <summary>The event interpreter: turns an event's parameters into targets, and then applies its template.</summary>
public sealed partial class 事件系统(游戏主控制 游戏主控制) : Component
{
    private 选项控制 选项控制 => 游戏主控制.选项控制;
    private 游戏数据 游戏数据 => 游戏主控制.游戏数据;

    // The run whose step is under way. A run that starts meanwhile, from a template, a status or a skill, counts towards its chain.
    private 事件运行? 执行中;

    // Runs that are starting inside one another, each up to its first wait. However they were started, the stack holds them all.
    private int 嵌套层数;

    /// <summary>Starts a run and returns without waiting for it. No event gives no run.</summary>
    public 事件运行? 触发事件(事件? 事件, I状态载体? 触发目标) => 触发事件(事件, 触发目标, 起因: 执行中);

    /// <summary>
    /// Starts a run in the chain of its cause. One with no cause starts a chain of its own, unless a run is executing: then it
    /// counts towards that run's chain all the same.
    /// </summary>
    public 事件运行? 触发事件(事件? 事件, I状态载体? 触发目标, 事件运行? 起因)
    {
        if (事件 is null)
        {
            Tool.日志输出("没有事件发生");
            return null;
        }
        Tool.日志输出("开始触发事件" + 事件.事件名);
        var 运行 = new 事件运行(事件, 触发目标, 起因 ?? 执行中, 无因: 起因 is null && 执行中 is not null);
        嵌套层数++;
        try
        {
            Start(触发事件_辅助(运行));
        }
        finally
        {
            嵌套层数--;
        }
        return 运行;
    }

    public void 提示(string 文本) => 游戏主控制.提示(文本);

    private IEnumerator<Wait> 触发事件_辅助(事件运行 运行)
    {
        try
        {
            // Events that fire each other from the data make a chain, which fails quietly at its first step once it is too long.
            // A chain made too long by a run that the program started with no cause, or nesting deeper than the chains account
            // for, is a fault of the program: it fails the run where the stack would have given out, once for each chain.
            if ((运行.无因 ? 运行.连锁过长 : 嵌套层数 > 事件运行.连锁上限 && !运行.连锁过长) && 运行.初次过长())
                throw new InvalidOperationException($"Events have fired each other past {事件运行.连锁上限} runs, {嵌套层数} deep, the last {运行.事件.事件名}.");
            foreach (var 参数 in 运行.事件.参数.TakeWhile(_ => !运行.已结束))
                yield return Wait.For(参数处理(参数, 运行));
            if (!运行.已结束)
                yield return Wait.For(事件处理(运行));
            运行.结束(true);
        }
        finally
        {
            // A run that is stopped or meets a fault still ends, so nobody waits on it for ever.
            运行.结束(false);
        }
    }

    private void 执行(事件运行 运行, Action 步骤)
    {
        var 之前 = 执行中;
        执行中 = 运行;
        try
        {
            运行.执行(步骤);
        }
        finally
        {
            执行中 = 之前;
        }
    }

    private IEnumerator<Wait> 参数处理(string 原始文本, 事件运行 运行)
    {
        var 种类 = 目标词.种类(原始文本);
        if (目标词.自选种类(原始文本) is { } 询问)
        {
            var 选择界面 = 选项控制.选择界面;
            选择界面.启用(询问);
            yield return Wait.Until(() => 选择界面.完成选择 != 0);
            运行.参数列表.Add(选择界面.完成选择 == 1 && 选择界面.选中目标?.GetType() == 种类 ? 选择界面.选中目标 : null);
            yield break;
        }

        执行(运行, () => 运行.参数列表.Add(
            种类 == typeof(棋子) ? 玩家解析(原始文本, 运行.触发目标)
            : 种类 == typeof(地图格) ? 地图格解析(原始文本, 运行.触发目标)
            : 种类 == typeof(魔物) ? 魔物解析(原始文本, 运行.触发目标)
            : 原始文本));
    }

    private IEnumerator<Wait> 事件处理(事件运行 运行)
    {
        if (运行.事件.模版 != 组合事件)
        {
            执行(运行, () => (模板表.GetValueOrDefault(运行.事件.模版) ?? throw new 事件失败("找不到事件模板：" + 运行.事件.模版)).应用(this, 运行));
            yield break;
        }

        foreach (var 子事件 in 运行.事件.子事件)
        {
            var 子运行 = 触发事件(子事件, 运行.触发目标, 运行);
            yield return Wait.Until(() => 子运行 is not { 已结束: false });
            if (子运行 is not { 成功: true })
            {
                运行.结束(false);
                yield break;
            }
        }
    }
}
