using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Adds up what the graphics library keeps of textures and buffers that nothing holds any more.</summary>
internal sealed class UnusedTextures : SKTraceMemoryDump
{
    private UnusedTextures()
        : base(detailedDump: true, dumpWrappedObjects: false)
    {
    }

    private long Bytes { get; set; }

    public static long In(GRContext context)
    {
        using var sum = new UnusedTextures();
        context.DumpMemoryStatistics(sum);
        return sum.Bytes;
    }

    protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
    {
        if (valueName == "purgeable_size")
            Bytes += (long)value;
    }
}
