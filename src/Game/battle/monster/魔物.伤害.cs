namespace SixRealms.Game;

// Dealing and taking damage.
public sealed partial class 魔物
{
    private const float 必定克制加成 = 0.5f;

    public bool 死亡检测() => 基础生命值 <= 0;

    public float 阵营克制计算(魔物 敌方魔物) =>
        所属玩家 is not null && 状态管理.标志检测(this, 标志名.克制) ? 必定克制加成 : 单元格.小数或零(游戏数据.游戏设置.阵营克制图.Get(阵营, 敌方魔物.阵营));

    public float 种族克制计算(魔物 敌方魔物) => 单元格.小数或零(游戏数据.游戏设置.种族克制图.Get(种族, 敌方魔物.种族));

    /// <summary>One landed attack. It passes at least 1 to the receiver, whose own rules may still lower that to 0.</summary>
    public void 造成伤害(魔物 敌方魔物)
    {
        var 倍率 = 1 + 阵营克制计算(敌方魔物) + 种族克制计算(敌方魔物);
        if (伤害类型 == 伤害种类.魔法 || 状态管理.标志检测(this, 标志名.魔法攻击))
            敌方魔物.受到魔法伤害(最终伤害(攻击力));
        else
            敌方魔物.受到伤害(最终伤害(饱和.加(攻击力, -状态管理.修正(this, 敌方魔物.防御力, 结算名.破甲))));
        游戏主控制.音效.命中();

        int 最终伤害(int 威力) => Math.Max(状态管理.修正(this, (int)(倍率 * 威力), 结算名.伤害), 1);
    }

    /// <summary>Physical damage, which the shield takes first.</summary>
    public void 受到伤害(int 伤害) => 承受(伤害, 结算名.受到物理伤害, 标志名.免疫物理伤害, 时机名.受到物理伤害, 护盾: 额外生命值);

    /// <summary>Magic damage, which passes the shield.</summary>
    public void 受到魔法伤害(int 伤害) => 承受(伤害, 结算名.受到魔法伤害, 标志名.免疫魔法伤害, 时机名.受到魔法伤害, 护盾: 0);

    private void 承受(int 伤害, string 结算, string 免疫, string 时机, int 护盾)
    {
        var 实际 = Math.Max(0, 饱和.加(状态管理.修正(this, 伤害, 结算名.受伤), 状态管理.数值结算(this, 伤害, 结算)));
        if (!状态管理.标志检测(this, 标志名.免疫伤害) && !状态管理.标志检测(this, 免疫))
        {
            var 吸收 = Math.Min(护盾, 实际);
            额外生命值 -= 吸收;
            基础生命值 = 饱和.截取((long)基础生命值 - 实际 + 吸收);
            血量溢出修正();
        }
        状态管理.触发普通事件(this, 时机名.受到伤害);
        状态管理.触发普通事件(this, 时机);
    }
}
