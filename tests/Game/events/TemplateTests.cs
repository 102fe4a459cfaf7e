/*
 * Fires each template in a scene with known holdings and compares a text of what changed. The
 * constructor builds those holdings; Run then takes the facts about each bearer, fires the event,
 * steps the match and keeps the facts that are new. Because the comparison covers players, cells
 * and monsters alike, an unwanted side effect shows up as an extra word in the result. Expected
 * texts therefore depend on the setup and on the order in which Facts lists things.
 */
using static SixRealms.Tests.RuleScene;

namespace SixRealms.Tests;

/// <summary>What each template changes, and that it changes nothing else.</summary>
public sealed class TemplateTests : IDisposable
{
    private readonly RuleScene scene = new();

    /// <summary>
    /// 甲, 猫 and cell 2 hold 福, 毒 and 咒, which cannot be cleansed. 甲 has the skills 商 and 命, which cannot either, and 鸟 in the hand;
    /// his deck is 蛟 and the item 药. 乙 is in his second lap, has an empty pile, and gains 1 more and pays 2 less of everything.
    /// </summary>
    public TemplateTests()
    {
        foreach (var name in new[] { "甲", "猫", "2" })
        {
            Hold(scene[name], scene.Named("福"));
            Hold(scene[name], scene.Named("毒", "性质=减益"));
            Hold(scene[name], scene.Named("咒", "性质=减益 可净化=否"));
        }
        // Defined but held by nobody, so that rows can grant it or fail to remove it.
        scene.Named("盾");

        var learnable = Match.数据.技能数据.普通技能;
        // With the list emptied first, 商 is the one skill that 随机技能 can find.
        learnable.Clear();
        Match.甲.获得技能(learnable["商"] = Match.Skill("标志类|无效果", "名称=商 最高层数=3"));
        Match.甲.获得技能(Match.Skill("标志类|无效果", "名称=命 可净化=否"));
        // For 乙, gaining 100 thus makes 1101, and paying 3 magic costs 1. These statuses cannot be
        // cleansed, so rows that strip everybody leave them in place.
        foreach (var rule in new[] { "金币获取|1", "魔力获取|1", "金币消耗|-2", "魔力消耗|-2" })
            Hold(Match.乙, Match.Status("结算类|" + rule, "可净化=否"));

        var cards = Match.数据.卡牌数据.卡牌列表;
        cards["药"] = Match.Card(scene.Combined(), "名称=药");
        Match.甲.卡组.卡牌列表.Clear();
        Match.甲.卡组.卡牌列表.AddRange(cards["蛟"], cards["药"]);
        // The pile is built from the deck, so the deck must be changed first. Both then hold two
        // cards.
        Match.甲.重置牌库();
        Match.Give(Match.甲, "鸟");
        Match.乙.牌库.牌库.Clear();
        (scene.猫.可进化魔物, scene.猫.技能) = ("鸟", [Match.Skill("标志类|进化")]);

        // Going on to 5 and then back round to 1 brings 乙 into his second lap, which doubles
        // amounts marked 按圈数.
        foreach (var cell in new[] { 5, 1 })
        {
            Match.乙.传送(Match.Cell(cell));
            Match.Host.Step(2);
        }
    }

    private TestMatch Match => scene.Match;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Results are held within limits: twice 2000000000 stops at 2147483647, and 乙, asked for 600 ×
    /// 2 - 2 = 1198, ends at 0. His magic stops at 20, though 10 + 6 × 2 + 1 is 23. An unreadable
    /// optional amount counts as 0. Group and random keywords pass over 咒 and 命, which cannot be
    /// cleansed, but 咒 goes when named. Layers are capped too: 100 of 福 leave nine, and the old one
    /// gives way. In 召唤魔物, 当前玩家 is 甲 even if 乙 or 蛟 is the trigger.
    /// </summary>
    [Theory]
    [InlineData("获得金钱", "全体玩家|100", "甲", "甲钱=1100 乙钱=1101 丙钱=1100")]
    [InlineData("获得金钱", "当前玩家|100|", "蛟", "乙钱=1201")]
    [InlineData("获得金钱", "当前玩家|100|多|余", "乙", "乙钱=1101")]
    [InlineData("获得金钱", "当前玩家|2000000000|按圈数", "乙", "乙钱=2147483647")]
    [InlineData("失去金钱", "全体玩家|600|按圈数", "甲", "甲钱=400 乙钱=0 丙钱=400")]
    [InlineData("失去金钱", "当前玩家|30-30-99", "乙", "乙钱=972")]
    [InlineData("失去金钱", "当前玩家|-2147483648", "甲", "甲钱=2147483647")]
    [InlineData("获得魔力", "全体玩家|6|按圈数", "甲", "甲魔=16 乙魔=20 丙魔=16")]
    [InlineData("获得魔力", "当前玩家|不是数", "乙", "乙魔=11")]
    [InlineData("失去魔力", "全体玩家|3|按圈数", "甲", "甲魔=7 乙魔=6 丙魔=7")]
    [InlineData("失去魔力", "当前玩家|3", "乙", "乙魔=9")]
    [InlineData("获得状态", "当前玩家|盾|2|3", "丙", "丙状态=盾3盾3")]
    [InlineData("获得状态", "当前玩家|没有的|-1", "丙", "")]
    [InlineData("获得状态", "当前玩家|全部已拥有增益状态|100|1", "甲", "甲状态=毒9咒9福1福1福1福1福1福1福1福1福1")]
    [InlineData("获得魔物状态", "全部非己方魔物|盾|1", "甲", "蛟状态=盾0 鸟状态=盾0")]
    [InlineData("获得地盘状态", "当前地盘|随机已拥有增益状态|1|4", "甲", "2状态=福9毒9咒9福4")]
    [InlineData("失去状态", "当前玩家|全部已拥有状态|1", "甲", "甲状态=咒9")]
    [InlineData("失去状态", "全体玩家|全部已拥有减益状态|1", "甲", "甲状态=福9咒9")]
    [InlineData("失去状态", "当前玩家|咒|1", "甲", "甲状态=福9毒9")]
    [InlineData("失去魔物状态", "当前魔物|随机已拥有减益状态|1", "猫", "猫状态=福9咒9")]
    [InlineData("失去魔物状态", "当前魔物|福|1", "猫", "猫状态=毒9咒9")]
    [InlineData("失去地图状态", "全部地盘|全部已拥有增益状态|1", "甲", "2状态=毒9咒9")]
    [InlineData("获得技能", "当前玩家|商|5", "甲", "甲技能=商命商商")]
    [InlineData("获得技能", "当前玩家|随机技能|1", "丙", "丙技能=商")]
    [InlineData("失去技能", "当前玩家|随机已拥有技能|1", "甲", "甲技能=命")]
    [InlineData("失去技能", "当前玩家|商|1", "甲", "甲技能=命")]
    [InlineData("获得手牌", "当前玩家|随机道具卡|2", "甲", "甲手牌=鸟药药")]
    [InlineData("获得手牌", "当前玩家|随机魔物卡|2|消耗", "甲", "甲手牌=鸟蛟蛟 甲牌库=1")]
    [InlineData("失去手牌", "当前玩家|随机手牌|1", "甲", "甲手牌=")]
    [InlineData("传送", "全体玩家|当前地盘", "鸟", "甲位置=14 乙位置=14 丙位置=14")]
    [InlineData("召唤魔物", "最近空地盘|当前玩家|兵", "乙", "甲魔物=猫兵兵 24主人=甲 24驻守=兵")]
    [InlineData("召唤魔物", "当前地盘|当前玩家|随机魔物卡", "猫", "甲魔物=兵蛟 2驻守=蛟 猫位置=")]
    [InlineData("召唤魔物", "当前地盘|当前玩家|兵", "蛟", "甲魔物=猫兵兵 乙魔物= 6主人=甲 6驻守=兵 蛟位置=")]
    [InlineData("阵营变更", "全部己方地盘|乱流", "甲", "2阵营=乱流 8阵营=乱流")]
    [InlineData("魔物属性变更", "全部己方魔物|攻击%|50", "甲", "猫攻击=15+0 兵攻击=15+0")]
    [InlineData("魔物属性变更", "当前魔物|血量|-30", "兵", "兵血量=90+0")]
    [InlineData("魔物属性变更", "当前魔物|血量|2147483647", "兵", "")]
    [InlineData("魔物临时属性变更", "当前魔物|攻击|-4", "6", "蛟攻击=20+-4")]
    [InlineData("魔物进化", "全部魔物", "甲", "甲魔物=鸟兵 2驻守=鸟")]
    [InlineData("组合事件", "/", "", "")]
    public void ATemplateSucceeds(string template, string parameters, string trigger, string changes) =>
        Assert.Equal((事件.成功, changes), Run(Match.Event(template, parameters), trigger));

    [Fact]
    public void AFaultyEventFailsAndChangesNothing()
    {
        // Each row is split at its space into template and parameters, so neither may contain one.
        string[] faulty =
        [
            "获得金钱_ 当前玩家|1", "获得金钱 当前玩家", "获得金钱 当前地盘|1", "获得金钱 全部魔物|1", "获得金钱 甲|1", "获得金钱 当前玩家|当前魔物",
            "获得金钱 当前玩家|5-", "获得金钱 当前玩家|-3-5", "获得金钱 敌方玩家|1", "获得金钱 当前玩家|1|我方魔物",
            "获得状态 当前玩家|没有的|1", "获得状态 当前玩家|盾", "获得状态 当前玩家|预设状态|1", "获得状态 当前玩家|盾|2000000000",
            "失去状态 当前玩家|盾|1", "失去地图状态 最近地盘|福|1", "失去魔物状态 随机非己方魔物|随机已拥有状态|1", "获得魔物状态 全部种族植物魔物|盾|1",
            "获得技能 当前玩家|没有的|1", "获得手牌 当前玩家|随机战斗卡|1", "失去手牌 当前玩家|没有的|1", "失去手牌 当前玩家|鸟|2000000000",
            "自选资源 全体玩家|1|1", "随机事件 当前地盘", "传送 当前玩家|起点", "传送 当前玩家|全部地盘", "阵营变更 当前玩家|乱流",
            "召唤魔物 当前地盘|全体玩家|兵", "召唤魔物 当前地盘|当前玩家|药", "召唤魔物 最近格子|当前玩家|兵", "魔物进化 当前魔物",
        ];
        var toasts = Match.Game.Toasts.Count;

        // No frame is stepped: the failure must be there at once, with no fact changed and no
        // toast shown.
        Assert.All(faulty, row => Assert.Equal((事件.失败, ""), Run(Match.Event(row.Split(' ')[0], row.Split(' ')[1]), "甲", frames: 0)));
        Assert.Equal(toasts, Match.Game.Toasts.Count);
    }

    /// <summary>
    /// Repetitions and targets are worked off in order, and the first failure stops the rest. The
    /// second 福 is missing after the first was lost; 乙 has no skill to lose, and as the last toast
    /// is his, 丙 is not reached. 乙 also has no pile to draw from, so 甲 alone gets a card.
    /// </summary>
    [Theory]
    [InlineData("失去状态", "当前玩家|福|2", "甲状态=毒9咒9", "甲失去状态福")]
    [InlineData("失去技能", "全体玩家|商|1", "甲技能=命", "乙没有技能可以失去")]
    [InlineData("获得手牌", "全体玩家|随机道具卡|1|消耗", "甲手牌=鸟药 甲牌库=1", null)]
    [InlineData("失去技能", "当前玩家|随机已拥有技能|2", "甲技能=命", "甲没有技能可以失去")] // each repetition picks among those that stay
    [InlineData("失去状态", "当前玩家|随机已拥有状态|3", "甲状态=咒9", null)]
    public void AFailureMidwayKeepsWhatWasDone(string template, string parameters, string changes, string? lastToast)
    {
        Assert.Equal((事件.失败, changes), Run(Match.Event(template, parameters), "甲"));
        if (lastToast is not null)
            Assert.Equal(lastToast, Match.Game.Toasts[^1]);
    }

    [Fact]
    public void ACardKeywordDrawsFromTheWholeDeckUntilThePileIsEmpty()
    {
        // One of the two cards leaves the pile, yet either can still be drawn below, since the
        // choice is made from the deck. An empty pile makes the draw fail all the same.
        Match.甲.牌库.牌库.RemoveAt(0);
        Assert.Equal((事件.成功, "甲手牌=鸟蛟"), Run(Match.Event("获得手牌", "当前玩家|随机魔物卡|1"), "甲"));
        Assert.Equal(["药", "蛟"], Enumerable.Range(0, 30).Select(_ => Match.控制.事件系统.卡牌解析("随机卡牌", Match.甲)?.名称).ToHashSet());

        Match.甲.牌库.牌库.Clear();
        Assert.Equal((事件.失败, ""), Run(Match.Event("获得手牌", "当前玩家|随机卡牌|1"), "甲"));
    }

    [Fact]
    public void PresetStatusesAreTheEventsOwn()
    {
        Assert.Equal((事件.成功, "丙状态=日2月2"), Run(With("获得状态", "全部预设状态|1|2", "日", "月"), "丙"));
        // 丙 holds no 星, but losing 月 is enough for success when all presets are named.
        Assert.Equal((事件.成功, "丙状态=日2"), Run(With("失去状态", "全部预设状态|1", "星", "月"), "丙"));
        Assert.True(scene.Fire(With("获得状态", "预设状态|9", "云", "雨"), "丙").成功);
        Assert.Equal(["日", "云", "雨"], Match.丙.拥有状态.Select(held => held.名称).ToHashSet());
        // One 日 is left and nine picks are added. The limit of nine layers leaves room even if a
        // single status were picked each time.
        Assert.Equal(10, Match.丙.拥有状态.Count);

        事件 With(string template, string parameters, params string[] presets)
        {
            var made = Match.Event(template, "当前玩家|" + parameters);
            made.预设状态.AddRange(presets.Select(name => Match.Status("标志类|无效果", $"名称={name} 最高层数=9")));
            return made;
        }
    }

    /// <summary>The outcome, which is there at once, and what differs a frame later.</summary>
    private (int, string) Run(事件 fired, string trigger, int frames = 1)
    {
        // Names are taken before the event because evolution changes them: 猫 may be called 鸟
        // afterwards, and its facts must keep the old prefix to be comparable.
        var names = scene.Bearers.Select(NameOf).ToList();
        var before = Facts(names);
        var outcome = scene.Fire(fired, trigger).事件.事件状态;
        Match.Host.Step(frames);
        // Except keeps new facts and drops old ones without a trace, so a loss shows up only
        // through the fact that replaces it, such as 甲手牌= with nothing after it.
        return (outcome, string.Join(' ', Facts(names).Except(before)));
    }

    /// <summary>
    /// Names and bearers are paired by position, so the scene must list its bearers in the same
    /// order before and after.
    /// </summary>
    private List<string> Facts(List<string> names) => [.. scene.Bearers.Zip(names).SelectMany(pair => Facts(pair.First).Select(fact => pair.Second + fact))];

    /// <summary>
    /// Empty values are written out as well, or a monster that leaves the board could not show as
    /// 猫位置=. A fact added here enters the expected text of each row in which it changes.
    /// </summary>
    private static string[] Facts(I状态载体 bearer) =>
    [
        "状态=" + string.Concat(bearer.拥有状态.Select(held => held.名称 + held.剩余时间)),
        "位置=" + NameOf(bearer.所在格),
        .. bearer switch
        {
            棋子 piece =>
            [
                $"钱={piece.金钱}", $"魔={piece.魔力}", "技能=" + string.Concat(piece.技能列表.Select(skill => skill.名称)),
                "手牌=" + string.Concat(piece.牌库.手牌.Select(held => held.卡牌.名称)), $"牌库={piece.牌库.牌库.Count}",
                "魔物=" + string.Concat(piece.牌库.拥有魔物.Select(NameOf)),
            ],
            地图格 cell => ["主人=" + NameOf(cell.所属玩家), "驻守=" + NameOf(cell.驻守魔物), "阵营=" + cell.阵营],
            魔物 monster => [$"攻击={monster.基础攻击力}+{monster.额外攻击力}", $"血量={monster.基础生命值}+{monster.额外生命值}"],
            _ => Array.Empty<string>(),
        },
    ];
}
