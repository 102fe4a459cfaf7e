/*
 * Replaces chosen data tables with a few handwritten rows, starts a game on them and checks which
 * records result. The rows mix valid entries with malformed, duplicate and out-of-order ones, so
 * each test shows both what is kept and what is skipped. Names carry the structure: a suffix such
 * as .1 marks a child or part, and -1 marks a further preset status.
 */
namespace SixRealms.Tests;

/// <summary>Rows become records, and records find their children, events and preset statuses.</summary>
public class RecordTests
{
    private const string StatusHeader = "ID,名称,类型,触发条件,条件值,分组,性质,计算方式,可净化,最高层数,前置,说明,图标";
    private const string EventHeader = "ID,名称,模版,参数,描述";

    [Fact]
    public void StatusesAreFiledByTheirNamesAndMalformedOnesSkipped()
    {
        using var game = new TestGame(new()
        {
            ["状态数据/预设状态"] = Statuses(
                "1,甲,组合类,概率|场地,5|6|7", "2,甲-1,标志类,/,/", "x,坏号,标志类,/,/", "4,无规则,/,/,/", "5,缺值,标志类,a|b,1", "6,无值,标志类,a|b,/"),
            ["状态数据/事件状态"] = Statuses("1,甲.2,事件类,/,/", "2,甲.1,标志类,/,/", "3,甲.4,标志类,/,/", "4,甲.a,标志类,/,/", "5,甲,标志类,/,/"),
            ["事件数据/状态事件"] = $"{EventHeader}\n1,甲.2,获得金钱,a||b,",
        });
        var table = game.数据.状态数据;

        Assert.Equal(["甲", "无值"], table.预设状态列表.Keys);
        Assert.Null(table.Get("甲.1"));
        // Conditions and values are paired by position. The surplus 7 is ignored, whereas 缺值, with
        // two conditions and one value, is skipped altogether.
        Assert.Equal([new("概率", "5"), new 条件("场地", "6")], table.状态列表["甲"].触发条件);
        Assert.Empty(table.状态列表["无值"].触发条件);

        var (one, other) = (new 状态(table.状态列表["甲"], this, 3), new 状态(table.状态列表["甲"], this, 1));
        // Children come in number order, not row order, and take over the parent's remaining time.
        // 甲.4 is left out because there is no 甲.3, and 甲.a because its suffix is not a number.
        Assert.Equal([("甲.1", 3), ("甲.2", 3)], one.子状态.Select(child => (child.名称, child.剩余时间)));
        Assert.Equal(["a", "", "b"], one.子状态[1].事件?.参数.AsEnumerable());
        // Completing the event in one status must leave the other's running, so the two may not
        // share an event object.
        one.子状态[1].事件?.触发成功();
        Assert.Equal(事件.进行中, other.子状态[1].事件?.事件状态);

        // Each skipped row is written down as a warning, under its table and key.
        game.Host.Step(Clock.StepsPerSecond);
        var log = File.ReadAllText(game.Stage.FaultLog.Path);
        Assert.Matches(@", warning\n游戏数据/状态数据/预设状态: 坏号: .+\n", log);
        Assert.Matches(@", warning\n游戏数据/状态数据/预设状态: 缺值: .+\n", log);
    }

    [Fact]
    public void EventsFindTheirPartsAndPresetStatusesInNumberOrder()
    {
        using var game = new TestGame(new()
        {
            ["状态数据/事件状态"] = Statuses("1,乙-2,标志类,/,/", "2,乙-1,标志类,/,/", "3,乙,标志类,/,/"),
            ["事件数据/机会事件"] = $"{EventHeader}\n1,丙.2,获得魔力,1,\n2,丙,组合事件,/,\n3,短行",
            ["事件数据/道具事件"] = $"{EventHeader}\n1,乙,获得状态,全部预设状态,\n2,丙.1,获得金钱,1,",
        });
        var events = game.数据.事件数据;

        Assert.Equal(["丙"], events.机会事件.Keys);
        // The parts come from different tables: 丙.1 is an item event and 丙.2 a chance event. They
        // are still joined in number order.
        Assert.Equal(["获得金钱", "获得魔力"], events.随机事件?.子事件.Select(part => part.模版));
        Assert.Equal(["乙", "乙-1", "乙-2"], events.道具Get("乙")?.预设状态.Select(status => status.名称));
        // Each lookup gives a new object, so the progress of one event cannot leak into another.
        Assert.NotSame(events.道具Get("乙"), events.道具Get("乙"));
    }

    [Fact]
    public void ASkillThatWouldContainItselfCanStillBeLearnt()
    {
        using var game = new TestGame(new()
        {
            ["技能数据/技能数据"] = Statuses("1,环,组合类,/,/", "2,环.1,组合类,/,/").Replace("图标", "图标,事件名").Replace("说,/", "说,/,环"),
        });

        Assert.Single(new 技能(game.数据.技能数据.普通技能["环"], null).子状态);
    }

    [Fact]
    public void CardsAreNumberedWithoutGapsPastSkippedRows()
    {
        using var game = new TestGame(new()
        {
            ["卡牌数据/魔物卡"] = OnlyMonster("铁锤工匠"),
            ["卡牌数据/道具卡"] = "ID,名称,魔力消耗,金钱消耗,稀有度,立绘,说明\n1,铁锤工匠,1,0,1,/,\n2,坏,x,0,1,/,\n3,怪,1,0,6,/,",
            ["卡牌数据/战斗卡"] = "ID,名称,魔力消耗,金钱消耗,稀有度,立绘,说明,优先级\n1,盾,1,0,5,/,,7",
        });
        var cards = game.数据.卡牌数据;

        // The IDs in the tables are not used: 怪 is row 3 and 盾 row 1 of their tables, yet they
        // become 2 and 3. The second 铁锤工匠 is skipped as a duplicate, and 坏 for its unreadable
        // cost.
        Assert.Equal([(1, "铁锤工匠", 0), (2, "怪", 0), (3, "盾", 7)], cards.卡牌列表.Values.Select(card => (card.ID, card.名称, card.优先级)));
        Assert.Equal("default", cards.Get("铁锤工匠")?.魔物?.皮肤);
        Assert.Equal("盾", cards.随机卡牌(5)?.名称);
        // 怪 has rarity 6 and is in the list, but a draw for that rarity still gives nothing.
        Assert.Null(cards.随机卡牌(6));

        // Keeps the header and the named card's row of the built-in table.
        static string OnlyMonster(string name) =>
            string.Join('\n', (TestGame.BuiltIn("卡牌数据/魔物卡") ?? "").Split('\n').Where((row, i) => i == 0 || row.Contains($",{name},")));
    }

    [Fact]
    public void BadSettingsBecomeZeroAndBadDefaultsTheFirstChoice()
    {
        using var game = new TestGame(new()
        {
            ["游戏设置/资产计算"] = "ID,名称,值\n1,过路费,0.25\n2,玩家金钱,NaN\n3,连锁加成,1|1.5||2",
            ["房间配置/默认值"] = "ID,名称,值\n1,游戏模式,9\n1,游戏地图,1\n5,决策时间,2",
            ["房间配置/决策时间"] = "ID,名称,类型,数值\n1,慢,无限制,/\n2,快,秒,5",
        });
        var (settings, rooms) = (game.数据.游戏设置, game.数据.房间配置);

        // NaN, the missing 地盘价值 row and the empty entry in 1|1.5||2 all become 0.
        Assert.Equal([0.25f, 0, 0, 1, 1.5f, 0, 2], [settings.过路费权重, settings.玩家金钱权重, settings.地盘价值权重, .. settings.连锁加成列表]);
        // Defaults are numbers counted from 1: 2 picks 快, while 9 is out of range and falls back
        // to the first mode.
        Assert.Equal(["标准模式", "快"], rooms.选项列表.Values.Select(option => option.默认值));
        Assert.Equal([new("慢", "无限制", 0), new 决策时间("快", "秒", 5)], rooms.决策时间.Values);
    }

    /// <summary>
    /// Callers give the first five columns; the eight added here complete the thirteen of the
    /// header.
    /// </summary>
    private static string Statuses(params string[] rows) =>
        string.Join('\n', rows.Select(row => row + ",无,增益,地图回合,是,1,/,说,/").Prepend(StatusHeader));
}
