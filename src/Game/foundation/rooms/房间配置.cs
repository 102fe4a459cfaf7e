/*
 * Reads a table of defaults whose row keys name further tables, opens those, and makes each an
 * option keyed by its numeric ID. The plain lists are looked up among the options at each read.
 * Win condition, thinking time and time limit become records once, after the options that they
 * draw on.
 */
namespace SixRealms.Game;

/// <summary>The options that a room is created with.</summary>
public sealed class 房间配置(string 文件名, 游戏数据 游戏数据) : 数据集(文件名, 游戏数据)
{
    /// <summary>The options in the order of their ids, which is the order in which a room reads them.</summary>
    public static readonly IReadOnlyList<string> 全部选项 =
    [
        nameof(游戏模式), nameof(游戏地图), nameof(地图规模), nameof(获胜方式), nameof(决策时间),
        nameof(初始金钱), nameof(初始魔力), nameof(时间限制), nameof(旁观权限), nameof(中途加入),
    ];

    public Dictionary<int, 选项> 选项列表 { get; } = [];
    public List<string> 游戏模式 => 获取列表(nameof(游戏模式));
    public List<string> 游戏地图 => 获取列表(nameof(游戏地图));
    public List<string> 地图规模 => 获取列表(nameof(地图规模));
    public OrderedDictionary<string, 获胜方式> 获胜方式 { get; private set; } = [];
    public OrderedDictionary<string, 决策时间> 决策时间 { get; private set; } = [];
    public List<string> 初始金钱 => 获取列表(nameof(初始金钱));
    public List<string> 初始魔力 => 获取列表(nameof(初始魔力));
    public OrderedDictionary<string, 时间限制> 时间限制 { get; private set; } = [];
    public List<string> 旁观权限 => 获取列表(nameof(旁观权限));
    public List<string> 中途加入 => 获取列表(nameof(中途加入));

    /// <summary>Each option's default choice, counting from 1.</summary>
    public Dictionary<string, int> 默认值 { get; } = [];

    /// <summary>0 for an option that the table of defaults lacks.</summary>
    public int 获取默认值(string 选项名) => 默认值.GetValueOrDefault(选项名);

    protected override IEnumerator<Wait> 加载数据()
    {
        var 默认表 = 打开("默认值");
        yield return 加载.等待(默认表);
        var 各表 = 默认表.GetList().ToDictionary(名 => 名, 打开);
        yield return 加载.等待(各表.Values);

        foreach (var 名 in 默认表.GetList())
        {
            // A row whose ID is not an integer, or is already taken, is skipped, and its property
            // then reads as empty.
            if (!单元格.是整数(默认表.Get(名, "ID"), out var 编号) || 选项列表.ContainsKey(编号))
                continue;
            var 列表 = 各表[名].GetList();
            默认值[名] = 单元格.整数或零(默认表.Get(名));
            // A default of 2 picks index 1, the second choice. A 0 or a number past the end finds
            // nothing and falls back to the first choice, or to "" when there are none.
            选项列表[编号] = new 选项(名, 列表, 列表.ElementAtOrDefault(默认值[名] - 1) ?? 列表.FirstOrDefault(""));
        }
        获胜方式 = 记录(nameof(获胜方式), (文本, 类型, 数值) => new 获胜方式(文本, 类型, 数值));
        决策时间 = 记录(nameof(决策时间), (文本, 类型, 数值) => new 决策时间(文本, 类型, 数值));
        时间限制 = 记录(nameof(时间限制), (文本, 类型, 数值) => new 时间限制(文本, 类型, 数值));

        // The table is indexed only while walking the choices, so an option that was never
        // registered gives an empty dictionary, not a missing-key error.
        OrderedDictionary<string, T> 记录<T>(string 名, Func<string, string, int, T> 生成) => new(获取列表(名).Select(文本 =>
            KeyValuePair.Create(文本, 生成(文本, 各表[名].Get(文本, "类型"), 单元格.整数或零(各表[名].Get(文本, "数值"))))));
    }

    private List<string> 获取列表(string 选项名) => 选项列表.Values.FirstOrDefault(项 => 项.选项名 == 选项名)?.列表 ?? [];
}
