/*
 * Plants exceptions in a running match and checks that the damage stays in the battle or panel
 * where they arise. Two tests throw an InvalidDataException with the text "planted", from the
 * prepared cards or from a button, and check that the game settled sensibly. They then hand over
 * to a shared helper that plays the match out and finds that text in the fault list and the log
 * file. A third test covers a chain of events that stops with a warning and is not counted as a
 * fault.
 */
using System.Collections;
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>
/// A fault ends the battle or the panel where it happens, is written to the fault log, and the match plays on to its end;
/// events that fire each other without end stop of themselves.
/// </summary>
public sealed class FaultTests
{
    /// <summary>
    /// The limit of one round ends the match after its third turn, and the helper that plays on to
    /// the end relies on that. The chance event test uses the default setup instead, since it
    /// expects no fault.
    /// </summary>
    private static readonly MatchSetup Setup = new() { ToleratesFaults = true, Limit = (时间限制.回合, 1) };

    [Fact]
    public void AFaultInTheRoundsEndsTheBattleAsAFailedAttack()
    {
        using var match = new TestMatch(Setup);
        // The attacker is made strong so that a garrison that survives points to the fault and not
        // to a lost fight.
        var (attacker, defender) = match.Attack(match.Monster("名称=强攻 攻击=50"), match.Monster());
        match.Prepare();
        // The first Prepare is the attacker's. Its slots are replaced after that and before the
        // defender's Prepare, so the damaged list is the one that the rounds read.
        match.战斗.攻方.已准备(new DamagedSlots());
        match.Prepare().Fight();

        Assert.Equal((defender, match.乙), (match.Cell(TestMatch.Battlefield).驻守魔物, match.Cell(TestMatch.Battlefield).所属玩家));
        // The attacker pays the usual toll of 100, as after any failed attack.
        Assert.Equal((900, 1100), (match.甲.金钱, match.乙.金钱));
        // The card is looked up by name among the cards now in the hand.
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
        // The two rows break different panels: the die's, before any move, and the capture panel
        // that opens on cell 3 after a roll of 2 from cell 1.
        游戏选项 panel = afterARoll ? match.Roll(2).WaitFor(match.选项.占领选项) : match.WaitFor(match.选项.前进选项);
        var planted = panel.Add(new Button(Styles.Bare, () => throw new InvalidDataException("planted")).Sized(80, 80));
        // The new button needs a frame in the panel before it can be pressed.
        match.Host.Step();
        match.Host.Press(planted);

        Assert.False(panel.已打开);
        // No walk may follow a failed die panel, and no cell may change hands after a failed
        // capture panel.
        Assert.Equal(cell, match.甲.当前位置.ID);
        Assert.Empty(match.甲.拥有地盘);
        AssertTheMatchFinishesWithTheFaultLogged(match);
    }

    [Fact]
    public void AChanceEventThatDrawsItselfEndsAndTheTurnGoesOnWithTheFailureWrittenDown()
    {
        using var match = new TestMatch();
        // The event that cell 4 draws is itself a draw of a chance event, so it would go on firing
        // itself without end.
        match.Chance(match.Event("随机事件", "当前玩家", "名称=连环奇遇"));

        match.LandOn(4).Press("确定");

        match.WaitForTurn(match.乙);
        // The log is written with a delay, so a second has to pass before the file is read.
        match.Host.Step(Clock.StepsPerSecond);
        Assert.Matches(@"state [0-9a-f]{16}[^\n]*, warning\n连环奇遇连锁过长\n", File.ReadAllText(match.Stage.FaultLog.Path));
        // The broken chain is written down as a warning, and the list of faults stays empty.
        Assert.Empty(match.Host.Faults);
    }

    private static void AssertTheMatchFinishesWithTheFaultLogged(TestMatch match)
    {
        match.WaitForTurn(match.乙);
        // 乙 and then 甲 finish their turns, which makes three in all and ends the match under the
        // limit of one round.
        match.Pass().Pass();
        match.Host.StepUntil(() => match.Game.界面.获胜界面.Visible);

        // Exactly one fault is allowed: a second would mean that the first left something broken
        // behind it.
        Assert.Contains("planted", Assert.Single(match.Host.Faults));
        match.Host.Step(Clock.StepsPerSecond);
        var log = File.ReadAllText(match.Stage.FaultLog.Path);
        Assert.Matches(@"state [0-9a-f]{16}[^\n]*\nInvalidDataException: planted\n\s+at ", log);
    }

    /// <summary>Prepared cards that cannot be read once the rounds begin.</summary>
    private sealed class DamagedSlots : IList<战斗卡手牌?>, IReadOnlyList<战斗卡手牌?>
    {
        /// <summary>
        /// The count and the enumerator work and give empty slots, so code that merely counts or
        /// lists the cards gets through. Reading a slot by its index is what fails.
        /// </summary>
        public int Count => 战斗控制.回合上限;
        public bool IsReadOnly => true;

        public 战斗卡手牌? this[int index]
        {
            get => throw new InvalidDataException("planted");
            set => throw new NotSupportedException();
        }

        public IEnumerator<战斗卡手牌?> GetEnumerator() => Enumerable.Repeat<战斗卡手牌?>(null, Count).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// The other members throw a different exception without the text "planted", so an
        /// unexpected use of the list would fail the helper's check instead of passing for the
        /// planted fault.
        /// </summary>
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
