namespace SixRealms.Game;

/// <summary>The layout of one scale: its road, and its cells in track order.</summary>
public sealed class 地图 : Component
{
    /// <summary>The container of the pieces, which all layouts share.</summary>
    public required Node 玩家 { get; init; }

    public required Node 道路 { get; init; }
    public required IReadOnlyList<地图格> 地图格列表 { get; init; }

    public void 初始化(CSV 地图表)
    {
        // A cell that no row addresses must not keep its owner from an earlier match.
        foreach (var 格 in 地图格列表)
            格.清空();
        foreach (var 行 in 地图表.GetList().Select(地图表.GetData))
            地图格列表.ElementAtOrDefault(单元格.整数或零(行.GetValueOrDefault("ID", "")) - 1)?.初始化(行);
        道路.Add(玩家);
    }
}
