/*
 * Holds the keys that 状态管理.数值结算 looks for as the second word of a 结算类 rule. They are compared as
 * exact text, so a key changed here alone makes the rules that use it add nothing, without an
 * error.
 */
namespace SixRealms.Game;

/// <summary>The numbers that a 结算类 rule can change: on the board, and in battle.</summary>
public static class 结算名
{
    public const string 初始魔力 = "初始魔力";
    public const string 金币获取 = "金币获取";
    public const string 金币消耗 = "金币消耗";
    public const string 魔力获取 = "魔力获取";
    public const string 魔力消耗 = "魔力消耗";
    public const string 魔力上限 = "魔力上限";
    public const string 骰子上限 = "骰子上限";
    public const string 步数限制 = "步数限制";
    public const string 移动力 = "移动力";
    public const string 过路费 = "过路费";
    public const string 升级费用 = "升级费用";
    public const string 延缓 = "延缓";

    public const string 先手攻击 = "先手攻击";
    public const string 多段攻击 = "多段攻击";
    public const string 伤害 = "伤害";
    public const string 破甲 = "破甲";
    public const string 受伤 = "受伤";
    /// <summary>
    /// 时机名 has this word and the next one too; the rule's category, compared first, keeps them
    /// apart.
    /// </summary>
    public const string 受到物理伤害 = "受到物理伤害";
    public const string 受到魔法伤害 = "受到魔法伤害";
    public const string 生命回复 = "生命回复";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(结算名));
}
