/*
 * Opening offers random skills that the piece can afford and learn, and closes if no button got
 * one. A choice checks money and prerequisite again, charges the price and teaches the skill.
 */
namespace SixRealms.Game;

/// <summary>Offers a few skills that the piece could learn, of which it may buy one.</summary>
public sealed class 选择技能(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public required IReadOnlyList<技能按钮> 按钮列表 { get; init; }
    public required Label 说明 { get; init; }

    public int 价格 => 玩家.价格(游戏主控制.游戏设置.学习技能花费);

    public void 启用(int 选项)
    {
        启用();
        var 花费 = 价格;
        玩家.牌库.收回();
        说明.Text = $"是否学习新技能\n（花费{花费}金钱）";

        var 候选 = 玩家.金钱 >= 花费 ? 游戏数据.技能数据.普通技能.Values.Where(检查技能价值).ToList() : [];
        foreach (var (序号, 按钮) in 按钮列表.Index())
        {
            // With 选项 at 2, the third button onward gets null and hides. Each pick then leaves the
            // candidates, so none is offered twice.
            按钮.初始化(序号 < 选项 ? Stage.Random.Pick(候选) : null);
            候选.RemoveAll(技能 => 技能.ID == 按钮.技能?.ID);
        }
        if (按钮列表.All(按钮 => 按钮.技能 is null))
            关闭();
    }

    public override void AI处理() => 游戏主控制.AI.选择技能();

    public override void 默认操作() => 离开();

    public void 选择(技能按钮 按钮)
    {
        if (!待答复 || !游戏主控制.游戏房间.本地房间 || 按钮.技能 is not { } 技能)
            return;
        // Read once, so that test and charge agree even when a status draws a chance.
        var 花费 = 价格;
        if (玩家.金钱 < 花费)
        {
            提示("金钱不足");
        }
        else if (!玩家.检查前置(技能))
        {
            提示("未习得" + 技能.前置);
        }
        else
        {
            玩家.金钱变化(-花费);
            玩家.获得技能(技能);
            关闭();
        }
    }

    private bool 检查技能价值(技能 技能) => !玩家.已达层数上限(技能) && 玩家.检查前置(技能);
}
