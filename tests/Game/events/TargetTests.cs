/*
 * Fires a marking event with each keyword from a given trigger and reads off who bears the mark.
 * All cases share one scene through the class fixture, so Reached must leave it as it found it: it
 * sets up the fight, marks, lists the bearers and strips their statuses in the same pass.
 */
namespace SixRealms.Tests;

/// <summary>Whom a target keyword reaches, seen by who gains a mark.</summary>
public sealed class TargetTests(RuleScene scene) : IClassFixture<RuleScene>
{
    private const string Unowned = "3 5 9 11 12 15 17 18 20 21 23 24";

    /// <summary>
    /// One template for each kind of target: players, cells and monsters.
    /// </summary>
    private static readonly string[] Marking = ["获得状态", "获得地盘状态", "获得魔物状态"];

    /// <summary>
    /// The trigger is a piece, a monster, a cell number or nobody. Outside the battle one is
    /// counted on the side of 蛟: for 丙 the enemy player is 甲. Nearest is measured both ways round
    /// the ring of 24 and leaves out the starting cell: from 1, cell 21 is 4 steps back and beats
    /// 6, which is 5 ahead.
    /// </summary>
    [Theory]
    [InlineData("当前玩家", "乙", "乙")]
    [InlineData("当前玩家", "鸟", "丙")]
    [InlineData("当前玩家", "6", "乙")]
    [InlineData("当前玩家", "3", "")]
    [InlineData("当前玩家", "", "")]
    [InlineData("全体玩家", "", "甲 乙 丙")]
    [InlineData("我方玩家", "猫", "甲")]
    [InlineData("敌方玩家", "猫", "乙")]
    [InlineData("敌方玩家", "丙", "甲")]
    [InlineData("全体玩家的全部地盘", "甲", "")]
    [InlineData("自选其他玩家", "甲", "")]
    [InlineData("当前地盘", "甲", "2")]
    [InlineData("当前地盘", "蛟", "6")]
    [InlineData("当前地盘", "4", "4")]
    [InlineData("当前地盘", "兵", "")]
    [InlineData("当前格子", "甲", "")]
    [InlineData("全部己方地盘", "猫", "2 8")]
    [InlineData("全部己方地盘", "乙", "6")]
    [InlineData("全部己方地盘", "", Unowned)]
    [InlineData("全部空地盘", "甲", Unowned)]
    [InlineData("全部非己方灾祸阵营地盘", "甲", "6 20 21")]
    [InlineData("全部尘寰阵营格子", "甲", "8 9")]
    [InlineData("全部空律令阵营地盘", "甲", "15")]
    [InlineData("全部阵营地盘", "甲", "")]
    [InlineData("全部律令地盘", "甲", "")]
    [InlineData("最近格子", "甲", "1")]
    [InlineData("最近地盘", "1", "2")]
    [InlineData("最近灾祸阵营地盘", "1", "21")]
    [InlineData("最近己方地盘", "甲", "8")]
    [InlineData("最近己方地盘", "蛟", "")]
    [InlineData("最近地盘", "兵", "")]
    [InlineData("当前魔物", "兵", "兵")]
    [InlineData("当前魔物", "6", "蛟")]
    [InlineData("当前魔物", "8", "")]
    [InlineData("当前魔物", "甲", "")]
    [InlineData("我方魔物", "猫", "兵")]
    [InlineData("我方魔物", "丙", "蛟")]
    [InlineData("敌方魔物", "乙", "兵")]
    [InlineData("敌方魔物", "3", "")]
    [InlineData("全部己方魔物", "乙", "猫 兵")]
    [InlineData("全部非己方魔物", "乙", "蛟 鸟")]
    [InlineData("全部己方秘法阵营魔物", "甲", "猫")]
    [InlineData("全部种族龙魔物", "甲", "蛟")]
    [InlineData("全部种族龙飞行魔物", "甲", "鸟")]
    [InlineData("全部飞行魔物", "甲", "猫 兵 蛟 鸟")]
    [InlineData("全部种族魔物", "甲", "")]
    [InlineData("最近魔物", "甲", "")]
    [InlineData("随机魔物卡", "甲", "")]
    [InlineData("随机种族植物魔物", "甲", "")]
    public void AKeywordReachesItsTargetsOrFails(string keyword, string trigger, string targets) => Assert.Equal(targets, Reached(keyword, trigger));

    /// <summary>
    /// Forty draws gather in a set. A draw that reached two bearers would add a joined name such as
    /// "甲 乙" and break the equality.
    /// </summary>
    [Theory]
    [InlineData("随机玩家", "甲 乙 丙")]
    [InlineData("随机己方地盘", "2 8")]
    [InlineData("随机空灾祸阵营格子", "20 21")]
    [InlineData("随机非己方魔物", "蛟 鸟")]
    public void ARandomKeywordReachesOneAtATimeAndEachInTheEnd(string keyword, string candidates) =>
        Assert.Equal(candidates.Split(' ').ToHashSet(), [.. Enumerable.Range(0, 40).Select(_ => Reached(keyword, "甲"))]);

    [Theory]
    [InlineData("全部格子", 24)]
    [InlineData("全部地盘", 16)]
    [InlineData("全部非己方地盘", 14)]
    public void TheWholeBoardIsMoreThanItsTerritories(string keyword, int cells) => Assert.Equal(cells, Reached(keyword, "甲").Split(' ').Length);

    /// <summary>Tries the template of each kind of target. One succeeds exactly when somebody is reached.</summary>
    private string Reached(string keyword, string trigger)
    {
        scene.Fight();
        scene.Named("记号");
        var successes = Marking.Count(template => scene.Fire(template, keyword + "|记号|1", trigger).成功);
        // RemoveAll tells who was marked and cleans up for the next case; ToList makes it run for
        // each bearer now, before the names are used.
        var reached = scene.Bearers.Where(bearer => bearer.拥有状态.RemoveAll(_ => true) > 0).Select(RuleScene.NameOf).ToList();
        // A keyword that suits one kind must fail with the other two templates: three players
        // reached still mean one success, and nobody reached means none.
        Assert.Equal(Math.Min(reached.Count, 1), successes);
        return string.Join(' ', reached);
    }
}
