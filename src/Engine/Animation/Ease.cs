namespace SixRealms.Engine;

/// <summary>Shapes for a movement from 0 to 1. Progress outside that range counts as its nearer end.</summary>
public static class Ease
{
    public static float Linear(float progress) => Math.Clamp(progress, 0, 1);

    public static float In(float progress) => Linear(progress) * Linear(progress);

    public static float Out(float progress) => 1 - In(1 - progress);

    public static float InOut(float progress) => In(progress) * (3 - 2 * Linear(progress));

    /// <summary>Goes a little past 1 and settles.</summary>
    public static float Overshoot(float progress)
    {
        var rest = Linear(progress) - 1;
        return 1 + rest * rest * (2.7f * rest + 1.7f);
    }
}
