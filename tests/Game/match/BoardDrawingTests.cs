namespace SixRealms.Tests;

/// <summary>The real board in mid-game, every territory owned and garrisoned, drawn in memory as a window would draw it.</summary>
public sealed class BoardDrawingTests : IDisposable
{
    private const int Width = 640, Height = 360;

    private readonly TestMatch match = new(new MatchSetup { Seats = "PCCC", RealBoard = true });

    public BoardDrawingTests()
    {
        foreach (var (index, cell) in match.控制.地图控制.地图列表.Where(cell => cell.类型 == 格子类型.地盘).Index())
        {
            var owner = match.控制.行动列表[index % match.控制.行动列表.Count];
            match.Own(owner, cell.ID, 1 + index % 3);
            match.Garrison(owner, cell.ID);
        }
    }

    public void Dispose() => match.Dispose();

    [Fact]
    public void AFrameOfTheBoardWaitingForARollMakesAlmostNoGarbage()
    {
        // Pictures that arrive from the loading threads make garbage as they come, so the quietest stretch is what counts.
        // On a busy machine they can still be arriving after some seconds of frames.
        StepAndDraw(frames: 120);
        var fewest = long.MaxValue;
        for (var stretch = 0; stretch < 20; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            StepAndDraw(frames: 30);
            fewest = Math.Min(fewest, (GC.GetAllocatedBytesForCurrentThread() - before) / 30);
        }

        // The memory renderer's canvas for each frame is most of what is left.
        Assert.InRange(fewest, 0, 1024);
    }

    // A change shows in the very next frame, and the frames after it, while it plays out, look as a drawing node by node does.
    // A piece that joins another eases aside by a step in each drawing, so it is compared once it stands still.
    [Theory]
    [InlineData("nothing")]
    [InlineData("a capture")]
    [InlineData("a toll")]
    [InlineData("a halo")]
    [InlineData("a piece moves", 60)]
    [InlineData("the whole board")]
    public void TheKeptBoardShowsWhatDrawingNodeByNodeShows(string change, int settling = 0)
    {
        StepAndDraw(frames: 90);
        var cell = match.控制.地图控制.地图列表.First(cell => cell.所属玩家 is not null);
        Action act = change switch
        {
            "a capture" => () => match.控制.行动列表.First(piece => piece != cell.所属玩家).占领(cell),
            "a toll" => cell.升级,
            "a halo" => () => match.选项.选择界面.启用(目标词.地盘),
            "a piece moves" => () => match.乙.传送(cell),
            "the whole board" => () => match.Game.Press(["自由查看", .. Enumerable.Repeat("缩小", 9)]),
            _ => () => { }
            ,
        };
        act();
        StepAndDraw(settling);
        for (var i = 0; i < 8; i++)
            AssertDrawsAsNodeByNode($"frame {i} after {change}");
    }

    // The frame compared is drawn whole, though the kept board goes on from the frames drawn in parts before it: in memory,
    // a part's border can shade the edge of a shape that crosses it a little otherwise, which is not the kept board's doing.
    private void AssertDrawsAsNodeByNode(string when)
    {
        match.Host.Draw(Width, Height).Forget();
        match.Host.Step();
        var kept = match.Host.Draw(Width, Height).Pixels.ToArray();
        using var fresh = new CpuRenderer();
        fresh.Draw(match.Stage, Width, Height);
        var whole = fresh.Pixels.ToArray();
        var (differ, most) = (0, 0);
        for (var i = 0; i < kept.Length; i++)
        {
            var off = Math.Abs(kept[i] - whole[i]);
            differ += off > 0 ? 1 : 0;
            most = Math.Max(most, off);
        }
        Assert.True(differ == 0, $"{when}: {differ} bytes differ, by up to {most}");
    }

    private void StepAndDraw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            match.Host.Step();
            match.Host.Draw(Width, Height);
        }
    }
}
