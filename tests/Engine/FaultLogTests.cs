namespace SixRealms.Tests;

/// <summary>The fault log stays small however many faults come, and keeps the newest.</summary>
public sealed class FaultLogTests : IDisposable
{
    private const string Hash = "0123456789abcdef";
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFaultInEveryFrameFillsAFewFilesOfBoundedSize()
    {
        var log = new FaultLog(folder.Path, new SafeFiles());
        var frame = 0;
        for (; frame < 100 * Clock.StepsPerSecond; frame++)
        {
            log.Add($"fault {frame}", new string('栈', 2000), frame, Hash);
            log.Flush(frame);
        }

        Assert.Equal(["faults.1.log", "faults.2.log", "faults.log"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, FaultLog.MostBytesPerFile));
        // The last write held the first four faults of its second and counted the others; the next waits for a second to pass.
        var written = frame - Clock.StepsPerSecond;
        var newest = File.ReadAllText(log.Path);
        Assert.Contains($"fault {written - 59}\n", newest);
        Assert.Contains($"56 more faults before frame {written}", newest);
        Assert.DoesNotContain($"fault {written + 1}\n", newest);

        log.Flush(frame, quitting: true);
        Assert.Contains($"fault {written + 1}\n", File.ReadAllText(log.Path));
        Assert.Contains($"state {Hash}", File.ReadAllText(log.Path));
    }
}
