namespace SixRealms.Game;

/// <summary>Every kind of trigger condition, one row each.</summary>
public static class 条件表
{
    private static readonly Dictionary<string, 条目> 表 = new()
    {
        ["我方血量%≥"] = 数((场, 值) => 场.我方?.血量百分比 >= 值),
        ["我方血量%≤"] = 数((场, 值) => 场.我方?.血量百分比 <= 值),
        ["我方攻击≥"] = 数((场, 值) => 场.我方?.攻击力 >= 值),
        ["我方攻击≤"] = 数((场, 值) => 场.我方?.攻击力 <= 值),
        ["我方防御≥"] = 数((场, 值) => 场.我方?.防御力 >= 值),
        ["我方防御≤"] = 数((场, 值) => 场.我方?.防御力 <= 值),
        ["己方种族"] = 词(场 => 场.我方?.种族, 种族名.全部),
        ["己方伤害类型"] = 词(场 => 场.我方?.伤害类型, 伤害种类.全部),
        ["己方阵营"] = 词(场 => 场.我方?.阵营, 阵营名.全部),
        ["敌方血量%≥"] = 数((场, 值) => 场.敌方?.血量百分比 >= 值),
        ["敌方血量%≤"] = 数((场, 值) => 场.敌方?.血量百分比 <= 值),
        ["敌方攻击≥"] = 数((场, 值) => 场.敌方?.攻击力 >= 值),
        ["敌方攻击≤"] = 数((场, 值) => 场.敌方?.攻击力 <= 值),
        ["敌方防御≥"] = 数((场, 值) => 场.敌方?.防御力 >= 值),
        ["敌方防御≤"] = 数((场, 值) => 场.敌方?.防御力 <= 值),
        ["敌方种族"] = 词(场 => 场.敌方?.种族, 种族名.全部),
        ["敌方伤害类型"] = 词(场 => 场.敌方?.伤害类型, 伤害种类.全部),
        ["敌方阵营"] = 词(场 => 场.敌方?.阵营, 阵营名.全部),
        ["概率"] = 数((场, 值) => 场.随机.Range(0, 100) < 值),
        ["战斗场地"] = 词(场 => 场.地盘?.阵营, 阵营名.全部),
    };

    public static IReadOnlyCollection<string> 全部 => 表.Keys;

    /// <summary>The words that a kind compares with, or none for a kind that takes an integer.</summary>
    public static IReadOnlyList<string>? 可取值(string 类型) => 表[类型].可取值;

    /// <summary>A kind that is not in the table holds.</summary>
    internal static bool 成立(条件 条件, 战况 场) => !表.TryGetValue(条件.类型, out var 条目) || 条目.判定(场, 条件.值);

    private static 条目 数(Func<战况, int, bool> 判定) => new((场, 值) => 数量文本.整数(值) is { } 数值 && 判定(场, 数值), null);

    private static 条目 词(Func<战况, string?> 读取, IReadOnlyList<string> 可取值) => new((场, 值) => 读取(场) == 值, 可取值);

    /// <summary>The battle as the owner of a rule sees it.</summary>
    internal readonly record struct 战况(魔物? 我方, 魔物? 敌方, 地图格? 地盘, SeededRandom 随机);

    private sealed record 条目(Func<战况, string, bool> 判定, IReadOnlyList<string>? 可取值);
}
