/*
 * Fires events in a prepared scene and follows their runs from waiting to success or failure. Fire
 * returns the run at once; if a parameter has to be chosen, its state stays 进行中 until Pick or
 * Press answers, and the tests read the state on both sides of that answer. Others cover runs that
 * start further runs, through combined or chance events.
 */
namespace SixRealms.Tests;

/// <summary>Runs that ask somebody, wait, or start other runs.</summary>
public sealed class EventRunTests : IDisposable
{
    private readonly RuleScene scene = new();

    private TestMatch Match => scene.Match;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ThePickerIsAskedOnceForEachParameterInOrder()
    {
        var run = scene.Fire("传送", "自选玩家|自选地盘");

        Match.Pick(Match.丙);
        Assert.Equal((事件.进行中, true), (run.事件.事件状态, Match.Host.Shows("请选择一个地盘")));
        Match.Pick(Match.Cell(11));

        Assert.Equal((事件.成功, 11), (run.事件.事件状态, Match.丙.当前位置.ID));
    }

    [Fact]
    public void TwoRunsShareThePickerAndAnAnswerOfTheWrongKindFails()
    {
        var (first, second) = (scene.Fire("获得金钱", "自选玩家|1"), scene.Fire("魔物属性变更", "自选魔物|攻击|5"));

        // One pick answers both waiting runs. A monster is no answer to a question for a player,
        // so the first fails, while the second raises 20 attack to 25.
        Match.Pick(scene.蛟);

        Assert.Equal((事件.失败, 事件.成功, 25), (first.事件.事件状态, second.事件.事件状态, scene.蛟.攻击力));
    }

    [Fact]
    public void ChoicesOfResourceAndFactionSucceedAtOnceAndAreAnsweredByTheActingPiece()
    {
        Assert.True(scene.Fire("自选资源", "当前玩家|70|3", "乙").成功);
        // 乙 triggers the event, but the choice and its gain of 3 go to 甲, whose turn it is.
        Match.Press("魔力3");
        Assert.Equal((13, 10), (Match.甲.魔力, Match.乙.魔力));

        Assert.True(scene.Fire("阵营变更", "当前地盘|自选阵营", "蛟").成功);
        Match.Press("灵愈");
        Assert.Equal("灵愈", Match.Cell(6).阵营);
    }

    [Fact]
    public void EachTargetOfAListDrawsItsOwnAmount()
    {
        // The range is written from high to low and is still accepted: 1000 in hand plus 1000 to
        // 9000 gives the limits below.
        scene.Fire("获得金钱", "全体玩家|9000-1000");

        Assert.Distinct(Match.控制.行动列表.Select(piece => piece.金钱));
        Assert.All(Match.控制.行动列表, piece => Assert.InRange(piece.金钱, 2000, 10000));
    }

    [Fact]
    public void ACombinedEventStopsAtItsFirstFailedPartAndUndoesNothing()
    {
        var run = scene.Fire(scene.Combined(Pay("当前玩家|1"), Pay("自选玩家|10"), Pay("当前玩家|100")), "蛟");

        // The first part has paid 1 and the second is waiting. Cancelling fails the run, keeps
        // that 1 and never reaches the payment of 100.
        Assert.Equal((事件.进行中, 1001), (run.事件.事件状态, Match.乙.金钱));
        Match.Press("取消");

        Assert.Equal((事件.失败, 1001), (run.事件.事件状态, Match.乙.金钱));
    }

    [Fact]
    public void TwoRunsOfOneCombinedEventDoNotReadEachOthersParts()
    {
        var shared = scene.Combined(Match.Event("传送", "自选玩家|当前地盘"), Pay("当前玩家|100"));
        // 兵 stands on no cell, so its teleport fails and its payment is not made, while the run of
        // 蛟 goes on to pay 乙 his 100.
        var (placed, unplaced) = (scene.Fire(shared, "蛟"), scene.Fire(new 事件(shared), "兵"));

        Match.Pick(Match.丙);

        Assert.Equal((事件.成功, 事件.失败), (placed.事件.事件状态, unplaced.事件.事件状态));
        Assert.Equal((1100, 1000), (Match.乙.金钱, Match.甲.金钱));
    }

    [Fact]
    public void AChanceEventIsFiredOnEachTargetAndNotAwaited()
    {
        Match.Chance(scene.Combined(Pay("当前玩家|5"), Pay("自选玩家|1")));

        // The chance event still waits for a choice in its second part, but the run that fired it
        // has already succeeded.
        Assert.True(scene.Fire("随机事件", "全体玩家").成功);

        Assert.All(Match.控制.行动列表, piece => Assert.Equal(1005, piece.金钱));
    }

    [Theory]
    [InlineData("当前玩家", false)]
    [InlineData("全体玩家", false)]
    [InlineData("全体玩家", true)]
    public void EventsThatFireEachOtherWithoutEndFailAndLeaveLaterRunsAlone(string targets, bool combined)
    {
        var again = Match.Event("随机事件", targets);
        Match.Chance(combined ? scene.Combined(again, again) : again);

        Assert.Equal(事件.失败, scene.Fire("随机事件", targets).事件.事件状态);
        // Whatever stops the endless chain must be released with it, or this plain payment would
        // fail as well.
        Assert.True(scene.Fire(Pay("当前玩家|1")).成功);
    }

    [Fact]
    public void ARunThatIsCutOffByTheEndOfTheMatchFails()
    {
        var run = scene.Fire(scene.Combined(Pay("自选玩家|1")));

        Match.控制.收场();

        Assert.Equal((事件.失败, 事件.失败), (run.事件.事件状态, run.事件.子事件[0].事件状态));
    }

    [Fact]
    public void AShieldIsGrantedOncePerEventRecord()
    {
        // The same record grants its 4 once, however often it is fired; a copy counts as a new
        // record, so 4 + 0 + 4 makes 8.
        var shield = Match.Event("魔物临时属性变更", "当前魔物|血量|4");

        foreach (var fired in new[] { shield, shield, new 事件(shield) })
            scene.Fire(fired, "猫");

        Assert.Equal(8, scene.猫.额外生命值);
    }

    [Theory]
    [InlineData("起点 秘法 事件 秘法 事件", 5)]
    [InlineData("起点 秘法 事件", 3)]
    [InlineData("起点", null)]
    public void TheNextEventCellIsSoughtForOneLap(string start, int? found)
    {
        // The road is filled up to 24 cells and the search starts from cell 3. It skips that cell
        // at first and finds 5; with no other event cell it comes back to 3 after a full lap, and
        // with none it finds null.
        var road = string.Join(' ', start.Split(' ').Concat(Enumerable.Repeat("秘法", 24)).Take(24));
        using var match = new TestMatch(new MatchSetup { Tables = { [MatchTables.BoardPath] = MatchTables.Board(road) } });
        match.甲.传送(match.Cell(3));

        Assert.Equal(found, 事件系统.最近机会事件(match.甲)?.ID);
    }

    private 事件 Pay(string parameters) => Match.Event("获得金钱", parameters);
}
