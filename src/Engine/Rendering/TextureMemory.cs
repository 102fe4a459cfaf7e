using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>The one way by which textures go back to the graphics library, which would otherwise keep them for reuse.</summary>
/// <param name="gpu">None when drawing in memory, where there is nothing to give back.</param>
internal sealed class TextureMemory(GRContext? gpu)
{
    // Textures that nothing has drawn for this long are let go. Most are the copies that carried a raster onto an atlas page:
    // the graphics library keeps them, up to its cache's limit of 256 MB, for a raster of just that size that seldom comes.
    // What every frame uses stays, so no frame makes again what the last one made.
    private const long UnusedMilliseconds = 2000;

    private long letGo;

    /// <summary>Bytes of textures and buffers that the graphics library keeps although nothing holds them.</summary>
    public long UnusedBytes => gpu is null ? 0 : UnusedTextureDump.In(gpu);

    /// <summary>Notes the bytes of a texture that has been let go, to be given back by <see cref="GiveBack"/>.</summary>
    public void LetGo(long bytes) => letGo += bytes;

    /// <summary>Gives back now, rather than after the seconds that the library keeps an unused texture, what was let go.</summary>
    public void GiveBack()
    {
        if (letGo > 0 && gpu is { IsAbandoned: false })
            gpu.PurgeUnlockedResources(letGo, preferScratchResources: true);
        letGo = 0;
    }

    /// <summary>Gives back whatever nothing has drawn for a couple of seconds.</summary>
    public void GiveBackUnused() => gpu?.PurgeUnusedResources(UnusedMilliseconds);

    // Adds up what the graphics library keeps of textures and buffers that nothing holds any more.
    private sealed class UnusedTextureDump : SKTraceMemoryDump
    {
        private UnusedTextureDump()
            : base(detailedDump: true, dumpWrappedObjects: false)
        {
        }

        private long Bytes { get; set; }

        public static long In(GRContext context)
        {
            using var sum = new UnusedTextureDump();
            context.DumpMemoryStatistics(sum);
            return sum.Bytes;
        }

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            if (valueName == "purgeable_size")
                Bytes += (long)value;
        }
    }
}
