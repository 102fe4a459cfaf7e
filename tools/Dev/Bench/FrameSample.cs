using SixRealms.Desktop;

namespace SixRealms.Dev;

/// <summary>A run of frames on one screen, with what the game's thread allocated, and the CPU that all threads and the game's
/// thread alone spent during it.</summary>
internal sealed record FrameSample(string Name, IReadOnlyList<FrameTimes> Frames, long Bytes, TimeSpan Cpu, TimeSpan MainCpu)
{
    public long BytesPerFrame => Bytes / Frames.Count;

    public double CpuMilliseconds => Math.Round(Cpu.TotalMilliseconds / Frames.Count, 2);

    public double MainCpuMilliseconds => Math.Round(MainCpu.TotalMilliseconds / Frames.Count, 2);

    public double Frame(double share) => Percentile(frame => frame.Total, share);

    public double Update(double share) => Percentile(frame => frame.Update, share);

    public override string ToString() =>
        $"{Name}: frame p50 {Frame(0.5)} ms, p95 {Frame(0.95)}, longest {Frame(1)}; update p95 {Update(0.95)}; "
        + $"all threads {CpuMilliseconds} ms, the game's thread {MainCpuMilliseconds} ms and {BytesPerFrame} bytes a frame; {Environment.WorkingSet >> 20} MB";

    private double Percentile(Func<FrameTimes, TimeSpan> part, double share) =>
        Math.Round(Frames.Select(part).Order().ElementAt((int)Math.Ceiling(share * Frames.Count) - 1).TotalMilliseconds, 2);
}
