/*
 * Opening draws an event and shows its text, and closes again if the draw gave none. Answering, or
 * running out of time, fires the event last drawn for the acting piece.
 */
namespace SixRealms.Game;

/// <summary>Draws a chance event and fires it. A piece with 反悔 may draw once more.</summary>
public sealed class 选择事件(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public required Label 描述 { get; init; }
    public required Node 反悔按钮 { get; init; }

    public 事件? 事件 { get; private set; }

    public override void 启用()
    {
        base.启用();
        随机事件();
        玩家.牌库.收回();
        反悔按钮.Visible = 游戏主控制.状态管理.标志检测(玩家, 标志名.反悔);
        游戏主控制.音效.事件();
        if (事件 is null)
            关闭();
    }

    public override void AI处理()
    {
        游戏主控制.AI.选择事件();
        玩家.播报("触发了机会事件");
        提示(事件?.描述 ?? "");
    }

    public override void 默认操作() => 触发事件();

    public void 反悔()
    {
        // The button's visibility is also the record of the right: hiding it spends the one redraw
        // of this opening.
        if (!待答复 || !反悔按钮.Visible)
            return;
        反悔按钮.Visible = false;
        随机事件();
    }

    public void 触发事件()
    {
        if (!待答复)
            return;
        游戏主控制.事件系统.触发事件(事件, 游戏主控制.当前行动棋子);
        关闭();
    }

    private void 随机事件()
    {
        事件 = 游戏数据.事件数据.随机事件;
        描述.Text = "机会事件\n" + 事件?.描述;
    }
}
