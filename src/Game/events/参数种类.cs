namespace SixRealms.Game;

/// <summary>What a template reads from one of its parameters after the target.</summary>
public enum 参数种类
{
    数值,

    /// <summary>An amount that may be left out.</summary>
    可选数值,

    /// <summary>Any text, or left out: only its presence counts.</summary>
    开关,
    状态,
    技能,
    卡牌,
    属性,
    阵营,
    玩家,
    地盘,
}
