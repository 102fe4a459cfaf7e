namespace SixRealms.Engine;

/// <summary>The game's only source of chance: the same seed gives the same draws.</summary>
public sealed class SeededRandom(int seed)
{
    private Random random = new(seed);

    public void Reseed(int newSeed) => random = new Random(newSeed);

    /// <summary>A uniform integer from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A uniform integer between two ends, both included, in either order.</summary>
    public int Between(int a, int b) => (int)random.NextInt64(Math.Min(a, b), Math.Max(a, b) + 1L);

    /// <summary>A uniformly chosen item, or none when there are none.</summary>
    public T? Pick<T>(IReadOnlyCollection<T> items) where T : class =>
        items.Count == 0 ? null : items.ElementAt(Range(0, items.Count));
}
