namespace SixRealms.Engine;

/// <summary>What a windowless game runs on.</summary>
public sealed record HostOptions
{
    /// <summary>The built-in content, read once for all the games of a process.</summary>
    public static ResourceStore SharedResources { get; } = new(ResourceStore.BuiltInRoot, loadsInBackground: false);

    public int Seed { get; init; } = 1;

    /// <summary>Left out, a temporary folder that goes with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Left out, an empty temporary folder that goes with the host.</summary>
    public string? WorkingFolder { get; init; }

    public SafeFiles Files { get; init; } = new();
    public ResourceStore Resources { get; init; } = SharedResources;

    /// <summary>Bytes of pictures that drawing keeps rasterised; left out, as much as in a window.</summary>
    public long? RasterBudget { get; init; }

    /// <summary>Runs after every step, as a window draws after its steps: to draw each frame.</summary>
    public Action<Stage>? AfterStep { get; init; }

    /// <summary>Off, logged exceptions only gather in <see cref="WindowlessHost.Faults"/>.</summary>
    public bool ThrowsOnFault { get; init; } = true;
}
