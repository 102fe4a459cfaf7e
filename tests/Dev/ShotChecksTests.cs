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

    /// <summary>
    /// A title with a toast planted over it and beside it. The title comes after the toasts have taken stock of the scene, which
    /// is built once for the whole run, so that they do not get out of its way.
    /// </summary>
    [Fact]
    public void AToastOverATitleIsFoundAndOneBesideItIsNot()
    {
        using var game = new TestGame().AsGuest();
        game.界面.提示板.提示("曜获得金钱462");
        game.Host.Step(2);
        game.Host.Visible<Node>();
        game.Host.Visible<Node>();
        var toast = game.界面.提示板.Descendants<提示>().Single().提示背景;
        var title = game.Stage.Root.Add(Notice.Of(Kit.Text("对局结束", Styles.Heading).At(0, -300)));
        var words = title.Descendants<Label>().Single();

        toast.CanvasPosition = words.CanvasBounds.Centre + new Vector2(0, 200);
        Assert.Empty(ShotChecks.CoveredBanners(game.Host));
        toast.CanvasPosition = words.CanvasBounds.Centre + new Vector2(0, 10);
        Assert.Contains(ShotChecks.CoveredBanners(game.Host), fault => fault.Contains("曜获得金钱462") && fault.Contains("对局结束"));
    }

    /// <summary>
    /// On the real board the names and plates keep clear of one another and of the panels round it. A name grown too large for
    /// the others to get out of its way is found over them, and a panel that the board cannot know of is found over a name.
    /// </summary>
    [Fact]
    public void ANameOverANameOrUnderAPanelIsFound()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PC", RealBoard = true });
        match.Host.Step(30);
        Assert.Empty(ShotChecks.OverlappingLabels(match.Host));

        var name = match.甲.昵称;
        var panel = match.Stage.Root.Add(new Box(Styles.Night)).Sized(120, 120);
        panel.CanvasPosition = name.CanvasBounds.Centre;
        Assert.Contains(ShotChecks.OverlappingLabels(match.Host), fault => fault.Contains(match.甲.玩家.昵称) && fault.Contains("under Box"));

        panel.Destroy();
        name.Scale *= 40;
        Assert.Contains(ShotChecks.OverlappingLabels(match.Host), fault => fault.Contains(match.乙.玩家.昵称) && fault.EndsWith("overlap"));
    }

    /// <summary>Four pieces with names as long as names may be, on a cell and the two after it, and every cell owned, wherever on the board they stand.</summary>
    [Fact]
    public void LongNamesOnNeighbouringCellsKeepClearOfOneAnotherOfThePlatesAndOfThePanels()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PCCC", RealBoard = true });
        var pieces = new[] { match.甲, match.乙, match.丙, match.丁 };
        var cells = match.控制.地图控制.地图列表;
        string[] names = ["星河入梦的远方旅人阿满", "不会迷路的青禾小队长们", "赤烬今天也想要赢一把", "曜"];
        foreach (var (piece, name) in pieces.Zip(names))
            piece.昵称.Text = name;
        foreach (var (index, cell) in cells.Where(cell => cell.类型 == 格子类型.地盘).Index())
            pieces[index % pieces.Length].占领(cell);
        foreach (var cell in cells)
        {
            foreach (var (index, piece) in pieces.Index())
                piece.传送(cells[(cell.ID - 1 + (index + 1) / 2) % cells.Count]);
            match.Host.Step(30);
            // In a window each frame is laid out: a label gets out of the way of one laid out after it in the next frame.
            match.Host.Visible<Node>();
            var faults = ShotChecks.OverlappingLabels(match.Host).ToList();
            Assert.True(faults is [], $"cell {cell.ID}: {string.Join("; ", faults)}");
        }
    }

    /// <summary>Laid out in every frame as in a window, from the preparation to the battle's close, and then on the ranking.</summary>
    [Fact]
    public void NoToastOfABattleOrOfTheEndLiesOverItsBannerOrTitle()
    {
        using var match = new TestMatch(new MatchSetup());
        var (faults, seen) = (new List<string>(), new HashSet<string>());
        void Watch(Func<bool> until, int frames)
        {
            for (var frame = 0; frame < frames && !until(); frame++)
            {
                match.Host.Visible<Node>();
                faults.AddRange(ShotChecks.CoveredBanners(match.Host));
                seen.UnionWith(match.Host.Visible<提示>().Where(toast => toast.Alpha > 0.5f).Select(toast => toast.提示文本.Text));
                match.Host.Step();
            }
        }

        match.Attack(match.Fighter(), match.Fighter());
        match.甲.播报("的魔物已就位");
        match.Prepare().Prepare();
        Watch(() => !match.选项.战斗界面.Visible, 3600);
        match.控制.界面控制.获胜界面.初始化(match.控制.行动列表);
        foreach (var piece in match.控制.行动列表)
            piece.播报("获得金钱462");
        Watch(() => false, 300);

        Assert.True(faults is [], string.Join("; ", faults.Distinct()));
        Assert.Contains(seen, toast => toast.EndsWith("已死亡"));
        Assert.Equal(match.控制.行动列表.Count, seen.Count(toast => toast.EndsWith("获得金钱462")));
    }

    /// <summary>Laid out in every frame as in a window, for the whole life of the toasts that a capture and an upgrade bring.</summary>
    [Fact]
    public void TheToastsOfACaptureAndAnUpgradeRiseClearOfTheCellAndItsPlate()
    {
        using var match = new TestMatch(new MatchSetup { Seats = "PC", RealBoard = true });
        var cell = match.控制.地图控制.地图列表.First(cell => cell.类型 == 格子类型.地盘);
        match.甲.传送(cell);
        var (faults, seen) = (new List<string>(), new HashSet<string>());
        foreach (var (panel, caption) in new (游戏选项, string)[] { (match.选项.占领选项, "占领"), (match.选项.升级选项, "升级") })
        {
            panel.启用();
            match.Host.Step(30);
            match.Host.Press(caption);
            for (var frame = 0; frame < match.数据.基础配置.提示消失时间 * Clock.StepsPerSecond; frame++)
            {
                match.Host.Visible<Node>();
                var plate = cell.过路费显示.Parent!.CanvasBounds;
                var plot = cell.Descendants<Node>().First(node => node.Tag == 触摸标签.地盘).CanvasBounds;
                foreach (var toast in match.Host.Visible<提示>().Where(toast => toast.Alpha * toast.提示背景.Alpha > 0.3f))
                {
                    seen.Add(toast.提示文本.Text);
                    if (toast.提示背景.CanvasBounds.Overlaps(plate) || toast.提示背景.CanvasBounds.Overlaps(plot))
                        faults.Add($"{toast.提示文本.Text} over cell {cell.ID}");
                }
                match.Host.Step();
            }
        }

        Assert.True(faults is [], string.Join("; ", faults.Distinct()));
        Assert.Contains(seen, toast => toast.StartsWith("甲失去金钱"));
    }

    /// <summary>A ground drawn in memory has none; a dark line planted along a tile's edge is found, and one through the middle of a tile is not.</summary>
    [Fact]
    public void ALineAlongATilesEdgeIsASeamAndOneThroughTheMiddleIsNot()
    {
        Node? board = null;
        using var host = new WindowlessHost(stage =>
            board = stage.Root.Add(new Node().Sized(Canvas.Width, Canvas.Height).Scaled(0.59f).With(Landscape.All[1].Ground().At(0.4f, -0.3f))));
        var ground = host.Visible<Engine.Image>().Single();
        var seams = () => Seams.Find(host.Stage, host.Draw(1280, 720).Pixels, 1280, 720);
        Assert.Empty(seams());

        var (corner, tile) = (ground.ToCanvas(ground.Bounds.Min), ground.Picture!.Size.X * ground.CanvasBounds.Size.X / ground.Size.X);
        var edge = corner.X + (MathF.Ceiling((Canvas.Centre.X - corner.X) / tile) * tile);
        var line = ground.Add(new Box(new BoxStyle(Color.Hex(0x2b1d33)))).Sized(4, ground.Size.Y);
        line.CanvasPosition = new Vector2(edge + (tile / 2), Canvas.Centre.Y);
        Assert.Empty(seams());
        line.CanvasPosition = new Vector2(edge, Canvas.Centre.Y);
        Assert.Contains(seams(), seam => seam.StartsWith($"a seam down the {ground.Name}"));
    }
}
