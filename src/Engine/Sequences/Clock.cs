namespace SixRealms.Engine;

/// <summary>Game time, which advances in fixed steps whatever the monitor does.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds per real second. Always above 0, so that <see cref="Delta"/> is too.</summary>
    public float TimeScale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    /// <summary>The game time that one frame takes.</summary>
    public float Delta => TimeScale / StepsPerSecond;

    /// <summary>Game seconds since an earlier reading of <see cref="Time"/>, rounded alike however long the game has run.</summary>
    public float Since(double time) => (float)Math.Round(Time - time, 6);

    internal void Advance()
    {
        Frame++;
        Time += (double)TimeScale / StepsPerSecond;
    }
}
