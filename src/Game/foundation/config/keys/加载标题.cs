/*
 * Holds the start-up caption keys, each spelled like its constant, and gathers them in 全部 by
 * handing the type to 词表.常量; a value must match its row in the language table to find a text.
 */
namespace SixRealms.Game;

/// <summary>The keys of the language pack's start-up captions.</summary>
public static class 加载标题
{
    public const string 加载基础设置 = "加载基础设置";
    public const string 加载游戏资源 = "加载游戏资源";
    public const string 加载状态数据 = "加载状态数据";
    public const string 加载事件数据 = "加载事件数据";
    public const string 加载魔物数据 = "加载魔物数据";
    public const string 加载地图数据 = "加载地图数据";
    public const string 加载卡牌数据 = "加载卡牌数据";
    public const string 加载角色数据 = "加载角色数据";
    public const string 加载AI设置 = "加载AI设置";
    public const string 加载玩家数据 = "加载玩家数据";
    public const string 加载完成 = "加载完成";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(加载标题));
}
