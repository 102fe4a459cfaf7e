namespace SixRealms.Game;

/// <summary>One side of a battle: its monster, its figure and its prepared cards. The defender's is mirrored by a negative scale.</summary>
public sealed partial class 战斗魔物(游戏主控制 游戏主控制) : Component
{
    private 战斗魔物? 对手;

    public required Figure 战斗模型 { get; init; }
    public required 魔物战斗信息 信息 { get; init; }

    /// <summary>None before the first battle of a match.</summary>
    public 魔物? 魔物 { get; private set; }

    /// <summary>By round; an entry may be none.</summary>
    public IReadOnlyList<战斗卡手牌?> 战斗卡 { get; private set; } = [];

    public bool 准备 { get; private set; }

    internal 魔物 出战 => 魔物 ?? throw new InvalidOperationException("No battle has been set up.");
    internal 棋子 主人 => 出战.主人;
    internal bool 存活 => !出战.死亡检测();

    private 战斗魔物 敌方 => 对手 ?? throw new InvalidOperationException("No battle has been set up.");
    private 状态管理 状态管理 => 游戏主控制.状态管理;

    public void 初始化(魔物 参战魔物, 战斗魔物 敌方)
    {
        退场();
        (魔物, 对手) = (参战魔物, 敌方);
        信息.初始化(参战魔物);
        参战魔物.清空额外生命值();
        战斗模型.WorldPosition = 原位置;
        参战魔物.穿上(战斗模型);
        参战魔物.播放动画(战斗模型, 魔物动画.待机);
        // A card or a status may kill it at any moment.
        After(Wait.Until(() => !存活), 倒下);
    }

    public void 已准备(IReadOnlyList<战斗卡手牌?> 列表)
    {
        (战斗卡, 准备) = (列表, true);
        战斗卡归位();
    }

    /// <summary>A card that has left the hand since it was prepared leaves its slot empty.</summary>
    public 战斗卡手牌? 本回合的卡(int 回合) => 战斗卡.ElementAtOrDefault(回合 - 1) is { IsDestroyed: false } 卡 ? 卡 : null;

    public void 触发战斗卡(int 回合)
    {
        if (本回合的卡(回合) is not { } 卡 || !主人.检测卡牌能否使用(卡, 卡.卡牌使用回调))
            return;
        string[] 叫法 = [卡.卡牌.名称, 规则词.全部];
        if (卡.卡牌.事件 is null || 叫法.Any(名称 => 状态管理.标志检测(敌方.出战, 标志名.卡牌无效, 名称)))
        {
            卡.使用失败();
        }
        else
        {
            var 运行 = 游戏主控制.事件系统.触发事件(卡.卡牌.事件, 出战);
            信息.亮出(回合, 卡.卡牌);
            游戏主控制.Start(卡.检测是否被使用(运行));
        }
        foreach (var 名称 in 叫法)
            状态管理.卡牌反制(敌方.出战, 名称);
    }

    internal void 退场()
    {
        StopSequences();
        (魔物, 对手, 战斗卡, 准备) = (null, null, [], false);
    }

    /// <summary>A monster that has evolved since its last clip plays this one in its new form.</summary>
    internal Sequence 表演(string 动画名)
    {
        出战.穿上(战斗模型);
        return Start(出战.播放动画一次(战斗模型, 动画名));
    }

    internal void 倒下()
    {
        if (战斗模型.ClipName == 魔物动画.死亡)
            return;
        表演(魔物动画.死亡);
        Start(出战.尸体消失(战斗模型));
    }

    private void 战斗卡归位()
    {
        foreach (var 卡 in 战斗卡)
            卡?.回到手牌();
    }
}
