/*
 * Shows a piece or a cell as text that stays current while the sheet is open. Each opening method
 * wraps its subject in a function and hands it to 显示, which stores it, and LateUpdate runs it
 * again to rewrite the label. One function is held at a time, so a new subject replaces the last.
 */
namespace SixRealms.Game;

/// <summary>The information sheet on a piece or a cell. While it is open it follows what happens to them.</summary>
public sealed class 信息板(界面控制 界面控制) : 界面模板(界面控制), ILateUpdatable
{
    /// <summary>Passing the start cell offers as many skills as stopping on it.</summary>
    private static readonly string 技能选择 = $"选择一个技能（{地图格.技能选项数}个选项）\n";

    /// <summary>
    /// Builds the whole text afresh from the live piece or cell; null until something is first
    /// shown.
    /// </summary>
    private Func<string>? 内容;

    public required Label 信息 { get; init; }
    public required ScrollView 滑动视图 { get; init; }

    public void 信息显示(棋子 玩家)
    {
        启用();
        显示(() => 棋子详情(玩家));
    }

    public void 信息显示(地图格 格)
    {
        Visible = true;
        // This call only tests whether the type has details; the stored function builds them again
        // at each refresh.
        if (格详情(格) is not null)
            显示(() => $"地块:{格.地块名}\n类型:{格.类型}\n{格详情(格)}");
    }

    public void LateUpdate()
    {
        if (内容 is not null)
            信息.Text = 内容();
    }

    private static string 棋子详情(棋子 玩家)
    {
        var 能力 = string.Concat(玩家.角色.技能列表.Select(技能 => 技能.说明 + "\n"));
        return $"""
            昵称:{玩家.玩家.昵称}
            角色:{玩家.角色.名字}
            金钱:{玩家.金钱}
            魔力:{玩家.魔力}
            资产:{玩家.资产}
            地盘数量:{玩家.拥有地盘.Count}
            手牌数量:{玩家.牌库.手牌.Count}
            场上魔物:{玩家.牌库.拥有魔物.Count}
            牌库剩余:{玩家.牌库.牌库.Count}
            角色能力:{(能力.Length > 0 ? 能力 : "暂无")}
            拥有技能:{名单(玩家.技能列表)}
            状态栏:{名单(玩家.拥有状态)}

            """;
    }

    private static string? 格详情(地图格 格) => 格.类型 switch
    {
        格子类型.起点 => $"经过奖励:{格.经过奖励}金钱\n{技能选择}停留奖励:{格.停留奖励}金钱\n{技能选择}",
        格子类型.休息点 => $"经过奖励:{格.经过奖励}魔力\n停留奖励:{格.停留奖励}魔力\n",
        格子类型.事件 => "停留效果:触发一个机会事件\n",
        格子类型.地盘 => 地盘详情(格),
        _ => null,
    };

    /// <summary>
    /// Worth and toll are recalculated at each refresh, so a chain that grows through another cell
    /// shows here too.
    /// </summary>
    private static string 地盘详情(地图格 格) => $"""
        占领者:{格.所属玩家?.玩家.昵称 ?? "无"}
        阵营:{格.阵营}
        等级:{格.地盘等级}
        价值:{格.资产计算()}
        连锁数:{格.连锁数量()}
        过路费:{格.过路费计算()}
        状态栏:{名单(格.拥有状态)}

        驻守魔物:{(格.驻守魔物 is { } 守军 ? 魔物详情(守军) : "无")}
        """;

    private static string 魔物详情(魔物 魔物) => $"""
        {魔物.名称}
        阵营:{魔物.阵营}
        种族:{魔物.种族}
        生命值:{魔物.生命值}/{魔物.基础生命值上限 + 魔物.额外生命值上限}
        攻击力:{魔物.攻击力}
        防御力:{魔物.防御力}
        拥有技能:{名单(魔物.技能)}
        状态栏:{名单(魔物.拥有状态)}
        """;

    /// <summary>A, B and B give "A|B*2|".</summary>
    private static string 名单(IEnumerable<状态> 列表) =>
        string.Concat(列表.CountBy(状态 => 状态.名称).Select(项 => 项.Value > 1 ? $"{项.Key}*{项.Value}|" : $"{项.Key}|"));

    /// <summary>
    /// Fills the label at once instead of waiting for LateUpdate. The scroll position is set only
    /// here, so refreshes leave the reader's place alone.
    /// </summary>
    private void 显示(Func<string> 新内容)
    {
        内容 = 新内容;
        (信息.Text, 滑动视图.VerticalPosition) = (新内容(), 1);
    }
}
