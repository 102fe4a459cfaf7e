/*
 * Plays whole matches through the visible buttons, one second of game time per pass, answering
 * whatever the guest is asked. It then checks that a second match, or the title after a log-out,
 * starts without remains of the first.
 */
namespace SixRealms.Tests;

/// <summary>From the title screen through a whole match, with the mouse alone.</summary>
public class NewcomerTests
{
    /// <summary>
    /// The order is a priority: the first caption that can be pressed wins, so buying comes before
    /// leaving.
    /// </summary>
    private static readonly string[] Answers = ["前进", "占领", "升级", "付费", "确定", "准备", "不召唤", "不学习", "离开"];

    [Fact]
    public void AGuestReadsTheTutorialPlaysAMatchAndStartsAnother()
    {
        using var game = new TestGame();
        var match = game.界面.游戏主控制;
        // The guest has no deck, so the first press on 开始游戏 only warns and the second starts with
        // the default one.
        game.Press("游客游玩", "自由模式", "下一页", "下一页", "知道了", "创建房间", "下一项游戏模式", "下一项决策时间", "创建", "开始游戏", "开始游戏");
        var pressed = new HashSet<string>();

        for (var second = 0; !game.界面.获胜界面.Visible; second++)
        {
            Assert.True(second < 3600, "The match outlasted its time limit.");
            if (!match.当前行动棋子.人机 && Answers.FirstOrDefault(game.Host.CanPress) is { } answer)
            {
                game.Press(answer);
                pressed.Add(answer);
            }
            game.Host.StepSeconds(1);
        }

        Assert.Superset(new HashSet<string> { "前进", "占领" }, pressed);
        Assert.Equal(4, match.排名.Count);
        game.Press("返回", "自由模式", "创建房间", "创建", "开始游戏", "开始游戏");
        game.Host.StepUntil(() => game.Host.CanPress("前进"));
        Assert.Equal(1, match.时间控制.当前回合);
    }

    [Fact]
    public void LoggingOutDuringAMatchEndsIt()
    {
        using var game = new TestGame().AsGuest().IntoRoom().Press("开始游戏", "开始游戏");
        game.Host.StepUntil(() => game.Host.CanPress("前进"));

        game.Press("前进", "设置", "注销账号", "注销");
        game.Host.StepUntil(() => game.Toasts.Count == 0);
        // Five more seconds give anything left over from the interrupted move time to show itself.
        game.Host.StepSeconds(5);

        Assert.Equal(0, game.Stage.SequenceCount);
        Assert.False(game.界面.游戏主控制.游戏中);
        Assert.True(game.AsGuest().Host.CanPress("自由模式"));
    }
}
