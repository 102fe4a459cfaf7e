namespace SixRealms.Game;

/// <summary>Runs the one battle at a time: preparation, up to three rounds, and the settlement of cell and toll.</summary>
public sealed partial class 战斗控制(游戏主控制 游戏主控制) : Component
{
    public const int 回合上限 = 3;

    private const float 停顿 = 0.3f;
    private const float 最短备战 = 1.5f;
    private const int 地形增幅回合 = 3;

    public required 战斗魔物 攻方 { get; init; }
    public required 战斗魔物 守方 { get; init; }
    public required 备战界面 备战界面 { get; init; }

    /// <summary>The contested cell. Like the sides, it stays that of the last battle until the next.</summary>
    public 地图格? 地盘 { get; private set; }

    /// <summary>From 1; 0 during the preparation.</summary>
    public int 回合数 { get; private set; }

    public bool 战斗中 { get; private set; }

    private 状态管理 状态管理 => 游戏主控制.状态管理;

    /// <summary>The status that a defender gains on a cell of its own faction.</summary>
    public static string 地形状态名(int 等级) => $"地形增幅{等级}级";

    /// <summary>The two monsters as a piece sees them. One that takes no part sees the defender as its own.</summary>
    public (魔物? 我方, 魔物? 敌方) 敌我(棋子 玩家) => 攻方.魔物?.所属玩家 == 玩家 ? (攻方.魔物, 守方.魔物) : (守方.魔物, 攻方.魔物);

    public void 初始化(魔物 进攻者, 魔物 防守者)
    {
        StopSequences();
        var 战场 = 防守者.驻守地盘 ?? throw new ArgumentException("The defender garrisons no cell.", nameof(防守者));
        (战斗中, 地盘, 回合数, 结算中) = (true, 战场, 0, false);
        try
        {
            // Both sides are bound before either's statuses fire, so that their conditions see the present enemy.
            攻方.初始化(进攻者, 守方);
            守方.初始化(防守者, 攻方);
            状态管理.战斗开始事件触发(进攻者);
            状态管理.战斗开始事件触发(防守者);
            if (防守者.阵营 == 战场.阵营 && 战场.地盘等级 > 0 && 游戏主控制.游戏数据.状态数据.Get(地形状态名(战场.地盘等级)) is { } 地形)
                防守者.获得状态(地形, 地形增幅回合);

            备战界面.关闭();
            流程 = Start(进行(战场));
        }
        catch
        {
            // Whoever set the battle going need not be a part of it, so nothing else would end it.
            中止();
            throw;
        }
    }

    public int 计算出手优先级(魔物 魔物, 魔物 敌方魔物, int 次序) =>
        状态管理.标志检测(敌方魔物, 标志名.对方先手无效) ? 次序 : 状态管理.修正(魔物, 次序, 结算名.先手攻击);

    /// <summary>Forgets the battle, running or over, when its match is left.</summary>
    internal void 收场()
    {
        (战斗中, 地盘, 回合数) = (false, null, 0);
        攻方.退场();
        守方.退场();
    }

    private IEnumerator<Wait> 进行(地图格 战场)
    {
        yield return Wait.For(备战());
        yield return Wait.For(回合开始());
        // Decided before the last words, which may yet kill the winner. A double knock-out is a failed attack.
        var 倒下 = 倒下的一方();
        if (倒下 is not null)
            击倒(倒下);
        yield return Wait.For(战斗结算(倒下 == 守方, 战场));
    }

    private IEnumerator<Wait> 备战()
    {
        var 开始 = Stage.Clock.Time;
        游戏主控制.镜头控制.设为跟随(true);
        yield return Wait.Frame;
        foreach (var 牌库 in 游戏主控制.行动列表.ConvertAll(玩家 => 玩家.牌库).Where(牌库 => 牌库.已启用))
        {
            牌库.收回();
            yield return Wait.Frame;
            yield return Wait.Seconds(停顿);
            牌库.面板.关闭();
        }

        yield return Wait.For(一方备战(攻方, 守方));
        if (守方.主人.本地真人)
        {
            yield return Wait.Frame;
            yield return Wait.Until(() => !备战界面.已打开);
        }
        yield return Wait.For(一方备战(守方, 攻方));
        yield return Wait.Frame;

        yield return Wait.Until(() => 攻方.准备 && 守方.准备);
        yield return Wait.Seconds(停顿);
        yield return Wait.Until(() => Stage.Clock.Since(开始) > 最短备战);
    }

    private IEnumerator<Wait> 一方备战(战斗魔物 我方, 战斗魔物 敌方)
    {
        if (我方.主人.本地真人)
        {
            yield return Wait.Seconds(停顿);
            备战界面.启用(我方, 敌方);
        }
        else if (我方.主人.玩家.本地玩家)
        {
            游戏主控制.AI.备战(我方);
        }
        else
        {
            我方.已准备([]);
        }
    }

    /// <summary>Plays rounds until a side is knocked out or the limit is passed.</summary>
    private IEnumerator<Wait> 回合开始()
    {
        for (回合数 = 1; 回合数 <= 回合上限;)
        {
            foreach (var 一方 in 先后(守方.本回合的卡(回合数)?.卡牌.优先级 > 攻方.本回合的卡(回合数)?.卡牌.优先级))
                一方.触发战斗卡(回合数);
            // A card may have knocked a side out before anyone strikes.
            if (倒下的一方() is not null)
                yield break;

            foreach (var 一方 in 先后(计算出手优先级(攻方.出战, 守方.出战, 1) < 计算出手优先级(守方.出战, 攻方.出战, 0)))
            {
                yield return Wait.For(一方.Start(一方.行动回合()));
                if (倒下的一方() is not null)
                    yield break;
            }

            状态管理.战斗回合更新();
            回合数++;
            yield return Wait.Seconds(1);
        }
    }

    private 战斗魔物[] 先后(bool 守方先) => 守方先 ? [守方, 攻方] : [攻方, 守方];

    /// <summary>None once the limit is passed: whoever dies after the last round is not knocked out.</summary>
    private 战斗魔物? 倒下的一方() => 回合数 > 回合上限 ? null : !攻方.存活 ? 攻方 : !守方.存活 ? 守方 : null;

    private void 击倒(战斗魔物 一方)
    {
        一方.倒下();
        状态管理.战斗回合更新();
        状态管理.触发普通事件(一方.出战, 时机名.亡语);
    }

    private IEnumerator<Wait> 战斗结算(bool 攻打成功, 地图格 战场)
    {
        结算中 = true;
        yield return Wait.Frame;
        var (胜方, 败方) = 攻打成功 ? (攻方, 守方) : (守方, 攻方);
        if (!攻打成功)
            状态管理.触发战斗结束事件(守方.出战);

        var 失落 = 败方.存活 ? 败方.表演(魔物动画.难过) : null;
        if (!攻打成功 && 攻方.出战.在场)
            攻方.主人.回收魔物(攻方.出战);
        if (胜方.存活)
            yield return Wait.For(胜方.表演(魔物动画.高兴));
        if (失落 is not null)
            yield return Wait.For(失落);

        if (攻打成功 && 攻方.存活)
            yield return Wait.Until(() => 守方.出战.已离开(战场));
        if (胜方.出战.在场)
            胜方.出战.驻守(战场);
        if (!攻打成功)
            游戏主控制.选项控制.攻击选项.强制付费();

        foreach (var 一方 in 先后(false).Where(一方 => 一方.存活))
            状态管理.触发战斗结束事件(一方.出战);
        状态管理.当前战斗状态清空();
        游戏主控制.选项控制.战斗界面.关闭();
        战斗中 = false;
        游戏主控制.播放音乐();
    }
}
