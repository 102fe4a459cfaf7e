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
        StepAndDraw(frames: 60);
        var fewest = long.MaxValue;
        for (var stretch = 0; stretch < 8; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            StepAndDraw(frames: 30);
            fewest = Math.Min(fewest, (GC.GetAllocatedBytesForCurrentThread() - before) / 30);
        }

        // The memory renderer's canvas for each frame is most of what is left.
        Assert.InRange(fewest, 0, 1024);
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
