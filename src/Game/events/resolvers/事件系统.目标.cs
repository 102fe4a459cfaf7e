using 词 = SixRealms.Game.目标词;

namespace SixRealms.Game;

// Target keywords: each gives one target, a list of them, or none.
public sealed partial class 事件系统
{
    private IReadOnlyList<地图格> 全部格子 => 游戏主控制.地图控制.地图列表;

    /// <summary>The first event cell ahead of the piece within one lap.</summary>
    public static 地图格? 最近机会事件(棋子 玩家) =>
        玩家.当前位置.沿途(向前: true).Append(玩家.当前位置).FirstOrDefault(格 => 格.类型 == 格子类型.事件);

    /// <summary>The text is peeled from the outside in: each filter takes its words off, and sifts the list that the rest gives.</summary>
    public List<地图格> 地图格列表(string 参数, I状态载体? 触发目标) =>
        剥离(参数, 词.阵营, 词.阵营次序) is var (其余, 阵营) ? 地图格列表(其余, 触发目标).FindAll(格 => 格.类型 == 格子类型.地盘 && 格.阵营 == 阵营)
        : 剥离己方(参数) is var (剩下, 己方) ? 地图格列表(剩下, 触发目标).FindAll(格 => 格.所属玩家 == 触发目标?.主人 == 己方)
        : 参数.Contains(词.空) ? 地图格列表(参数.Replace(词.空, ""), 触发目标).FindAll(格 => 格.所属玩家 is null)
        : 参数 switch
        {
            词.全部 + 词.格子 => [.. 全部格子],
            词.全部 + 词.地盘 => [.. 全部格子.Where(格 => 格.类型 == 格子类型.地盘)],
            _ => [],
        };

    /// <summary>Peeled like the cell list, but 己方 here means the acting piece and not the trigger's owner.</summary>
    public List<魔物> 魔物列表(string 参数) =>
        剥离(参数, 词.阵营, 词.阵营次序) is var (其余, 阵营) ? 魔物列表(其余).FindAll(魔物 => 魔物.阵营 == 阵营)
        : 剥离(参数, 词.种族, 词.种族次序) is var (余下, 种族) ? 魔物列表(余下).FindAll(魔物 => 魔物.种族 == 种族)
        : 剥离己方(参数) is var (剩下, 己方) ? 魔物列表(剩下).FindAll(魔物 => 魔物.所属玩家 == 游戏主控制.当前行动棋子 == 己方)
        : 游戏主控制.魔物管理.所有魔物;

    /// <summary>The candidate fewest steps from the trigger's cell in either direction, other than that cell; the earlier on a tie.</summary>
    public 地图格? 最近格子(List<地图格> 候选列表, I状态载体? 触发目标)
    {
        if (触发目标?.所在格 is not { } 原点)
            return null;
        return 候选列表.Where(格 => 格 != 原点).MinBy(格 =>
        {
            var 距离 = Math.Abs(格.ID - 原点.ID);
            return Math.Min(距离, 全部格子.Count - 距离);
        });
    }

    private static (string 其余, string 取值)? 剥离(string 参数, string 筛选词, IReadOnlyList<string> 候选)
    {
        if (!参数.Contains(筛选词))
            return null;
        var 其余 = 参数.Replace(筛选词, "");
        return 候选.FirstOrDefault(其余.Contains) is { } 取值 ? (其余.Replace(取值, ""), 取值) : (其余, "");
    }

    private static (string 其余, bool 己方)? 剥离己方(string 参数) =>
        参数.Contains(词.非己方) ? (参数.Replace(词.非己方, ""), false) : 参数.Contains(词.己方) ? (参数.Replace(词.己方, ""), true) : null;

    private object? 玩家解析(string 参数, I状态载体? 触发目标) => 参数 switch
    {
        词.随机玩家 => Stage.Random.Pick(游戏主控制.行动列表),
        词.当前玩家 => 触发目标?.主人,
        词.全体玩家 => 游戏主控制.行动列表,
        词.我方玩家 => 敌我(触发目标)?.我方.所属玩家,
        词.敌方玩家 => 敌我(触发目标)?.敌方.所属玩家,
        _ => null,
    };

    private object? 地图格解析(string 参数, I状态载体? 触发目标) => 参数 switch
    {
        词.当前地盘 => 触发目标?.所在格,
        _ when 参数.Contains(词.全部) => 地图格列表(参数, 触发目标),
        _ when 参数.Contains(词.随机) => Stage.Random.Pick(地图格列表(参数.Replace(词.随机, 词.全部), 触发目标)),
        _ when 参数.Contains(词.最近) => 最近格子(地图格列表(参数.Replace(词.最近, 词.全部), 触发目标), 触发目标),
        _ => null,
    };

    private object? 魔物解析(string 参数, I状态载体? 触发目标) => 参数 switch
    {
        词.当前魔物 => 触发目标 as 魔物 ?? (触发目标 as 地图格)?.驻守魔物,
        词.我方魔物 => 敌我(触发目标)?.我方,
        词.敌方魔物 => 敌我(触发目标)?.敌方,
        _ when 参数.Contains(词.全部) => 魔物列表(参数),
        _ when 参数.Contains(词.随机) => Stage.Random.Pick(魔物列表(参数.Replace(词.随机, 词.全部))),
        _ => null,
    };

    private (魔物 我方, 魔物 敌方)? 敌我(I状态载体? 触发目标) =>
        触发目标?.主人 is not { } 主人 ? null
        : 游戏主控制.战斗控制.敌我(主人) is ({ } 我方, { } 敌方) ? (我方, 敌方)
        : throw new 事件失败("没有战斗");
}
