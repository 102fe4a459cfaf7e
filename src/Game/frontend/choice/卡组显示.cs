/*
 * Hands a click on the tile to the selection screen, and a deletion or new name to the deck.
 */
namespace SixRealms.Game;

/// <summary>The tile of one of the user's decks.</summary>
public sealed class 卡组显示(选择卡组界面 选择卡组界面, 卡组 卡组) : Component
{
    public 卡组 卡组 { get; } = 卡组;
    public required InputField 卡组名称 { get; init; }
    public required Node 选中标记 { get; init; }

    public void 初始化()
    {
        卡组名称.Text = 卡组.卡组名;
        卡组名称.Enabled = 选中标记.Visible = false;
    }

    public void 选择()
    {
        选择卡组界面.界面控制.游戏主控制.音效.按钮按下();
        选择卡组界面.选中(this);
    }

    public void 删除()
    {
        // The tile goes only once the deck reports its deletion.
        if (卡组.删除())
            选择卡组界面.移除(this);
    }

    public void 改名() => 卡组名称.开始编辑();

    public void 改名结束() => 卡组名称.结束编辑(文本 =>
    {
        卡组.改名(文本);
        // Read back from the deck, so the field shows the name it really holds.
        卡组名称.Text = 卡组.卡组名;
    });
}
