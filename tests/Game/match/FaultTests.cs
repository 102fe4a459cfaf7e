using System.Collections;
using System.Text.RegularExpressions;
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>
/// A fault ends the battle or the panel where it happens, is written to the fault log, and the match plays on to its end;
/// events that fire each other without end stop of themselves.
/// </summary>
public sealed class FaultTests
{
    private static readonly MatchSetup Setup = new() { ToleratesFaults = true, Limit = (时间限制.回合, 1) };

    [Fact]
    public void AFaultInTheRoundsEndsTheBattleAsAFailedAttack()
    {
        using var match = new TestMatch(Setup);
        var (attacker, defender) = match.Attack(match.Monster("名称=强攻 攻击=50"), match.Monster());
        match.Prepare();
        match.战斗.攻方.已准备(new DamagedSlots());
        match.Prepare().Fight();

        Assert.Equal((defender, match.乙), (match.Cell(TestMatch.Battlefield).驻守魔物, match.Cell(TestMatch.Battlefield).所属玩家));
        Assert.Equal((900, 1100), (match.甲.金钱, match.乙.金钱));
        Assert.Contains(match.甲.牌库.手牌, card => card.卡牌.名称 == attacker.名称);
        AssertTheMatchFinishesWithTheFaultLogged(match);
    }

    // The die's panel fails before any walk, so its piece stops where it stands: on a rest, which asks nothing.
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 3)]
    public void APanelWhoseAnswerFailsClosesAndTheTurnEnds(bool afterARoll, int cell)
    {
        using var match = new TestMatch(Setup);
        match.甲.传送(match.Cell(afterARoll ? 1 : cell));
        游戏选项 panel = afterARoll ? match.Roll(2).WaitFor(match.选项.占领选项) : match.WaitFor(match.选项.前进选项);
        var planted = panel.Add(new Button(Styles.Bare, () => throw new InvalidDataException("planted")).Sized(80, 80));
        match.Host.Step();
        match.Host.Press(planted);

        Assert.False(panel.已打开);
        Assert.Equal(cell, match.甲.当前位置.ID);
        Assert.Empty(match.甲.拥有地盘);
        AssertTheMatchFinishesWithTheFaultLogged(match);
    }

    // A status that asks its bearer for its owner, which fails when the trap is armed: in the walk once a step is taken, in
    // the roll, and in the pass to the next piece, whose turn then ends where it stands.
    [Theory]
    [InlineData("结算类|移动力|0", "甲", 3, 2)]
    [InlineData("结算类|骰子上限|0", "甲", 3, 1)]
    [InlineData("标志类|停止行动", "乙", 6, 1)]
    public void APartOfTheTurnThatFailsEndsItWhereThePieceStands(string rule, string bearer, int face, int cell)
    {
        using var match = new TestMatch(Setup);
        var trap = new Trap();
        var piece = bearer == "甲" ? match.甲 : match.乙;
        piece.拥有状态.Add(new 状态(match.Status(rule, "触发条件=战斗场地 条件值=尘寰"), trap, 9));
        trap.Armed = true;

        match.Roll(face).WaitForTurn(piece == match.甲 ? match.乙 : match.甲);
        trap.Armed = false;

        Assert.Equal((cell, 1000, 0), (piece.当前位置.ID, piece.金钱, piece.拥有地盘.Count));
        Assert.Equal(0, Vector2.Distance(piece.当前位置.Position, piece.Position), tolerance: 0.5);
        AssertTheMatchFinishesWithTheFaultLogged(match);
    }

    [Fact]
    public void ARollThatFailsOnAnotherPiecesCellPaysNoToll()
    {
        using var match = new TestMatch(Setup);
        match.Own(match.乙, 2);
        match.甲.传送(match.Cell(2));
        var panel = match.WaitFor(match.选项.前进选项);
        var planted = panel.Add(new Button(Styles.Bare, () => throw new InvalidDataException("planted")).Sized(80, 80));
        match.Host.Step();
        match.Host.Press(planted);

        match.WaitForTurn(match.乙);
        Assert.Equal((1000, 1000, 2), (match.甲.金钱, match.乙.金钱, match.甲.当前位置.ID));
        AssertTheMatchFinishesWithTheFaultLogged(match);
    }

    // Started with no cause inside one another, twice each, runs of no chain would number 2^100; counted towards the outermost, they stop at its limit.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnEventThatStartsItselfWithNoCauseFailsDeepDownAndTheMatchGoesOn(int times)
    {
        using var match = new TestMatch(Setup);
        var events = match.控制.事件系统;
        var gain = match.Event("获得金钱", "当前玩家|1");
        var echo = new Echo(match.甲);
        echo.Again = () =>
        {
            for (var time = 0; time < times; time++)
                events.触发事件(gain, echo, 起因: null);
        };

        Assert.Equal((false, 1000), (events.触发事件(gain, echo)?.成功, match.甲.金钱));

        AssertTheMatchFinishesWithTheFaultLogged(match, "InvalidOperationException: Events have fired each other past");
    }

    [Fact]
    public void AChanceEventThatDrawsItselfEndsAndTheTurnGoesOnWithTheFailureWrittenDown()
    {
        using var match = new TestMatch();
        match.Chance(match.Event("随机事件", "当前玩家", "名称=连环奇遇"));

        match.LandOn(4).Press("确定");

        match.WaitForTurn(match.乙);
        match.Host.Step(Clock.StepsPerSecond);
        Assert.Matches(@"state [0-9a-f]{16}[^\n]*, warning\n连环奇遇连锁过长\n", File.ReadAllText(match.Stage.FaultLog.Path));
        Assert.Empty(match.Host.Faults);
    }

    private static void AssertTheMatchFinishesWithTheFaultLogged(TestMatch match, string fault = "InvalidDataException: planted")
    {
        for (var turns = 0; match.控制.游戏中; turns++)
        {
            Assert.True(turns < 4, "The match goes on past its last round.");
            match.Pass();
        }
        match.Host.StepUntil(() => match.Game.界面.获胜界面.Visible);

        Assert.Contains(fault, Assert.Single(match.Host.Faults));
        match.Host.Step(Clock.StepsPerSecond);
        var log = File.ReadAllText(match.Stage.FaultLog.Path);
        Assert.Matches($@"state [0-9a-f]{{16}}[^\n]*\n{Regex.Escape(fault)}[^\n]*\n\s+at ", log);
    }

    /// <summary>Bears statuses for nothing; its owner cannot be told once it is armed.</summary>
    private sealed class Trap : I状态载体
    {
        public bool Armed { get; set; }
        public IReadOnlyList<技能> 拥有技能 => [];
        public List<状态> 拥有状态 { get; } = [];
        public 棋子? 主人 => Armed ? throw new InvalidDataException("planted") : null;
        public 地图格? 所在格 => null;

        public void 获得状态(状态 状态, int 持续时间)
        {
        }

        public void 失去状态(状态 状态)
        {
        }
    }

    /// <summary>Stands for a piece, and does something more each time it is asked for its owner.</summary>
    private sealed class Echo(棋子 owner) : I状态载体
    {
        public Action Again { get; set; } = () => { };
        public IReadOnlyList<技能> 拥有技能 => [];
        public List<状态> 拥有状态 { get; } = [];
        public 地图格? 所在格 => null;

        public 棋子? 主人
        {
            get
            {
                Again();
                return owner;
            }
        }

        public void 获得状态(状态 状态, int 持续时间)
        {
        }

        public void 失去状态(状态 状态)
        {
        }
    }

    /// <summary>Prepared cards that cannot be read once the rounds begin.</summary>
    private sealed class DamagedSlots : IList<战斗卡手牌?>, IReadOnlyList<战斗卡手牌?>
    {
        public int Count => 战斗控制.回合上限;
        public bool IsReadOnly => true;

        public 战斗卡手牌? this[int index]
        {
            get => throw new InvalidDataException("planted");
            set => throw new NotSupportedException();
        }

        public IEnumerator<战斗卡手牌?> GetEnumerator() => Enumerable.Repeat<战斗卡手牌?>(null, Count).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public int IndexOf(战斗卡手牌? item) => throw new NotSupportedException();
        public bool Contains(战斗卡手牌? item) => throw new NotSupportedException();
        public void CopyTo(战斗卡手牌?[] array, int arrayIndex) => throw new NotSupportedException();
        public void Add(战斗卡手牌? item) => throw new NotSupportedException();
        public void Insert(int index, 战斗卡手牌? item) => throw new NotSupportedException();
        public bool Remove(战斗卡手牌? item) => throw new NotSupportedException();
        public void RemoveAt(int index) => throw new NotSupportedException();
        public void Clear() => throw new NotSupportedException();
    }
}
