/*
 * Plays a person's part in a running match, one answer per move. Pursue calls Play, which waits
 * for a question, takes a fresh look into the shared field seen, and answers by the kind of panel:
 * a card dragged from the hand, a target picked on the map, or a button. An answer that can't be
 * given falls back to a plain button, then to the ways back, then to waiting.
 */
namespace SixRealms.Dev;

// Answering the questions of a match.
internal sealed partial class SensiblePlayer
{
    /// <summary>
    /// Where item cards are dropped and where drags of the map start; Area also falls back to it
    /// when no node carries the wanted tag.
    /// </summary>
    private static readonly Rect OpenBoard = new(820, 160, 400, 400);

    /// <summary>What a person is being asked, if anything.</summary>
    private 游戏选项? Question =>
        Match.选项控制.已启用选项.FindLast(panel => panel is { 待答复: true, 玩家.本地真人: true, Visible: true } and not 战斗界面);

    private 游戏主控制 Match => screens.游戏主控制;

    private void Play()
    {
        // Waits 10 to 190 frames at most and stops as soon as a question is up. Ending without one
        // still counts as a move.
        for (var looks = random.Next(1, 20); looks > 0 && Question is null; looks--)
            hands.Wait(10);
        if (Question is not { } question)
            return;
        // Looked up after the wait, because Press, Area, Answers and Pick search this list and not
        // the live screen.
        seen = hands.Look();
        var moved = question switch
        {
            选择界面 picker => Pick(picker),
            前进选项 => (random.OneIn(2) && PlayCard<道具卡手牌>(question, OpenBoard)) || Press("前进"),
            召唤选项 => (!random.OneIn(4) && PlayCard<魔物卡手牌>(question, Area(触摸标签.召唤区域))) || Press("不召唤"),
            备战界面 => (!random.OneIn(3) && PlayCard<战斗卡手牌>(question, Area(触摸标签.战斗卡槽))) || Press("准备"),
            _ => hands.Click(Answers(question)),
        };
        if (!moved && !Press(WaysBack))
            hands.Wait(10);
    }

    /// <summary>
    /// False sorts before true, so three times in four the two named captions go last. They are
    /// still pressed if nothing else can be reached.
    /// </summary>
    private IEnumerable<Button> Answers(游戏选项 question) =>
        random.Shuffled(seen.OfType<Button>().Where(button => button.Interactable && button.IsWithin(question)))
            .OrderBy(button => button.Caption is "离开" or "付费" && !random.OneIn(4));

    private Rect Area(string tag) => random.Shuffled(seen.Where(node => node.Tag == tag)).FirstOrDefault()?.CanvasBounds ?? OpenBoard;

    private bool PlayCard<T>(游戏选项 question, Rect area) where T : 手牌
    {
        var cards = random.Shuffled(question.玩家.牌库.手牌.OfType<T>());
        if (cards.Length == 0)
            return false;
        var to = random.PointIn(area);
        // Cards need an unfolded hand and a camera that follows. Press uses only the first caption
        // it can, so if both are wanting, one is mended in this move; the 30 frames let it take
        // effect.
        if (question.玩家.牌库.面板.Height < 玩家牌库管理.展开高度 || !Match.镜头控制.镜头跟随)
        {
            Press("回到棋子", "展开手牌");
            hands.Wait(30);
        }
        if (hands.Reach(cards.Where(card => card.IsShown)) is not { } from)
            return false;
        // True means only that the card was dragged. Whether the game took it shows in the next
        // question.
        hands.Drag(from, to);
        hands.Wait(6);
        return true;
    }

    private bool Pick(选择界面 picker)
    {
        if ((!random.OneIn(5) && Press("确定")) || (random.OneIn(8) && Press("取消")))
            return true;
        if (picker.类型 == 目标词.玩家)
            return hands.Click(random.Shuffled(seen.Where(node => node.Tag is 触摸标签.玩家数据 or 触摸标签.玩家)));

        var plots = random.Shuffled(seen.Where(node => node.Tag == 触摸标签.地盘 && node.Closest<地图格>() is { } cell && picker.可选(cell)));
        // No plots means false, so Play tries a way back. Closing the information counts as the
        // whole move, and the plot is picked in a later one.
        if (plots.Length == 0 || Press("关闭信息"))
            return plots.Length > 0;
        if (Match.镜头控制.镜头跟随)
            return Press("自由查看");
        var grip = random.PointIn(OpenBoard);
        // Drags the map by the way from the plot to the centre: a plot 200 to the right means a
        // drag of 200 to the left. The click then looks up the plot's new place.
        hands.Drag(grip, grip + Canvas.Centre - plots[0].CanvasBounds.Centre);
        hands.Wait(1);
        return hands.Click([plots[0]]);
    }
}
