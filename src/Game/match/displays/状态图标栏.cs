namespace SixRealms.Game;

/// <summary>The icons of a bearer's skills, and then its statuses, one per kind with a count of layers.</summary>
public sealed class 状态图标栏 : Component
{
    private readonly List<状态> 已显示 = [];

    public required Node 容器 { get; init; }
    public required Func<状态显示> 状态预制件 { get; init; }

    /// <summary>The box that the icons share for their notes.</summary>
    public required Node 说明框 { get; init; }

    /// <summary>A piece's skills are shown newest first; a monster's, which it has from its card, in their order.</summary>
    public bool 新技能在前 { get; init; } = true;

    public void 清空()
    {
        已显示.Clear();
        Tool.清除所有子对象(容器);
        说明框.Visible = false;
    }

    /// <summary>Cheap enough for every frame: it touches nothing while nothing has changed.</summary>
    public void 状态更新(I状态载体 载体)
    {
        if (没有变化(载体))
            return;
        已显示.Clear();
        已显示.AddRange([.. 载体.拥有技能, .. 载体.拥有状态]);

        var 旧图标 = 容器.Children.OfType<状态显示>().ToList();
        var 技能 = 分层(载体.拥有技能);
        foreach (var 各层 in (新技能在前 ? 技能.Reverse() : 技能).Concat(分层(载体.拥有状态)))
        {
            var 图标 = 旧图标.Find(图标 => 图标.叠加状态 is [var 首层, ..] && (首层.ID, 首层.名称) == 各层.Key) ?? 状态预制件();
            旧图标.Remove(图标);
            容器.Add(图标).初始化([.. 各层]);
        }
        旧图标.ForEach(图标 => 图标.Destroy());
    }

    private static IEnumerable<IGrouping<(int, string), 状态>> 分层(IEnumerable<状态> 列表) => 列表.GroupBy(状态 => (状态.ID, 状态.名称));

    private bool 没有变化(I状态载体 载体)
    {
        var 技能数 = 载体.拥有技能.Count;
        if (已显示.Count != 技能数 + 载体.拥有状态.Count)
            return false;
        for (var i = 0; i < 已显示.Count; i++)
        {
            if (已显示[i] != (i < 技能数 ? 载体.拥有技能[i] : 载体.拥有状态[i - 技能数]))
                return false;
        }
        return true;
    }
}
