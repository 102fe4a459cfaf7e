/*
 * Adds temporary bonuses to base numbers, and applies the changes that events name by a key of
 * 属性名. Both change methods read the key through the same four switches, then store the result in
 * the base fields or the extra ones. Taking damage ends in 血量溢出修正, whose clamping can lead on to
 * 死亡.
 */
namespace SixRealms.Game;

// A summoned monster's numbers and statuses.
public sealed partial class 魔物 : I状态载体
{
    public int 攻击力 => 饱和.加(基础攻击力, 额外攻击力);
    public int 防御力 => 饱和.加(基础防御力, 额外防御力);

    /// <summary>Hit points and shield together.</summary>
    public int 生命值 => 饱和.加(基础生命值, 额外生命值);

    /// <summary>
    /// The shield counts, so 80 hit points and 40 shield of 100 give 120. The long factor keeps the
    /// product from overflowing.
    /// </summary>
    public int 血量百分比 => 基础生命值上限 == 0 ? 0 : 饱和.截取(生命值 * 100L / 基础生命值上限);

    IReadOnlyList<技能> I状态载体.拥有技能 => 技能;
    棋子? I状态载体.主人 => 所属玩家;
    地图格? I状态载体.所在格 => 驻守地盘;

    /// <summary>A lasting change. Hit points that it takes away can kill.</summary>
    public void 基础属性变更(string 参数, int 数值)
    {
        if (死亡检测())
            return;
        基础攻击力 = 饱和.加(基础攻击力, 攻击变化(参数, 数值));
        基础防御力 = 饱和.加(基础防御力, 防御变化(参数, 数值));
        基础生命值上限 = 饱和.加(基础生命值上限, 上限变化(参数, 数值));
        if (回复量(参数, 数值) is not { } 回复)
            return;
        基础生命值 = 饱和.加(基础生命值, 状态管理.修正(this, 回复, 结算名.生命回复));
        // Clamps only after limit and hit points have both moved, so an unmodified +20 to the
        // limit turns 100/100 into 120/120.
        血量基础修正();
    }

    /// <summary>A change until the next refresh or the battle's end. Hit points become shield, which each event grants only once.</summary>
    public void 临时属性变更(string 参数, int 数值, 事件 事件)
    {
        if (死亡检测())
            return;
        额外攻击力 = 饱和.加(额外攻击力, 攻击变化(参数, 数值));
        额外防御力 = 饱和.加(额外防御力, 防御变化(参数, 数值));
        额外生命值上限 = 饱和.加(额外生命值上限, 上限变化(参数, 数值));
        // Attack, defence and limit are added again at each call, but a recorded event gives no
        // more shield, or it would restore what damage has used up.
        if (回复量(参数, 数值) is not { } 护盾 || 额外血条事件.Contains(事件))
            return;
        额外血条事件.Add(事件);
        额外生命值 = 饱和.加(额外生命值, 状态管理.修正(this, 护盾, 结算名.生命回复));
    }

    public void 血量基础修正()
    {
        基础生命值 = Math.Max(Math.Min(基础生命值, 基础生命值上限), 0);
        if (死亡检测())
            死亡();
    }

    public void 血量溢出修正()
    {
        血量基础修正();
        额外生命值上限 = Math.Min(额外生命值上限, 基础生命值上限);
        额外生命值 = Math.Max(Math.Min(额外生命值, 额外生命值上限), 0);
    }

    public void 清空临时属性() => 额外生命值上限 = 额外攻击力 = 额外防御力 = 0;

    /// <summary>
    /// Shield and record go together, so that the same events can grant shield again.
    /// </summary>
    public void 清空额外生命值()
    {
        额外生命值 = 0;
        额外血条事件.Clear();
    }

    public void 获得状态(状态 状态, int 持续时间)
    {
        if (状态管理.免疫检测(this, 状态))
            return;
        播报("获得状态" + 状态.名称);
        状态管理.附加(this, 状态, 持续时间);
        状态管理.魔物状态刷新(this);
    }

    public void 失去状态(状态 状态)
    {
        播报("失去状态" + 状态.名称);
        状态.稍后移除(主人, 拥有状态, () => 状态管理.魔物状态刷新(this));
    }

    /// <summary>
    /// Percentages take the base value: two temporary +10% on 100 add 20, two lasting ones make
    /// 121.
    /// </summary>
    private int 攻击变化(string 参数, int 数值) => 参数 switch { 属性名.攻击 => 数值, 属性名.攻击百分比 => 饱和.百分比(基础攻击力, 数值), _ => 0 };

    private int 防御变化(string 参数, int 数值) => 参数 switch { 属性名.防御 => 数值, 属性名.防御百分比 => 饱和.百分比(基础防御力, 数值), _ => 0 };

    private int 上限变化(string 参数, int 数值) => 参数 switch { 属性名.血量上限 => 数值, 属性名.血量上限百分比 => 饱和.百分比(基础生命值上限, 数值), _ => 0 };

    /// <summary>
    /// Null, unlike 0, means that the key leaves hit points alone. Limit keys return an amount too,
    /// so a raised limit also heals or shields.
    /// </summary>
    private int? 回复量(string 参数, int 数值) => 参数 switch
    {
        属性名.血量 or 属性名.血量上限 => 数值,
        属性名.当前血量百分比 => 饱和.百分比(基础生命值, 数值),
        属性名.最大血量百分比 or 属性名.血量上限百分比 => 饱和.百分比(基础生命值上限, 数值),
        _ => null,
    };
}
