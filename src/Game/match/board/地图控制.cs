namespace SixRealms.Game;

/// <summary>Shows the room's background and layout, and fills the layout from the map's table.</summary>
public sealed class 地图控制(游戏主控制 游戏主控制) : Component
{
    /// <summary>One background per map, named after it.</summary>
    public required IReadOnlyList<Node> 地图 { get; init; }

    /// <summary>One layout per scale, named after it.</summary>
    public required IReadOnlyList<地图> 规模 { get; init; }

    /// <summary>The board, in track order.</summary>
    public IReadOnlyList<地图格> 地图列表 { get; private set; } = [];

    public void 初始化(string 地图名, string 规模名)
    {
        只显示(地图, 地图名);
        var 布局 = 只显示(规模, 规模名);
        地图列表 = 布局.地图格列表;
        布局.初始化(游戏主控制.游戏数据.地图数据库.Get(地图名, 规模名));
    }

    /// <summary>A name that an override table made up gets the first.</summary>
    private static T 只显示<T>(IReadOnlyList<T> 候选, string 名称) where T : Node
    {
        var 选中 = 候选.FirstOrDefault(项 => 项.Name == 名称) ?? 候选[0];
        foreach (var 项 in 候选)
            项.Visible = 项 == 选中;
        return 选中;
    }
}
