/*
 * Leaves a match at an awkward moment and checks that the next one on the same stage plays exactly
 * like a first match. The test picks a moment by name, quits, waits, begins again with the same
 * setup and has PlayOut write a transcript of a scripted match. That transcript must equal one
 * taken once from a fresh stage and shared by the rows. A timer, panel or camera setting that
 * survived the quitting would show as a differing line or frame number.
 */
namespace SixRealms.Tests;

/// <summary>A match that is left midway leaves nothing behind.</summary>
public class LeavingTests
{
    /// <summary>
    /// Both transcripts depend on this one setup. The script needs a limit of three rounds, because
    /// the fifth turn must end the match.
    /// </summary>
    private static readonly MatchSetup Setup = new() { Seats = "PC", DecisionSeconds = 20, Limit = (时间限制.回合, 3) };

    /// <summary>
    /// Each entry brings a new match to a point where something is still pending, such as a walk,
    /// an open choice, a status or a battle, and returns without finishing it.
    /// </summary>
    private static readonly Dictionary<string, Action<TestMatch>> Moments = new()
    {
        ["rolling"] = match => match.Roll(3),
        ["walking in free look"] = match => match.Press("缩小", "自由查看").Roll(8).Host.StepUntil(() => match.甲.当前位置.ID == 3),
        ["capturing"] = match => match.Roll(1).Press("占领"),
        ["picking"] = match => match.Play(match.Give(match.甲, match.Card(match.Event("获得金钱", "自选玩家|77")))).WaitFor(match.选项.选择界面),
        ["the computer's turn"] = match => match.Pass(),
        ["a monster on its way"] = match => match.Garrison(match.甲, 2, match.Monster("", match.Skill("结算类|延缓|1"))),
        ["preparing"] = match => Attack(match).Play(match.Give(match.甲, match.Card(match.Event("获得金钱", "我方玩家|5"), kind: 卡牌种类.战斗卡))),
        ["fighting"] = match => Attack(match).Press("准备").Host.StepUntil(() => match.控制.战斗控制.回合数 == 2),
        ["the last turn"] = match => match.Pass().Pass().Pass().Pass().LandOn(7),
    };

    /// <summary>
    /// Played on first use and kept, so the rows compare with the same text whichever of them runs
    /// first.
    /// </summary>
    private static readonly Lazy<List<string>> FirstMatch = new(() =>
    {
        using var match = new TestMatch(Setup);
        return PlayOut(match);
    });

    /// <summary>
    /// The rows carry the name, and the test looks up the action by it.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void TheNextMatchPlaysFrameForFrameLikeAFirst(string moment)
    {
        using var match = new TestMatch(Setup);
        var diamonds = match.Diamonds;
        Moments[moment](match);
        match.Press("退出对局", "离开对局");
        Assert.Empty(match.Game.界面.提示板.排队列表);

        // Thirty seconds exceed the decision time of 20, so a countdown or delayed answer left
        // over from the old match would go off here and show in the diamonds, the music or the
        // messages.
        match.Host.StepSeconds(30);
        Assert.Equal((diamonds, bgm管理.普通), (match.Diamonds, match.Stage.Audio.Music.Playing));
        Assert.Empty(match.Game.Toasts);

        match.Begin(Setup);
        Assert.Equal(FirstMatch.Value, PlayOut(match));
    }

    /// <summary>
    /// Stops as soon as the attacking monster is played, leaving the battle's preparation to the
    /// caller.
    /// </summary>
    private static TestMatch Attack(TestMatch match)
    {
        match.Garrison(match.乙, 2);
        var card = match.Give(match.甲, match.Monster());
        return match.Roll(1).Press("攻击").Play(card);
    }

    /// <summary>What is seen at the start of each turn of a scripted match, and at its end.</summary>
    private static List<string> PlayOut(TestMatch match)
    {
        // Frames are counted from the start of this match, because the stage's clock has already
        // run through the match that was left.
        var (seen, start, camera) = (new List<string>(), match.Stage.Clock.Frame, match.控制.镜头控制);
        // The seats take turns, so 甲 lands on 7, 13 and 19 and 乙 on 2 twice. The fifth landing is
        // the last turn under the limit.
        foreach (var cell in new[] { 7, 2, 13, 2, 19 })
        {
            Look();
            var turn = match.控制.回合序号;
            // The turn number does not change after the last turn, so the end of the match must
            // also stop the wait.
            match.LandOn(cell).Host.StepUntil(() => match.控制.回合序号 != turn || !match.控制.游戏中);
        }
        Look();
        Assert.True(match.Host.Shows("对局结束"));
        return seen;

        void Look()
        {
            // Two frames let the display catch up. They are the same in both transcripts, so they
            // do not disturb the comparison.
            match.Host.Step(2);
            // The frame number makes the comparison strict: a turn that takes one frame longer
            // changes this line and those after it.
            seen.Add($"{match.Stage.Clock.Frame - start} {match.Acting.座位号} {match.控制.时间控制.决策时间_Text.Text} {match.选项.已启用选项.Count}");
            seen.Add($"{camera.镜头跟随} {camera.手牌.Visible} {camera.镜头.Scale} {match.Acting.WorldPosition.Length():0.0}");
            seen.AddRange(match.控制.行动列表.Select(piece => $"{piece.金钱} {piece.魔力} {piece.资产} {piece.圈数} {piece.牌库.手牌.Count}"));
            seen.Add(string.Join(' ', match.控制.地图控制.地图列表.Select(cell => $"{cell.所属玩家?.颜色}{cell.地盘等级}{cell.驻守魔物?.名称}")));
        }
    }
}
