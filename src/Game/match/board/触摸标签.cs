namespace SixRealms.Game;

/// <summary>The tags by which the match knows what a touch has hit.</summary>
public static class 触摸标签
{
    public const string 玩家 = "玩家";
    public const string 玩家数据 = "玩家数据";
    public const string 地盘 = "地盘";
    public const string 道路 = "道路";
    public const string 魔物 = "魔物";
    public const string 召唤区域 = "召唤区域";
    public const string 战斗卡槽 = "战斗卡槽";
}
