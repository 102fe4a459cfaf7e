namespace SixRealms.Game;

/// <summary>The face of a card, wherever it is shown: in a hand, in a battle, in the collection or fresh from a pack.</summary>
public sealed class 卡面 : Component
{
    public const string 翻开动画 = "choose";
    public const string 攻击槽 = "Data-atk";
    public const string 魔法攻击图 = "Data-mtk";

    /// <summary>The frame's skin for a monster card's faction, or for another card's kind.</summary>
    public static readonly IReadOnlyDictionary<string, string> 皮肤表 = new Dictionary<string, string>
    {
        [阵营名.尘寰] = "1-Realmist",
        [阵营名.灵愈] = "1-Spawken",
        [阵营名.秘法] = "1-Mystarc",
        [阵营名.灾祸] = "1-Doomext",
        [阵营名.律令] = "1-Laword",
        [阵营名.乱流] = "1-Anarchaos",
        [卡牌种类.道具卡] = "2-Card-item",
        [卡牌种类.战斗卡] = "3-Card-battle",
    };

    /// <summary>The slots that only a monster card fills, each with the attachment of its own name.</summary>
    public static readonly IReadOnlyList<string> 魔物槽 = [攻击槽, "Data-hp", "Data-def", "line", "window-race"];

    /// <summary>By rarity, from 1.</summary>
    public static readonly IReadOnlyList<string> 品质槽 =
        ["7-1-Quality-common", "7-2-Quality-rare", "7-3-Quality-uncommon", "7-4-Quality-epic", "7-5-Quality-leg"];

    /// <summary>The frame.</summary>
    public required Figure 动画 { get; init; }

    public required Image 背景图 { get; init; }
    public required Image 立绘 { get; init; }
    public required Label 名称 { get; init; }
    public required Label 魔力消耗 { get; init; }
    public required Label 描述 { get; init; }
    public required Label 种族 { get; init; }
    public required Label 血量 { get; init; }
    public required Label 攻击 { get; init; }
    public required Label 防御 { get; init; }
    public required Label 技能 { get; init; }

    /// <summary>Notes on a monster's first skills, each shown or hidden through its parent. A face may have none.</summary>
    public IReadOnlyList<Label> 状态显示 { get; init; } = [];

    public 卡牌? 卡牌 { get; private set; }

    public void 显示(卡牌 卡, 游戏数据 游戏数据)
    {
        卡牌 = 卡;
        var 魔物 = 卡.魔物;
        背景图.Picture = 游戏数据.地图数据库.GetImage(魔物?.阵营 ?? 阵营名.事件);
        立绘.Picture = 卡.立绘;
        (名称.Text, 描述.Text, 种族.Text) = (卡.名称, 卡.说明, 魔物?.种族 ?? "");
        (魔力消耗.Text, 血量.Text) = (数字(卡.魔力消耗), 数字(魔物?.基础生命值上限));
        (攻击.Text, 防御.Text) = (数字(魔物?.基础攻击力), 数字(魔物?.基础防御力));
        技能.Text = string.Concat(魔物?.技能.Select(项 => 项.名称 + "\n") ?? []);
        卡框更新(卡);
        显示技能说明(false);
    }

    public void 显示技能说明(bool 显示)
    {
        foreach (var (序号, 说明) in 状态显示.Index())
        {
            var 所指 = 显示 ? 卡牌?.魔物?.技能.ElementAtOrDefault(序号) : null;
            说明.Parent?.Visible = 所指 is not null;
            说明.Text = 所指 is null ? "" : $"{所指.名称}\n{所指.说明}";
        }
    }

    private static string 数字(int? 数值) => Tool.数字转换($"{数值}", 1);

    private void 卡框更新(卡牌 卡)
    {
        动画.Show(动画.Skeleton, 皮肤表.GetValueOrDefault(卡.魔物?.阵营 ?? 卡.卡牌类型));
        foreach (var 槽 in 魔物槽)
            动画.SetAttachment(槽, 卡.魔物 is null ? null : 槽);
        if (卡.魔物?.伤害类型 == 伤害种类.魔法)
            动画.SetAttachment(攻击槽, 魔法攻击图);
        foreach (var (序号, 槽) in 品质槽.Index())
            动画.SetAttachment(槽, 序号 + 1 == 卡.稀有度 ? 槽 : null);
    }
}
