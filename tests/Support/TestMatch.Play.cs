namespace SixRealms.Tests;

// Waiting for the match, and playing a person's seat through the widgets.
public sealed partial class TestMatch
{
    private static readonly Vector2 OffTheHand = new(960, 300);

    /// <summary>Steps until the panel is open and unanswered.</summary>
    public T WaitFor<T>(T panel) where T : 游戏选项
    {
        Host.StepUntil(() => panel is { 已打开: true, 待答复: true }, description: typeof(T).Name);
        return panel;
    }

    /// <summary>Steps until this piece is asked to roll.</summary>
    public void WaitForTurn(棋子 piece) => Host.StepUntil(() => 选项.前进选项.正在询问(piece), description: $"the turn of {piece.玩家.昵称}");

    /// <summary>Presses buttons by their captions, each as soon as it can be pressed.</summary>
    public TestMatch Press(params ReadOnlySpan<string> captions)
    {
        foreach (var caption in captions)
        {
            StepCoarselyUntil(() => Host.CanPress(caption), $"the button {caption}");
            Game.Press(caption);
        }
        return this;
    }

    /// <summary>Rolls for whoever is asked next, with the die loaded to show 1 to 8. Statuses still have their say.</summary>
    public TestMatch Roll(int face)
    {
        var panel = WaitFor(选项.前进选项);
        Stage.Random.Reseed(Enumerable.Range(0, 1000).First(seed => new SeededRandom(seed).Between(1, 前进选项.骰子面数) == face));
        if (!panel.玩家.人机)
            return Press("前进");
        panel.前进();
        Host.Step(3);
        return this;
    }

    /// <summary>Has whoever is asked next roll a 1 from the cell before this one.</summary>
    public TestMatch LandOn(int cell)
    {
        WaitFor(选项.前进选项).玩家.传送(Cell(cell).上一格());
        return Roll(1);
    }

    /// <summary>Spends the next turn on a rest cell, where nothing is asked and 5 mana are gained.</summary>
    public TestMatch Pass()
    {
        LandOn(7);
        var turn = 控制.回合序号;
        Host.StepUntil(() => 控制.回合序号 != turn || !控制.游戏中);
        Host.Step(2);
        return this;
    }

    /// <summary>Drags a card out of the open hand: an item anywhere, a monster onto the summon area, a battle card into its round's slot.</summary>
    public TestMatch Play(手牌 card, int round = 1)
    {
        WaitFor<游戏选项>(card switch { 魔物卡手牌 => 选项.召唤选项, 战斗卡手牌 => 控制.战斗控制.备战界面, _ => 选项.前进选项 });
        WaitForHand(card);
        Host.Drag(card, card switch
        {
            魔物卡手牌 => Host.Visible<Node>().Single(node => node.Tag == 触摸标签.召唤区域).CanvasBounds.Centre,
            战斗卡手牌 => Host.Visible<Node>().Where(node => node.Tag == 触摸标签.战斗卡槽).ElementAt(round - 1).CanvasBounds.Centre,
            _ => OffTheHand,
        });
        return this;
    }

    public void WaitForHand(手牌 card) => Host.StepUntil(() => card.牌库 is { 面板: { Visible: true, Height: 玩家牌库管理.展开高度 } });

    /// <summary>Answers the target picker: brings a piece, cell or garrison into view, presses it and confirms.</summary>
    public TestMatch Pick(I状态载体 target)
    {
        WaitFor(选项.选择界面);
        Touch(target);
        return Press("确定");
    }

    /// <summary>Presses a piece's display, or a cell after moving the board so that it is in the middle.</summary>
    public void Touch(I状态载体 target)
    {
        if (target is 棋子 piece)
        {
            Host.Press(piece.资源显示.Descendants<Node>().First(node => node.Tag == 触摸标签.玩家数据));
            return;
        }
        var plot = Assert.IsType<地图格>(target.所在格).Descendants<Node>().First(node => node.Tag == 触摸标签.地盘);
        控制.镜头控制.镜头.WorldPosition -= plot.WorldPosition;
        Host.Press(plot);
    }

    /// <summary>For a condition that lays the screen out, which is too slow for every frame.</summary>
    private void StepCoarselyUntil(Func<bool> condition, string description)
    {
        for (var tries = 0; tries < 600 && !condition(); tries++)
            Host.Step(6);
        Host.StepUntil(condition, limit: 0, description);
    }
}
