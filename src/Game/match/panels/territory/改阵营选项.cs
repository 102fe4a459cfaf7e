namespace SixRealms.Game;

/// <summary>Asks for a territory's new faction: that of the piece's own cell, or of one that an event names.</summary>
public sealed class 改阵营选项(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public void 启用(地图格 目标)
    {
        启用();
        地盘 = 目标;
    }

    public override void AI处理() => 游戏主控制.AI.改阵营();

    public override void 默认操作() => 离开();

    public void 改变阵营(string 阵营)
    {
        if (!待答复)
            return;
        地盘.改变阵营(阵营);
        关闭();
    }
}
