/*
 * Checks which status and skill rules fire at a moment, in what order and on which bearer. Each
 * case gets a fresh scene, plants rules with Hold, then calls the rule manager or steps the host.
 * The result is read from the names of gained statuses, 甲's money or 猫's bonuses. A refresh runs
 * only as frames pass, so the step counts matter.
 */
using static SixRealms.Tests.RuleScene;

namespace SixRealms.Tests;

/// <summary>Whose rules fire at a moment, in which order and on whom; and a monster's refresh.</summary>
public sealed class TriggerTests : IDisposable
{
    private readonly RuleScene scene = new();

    private TestMatch Match => scene.Match;
    private 魔物 猫 => scene.猫;

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("战斗开始", "猫", "猫技 猫 甲技 甲 2")]
    [InlineData("亡语", "猫", "猫技 猫 甲技 甲 2")]
    [InlineData("战斗回合结束", "猫", "猫技 猫 甲技 甲 2")]
    [InlineData("战斗结束", "猫", "猫技 猫 甲技 甲 2")]
    [InlineData("攻击特效", "蛟", "猫技 猫 甲技 甲 2")]
    [InlineData("卡牌反制|火球", "猫", "猫技 猫 甲技 甲 2")]
    [InlineData("卡牌反制|冰箭", "猫", "")]
    [InlineData("光环", "猫", "猫技 猫 猫技 猫")]
    [InlineData("状态刷新", "猫", "猫技 猫")]
    [InlineData("我方玩家停留", "甲", "猫技 猫 甲技 甲 2")]
    public void AMomentFiresItsSourcesInOrderOnItsTarget(string moment, string target, string marks)
    {
        // An aura fires once for each ally, and 猫 now has two.
        Match.Garrison(Match.甲, 8);
        // Each rule leaves a status named after its bearer, so the names the target gains spell
        // out who fired and in what order.
        foreach (var bearer in scene.Bearers)
            Hold(bearer, Match.Status("事件类|" + moment, "名称=", Mark(NameOf(bearer))));
        猫.技能 = [Match.Skill("事件类|" + moment, fires: Mark("猫技"))];
        Match.甲.获得技能(Match.Skill("事件类|" + moment, fires: Mark("甲技")));

        // Only one moment has rules in each case, so the calls for other moments must leave no
        // mark. A counter to 冰箭 stays silent because the card here is 火球.
        scene.Rules.战斗开始事件触发(猫);
        scene.Rules.触发普通事件(猫, "亡语");
        scene.Rules.触发回合结束事件(猫);
        scene.Rules.触发战斗结束事件(猫);
        scene.Rules.触发攻击特效(猫, scene.蛟);
        scene.Rules.卡牌反制(猫, "火球");
        scene.Rules.触发地盘事件(Match.甲, "我方玩家停留");
        Match.Host.Step(2);

        Assert.All(scene.Bearers, bearer => Assert.Equal(bearer == scene[target] ? marks : "", string.Join(' ', bearer.拥有状态.Skip(1).Select(held => held.名称))));

        事件 Mark(string name) =>
            target == "甲" ? Match.Event("获得状态", $"当前玩家|{scene.Named(name).名称}|1") : Match.Event("获得魔物状态", $"当前魔物|{scene.Named(name).名称}|1");
    }

    [Fact]
    public void EveryChildThatHoldsFiresAndARuleGainedMeanwhileWaitsForTheNextTime()
    {
        Match.数据.状态数据.预设状态列表["赏"] = Pays("100");
        var group = Match.Status("组合类");
        group.子状态.AddRange(Pays("1"), Pays("2", "触发条件=概率 条件值=0"), Match.Status("事件类|亡语"), Pays("4"));
        Hold(猫, group);
        Hold(猫, Match.Status("事件类|亡语", fires: Match.Event("获得状态", "当前玩家|赏|1")));

        scene.Rules.触发普通事件(猫, "亡语");
        // 1 + 4: the child with chance 0 and the one without an event pay nothing, yet do not stop
        // the last. The second time adds 5 again, and 100 from 赏.
        Assert.Equal(1005, Match.甲.金钱);
        scene.Rules.触发普通事件(猫, "亡语");
        Assert.Equal(1110, Match.甲.金钱);

        状态 Pays(string money, string cells = "") => Match.Status("事件类|亡语", cells, Match.Event("获得金钱", "当前玩家|" + money));
    }

    [Fact]
    public void ABattlesEndClearsBonusesAndShieldBeforeItsRulesFire()
    {
        (猫.额外攻击力, 猫.额外防御力, 猫.额外生命值, 猫.额外生命值上限) = (5, 5, 5, 5);
        Hold(猫, Bonus("战斗结束", "攻击|2"));

        scene.Rules.触发战斗结束事件(猫);

        // The 5 is cleared, then the rule adds 2. Firing first would leave 0, and not clearing
        // would leave 7.
        Assert.Equal((2, 0, 0, 0), (猫.额外攻击力, 猫.额外防御力, 猫.额外生命值, 猫.额外生命值上限));
    }

    [Fact]
    public void ARefreshRebuildsTheBonusesOnceTwoFramesLaterAndAgainAfterALoss()
    {
        Hold(猫, Bonus("战斗开始", "攻击|100"));
        Hold(猫, Match.Status("事件类|状态刷新", fires: Match.Event("获得金钱", "当前玩家|1")));
        scene.Rules.战斗开始事件触发(猫);
        猫.获得状态(Bonus("状态刷新", "攻击|1"), 9);
        猫.获得状态(Bonus("状态刷新", "攻击|2"), 9);

        Match.Host.Step();
        Assert.Equal(100, 猫.额外攻击力);
        Match.Host.Step();
        // The refresh drops the 100 from the battle's start, then adds 1 + 2.
        Assert.Equal(3, 猫.额外攻击力);
        Match.Host.Step(5);
        // Two gains led to one refresh, so the paying rule has paid once.
        Assert.Equal(1001, Match.甲.金钱);

        猫.失去状态(猫.拥有状态[^1]);
        Match.Host.Step(3);
        Assert.Equal(1, 猫.额外攻击力);
    }

    [Fact]
    public void ARefreshWaitsForItsEventsEvenIfTheyFailAndThenClampsTheShield()
    {
        猫.额外生命值 = 50;
        Hold(猫, Bonus("状态刷新", "血量上限|8"));
        Hold(猫, Match.Status("事件类|状态刷新"));
        猫.获得状态(Match.Status("事件类|状态刷新", fires: Match.Event("获得金钱", "自选玩家|1")), 9);

        Match.Host.Step(30);
        // The open choice of a player holds the refresh up at 50 + 8 = 58. Cancelling it lets the
        // refresh end, which cuts the shield to the cap of 8.
        Assert.Equal((true, 58), (猫.刷新标记, 猫.额外生命值));
        Match.Press("取消");
        Assert.Equal((false, 8), (猫.刷新标记, 猫.额外生命值));
    }

    private 状态 Bonus(string moment, string change) => Match.Status("事件类|" + moment, fires: Match.Event("魔物临时属性变更", "当前魔物|" + change));
}
