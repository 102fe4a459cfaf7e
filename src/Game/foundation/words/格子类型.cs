/*
 * Holds the cell kinds as strings; 全部 is written by hand, so extend it too.
 */
namespace SixRealms.Game;

/// <summary>The kinds of cell.</summary>
public static class 格子类型
{
    public const string 起点 = "起点";
    public const string 休息点 = "休息点";
    public const string 地盘 = "地盘";
    public const string 事件 = "事件";

    public static readonly IReadOnlyList<string> 全部 = [起点, 休息点, 地盘, 事件];
}
