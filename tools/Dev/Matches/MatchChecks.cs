namespace SixRealms.Dev;

/// <summary>What must hold between any two frames of any match, whoever plays it. Look every frame or every few.</summary>
public sealed class MatchChecks(Stage stage)
{
    /// <summary>Game seconds; several times the longest honest turn, a lap's walk and a full battle.</summary>
    public const int Patience = 180;

    private readonly 游戏主控制 match = stage.Find<游戏主控制>();
    private readonly Dictionary<棋子, int> highestManaCap = [];
    private (int Turn, 游戏选项? Question, int Opening) progress;
    private double progressAt;

    /// <summary>Throws a <see cref="MatchFaultException"/> for a broken invariant or a stall. Outside a match all is well.</summary>
    public void Verify()
    {
        if (!match.游戏中)
        {
            progressAt = stage.Clock.Time;
            highestManaCap.Clear();
            return;
        }
        if (FindFault() is { } fault)
            throw new MatchFaultException($"{fault} {Situation()}", stuck: false);
        if (HasStalled())
            throw new MatchFaultException($"The turn has made no progress for {Patience} s. {Situation()}", stuck: true);
    }

    private static string Who(棋子 piece) => $"Seat {piece.座位号 + 1}";

    private static string? FindFault(地图格 cell) => cell switch
    {
        { 所属玩家: { } owner } when !owner.拥有地盘.Contains(cell) => "is missing from its owner's list",
        { 所属玩家: not null, 类型: not 格子类型.地盘 } => "has an owner but is no territory",
        _ when cell.地盘等级 < 0 || cell.地盘等级 >= Math.Max(cell.地盘价值.Count, 1) => $"has level {cell.地盘等级}",
        { 驻守魔物: { } monster } when monster.驻守地盘 != cell => $"holds {monster.名称}, which thinks it is elsewhere",
        // The dead stay on their cell while they fade.
        { 驻守魔物: { 已死亡: false } monster } when monster.所属玩家 != cell.所属玩家 => $"holds {monster.名称}, which is not its owner's",
        { 驻守魔物: { 已死亡: false, 在场: false } monster } => $"holds {monster.名称}, which is missing from its owner's list",
        _ => null,
    };

    private static string? FindFault(魔物 monster, 棋子 owner) => monster switch
    {
        _ when monster.所属玩家 != owner => "belongs to another",
        { 已死亡: true } => "is dead",
        { 驻守地盘: { } cell } when cell.驻守魔物 != monster => $"points at cell {cell.ID}, which does not hold it",
        _ when monster.基础生命值 <= 0 || monster.基础生命值 > monster.基础生命值上限 => $"has {monster.基础生命值}/{monster.基础生命值上限} hit points",
        _ => null,
    };

    private string? FindFault()
    {
        foreach (var piece in match.行动列表)
        {
            if (FindFault(piece) is { } fault)
                return $"{Who(piece)} {fault}.";
        }
        foreach (var cell in match.地图控制.地图列表)
        {
            if (FindFault(cell) is { } fault)
                return $"Cell {cell.ID} {fault}.";
        }
        return match.选项控制.前进选项.待答复 && match.战斗控制.战斗中 ? "The die is offered during a battle." : null;
    }

    private string? FindFault(棋子 piece)
    {
        if (piece.金钱 < 0)
            return $"has {piece.金钱} money";
        if (piece.魔力 < 0 || piece.魔力 > HighestManaCap(piece))
            return $"has {piece.魔力} mana";
        if (piece.牌库.手牌.Count > match.游戏设置.手牌上限)
            return $"holds {piece.牌库.手牌.Count} cards";
        if (piece != match.当前行动棋子 && (piece.行动中 || match.选项控制.前进选项.正在询问(piece)))
            return "acts out of turn";
        for (var i = 0; i < piece.拥有地盘.Count; i++)
        {
            var cell = piece.拥有地盘[i];
            if (cell.所属玩家 != piece || piece.拥有地盘.IndexOf(cell) != i)
                return $"lists cell {cell.ID} twice or without owning it";
        }
        foreach (var monster in piece.牌库.拥有魔物)
        {
            if (FindFault(monster, piece) is { } fault)
                return $"lists {monster.名称}, which {fault}";
        }
        return null;
    }

    /// <summary>A cap that drops leaves the mana above it until its next change, so the bound is the highest cap so far.</summary>
    private int HighestManaCap(棋子 piece)
    {
        var highest = highestManaCap.GetValueOrDefault(piece);
        return piece.魔力 <= highest ? highest : highestManaCap[piece] = Math.Max(highest, piece.魔力上限修正(piece.魔力上限));
    }

    /// <summary>Progress is a new turn or a new question to a person, who may think for ever unless decisions are timed.</summary>
    private bool HasStalled()
    {
        var question = match.选项控制.已启用选项.FindLast(panel => panel is { 待答复: true, 玩家.本地真人: true, Visible: true } and not 战斗界面);
        var now = (match.回合序号, question, question?.开启序号 ?? 0);
        if (now != progress || (question is not null && !match.时间控制.决策限时))
            (progress, progressAt) = (now, stage.Clock.Time);
        return stage.Clock.Time - progressAt > Patience;
    }

    private string Situation() =>
        $"(round {match.时间控制.当前回合}, {Who(match.当前行动棋子)} acting on cell {match.当前行动棋子.当前位置.ID}, " +
        $"open panels [{string.Join(", ", match.选项控制.已启用选项.Select(panel => panel.GetType().Name))}], in battle: {match.战斗控制.战斗中})";
}
