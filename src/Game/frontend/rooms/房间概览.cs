namespace SixRealms.Game;

/// <summary>A room's map and settings, as the lobby and the room screen show them.</summary>
public sealed class 房间概览 : Component
{
    public required Label 地图名 { get; init; }
    public required Label 游戏模式 { get; init; }
    public required Label 房间信息 { get; init; }
    public required Image 地图 { get; init; }

    public void 显示(游戏房间 房间, 游戏数据 游戏数据)
    {
        地图名.Text = 房间.游戏地图;
        游戏模式.Text = 房间.游戏模式;
        房间信息.Text = string.Join('\n',
            $"金钱{房间.初始金钱}魔力{房间.初始魔力}", 房间.地图规模, 房间.旁观权限, 房间.中途加入, 房间.决策时间.文本, 房间.时间限制.文本, 房间.获胜方式.文本);
        地图.Picture = 房间.获取地图预览(游戏数据);
    }
}
