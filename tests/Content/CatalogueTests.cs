/*
 * Checks by play that the shipped effects do something and last as long as they say. The first
 * test has a Tour play the same situation with and without one effect and compares the numbers
 * that come back. The second fires timed events in a TestMatch and passes turns through NextTurn,
 * counting those in which the status is felt.
 */
using System.Text.RegularExpressions;

namespace SixRealms.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Shared among the five monsters of Sample by remainder, so each is played in eight
    /// situations.
    /// </summary>
    private const int Situations = 40;

    // Of the two seats' turns, longer than any status that an item or a chance event gives.
    private const int MostTurns = 40;

    /// <summary>Between them they meet every condition that a card or a piece's skill sets on a monster.</summary>
    private static readonly string[] Sample = ["星鳞幼龙", "烬尾狐", "菇灵", "圣裁骑士", "铁锤工匠"];

    [Fact]
    public void EveryCardSkillAndChanceEventChangesTheGame()
    {
        using var tour = new Tour();
        var data = tour.数据;
        List<string> idle = [];
        Dictionary<int, int[]> plain = [];

        魔物 Ours(int situation) => data.魔物数据.魔物列表[Sample[situation % Sample.Length]];
        // The game without any effect depends on the situation alone, so it is played once and
        // kept for all the comparisons.
        int[] Plain(int situation) => plain.GetValueOrDefault(situation) ?? (plain[situation] = tour.Play(situation, Ours(situation)));

        // Stops at the first situation that differs; a name becomes idle only after all of them
        // gave equal numbers.
        void Try(string name, Func<int, int[]> with, Func<int, int[]> without)
        {
            if (Enumerable.Range(0, Situations).All(situation => with(situation).SequenceEqual(without(situation))))
                idle.Add(name);
        }

        // The control: a skill that does nothing must be found idle. Were it missing from the
        // list, adding any skill would change the numbers and the other comparisons would prove
        // nothing.
        Try("a skill without effect", s => tour.Play(s, Ours(s), skill: tour.Inert), Plain);
        foreach (var card in data.卡牌数据.道具卡列表.Values)
            Try(card.名称, s => tour.Play(s, Ours(s), onBoard: card.事件), Plain);
        foreach (var card in data.卡牌数据.战斗卡列表.Values)
            Try(card.名称, s => tour.Play(s, Ours(s), inBattle: card.事件), Plain);
        foreach (var chance in tour.ChanceEvents)
            Try(chance.事件名, s => tour.Play(s, Ours(s), onBoard: chance), Plain);
        foreach (var skill in data.技能数据.普通技能.Values.Concat(data.技能数据.角色技能.Values).SelectMany(Rules))
            Try(skill.名称, s => tour.Play(s, Ours(s), skill), Plain);
        // A monster's own skill is compared with the same monster holding all its other skills, so
        // one that matters only beside another still counts.
        foreach (var monster in data.卡牌数据.魔物卡列表.Values.Select(card => card.魔物).OfType<魔物>())
        {
            var skills = monster.技能;
            foreach (var skill in skills)
                Try($"{monster.名称}'s {skill.名称}", s => PlayWith(skills, s), s => PlayWith(skills.FindAll(other => other != skill), s));
            // PlayWith leaves the last list it played on the monster, so the full one is put back.
            monster.技能 = skills;

            int[] PlayWith(List<技能> held, int situation)
            {
                monster.技能 = held;
                return tour.Play(situation, monster);
            }
        }

        Assert.Equal(["a skill without effect"], idle);
    }

    [Fact]
    public void AStatusFromAnItemOrAChanceEventLastsForTheTurnsThatItsTextSays()
    {
        using var match = new TestMatch();
        var events = match.数据.事件数据;
        var garrison = match.Garrison(match.甲, 8);
        match.Give(match.甲, "点金术");
        I状态载体[] bearers = [match.甲, match.乙, match.Cell(8)];
        List<(string Name, int Said, int Felt)> timed = [];

        foreach (var fired in events.道具事件.Values.Concat(events.机会事件.Values))
        {
            // Takes the first mention of a duration and passes over events without one. "3个回合"
            // gives 3, while 本 and 下一 are no numbers and count as 1 below.
            if (Regex.Match(fired.描述, @"(\d+|本|下一)个?回合") is not { Success: true, Groups: [_, var said] })
                continue;
            Tour.Fire(match, fired, match.甲, garrison);

            // A piece feels its statuses when it rolls, a cell's are felt by visitors, and a chance event comes after the roll.
            var bearer = bearers.Single(bearer => bearer.拥有状态.Count > 0);
            if (events.机会事件.ContainsKey(fired.事件名))
                NextTurn(match);
            var (felt, passed) = (0, 0);
            // Goes on past the end of the status until 甲 is to act and may roll, so that the next
            // event starts from the same position.
            for (; bearer.拥有状态.Count > 0 || match.Acting != match.甲 || Skipped(match); NextTurn(match), passed++)
            {
                Assert.True(passed < MostTurns, $"{fired.事件名}: its status outlasts {MostTurns} turns.");
                // Only the turns of the one who feels it count: the piece itself, or 乙 as the
                // visitor when the bearer is a cell. A skipped turn counts even if the status has
                // already gone.
                felt += (bearer.拥有状态.Count > 0 || Skipped(match)) && match.Acting == (bearer as 棋子 ?? match.乙) ? 1 : 0;
            }
            timed.Add((fired.事件名, int.TryParse(said.Value, out var turns) ? turns : 1, felt));
        }

        // Assert.All passes on an empty list, so a pattern that no longer matches any text would
        // go unnoticed without this.
        Assert.NotEmpty(timed);
        Assert.All(timed, status => Assert.Equal(status.Said, status.Felt));
    }

    /// <summary>
    /// A piece that may not act is never asked whether to roll.
    /// </summary>
    private static bool Skipped(TestMatch match) => !match.选项.前进选项.待答复;

    /// <summary>Spends the turn on a rest cell without rolling, since the status may have its say in the roll.</summary>
    private static void NextTurn(TestMatch match)
    {
        var turn = match.控制.回合序号;
        if (!Skipped(match))
        {
            match.Acting.传送(match.Cell(7));
            match.选项.前进选项.关闭();
            match.控制.玩家移动(0);
        }
        match.Host.StepUntil(() => match.控制.回合序号 != turn);
        // A lost status leaves its bearer's list one frame later, and the caller reads that list
        // next.
        match.Host.Step(2);
    }

    /// <summary>
    /// A combined skill is tried part by part, so that a working part can't hide an idle one.
    /// </summary>
    private static IEnumerable<技能> Rules(技能 skill) => skill.子状态.Count > 0 ? skill.子状态.Cast<技能>() : [skill];
}
