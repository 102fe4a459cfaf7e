/*
 * Drives a match through its buttons and compares the clips that start with those expected at that
 * point. The first test is one long chain whose steps rely on the screen, money and turn left by
 * the step before, so they cannot be reordered. The second checks the effects heard during set-up
 * and the music after a round limit ends the match.
 */
namespace SixRealms.Tests;

/// <summary>The music follows the screens and the phases of a match.</summary>
public class MusicTests
{
    [Fact]
    public void MusicFollowsShopMatchBattleClimaxAndEnd()
    {
        var setup = new MatchSetup { Goal = (获胜方式.金钱, 2000) };
        using var match = new TestMatch(setup);
        var heard = new List<AudioClip?>();
        match.Stage.Audio.Music.LoopStarted += heard.Add;
        match.Stage.Audio.Music.OneShotStarted += heard.Add;

        Heard(() => match.Press("退出对局", "离开对局"), bgm管理.普通);
        Heard(() => match.Press("商店"), bgm管理.商店);
        Heard(() => match.Press("返回"), bgm管理.普通);
        Heard(() => match.Begin(setup), bgm管理.游戏);
        Heard(() => Fight(match.乙, 2), bgm管理.战斗, bgm管理.游戏);

        // From the default 1000, gains of 600 and later 400 bring 乙 to 1600 and then to the goal
        // of 2000.
        match.乙.金钱变化(600);
        Heard(() => match.Pass(), bgm管理.游戏高潮);
        Heard(() => Fight(match.乙, 3), bgm管理.战斗, bgm管理.游戏高潮);

        match.乙.金钱变化(400);
        Heard(() => match.Pass(), bgm管理.结束);
        Heard(() => match.Press("返回"), bgm管理.普通);

        void Heard(Action play, params AudioClip[] clips)
        {
            // Clearing first limits the comparison to clips started by this action, which must
            // match in number and order.
            heard.Clear();
            play();
            match.Host.Step(5);
            Assert.Equal(clips, heard);
        }

        void Fight(棋子 defender, int cell)
        {
            match.Garrison(defender, cell);
            var card = match.Give(match.甲, match.Monster("攻击=99"));
            match.LandOn(cell).Press("攻击").Play(card).Press("准备", "准备").WaitForTurn(defender);
        }
    }

    [Fact]
    public void TheSetUpIsSilentAndATimeLimitEndsWithoutTheJingle()
    {
        using var match = new TestMatch();
        var effects = new List<AudioClip>();
        // Listening begins after the first match is left, so only the new match's effects are
        // collected.
        match.Press("退出对局", "离开对局").Stage.Audio.Effects.OneShotStarted += effects.Add;
        match.Begin(new MatchSetup { Limit = (时间限制.回合, 1) });
        // The one card that is heard is the first turn's draw.
        Assert.Single(effects, clip => clip != new AudioClip("声音/音效/按钮按下"));

        Assert.True(match.Pass().Pass().Pass().Host.Shows("对局结束"));
        Assert.Equal((bgm管理.游戏, null), (match.Stage.Audio.Music.Playing, match.Stage.Audio.Music.LastOneShot));
    }
}
