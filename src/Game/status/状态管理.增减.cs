namespace SixRealms.Game;

// How a status joins and leaves a bearer, and how statuses count down.
public sealed partial class 状态管理
{
    /// <summary>Adds an instance of a status that has passed the immune check, making room in its group and its layers.</summary>
    public void 附加(I状态载体 载体, 状态 模板, int 持续时间)
    {
        // Statuses already on their way out hold no layer; otherwise two gains in one frame would evict the same one.
        var 现有 = 载体.拥有状态.FindAll(状态 => !状态.即将移除);
        var 同名 = 现有.FindAll(状态 => 状态.名称 == 模板.名称);
        var 同组 = 现有.FindAll(模板.同组);
        同组.ForEach(载体.失去状态);
        // The oldest layer may already be leaving with its group, and is lost only once.
        if (同名.Count > 0 && 同名.Count >= 模板.最高层数 && !同组.Contains(同名[0]))
            载体.失去状态(同名[0]);
        载体.拥有状态.Add(new 状态(模板, 载体, 持续时间));
        免疫净化(载体, 模板);
    }

    /// <summary>After a rule that purges has been gained, the bearer loses every status that it now refuses.</summary>
    public void 免疫净化(I状态载体 载体, 状态 新规则)
    {
        if (新规则.类型 is [规则类别.标志类, 标志名.状态免疫, ..])
            载体.拥有状态.FindAll(状态 => 免疫检测(载体, 状态)).ForEach(载体.失去状态);
    }

    /// <summary>Runs at every turn start; a status loses a round once each playing piece has had one.</summary>
    public void 地图回合更新()
    {
        var 人数 = 游戏主控制.行动列表.Count;
        清除(状态 =>
        {
            if (状态.计算方式 != 计时方式.地图回合)
                return false;
            if (++状态.计时器 >= 人数)
                (状态.剩余时间, 状态.计时器) = (状态.剩余时间 - 1, 0);
            return 状态.剩余时间 <= 0;
        });
        foreach (var 格 in 游戏主控制.地图控制.地图列表.Where(格 => 格.类型 == 格子类型.地盘))
            格.过路费更新();
    }

    public void 战斗回合更新() => 清除(状态 => 状态.计算方式 is 计时方式.战斗回合 or 计时方式.当前战斗回合 && --状态.剩余时间 <= 0);

    public void 当前战斗状态清空() => 清除(状态 => 状态.计算方式 == 计时方式.当前战斗回合);

    private void 清除(Predicate<状态> 到期)
    {
        I状态载体[] 全部载体 = [.. 游戏主控制.行动列表, .. 游戏主控制.魔物管理.所有魔物, .. 游戏主控制.地图控制.地图列表];
        foreach (var 载体 in 全部载体.Where(载体 => 载体.拥有状态.Count > 0))
            载体.拥有状态.FindAll(到期).ForEach(载体.失去状态);
    }
}
