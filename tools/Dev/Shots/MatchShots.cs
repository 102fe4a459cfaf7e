namespace SixRealms.Dev;

/// <summary>From the room through a board in mid-game, every panel of a match and a battle at its blow, to the ranking.</summary>
internal sealed class MatchShots(WindowlessHost host)
{
    private const int Settling = 45;

    private readonly 游戏主控制 match = host.Stage.Find<游戏主控制>();

    private 选项控制 Panels => match.选项控制;
    private 棋子 Person => match.全部棋子[0];
    private 界面控制 Screens => match.界面控制;

    public IEnumerable<string> Shoot()
    {
        // The people whom the room named play as computers, so that only the first seat waits for a hand.
        foreach (var seat in Screens.房间界面.玩家等候列表.Skip(1))
            seat.人机 = true;
        host.Press("开始游戏");
        host.StepUntil(() => Panels.前进选项.正在询问(Person), limit: 36_000);
        yield return Settled("match-start");

        // Before the middle of the game every territory is still free.
        var start = Person.当前位置;
        Person.传送(match.地图控制.地图列表.First(cell => cell.类型 == 格子类型.地盘));
        Panels.占领选项.启用();
        yield return Settled("occupy");
        Panels.占领选项.关闭();
        Person.传送(start);

        MidGame.Skip(match);
        yield return Settled("board", 180);
        foreach (var shot in Grounds())
            yield return shot;
        var card = Person.牌库.手牌[^1];
        host.Stage.Pointer.Press(host.PointOn(card));
        yield return Settled("hand-card");
        host.Stage.Pointer.Release(Canvas.Centre with { Y = Canvas.Height - 40 });
        host.Step(Settling);

        host.Press("自由查看");
        for (var i = 0; i < 9; i++)
            host.Press("缩小");
        yield return Settled("board-whole");
        match.镜头控制.初始化();

        foreach (var shot in PanelShots())
            yield return shot;
        foreach (var shot in BattleShots())
            yield return shot;

        // The acting piece reaches the target, and its turn ends the match as any other would.
        var winner = match.当前行动棋子;
        winner.收入(match.游戏房间.获胜方式.数值);
        match.时间控制.回合结束结算();
        host.StepUntil(() => Screens.获胜界面.Visible, limit: 36_000);
        yield return Settled("ranking", 120);
    }

    /// <summary>The board on the ground of every map, which the room's map then has again.</summary>
    private IEnumerable<string> Grounds()
    {
        var grounds = match.地图控制.地图;
        var shown = grounds.First(ground => ground.Visible);
        foreach (var ground in grounds)
        {
            foreach (var each in grounds)
                each.Visible = each == ground;
            yield return Settled($"board-{ground.Name}", 30);
        }
        foreach (var each in grounds)
            each.Visible = each == shown;
        host.Step();
    }

    private IEnumerable<string> PanelShots()
    {
        Person.传送(Person.拥有地盘[0]);
        Screens.信息板.信息显示(Person.当前位置);
        yield return Settled("cell-info");
        Screens.信息板.关闭();
        Screens.信息板.信息显示(match.全部棋子[1]);
        yield return Settled("piece-info");
        Screens.信息板.关闭();

        (string, 游戏选项, Action)[] panels =
        [
            ("upgrade", Panels.升级选项, Panels.升级选项.启用),
            ("faction", Panels.改阵营选项, Panels.改阵营选项.启用),
            ("chance", Panels.选择事件, Panels.选择事件.启用),
            ("skill-choice", Panels.选择技能, () => Panels.选择技能.启用(3)),
            ("resource-choice", Panels.自选资源, () => Panels.自选资源.启用(100, 5)),
            ("target-choice", Panels.选择界面, () => Panels.选择界面.启用(目标词.地盘)),
        ];
        // These come after the roll in play, when its button has gone from the corner and the hand is put away.
        Panels.前进选项.Visible = false;
        Person.牌库.收回();
        foreach (var (name, panel, open) in panels)
        {
            open();
            yield return Settled(name);
            panel.关闭();
            host.Step(Settling);
        }
        Panels.前进选项.Visible = true;
        Person.牌库.打开();
        yield return Pressed("退出对局", "quit");
        host.Press("取消");
    }

    /// <summary>The first seat rolls a one onto a garrisoned cell of the next seat, and fights with cards from its hand.</summary>
    private IEnumerable<string> BattleShots()
    {
        var battle = match.战斗控制;
        Person.传送(match.全部棋子[1].拥有地盘[0].上一格());
        host.Stage.Random.Reseed(Enumerable.Range(0, 1000).First(seed => new SeededRandom(seed).Between(1, 前进选项.骰子面数) == 1));
        host.Press("前进");
        host.StepUntil(() => Panels.攻击选项.正在询问(Person), limit: 600);
        yield return Settled("attack");
        host.Press("攻击");
        host.StepUntil(() => Panels.召唤选项.正在询问(Person));
        yield return Settled("summon");

        host.Drag(Person.牌库.手牌.First(card => card is 魔物卡手牌), Tagged(触摸标签.召唤区域).CanvasBounds.Centre);
        host.StepUntil(() => battle.备战界面.正在询问(Person));
        host.Step(Settling);
        host.Drag(Person.牌库.手牌.First(card => card is 战斗卡手牌), Tagged(触摸标签.战斗卡槽).CanvasBounds.Centre);
        yield return Settled("battle-preparation");
        host.Press("准备");

        var health = (battle.攻方.魔物?.生命值, battle.守方.魔物?.生命值);
        host.StepUntil(() => (battle.攻方.魔物?.生命值, battle.守方.魔物?.生命值) != health);
        yield return Settled("battle-blow", 6);
        host.StepUntil(() => new[] { "攻打成功", "防守成功", "同归于尽" }.Any(host.Shows) || !Panels.战斗界面.Visible);
        yield return Settled("battle-end", 20);
        host.StepUntil(() => !Panels.战斗界面.Visible);
        yield return Settled("after-battle");

        // The next seat is the computer's: what it rolls and does is still on screen as it walks on.
        var next = match.全部棋子[1];
        host.StepUntil(() => next.行动中, limit: 1200);
        yield return Settled("computer-turn", 150);
    }

    private Node Tagged(string tag) => host.Visible<Node>().First(node => node.Tag == tag);

    private string Pressed(string caption, string shot)
    {
        host.Press(caption);
        return Settled(shot);
    }

    private string Settled(string shot, int frames = Settling)
    {
        host.Step(frames);
        return shot;
    }
}
