namespace SixRealms.Game;

// A side's action: the dash, the blows and the return, all timed by the monster's 伤害帧.
public sealed partial class 战斗魔物
{
    public const float 伤害帧率 = 30;
    private const float 闪避距离 = 2;

    /// <summary>The figure's home, in world units: the place of the side itself.</summary>
    public Vector2 原位置 => WorldPosition;

    /// <summary>Both the moment at which a blow lands and the length of a move.</summary>
    private float 出手时间 => 出战.伤害帧 / 伤害帧率 / 游戏主控制.节奏;

    public IEnumerator<Wait> 行动回合()
    {
        战斗模型.WorldPosition = 原位置;
        BringToFront();
        yield return Wait.Seconds(0.3f);
        if (!存活)
            yield break;

        if (!状态管理.标志检测(出战, 标志名.眩晕))
        {
            Start(移动至目标位置(敌方.战斗模型.WorldPosition, 返回: false));
            for (var 次数 = 状态管理.修正(出战, 1, 结算名.多段攻击); 次数 > 0; 次数--)
            {
                yield return Wait.For(攻击());
                if (!敌方.存活 || !存活)
                    break;
            }
        }

        if (存活)
            Start(移动至目标位置(原位置, 返回: true));
        yield return Wait.Seconds(出手时间);
        if (存活)
            状态管理.触发回合结束事件(出战);
    }

    private IEnumerator<Wait> 攻击()
    {
        var 开始 = Stage.Clock.Time;
        var 目标 = 状态管理.标志检测(出战, 标志名.迷惑) ? this : 敌方;
        var 落空 = 能闪避(目标.出战) && !状态管理.标志检测(出战, 标志名.必定命中);
        表演(落空 ? 魔物动画.落空 : 魔物动画.命中);
        var 时长 = 战斗模型.Length / 游戏主控制.节奏;
        yield return Wait.Seconds(出手时间);
        if (!存活)
            yield break;

        var 躲闪 = 落空 && 目标.存活 ? 目标.Start(目标.闪避()) : null;
        if (!落空)
            击中(目标);
        yield return Wait.Until(() => Stage.Clock.Since(开始) >= 时长);
        if (躲闪 is not null)
            yield return Wait.For(躲闪);
    }

    /// <summary>A monster cannot dodge its own blow, though its owner or its cell can make it.</summary>
    private bool 能闪避(魔物 目标) =>
        new I状态载体?[] { 目标 == 出战 ? null : 目标, 目标.所属玩家, 目标.驻守地盘 }.Any(载体 => 载体 is not null && 状态管理.标志检测(载体, 标志名.闪避));

    private void 击中(战斗魔物 目标)
    {
        出战.造成伤害(目标.出战);
        状态管理.触发攻击特效(出战, 目标.出战);
        状态管理.触发普通事件(出战, 时机名.攻击命中);
        if (目标.存活)
        {
            目标.表演(魔物动画.受击);
            return;
        }
        目标.倒下();
        目标.出战.死亡();
    }

    /// <summary>A dash stops the monster's 攻击范围 short of its goal; a return goes all the way.</summary>
    private IEnumerator<Wait> 移动至目标位置(Vector2 目标位置, bool 返回)
    {
        var 起点 = 战斗模型.WorldPosition;
        var 距离 = Vector2.Distance(起点, 目标位置);
        var 终点 = 距离 <= 0.00001f ? 起点 : Vector2.Lerp(起点, 目标位置, Math.Max(距离 - (返回 ? 0 : 出战.攻击范围), 0) / 距离);
        var 时长 = 出手时间;
        for (var 开始 = Stage.Clock.Time; Stage.Clock.Since(开始) < 时长;)
        {
            战斗模型.WorldPosition = Vector2.Lerp(起点, 终点, Math.Min((Stage.Clock.Since(开始) + Stage.Clock.Delta) / 时长, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> 闪避()
    {
        yield return Wait.For(移动至目标位置(原位置 - new Vector2(闪避距离 * Scale.X, 0), 返回: true));
        yield return Wait.For(移动至目标位置(原位置, 返回: true));
    }
}
