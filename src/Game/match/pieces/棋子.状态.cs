/*
 * Keeps the piece's skills and statuses: a gain is checked before it is announced and stored, and
 * a loss is announced at once but left to 稍后移除, so 技能列表 can still hold skills marked 即将移除.
 */
namespace SixRealms.Game;

// A piece's statuses and skills.
public sealed partial class 棋子
{
    public List<技能> 技能列表 { get; } = [];
    public List<状态> 拥有状态 { get; } = [];

    IReadOnlyList<技能> I状态载体.拥有技能 => 技能列表;
    棋子? I状态载体.主人 => this;
    地图格? I状态载体.所在格 => 当前位置;

    public void 获得状态(状态 状态, int 持续时间)
    {
        if (状态管理.免疫检测(this, 状态))
            return;
        播报($"获得状态{状态.名称}{持续时间}");
        状态管理.附加(this, 状态, 持续时间);
        资源显示.技能更新();
    }

    public void 失去状态(状态 状态)
    {
        播报("失去状态" + 状态.名称);
        状态.稍后移除(this, 拥有状态, 资源显示.技能更新);
    }

    /// <summary>Replaces the held skills of its group. At its layer limit it is refused, and nothing is lost.</summary>
    public void 获得技能(技能 模板)
    {
        if (已达层数上限(模板))
        {
            播报(模板.名称 + "已达层数上限");
            return;
        }
        // FindAll returns a list of its own, so the loop does not depend on 技能列表 staying
        // unchanged.
        技能列表.FindAll(技能 => !技能.即将移除 && 模板.同组(技能)).ForEach(失去技能);
        技能列表.Add(new 技能(模板, this));
        播报("获得技能" + 模板.名称);
        状态管理.免疫净化(this, 模板);
        资源显示.技能更新();
    }

    public void 失去技能(技能 技能)
    {
        播报("失去技能" + 技能.名称);
        技能.稍后移除(this, 技能列表, 资源显示.技能更新);
    }

    public bool 已达层数上限(技能 模板) => 技能列表.Count(技能 => !技能.即将移除 && 技能.名称 == 模板.名称) >= 模板.最高层数;

    public bool 检查前置(技能 技能) => 技能.前置 == 单元格.无 || 检查技能(技能.前置);

    /// <summary>
    /// Unlike the layer count, this includes skills marked 即将移除, which therefore still satisfy
    /// 检查前置.
    /// </summary>
    public bool 检查技能(string 技能名) => 技能列表.Exists(技能 => 技能.名称 == 技能名);
}
