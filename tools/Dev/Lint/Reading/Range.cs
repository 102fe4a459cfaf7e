namespace SixRealms.Dev.Lint;

/// <summary>The least and the most that a number in the tables may be. Where the least is only a bound, the number must be more than it.</summary>
internal sealed record Range(float Least, float Most, bool LeastIncluded = true)
{
    /// <summary>More than nothing, and at most so much.</summary>
    public static Range UpTo(float most) => new(0, most, LeastIncluded: false);
}
