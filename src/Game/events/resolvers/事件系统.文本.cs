namespace SixRealms.Game;

// Parameters that stay text: amounts, and the keywords or names of cards, skills and statuses.
public sealed partial class 事件系统
{
    public const string 预设状态 = "预设状态";
    public const string 全部预设状态 = "全部预设状态";

    private static readonly Dictionary<string, Func<事件系统, 棋子, 卡牌?>> 卡牌词 = new()
    {
        ["随机卡牌"] = (系统, 玩家) => 系统.随机种类卡牌(null, 玩家),
        ["随机手牌"] = (系统, 玩家) => 系统.Stage.Random.Pick(玩家.牌库.手牌)?.卡牌,
        ["随机魔物卡"] = (系统, 玩家) => 系统.随机种类卡牌(卡牌种类.魔物卡, 玩家),
        ["随机道具卡"] = (系统, 玩家) => 系统.随机种类卡牌(卡牌种类.道具卡, 玩家),
        ["随机战斗卡"] = (系统, 玩家) => 系统.随机种类卡牌(卡牌种类.战斗卡, 玩家),
    };

    private static readonly Dictionary<string, Func<事件系统, 棋子, 技能?>> 技能词 = new()
    {
        ["随机技能"] = (系统, _) => 系统.游戏数据.技能数据.随机技能,
        ["随机已拥有技能"] = (系统, 玩家) => 系统.Stage.Random.Pick(玩家.技能列表.FindAll(技能 => 技能.可净化 && !技能.即将移除)),
    };

    private static readonly Dictionary<string, Func<事件系统, 事件, I状态载体, IReadOnlyList<状态>?>> 状态词 = new()
    {
        ["随机已拥有状态"] = (系统, _, 载体) => 系统.任选(已拥有(载体, null)),
        ["随机已拥有增益状态"] = (系统, _, 载体) => 系统.任选(已拥有(载体, 性质名.增益)),
        ["随机已拥有减益状态"] = (系统, _, 载体) => 系统.任选(已拥有(载体, 性质名.减益)),
        ["全部已拥有状态"] = (_, _, 载体) => 已拥有(载体, null),
        ["全部已拥有增益状态"] = (_, _, 载体) => 已拥有(载体, 性质名.增益),
        ["全部已拥有减益状态"] = (_, _, 载体) => 已拥有(载体, 性质名.减益),
        [预设状态] = (系统, 事件, _) => 系统.任选(事件.预设状态),
        [全部预设状态] = (_, 事件, _) => 事件.预设状态,
    };

    public static IReadOnlyCollection<string> 卡牌关键词 => 卡牌词.Keys;
    public static IReadOnlyCollection<string> 技能关键词 => 技能词.Keys;
    public static IReadOnlyCollection<string> 状态关键词 => 状态词.Keys;

    public 卡牌? 卡牌解析(string 参数, 棋子 玩家) => 卡牌词.TryGetValue(参数, out var 解析) ? 解析(this, 玩家) : 游戏数据.卡牌数据.Get(参数);

    public 技能? 技能解析(string 参数, 棋子 玩家) => 技能词.TryGetValue(参数, out var 解析) ? 解析(this, 玩家) : 游戏数据.技能数据.Get(参数);

    /// <summary>One status, a list that may be empty, or none when the text finds nothing. Serves all three kinds of bearer.</summary>
    public IReadOnlyList<状态>? 状态解析(string 参数, 事件 事件, I状态载体 载体) =>
        状态词.TryGetValue(参数, out var 解析) ? 解析(this, 事件, 载体) : 游戏数据.状态数据.Get(参数) is { } 状态 ? [状态] : null;

    /// <summary>
    /// Without those on their way out, which a template repeats over: a second loss would pick one already leaving,
    /// and a second gain of all of them would double the list.
    /// </summary>
    private static List<状态> 已拥有(I状态载体 载体, string? 性质) =>
        载体.拥有状态.FindAll(状态 => 状态.可净化 && !状态.即将移除 && (性质 is null || 状态.性质 == 性质));

    private 状态[]? 任选(IReadOnlyCollection<状态> 候选) => Stage.Random.Pick(候选) is { } 状态 ? [状态] : null;

    /// <summary>Drawn from the whole deck, but only while the pile is not empty.</summary>
    private 卡牌? 随机种类卡牌(string? 类型, 棋子 玩家) =>
        玩家.牌库.牌库.Count == 0 ? null : Stage.Random.Pick<卡牌>([.. 玩家.卡组.卡牌列表.Where(卡牌 => 类型 is null || 卡牌.卡牌类型 == 类型)]);

    /// <summary>A malformed range fails the run; any other text that is no amount counts as 0.</summary>
    private int 数值解析(string 参数)
    {
        if (数量文本.取值(参数, Stage.Random) is { } 数值)
            return 数值;
        if (参数.Contains('-'))
            throw new 事件失败("数值出错" + 参数);
        Tool.警告(Stage, "数值出错" + 参数);
        return 0;
    }
}
