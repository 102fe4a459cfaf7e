/*
 * Follows one player through building a deck, winning a match, buying a pack and playing the new
 * card, with a restart in between to prove that deck and diamonds were saved.
 */
namespace SixRealms.Tests;

public sealed class CollectingTests
{
    [Fact]
    public void ANewPlayerWinsDiamondsOpensAPackAndPlaysItsCardAfterARestart()
    {
        using var game = new TestGame().AsGuest();
        game.Press("收藏", "新建卡组").FillDeck().Press("保存", "完成");
        Assert.Equal(40, game.数据.卡组数据.Get("新卡组")?.卡牌列表.Count);

        // A fortune makes the first turn the last.
        var player = StartMatch(game);
        player.金钱变化(100_000);
        for (var seconds = 0; !game.界面.获胜界面.Visible; seconds++)
        {
            Assert.True(seconds < 120, "The match does not end.");
            // On the player's own turns the last offered option is taken, so the match moves on;
            // the bound counts seconds of game time.
            if (player == game.界面.游戏主控制.当前行动棋子)
                game.界面.游戏主控制.选项控制.已启用选项.LastOrDefault()?.默认操作();
            game.Host.StepSeconds(1);
        }
        game.Press("返回", "商店");
        var winnings = int.Parse(game.界面.兑换界面.钻石数量.Text);
        Assert.True(winnings >= 200);

        var prize = game.Press("20钻石", "打开一包").Tiles()[0].卡牌.名称;
        game.Press("收下", "返回", "收藏", "编辑");
        // The deck is full at 40 cards, so one has to go before the prize fits.
        game.Press(game.Host.Visible<已选卡牌>()[0], "移除一张");
        game.Host.Type(game.界面.编辑卡组界面.输入框, prize);
        game.Add(prize).Press("保存", "完成");

        player = StartMatch(game.Restart().AsGuest());
        // The prize may have been dealt already, so the pile and the hand are searched together.
        Assert.Contains(prize, player.牌库.牌库.Concat(player.牌库.手牌.Select(held => held.卡牌)).Select(card => card.名称));
        Assert.Equal(winnings - 20, game.界面.兑换界面.钻石);
    }

    private static 棋子 StartMatch(TestGame game)
    {
        // One press starts the match, because the seat holds a saved deck.
        game.IntoRoom().Press("开始游戏");
        game.Host.StepUntil(() => game.Host.CanPress("前进"));
        return game.界面.房间界面.玩家等候列表[0].玩家实例;
    }
}
