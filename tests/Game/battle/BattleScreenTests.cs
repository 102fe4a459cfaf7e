/*
 * Checks what a player sees in a battle: counter marks, the preparation panel, queued news, health
 * bars and status icons. Each test sets up its own TestMatch, starts a battle with Attack, and
 * advances the host by steps before it reads the nodes on screen. Those steps matter, since the
 * screen follows the state of the battle over later frames.
 */
namespace SixRealms.Tests;

/// <summary>What the battle's screens show.</summary>
public sealed class BattleScreenTests
{
    /// <summary>
    /// A monster without cells strikes by the 尘寰 and 人型 rows of the tables, so it counters 秘法 and
    /// 野兽. In the fourth case each side counters the other in one respect, which gives the double
    /// arrow. In the last the flag alone earns the defender its mark, with no help from the tables.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "")]
    [InlineData("", "阵营=秘法", "", "攻阵营 →")]
    [InlineData("种族=野兽", "", "", "守种族 ←")]
    [InlineData("阵营=秘法", "种族=野兽", "", "攻种族 守阵营 ↔")]
    [InlineData("", "", "标志类|克制", "守阵营 ←")]
    public void TheMarksAndTheArrowTellWhoCountersWhom(string attacker, string defender, string defenderRules, string marks)
    {
        using var match = new TestMatch(new MatchSetup { Seats = "CC", Tables = DamageTests.Arena.Counters });
        match.Attack(match.Monster(attacker), match.Fighter(defender, defenderRules));
        match.Host.Step(2);

        var screen = match.选项.战斗界面;
        // Nodes are matched to their names by position, so the three arrows in 克制关系 must come in
        // the order right, both, left.
        Node[] nodes = [screen.攻方克制.阵营克制, screen.攻方克制.种族克制, screen.守方克制.阵营克制, screen.守方克制.种族克制, .. screen.克制关系];
        var shown = nodes.Zip(["攻阵营", "攻种族", "守阵营", "守种族", "→", "↔", "←"]).Where(mark => mark.First.IsShown);
        Assert.Equal(marks, string.Join(' ', shown.Select(mark => mark.Second)));
        Assert.Same(match.Stage.Resources.GetPicture("战斗/背景/秘法"), screen.背景.Picture);
    }

    [Fact]
    public void ThePreparationShowsTheOpponentsBattleCardsAndADropOnAFullSlotSwaps()
    {
        using var match = new TestMatch();
        var (first, second, theirs) = (match.Give(match.甲, "猛击"), match.Give(match.甲, "铁壁"), match.Give(match.乙, "火球"));
        // A monster in the opponent's hand is no battle card, and the single card expected below
        // proves that it is left out.
        match.Give(match.乙, match.Monster());
        match.Attack(match.Monster(), match.Monster());
        var panel = match.Play(first, round: 3).Play(second, round: 3).战斗.备战界面;
        Assert.True(match.Host.Shows("进攻方备战"));
        Assert.Equal("∞", panel.倒计时.Text);
        // Both cards were played to the third slot; the second took it and the first went back to
        // the hand.
        Assert.Equal([first], match.甲.牌库.容器.Children);

        var shown = Assert.Single(panel.敌方手牌.Children.OfType<手牌>());
        Assert.Same(theirs.卡牌, shown.卡牌);
        match.Host.Drag(shown, panel.备战卡槽[0].CanvasBounds.Centre);
        match.Press("准备").WaitFor(panel);
        // The opponent's card was dragged to the first slot, which is still empty here: cards on
        // show cannot be played.
        Assert.Equal([null, null, second], match.战斗.攻方.战斗卡);
        // Now the defender prepares and sees the attacker's cards, the one already placed
        // included, while the slots start empty again.
        Assert.Equal([first.卡牌, second.卡牌], panel.敌方手牌.Children.OfType<手牌>().Select(card => card.卡牌));
        Assert.All(panel.备战卡槽, slot => Assert.Empty(slot.Children));
    }

    [Fact]
    public void TheNewsOfTheBattlesStartWaitsOutThePreparationThatItWouldCover()
    {
        using var match = new TestMatch();
        match.Own(match.乙, TestMatch.Battlefield, 2);
        match.Attack(match.Monster("阵营=秘法"), match.Monster("阵营=秘法"));
        var board = match.Game.界面.提示板;
        match.WaitFor(match.战斗.备战界面);
        match.Host.Step(200);
        // After 200 steps the message still waits in the queue, which tells a delayed message from
        // one that was lost or never sent.
        Assert.Contains(board.排队列表, News);
        Assert.DoesNotContain(Shown(), News);

        match.Press("准备").Prepare().Host.StepUntil(() => Shown().Any(News));
        Assert.Equal(1, match.战斗.回合数);

        static bool News(string toast) => toast.EndsWith("获得状态地形增幅2级", StringComparison.Ordinal);
        // A function and not a stored list, so that each step of the wait reads the board as it is
        // then.
        IEnumerable<string> Shown() => board.Descendants<提示>().Select(toast => toast.提示文本.Text);
    }

    [Fact]
    public void TheShieldBarSettlesBeforeTheHealthBarMoves()
    {
        using var match = new TestMatch("CC");
        var shield = match.Skill("事件类|状态刷新", fires: match.Event("魔物临时属性变更", "当前魔物|血量上限|10"));
        var (_, defender) = match.Attack(match.Monster("攻击=15"), match.Monster(skills: shield));
        var panel = match.战斗.守方.信息;
        match.Host.StepUntil(() => match.战斗.回合数 == 1);
        // The text counts the shield, 30 + 10 = 40. The shield's bar is as wide as the points it
        // has left, but 基础血量 is as wide as the points lost: 0 at full health, 5 at 25/30.
        Assert.Equal(("40/30", 10, 0), (panel.血量信息.Text, Points(panel.额外血量), Points(panel.基础血量)));

        // Two bars a second are one of these 30 points a frame.
        match.Host.StepUntil(() => defender.基础生命值 < 30);
        // The blow of 15 uses up the shield of 10, which takes about ten frames to run down. The 5
        // points that got through must not show until then.
        Assert.InRange(match.Host.StepUntil(() => Points(panel.额外血量) == 0), 9, 10);
        Assert.Equal(0, Points(panel.基础血量));
        match.Host.Step(10);
        Assert.Equal(("25/30", 5), (panel.血量信息.Text, Points(panel.基础血量)));

        // Turns a bar's width into points, with the full width standing for the 30 points of
        // maximum health.
        int Points(Node bar) => (int)MathF.Round(30 * bar.Width / panel.总血量.Width);
    }

    [Fact]
    public void LayersShareAnIconThatExplainsItselfAndGoesWithTheLast()
    {
        using var match = new TestMatch();
        var status = match.Status("结算类|伤害|1", "名称=锋利 最高层数=2 说明=伤害加一");
        var skills = new[] { match.Skill("标志类|必定命中", "名称=百中"), match.Skill("标志类|无效果", "名称=坚韧") };
        var (attacker, _) = match.Attack(match.Monster(skills: skills), match.Monster());
        var row = match.战斗.攻方.信息.状态容器.容器;
        // Given twice, the status reaches its highest count of 2 and still takes one icon.
        attacker.获得状态(status, 3);
        attacker.获得状态(status, 3);
        // A monster's skills keep the order of its card, and its statuses follow them.
        Assert.Equal(["百中1", "坚韧1", "锋利2"], Layers());
        match.Host.Press(row.Children[2]);
        Assert.True(match.Host.Shows("锋利:3回合\n伤害加一"));

        // Takes off one layer at a time: the first loss lowers the number, the second removes the
        // icon.
        attacker.失去状态(attacker.拥有状态[0]);
        Assert.Equal(["百中1", "坚韧1", "锋利1"], Layers());
        attacker.失去状态(attacker.拥有状态[0]);
        Assert.Equal(["百中1", "坚韧1"], Layers());

        List<string> Layers()
        {
            // The icons follow the monster's statuses on later frames, so reading them at once
            // could show the old row.
            match.Host.Step(2);
            return [.. row.Children.OfType<状态显示>().Select(icon => icon.叠加状态[0].名称 + icon.层数)];
        }
    }
}
