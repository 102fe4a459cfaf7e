namespace SixRealms.Game;

/// <summary>What pieces, cells and monsters have in common: they bear statuses, and events act on them.</summary>
public interface I状态载体
{
    IReadOnlyList<技能> 拥有技能 { get; }

    List<状态> 拥有状态 { get; }

    /// <summary>The piece itself, or the piece that the cell or monster belongs to.</summary>
    棋子? 主人 { get; }

    /// <summary>The cell itself, or the cell that the piece or monster stands on.</summary>
    地图格? 所在格 { get; }

    void 获得状态(状态 状态, int 持续时间);

    /// <summary>Announces the loss at once and removes the status one frame later, so lists can be walked meanwhile.</summary>
    void 失去状态(状态 状态);
}
