using static SixRealms.Game.事件模板;
using P = SixRealms.Game.参数种类;

namespace SixRealms.Game;

// The templates, one row each. Parameters are read afresh for every target and every repetition.
public sealed partial class 事件系统
{
    /// <summary>The one template without a row: it reads no parameters, and runs its parts one after another.</summary>
    public const string 组合事件 = 事件.组合模版;

    public const string 自选阵营 = "自选阵营";

    /// <summary>All repetitions happen within one frame, so a count above this fails the run rather than freeze the game.</summary>
    public const int 重复上限 = 100;

    public static IReadOnlyDictionary<string, 事件模板> 模板表 { get; } = new Dictionary<string, 事件模板>
    {
        ["获得金钱"] = 资源(获得金钱, 获得金钱_圈数),
        ["失去金钱"] = 资源(失去金钱, 失去金钱_圈数),
        ["获得魔力"] = 资源(获得魔力, 获得魔力_圈数),
        ["失去魔力"] = 资源(失去魔力, 失去魔力_圈数),
        ["获得状态"] = 获得状态<棋子>(),
        ["失去状态"] = 失去状态<棋子>(),
        ["获得魔物状态"] = 获得状态<魔物>(),
        ["失去魔物状态"] = 失去状态<魔物>(),
        ["获得地盘状态"] = 获得状态<地图格>(),
        ["失去地图状态"] = 失去状态<地图格>(),
        ["获得技能"] = 重复<棋子>([P.技能, P.数值], (系统, 运行, 玩家) => 玩家.获得技能(系统.技能解析(运行.文本(1), 玩家) ?? throw new 事件失败("技能不存在"))),
        ["失去技能"] = 重复<棋子>([P.技能, P.数值], (系统, 运行, 玩家) => 系统.失去技能(运行.文本(1), 玩家)),
        ["获得手牌"] = 重复<棋子>([P.卡牌, P.数值, P.开关], (系统, 运行, 玩家) => 玩家.获得手牌(系统.所指卡牌(运行, 玩家), 运行.参数列表.Count == 4)),
        ["失去手牌"] = 重复<棋子>([P.卡牌, P.数值], (系统, 运行, 玩家) => 玩家.失去手牌(系统.所指卡牌(运行, 玩家))),
        ["自选资源"] = 对<棋子>([P.数值, P.数值], (系统, 运行, _) => 系统.自选资源(系统.数值(运行, 1), 系统.数值(运行, 2)), 接受列表: false),
        ["随机事件"] = 对<棋子>([], (系统, _, 玩家) => 系统.触发事件(系统.游戏数据.事件数据.随机事件, 玩家), 缺失: "玩家列表为空"),
        ["传送"] = 对<棋子>([P.地盘], (系统, 运行, 玩家) => 玩家.传送(传送终点(运行[1], 玩家) ?? throw new 事件失败("地盘不存在"))),
        ["召唤魔物"] = 对<地图格>([P.玩家, P.卡牌], (系统, 运行, 地盘) => 系统.召唤魔物(运行, 地盘)),
        ["阵营变更"] = 对<地图格>([P.阵营], (系统, 运行, 地盘) => 系统.阵营变更(运行.文本(1), 地盘), 缺失: "找不到地盘"),
        ["魔物属性变更"] = 对<魔物>([P.属性, P.数值], (系统, 运行, 魔物) => 魔物.基础属性变更(运行.文本(1), 系统.数值(运行, 2))),
        ["魔物临时属性变更"] = 对<魔物>([P.属性, P.数值], (系统, 运行, 魔物) => 魔物.临时属性变更(运行.文本(1), 系统.数值(运行, 2), 运行.事件)),
        ["魔物进化"] = 对<魔物>([], (_, _, 魔物) => 魔物.进化()),
    };

    public static void 获得金钱(棋子 棋子, int 数值) => 棋子.收入(数值);

    public static void 失去金钱(棋子 棋子, int 数值) => 棋子.支出(数值);

    public static void 获得魔力(棋子 棋子, int 数值) => 棋子.回魔(数值);

    public static void 失去魔力(棋子 棋子, int 数值) => 棋子.耗魔(数值);

    public static void 获得金钱_圈数(棋子 棋子, int 数值) => 获得金钱(棋子, 饱和.乘(数值, 棋子.圈数));

    public static void 失去金钱_圈数(棋子 棋子, int 数值) => 失去金钱(棋子, 饱和.乘(数值, 棋子.圈数));

    public static void 获得魔力_圈数(棋子 棋子, int 数值) => 获得魔力(棋子, 饱和.乘(数值, 棋子.圈数));

    public static void 失去魔力_圈数(棋子 棋子, int 数值) => 失去魔力(棋子, 饱和.乘(数值, 棋子.圈数));

    public void 自选资源(int 数值, int 数值2) => 选项控制.自选资源.启用(数值, 数值2);

    private static 事件模板 资源(Action<棋子, int> 单次, Action<棋子, int> 按圈数) =>
        对<棋子>([P.数值, P.开关], (系统, 运行, 玩家) => (运行.参数列表.Count == 3 ? 按圈数 : 单次)(玩家, 系统.数值(运行, 1)));

    /// <summary>A template whose third parameter says how often it acts on each target.</summary>
    private static 事件模板 重复<T>(P[] 参数, Action<事件系统, 事件运行, T> 效果) where T : class, I状态载体 =>
        对<T>(参数, (系统, 运行, 目标) =>
        {
            for (var 次数 = 系统.重复次数(运行); 次数 > 0; 次数--)
                效果(系统, 运行, 目标);
        });

    private static 事件模板 获得状态<T>() where T : class, I状态载体 =>
        对<T>([P.状态, P.数值, P.可选数值], (系统, 运行, 载体) =>
        {
            var 次数 = 系统.重复次数(运行);
            var 持续时间 = 运行.参数列表.Count == 4 ? 系统.数值(运行, 3) : 0;
            for (; 次数 > 0; 次数--)
            {
                foreach (var 状态 in 系统.状态解析(运行.文本(1), 运行.事件, 载体) ?? throw new 事件失败("状态不存在"))
                    载体.获得状态(状态, 持续时间);
            }
        });

    private static 事件模板 失去状态<T>() where T : class, I状态载体 =>
        重复<T>([P.状态, P.数值], (系统, 运行, 载体) =>
        {
            foreach (var 状态 in 系统.状态解析(运行.文本(1), 运行.事件, 载体) ?? throw new 事件失败("状态不存在"))
            {
                if (所持(载体.拥有状态, 状态) is { } 实例)
                    载体.失去状态(实例);
                else if (运行.文本(1) != 全部预设状态)
                    throw new 事件失败("状态不存在");
            }
        });

    /// <summary>A name gives the table's template, which nobody holds: what is lost is the held one of that name.</summary>
    private static T? 所持<T>(List<T> 持有, T? 所指) where T : 状态 =>
        所指 is null || 持有.Contains(所指) ? 所指 : 持有.Find(项 => 项.名称 == 所指.名称 && !项.即将移除);

    private static 地图格? 传送终点(object? 参数, 棋子 玩家) => 参数 is 地图格 { IsDestroyed: true } ? 最近机会事件(玩家) : 参数 as 地图格;

    private int 数值(事件运行 运行, int 位置) => 数值解析(运行.文本(位置));

    private int 重复次数(事件运行 运行) => 数值(运行, 2) is <= 重复上限 and var 次数 ? 次数 : throw new 事件失败("次数过多");

    private 卡牌 所指卡牌(事件运行 运行, 棋子 玩家) => 卡牌解析(运行.文本(1), 玩家) ?? throw new 事件失败("卡牌不存在");

    private void 失去技能(string 参数, 棋子 玩家)
    {
        if (所持(玩家.技能列表, 技能解析(参数, 玩家)) is not { } 技能)
        {
            玩家.播报("没有技能可以失去");
            throw new 事件失败("技能不存在");
        }
        玩家.失去技能(技能);
    }

    /// <summary>The parameter only says whose deck a card keyword draws from; the acting piece owns what is summoned.</summary>
    private void 召唤魔物(事件运行 运行, 地图格 地盘)
    {
        var 玩家 = 运行[1] as 棋子 ?? throw new 事件失败("玩家不存在");
        var 模板 = 卡牌解析(运行.文本(2), 玩家)?.魔物 ?? throw new 事件失败("魔物卡不存在");
        if (地盘.类型 != 格子类型.地盘)
            throw new 事件失败("地盘不存在");
        Tool.日志输出("召唤" + 模板.名称);
        游戏主控制.当前行动棋子.牌库.召唤魔物(模板).驻守(地盘);
    }

    private void 阵营变更(string 阵营, 地图格 地盘)
    {
        if (阵营 == 自选阵营)
            选项控制.改阵营选项.启用(地盘);
        else
            地盘.改变阵营(阵营);
    }
}
