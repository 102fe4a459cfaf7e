using SixRealms.Dev;
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>The checks that the shots make of every picture find what they look for, and the board's panels give them nothing to find.</summary>
public sealed class ShotChecksTests
{
    [Fact]
    public void AToastOverAButtonIsFoundAndOneBesideItIsNot()
    {
        using var game = new TestGame().AsGuest();
        var button = game.Host.Visible<Button>().First(button => button.Caption == "设置");
        game.界面.提示板.提示("一条很长的提示，正好压在按钮上");
        game.Host.Step(2);
        // Laid out twice, a toast has its size and then its place; only then is it planted where the test wants it.
        game.Host.Visible<Node>();
        game.Host.Visible<Node>();
        var toast = game.界面.提示板.Descendants<提示>().Single().提示背景;

        toast.CanvasPosition = new Vector2(toast.CanvasPosition.X, Canvas.Height - 40);
        Assert.Empty(ShotChecks.CoveredControls(game.Host));
        toast.CanvasPosition = button.CanvasBounds.Centre;
        Assert.Contains(ShotChecks.CoveredControls(game.Host), fault => fault.Contains("\"设置\"") && fault.Contains("提示"));
    }

    /// <summary>The editor's top is full of controls, so the toast that says why an unfinished deck is not saved finds a place of its own.</summary>
    [Fact]
    public void TheToastOfAnUnsavedDeckCoversNoControlWhileItIsShown()
    {
        using var game = new TestGame().AsGuest().Press("收藏", "新建卡组", "保存");

        Assert.Contains(game.Toasts, toast => toast.StartsWith("保存失败"));
        for (var frame = 0; frame < game.数据.基础配置.提示消失时间 * Clock.StepsPerSecond; frame += 6)
        {
            Assert.Empty(ShotChecks.CoveredControls(game.Host));
            game.Host.Step(6);
        }
    }

    /// <summary>A list of lines, and a long text in a view of three whole lines and in one that ends through a line.</summary>
    [Fact]
    public void ALineCutAtTheEdgeOfItsViewIsFoundButAWholeLineAtTheEdgeIsNot()
    {
        ScrollView? rows = null;
        using var host = new WindowlessHost(stage =>
        {
            var lines = Kit.Column(0, Kit.Text("第一行", Styles.Body).Sized(300, 40), Kit.Text("第二行", Styles.Body).Sized(300, 40), Kit.Text("第三行", Styles.Body).Sized(300, 40));
            rows = stage.Root.Add(new ScrollView(lines).Sized(300, 100).At(-400, 0));
            foreach (var (height, x, first) in new[] { (Kit.LinesTall(Styles.Body, 3), 0f, "整行"), (100f, 400f, "半行") })
            {
                var text = Kit.Text(string.Join('\n', Enumerable.Repeat(first + "的一段说明", 12)), Styles.Body).Sized(300, 0);
                stage.Root.Add(new ScrollView(text).Sized(300, height).At(x, 0));
            }
        });
        host.Step();
        rows!.VerticalPosition = 1;

        Assert.Equal(["第三", "半行"], ShotChecks.CutLabels(host).Select(fault => fault.Split('"')[1][..2]));
    }

    /// <summary>At the usual scale, zoomed in and zoomed out, for every territory of the board, with the capture panel open.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-3)]
    public void TheCapturePanelLeavesThePieceItsCellAndTheStonesBesideItInView(int zoom)
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PC", RealBoard = true });
        for (var i = 0; i < Math.Abs(zoom); i++)
        {
            if (zoom > 0)
                match.控制.镜头控制.放大();
            else
                match.控制.镜头控制.缩小();
        }
        // In play this comes after the roll, when the die's button has gone and the hand is put away.
        match.选项.前进选项.Visible = false;
        match.甲.牌库.收回();
        foreach (var cell in match.控制.地图控制.地图列表.Where(cell => cell.类型 == 格子类型.地盘))
        {
            match.甲.传送(cell);
            match.选项.占领选项.启用();
            match.Host.Step(30);
            Assert.True(ShotChecks.HiddenFocus(match.Host).ToList() is [], $"cell {cell.ID}: {string.Join("; ", ShotChecks.HiddenFocus(match.Host))}");
            match.选项.占领选项.关闭();
            match.Host.Step(2);
        }
    }

    [Fact]
    public void ASeatPanelOverTheActingPieceIsFound()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PC", RealBoard = true });
        match.Host.Step(30);
        Assert.Empty(ShotChecks.HiddenFocus(match.Host));

        match.乙.资源显示.CanvasPosition = match.甲.CanvasPosition - new Vector2(100, 100);
        Assert.Contains(ShotChecks.HiddenFocus(match.Host), fault => fault.StartsWith("the acting piece"));
    }
}
