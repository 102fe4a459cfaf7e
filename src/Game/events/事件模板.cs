namespace SixRealms.Game;

/// <summary>One event template: the kind of target that it acts on, its further parameters, and its effect on one target.</summary>
public sealed class 事件模板
{
    private 事件模板(Type 目标种类, 参数种类[] 参数, Action<事件系统, 事件运行> 应用) => (this.目标种类, this.参数, this.应用) = (目标种类, 参数, 应用);

    public Type 目标种类 { get; }
    public IReadOnlyList<参数种类> 参数 { get; }

    public bool 接受列表 { get; private init; }
    internal Action<事件系统, 事件运行> 应用 { get; }

    /// <summary>A template that acts on the first parameter's target, or on each of its list in turn.</summary>
    internal static 事件模板 对<T>(参数种类[] 参数, Action<事件系统, 事件运行, T> 效果, bool 接受列表 = true, string? 缺失 = null)
        where T : class, I状态载体
    {
        var 名称 = 目标词.名称(typeof(T));
        return new 事件模板(typeof(T), 参数, (系统, 运行) =>
        {
            T[] 目标列表 = 运行[0] switch
            {
                T 目标 => [目标],
                IReadOnlyList<T> 列表 when 接受列表 => 列表.Count > 0 ? [.. 列表] : throw new 事件失败(名称 + "列表为空"),
                _ => throw new 事件失败(缺失 ?? 名称 + "不存在"),
            };
            foreach (var 目标 in 目标列表)
                效果(系统, 运行, 目标 is Node { IsDestroyed: true } ? throw new 事件失败(名称 + "不存在") : 目标);
        })
        { 接受列表 = 接受列表 };
    }
}
