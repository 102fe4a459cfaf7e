namespace SixRealms.Game;

// Firing the events of rules at their moments, and keeping a monster's temporary attributes in step with its statuses.
public sealed partial class 状态管理
{
    public void 战斗开始事件触发(魔物 魔物)
    {
        魔物状态刷新(魔物);
        触发普通事件(魔物, 时机名.战斗开始);

        // An aura works on its own holder, once for each ally.
        var 同伴数 = 游戏主控制.魔物管理.所有魔物.Count(其他 => 其他 != 魔物 && 其他.所属玩家 == 魔物.所属玩家);
        for (var i = 0; i < 同伴数; i++)
            触发([魔物], 时机名.光环, 魔物);
    }

    public void 触发攻击特效(魔物 魔物, 魔物 目标) => 触发(来源(魔物), 时机名.攻击特效, 目标);

    public void 触发回合结束事件(魔物 魔物) => 触发普通事件(魔物, 时机名.战斗回合结束);

    public void 触发普通事件(魔物 魔物, string 事件) => 触发(来源(魔物), 事件, 魔物);

    public void 触发战斗结束事件(魔物 魔物)
    {
        魔物.清空临时属性();
        魔物.清空额外生命值();
        触发普通事件(魔物, 时机名.战斗结束);
    }

    public void 卡牌反制(魔物 魔物, string 卡牌) => 触发(来源(魔物), 时机名.卡牌反制, 魔物, 卡牌);

    public void 触发地盘事件(棋子 玩家, string 事件) => 触发([玩家.当前位置.驻守魔物, 玩家, 玩家.当前位置], 事件, 玩家);

    /// <summary>Rebuilds the monster's temporary attributes from its rules. A request during a refresh is covered by that one.</summary>
    public void 魔物状态刷新(魔物 魔物)
    {
        if (!魔物.刷新标记)
            Start(等待刷新(魔物));
    }

    public static bool 事件完成判断(List<事件运行> 事件列表) => 事件列表.TrueForAll(运行 => 运行.已结束);

    private static I状态载体?[] 来源(魔物 魔物) => [魔物, 魔物.所属玩家, 魔物.驻守地盘];

    private List<事件运行> 触发(I状态载体?[] 来源, string 时机, I状态载体 目标, string? 卡牌 = null)
    {
        var 快照 = 来源.OfType<I状态载体>().Select(载体 => (载体, 规则: 规则列表(载体))).ToArray();
        return [.. 快照
            .SelectMany(项 => 匹配(项.载体, 项.规则, 规则类别.事件类, 时机, 卡牌))
            .Select(规则 => 游戏主控制.事件系统.触发事件(规则.事件, 目标))
            .OfType<事件运行>()];
    }

    private IEnumerator<Wait> 等待刷新(魔物 魔物)
    {
        魔物.刷新标记 = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        魔物.清空临时属性();
        Start(等待血量更新(触发([魔物], 时机名.状态刷新, 魔物), 魔物));
    }

    private static IEnumerator<Wait> 等待血量更新(List<事件运行> 事件列表, 魔物 魔物)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => 事件完成判断(事件列表));
        魔物.刷新标记 = false;
        魔物.血量溢出修正();
    }
}
