namespace SixRealms.Tests;

// Records made from the cells that a table would hold, and ways to put them into play.
public sealed partial class TestMatch
{
    private int lastId = 9000;

    /// <param name="rule">Such as "结算类|金币获取|10%".</param>
    /// <param name="cells">Any other cells, such as "名称=甲 触发条件=概率 条件值=50 最高层数=2".</param>
    /// <param name="fires">The event of an 事件类 rule.</param>
    public 状态 Status(string rule, string cells = "", 事件? fires = null) => new(RuleRow(rule, cells), 数据) { 事件 = fires };

    /// <inheritdoc cref="Status"/>
    public 技能 Skill(string rule, string cells = "", 事件? fires = null) => new(RuleRow(rule, "计算方式=永久 " + cells), 数据) { 事件 = fires };

    /// <summary>Such as ("获得金钱", "当前玩家|150").</summary>
    public 事件 Event(string template, string parameters, string cells = "") => new(Row($"模版={template} 参数={parameters} 描述=/ {cells}"), 数据);

    /// <summary>A template with 30 hit points, 10 attack and no defence that costs 2 mana. It joins the catalogue, so it can be recalled.</summary>
    public 魔物 Monster(string cells = "", params 技能[] skills)
    {
        var monster = new 魔物(Row("阵营=尘寰 种族=人型 稀有度=1 伤害类型=物理 血量=30 攻击=10 防御=0 魔力消耗=2 金币消耗=0 技能=/ 可进化形态=/ "
            + $"攻击范围=3 伤害帧=15 立绘=铁锤工匠/立绘 建模=铁锤工匠/建模 皮肤= 描述=/ {cells}"), 数据);
        monster.技能.AddRange(skills);
        Host.StepUntil(() => monster.加载完成);
        数据.魔物数据.魔物列表[monster.名称] = monster;
        数据.卡牌数据.卡牌列表[monster.名称] = new 卡牌(monster.ID, monster);
        return monster;
    }

    /// <summary>An item or battle card that fires this event and costs 1 mana.</summary>
    public 卡牌 Card(事件? fires, string cells = "", string kind = 卡牌种类.道具卡)
    {
        var row = Row($"魔力消耗=1 金钱消耗=0 稀有度=1 优先级=0 说明=/ 立绘=/ {cells}");
        if (fires is not null)
            (kind == 卡牌种类.战斗卡 ? 数据.事件数据.战斗事件 : 数据.事件数据.道具事件)[row["名称"]] = fires;
        return new 卡牌(lastId, row, 数据, kind);
    }

    /// <summary>Makes this the only chance event.</summary>
    public void Chance(事件 only)
    {
        数据.事件数据.机会事件.Clear();
        数据.事件数据.机会事件.Add(only.事件名, only);
    }

    /// <summary>Makes these the only skills that the start offers.</summary>
    public void Teach(params 技能[] only)
    {
        数据.技能数据.普通技能.Clear();
        Array.ForEach(only, skill => 数据.技能数据.普通技能.Add(skill.名称, skill));
    }

    public 手牌 Give(棋子 piece, 卡牌 card)
    {
        piece.获得手牌(card, 消耗牌库: false);
        return piece.牌库.手牌.Last(held => held.卡牌 == card);
    }

    /// <summary>Gives a card of the catalogue.</summary>
    public 手牌 Give(棋子 piece, string card) => Give(piece, 数据.卡牌数据.卡牌列表[card]);

    public 手牌 Give(棋子 piece, 魔物 monster) => Give(piece, monster.名称);

    /// <summary>Hands a cell over for nothing.</summary>
    public 地图格 Own(棋子 piece, int cell, int level = 1)
    {
        piece.占领(Cell(cell));
        for (var reached = Cell(cell).地盘等级; reached < level; reached++)
            Cell(cell).升级();
        piece.资产计算();
        return Cell(cell);
    }

    /// <summary>Summons a monster for nothing onto a cell, which goes to its owner.</summary>
    public 魔物 Garrison(棋子 piece, int cell, 魔物? template = null)
    {
        var monster = piece.牌库.召唤魔物(template ?? Monster());
        monster.驻守(Cell(cell));
        return monster;
    }

    public static void SetMoney(棋子 piece, int money) => piece.金钱变化(money - piece.金钱);

    private Dictionary<string, string> RuleRow(string rule, string cells) =>
        Row($"分组=无 类型={rule} 触发条件=/ 条件值=/ 性质=增益 计算方式=地图回合 可净化=是 最高层数=1 前置=/ 图标=/ 说明=/ {cells}");

    /// <summary>A later cell replaces an earlier one of its column.</summary>
    private Dictionary<string, string> Row(string cells)
    {
        var row = new Dictionary<string, string> { ["ID"] = $"{++lastId}", ["名称"] = $"样本{lastId}" };
        foreach (var cell in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split('=', 2)))
            row[cell[0]] = cell[1];
        return row;
    }
}
