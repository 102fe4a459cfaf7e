/*
 * Opens four tables, waits for them together, then copies the asset weights and match settings
 * into typed properties. The two counter tables stay as tables for callers to look up. Until the
 * wait is over, the numbers are 0 and the bonus list is empty.
 */
using static SixRealms.Game.单元格;

namespace SixRealms.Game;

/// <summary>The weights, speeds, prices and limits of a match, and the two counter tables.</summary>
public sealed class 游戏设置(string 文件名, 游戏数据 游戏数据) : 数据集(文件名, 游戏数据)
{
    /// <summary>Slower, and a walk drags on; at 0 or with no value a piece would never arrive.</summary>
    public const float 最低移动速度 = 200;

    public float 玩家金钱权重 { get; private set; }
    public float 地盘价值权重 { get; private set; }
    public float 驻守魔物权重 { get; private set; }
    public List<float> 连锁加成列表 { get; private set; } = [];
    public float 过路费权重 { get; private set; }
    public float 无阵营修正 { get; private set; }
    public float 玩家移动速度 { get; private set; }
    public float 镜头移动速度 { get; private set; }
    public int 学习技能花费 { get; private set; }
    public int 牌库重置花费 { get; private set; }
    public int 改阵营花费 { get; private set; }
    public int 手牌上限 { get; private set; }
    public int 初始魔力上限 { get; private set; }
    /// <summary>
    /// Opened on first use and then kept, so 加载数据 waits for the same table that later readers get.
    /// </summary>
    public CSV 阵营克制图 => field ??= 打开("阵营克制表");
    public CSV 种族克制图 => field ??= 打开("种族克制表");

    protected override IEnumerator<Wait> 加载数据()
    {
        var 资产 = 打开("资产计算");
        var 设置 = 打开("游戏设置");
        yield return 加载.等待(资产, 设置, 阵营克制图, 种族克制图);

        玩家金钱权重 = 小数或零(资产.Get(资产键.玩家金钱));
        地盘价值权重 = 小数或零(资产.Get(资产键.地盘价值));
        驻守魔物权重 = 小数或零(资产.Get(资产键.驻守魔物));
        过路费权重 = 小数或零(资产.Get(资产键.过路费));
        无阵营修正 = 小数或零(资产.Get(资产键.无阵营修正));
        // The entries keep the order of the cell: 0|0.2|0.5 gives three, and an empty cell still
        // gives one.
        连锁加成列表 = [.. 资产.Get(资产键.连锁加成).Split('|').Select(小数或零)];

        // A value of 50 is raised to 200, while 350 stays as it is.
        玩家移动速度 = Math.Max(最低移动速度, 小数或零(设置.Get(设置键.玩家移动速度)));
        镜头移动速度 = 小数或零(设置.Get(设置键.镜头移动速度));
        学习技能花费 = 整数或零(设置.Get(设置键.学习技能花费));
        牌库重置花费 = 整数或零(设置.Get(设置键.牌库重置花费));
        改阵营花费 = 整数或零(设置.Get(设置键.改阵营花费));
        手牌上限 = 整数或零(设置.Get(设置键.手牌上限));
        初始魔力上限 = 整数或零(设置.Get(设置键.魔力上限));
    }
}
