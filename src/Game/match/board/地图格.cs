namespace SixRealms.Game;

/// <summary>A cell of the board. This file holds its record, its neighbours, and its toll and worth.</summary>
/// <param name="游戏主控制">The match controller.</param>
/// <param name="ID">Its position on the track, from 1.</param>
public sealed partial class 地图格(游戏主控制 游戏主控制, int ID) : Component, I状态载体
{
    /// <summary>The territory's or the event's art.</summary>
    public required Figure 地盘 { get; init; }

    /// <summary>The garrison's figure.</summary>
    public required Figure 魔物 { get; init; }

    public required Figure 旗帜 { get; init; }
    public required Label 过路费显示 { get; init; }

    public int ID { get; } = ID;
    public IReadOnlyDictionary<string, string> 地块数据 { get; private set; } = new Dictionary<string, string>();
    public string 地块名 { get; private set; } = "";
    public string 阵营 { get; private set; } = "";
    public string 类型 { get; private set; } = "";

    /// <summary>By level, from 0.</summary>
    public IReadOnlyList<int> 地盘价值 { get; private set; } = [];

    /// <summary>By level: the price of capture at level 0, and after that of the upgrade from each level.</summary>
    public IReadOnlyList<int> 升级费用 { get; private set; } = [];

    public int 地盘等级 { get; private set; }
    public int 经过奖励 { get; private set; }
    public int 停留奖励 { get; private set; }
    public 棋子? 所属玩家 { get; internal set; }
    public 魔物? 驻守魔物 { get; private set; }
    public List<状态> 拥有状态 { get; } = [];

    public bool 已满级 => 地盘等级 >= 地盘价值.Count - 1;
    public int 当前费用 => 升级费用.ElementAtOrDefault(地盘等级);

    IReadOnlyList<技能> I状态载体.拥有技能 => [];
    棋子? I状态载体.主人 => 所属玩家;
    地图格? I状态载体.所在格 => this;

    private 游戏设置 设置 => 游戏主控制.游戏设置;
    private 状态管理 状态管理 => 游戏主控制.状态管理;
    private IReadOnlyList<地图格> 地图列表 => 游戏主控制.地图控制.地图列表;
    private int 当前价值 => 地盘价值.ElementAtOrDefault(地盘等级);

    public static List<int> 数值列表解析(string 文本) => [.. 文本.Split('|').Select(单元格.整数或零)];

    public void 初始化(IReadOnlyDictionary<string, string> 行)
    {
        地块数据 = 行;
        (地块名, 阵营, 类型) = (文本("名称"), 文本("阵营"), 文本("类型"));
        (地盘价值, 升级费用) = (数值列表解析(文本("地盘价值")), 数值列表解析(文本("升级费用")));
        (地盘等级, 经过奖励, 停留奖励) = (数值("初始等级"), 数值("经过奖励"), 数值("停留奖励"));
        换上模型();
        if (类型 == 格子类型.地盘)
            地盘.Play(地块动画.无主, loop: true);

        string 文本(string 列) => 行.GetValueOrDefault(列, "");
        int 数值(string 列) => 单元格.整数或零(文本(列));
    }

    public 地图格 下一格() => 地图列表[ID % 地图列表.Count];

    public 地图格 上一格() => 地图列表[(ID - 2 + 地图列表.Count) % 地图列表.Count];

    /// <summary>Every other cell, nearest first, going round the loop in one direction.</summary>
    public IEnumerable<地图格> 沿途(bool 向前)
    {
        for (var 格 = 向前 ? 下一格() : 上一格(); 格 != this; 格 = 向前 ? 格.下一格() : 格.上一格())
            yield return 格;
    }

    /// <summary>This cell and those of the same owner and faction between the nearest start or rest cells, adjoining or not.</summary>
    public int 连锁数量() => 1 + 同段().Count(格 => 格.所属玩家 == 所属玩家 && 格.阵营 == 阵营);

    /// <summary>A chain longer than the list of bonuses gets the last.</summary>
    public float 连锁加成计算() => 设置.连锁加成列表.Take(连锁数量()).LastOrDefault(1);

    public int 过路费计算()
    {
        if (所属玩家 is null)
            return 0;
        var 基础 = (int)(连锁加成计算() * (设置.过路费权重 * 当前价值));
        if (阵营 == 阵营名.尘寰)
            基础 = (int)(设置.无阵营修正 * 基础);
        return new I状态载体?[] { this, 所属玩家, 驻守魔物 }.Select(载体 => 状态管理.数值结算(载体, 基础, 结算名.过路费)).Aggregate(基础, 饱和.加);
    }

    public int 资产计算() => (int)(连锁加成计算() * (设置.地盘价值权重 * 当前价值) + 设置.驻守魔物权重 * (驻守魔物?.魔力消耗 ?? 0));

    public void 过路费更新() => 过路费显示.Text = $"{过路费计算()}";

    /// <summary>
    /// The cell's owner or faction has changed, and with it the chains of its stretch: the other territories there show at once
    /// what they would take. Its own label waits for the animation that shows the change, when there is one.
    /// </summary>
    private void 连锁变更()
    {
        foreach (var 格 in 同段().Where(格 => 格.类型 == 格子类型.地盘))
            格.过路费更新();
        if (当前动画 is not { IsDone: false })
            过路费更新();
    }

    /// <summary>The other cells between the nearest start or rest cells on either side.</summary>
    private List<地图格> 同段()
    {
        var 前方 = 沿途(向前: true).TakeWhile(在段内).ToList();
        return [.. 前方, .. 沿途(向前: false).TakeWhile(在段内).Take(地图列表.Count - 1 - 前方.Count)];

        static bool 在段内(地图格 格) => 格.类型 is not (格子类型.起点 or 格子类型.休息点);
    }

    public void 提示(string 文本) => 游戏主控制.提示(文本);

    /// <summary>Forgets what a match has done to the cell.</summary>
    internal void 清空()
    {
        StopSequences();
        撤去驻守();
        拥有状态.Clear();
        (所属玩家, 旗帜.Visible, 过路费显示.Text) = (null, false, "0");
    }
}
