/*
 * Extends Random with yes-or-no, pick, shuffle and point draws, so that one seed and one order of
 * calls give the same choices again.
 */
namespace SixRealms.Dev;

/// <summary>The ways in which the monkey makes up its mind.</summary>
internal static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    /// <summary>
    /// An empty list throws, since Next(0) gives 0 and there is no item 0.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }

    public static Vector2 PointIn(this Random random, Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
