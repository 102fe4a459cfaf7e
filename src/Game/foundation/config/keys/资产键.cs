namespace SixRealms.Game;

/// <summary>The rows of the table of asset weights and tolls.</summary>
public static class 资产键
{
    public const string 玩家金钱 = "玩家金钱";
    public const string 地盘价值 = "地盘价值";
    public const string 驻守魔物 = "驻守魔物";
    public const string 连锁加成 = "连锁加成";
    public const string 过路费 = "过路费";
    public const string 无阵营修正 = "无阵营修正";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(资产键));
}
