namespace SixRealms.Game;

/// <summary>The moments at which an 事件类 rule can fire: in battle, and on the board.</summary>
public static class 时机名
{
    public const string 战斗开始 = "战斗开始";
    public const string 光环 = "光环";
    public const string 攻击特效 = "攻击特效";
    public const string 攻击命中 = "攻击命中";
    public const string 战斗回合结束 = "战斗回合结束";
    public const string 亡语 = "亡语";
    public const string 受到伤害 = "受到伤害";
    public const string 受到物理伤害 = "受到物理伤害";
    public const string 受到魔法伤害 = "受到魔法伤害";
    public const string 战斗结束 = "战斗结束";
    public const string 卡牌反制 = "卡牌反制";
    public const string 状态刷新 = "状态刷新";

    public const string 我方玩家停留 = "我方玩家停留";
    public const string 路过起点 = "路过起点";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(时机名));
}
