namespace SixRealms.Engine;

/// <summary>A value that moves through timed keys and holds before the first and after the last.</summary>
internal sealed class Curve(Curve.Key[] keys)
{
    public Vector2 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector2.Lerp(from.Value, to.Value, to.Approach((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    public readonly record struct Key(float Time, Vector2 Value, Func<float, float> Approach);
}
