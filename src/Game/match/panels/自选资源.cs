/*
 * Opening stores two amounts, and the first answer grants one of them, adjusted by the piece's
 * statuses; a timeout takes the money.
 */
namespace SixRealms.Game;

/// <summary>A choice between an amount of money and an amount of mana.</summary>
public sealed class 自选资源(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public required Label 获得金钱选项 { get; init; }
    public required Label 获得魔力选项 { get; init; }

    public int 金钱 { get; private set; }
    public int 魔力 { get; private set; }

    public void 启用(int 可得金钱, int 可得魔力)
    {
        启用();
        (金钱, 魔力) = (可得金钱, 可得魔力);
        (获得金钱选项.Text, 获得魔力选项.Text) = ($"金钱{金钱}", $"魔力{魔力}");
    }

    public override void AI处理() => 游戏主控制.AI.自选资源();

    public override void 默认操作() => 获得金钱();

    public void 获得金钱() => 领取(() => 玩家.收入(金钱));

    public void 获得魔力() => 领取(() => 玩家.回魔(魔力));

    private void 领取(Action 发放)
    {
        // Closing clears this at once but hides the panel a frame later, so a second press grants
        // nothing.
        if (!待答复)
            return;
        发放();
        关闭();
    }
}
