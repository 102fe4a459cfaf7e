namespace SixRealms.Engine;

/// <summary>Turns the real time between drawn frames into a number of fixed steps.</summary>
public sealed class StepPacer
{
    public const int MostStepsPerFrame = 5;

    // Within this many steps of real time the game keeps its stride, so that a monitor's jitter does not become stutter.
    private const double Slack = 0.75;

    private double owed;

    public int StepsFor(TimeSpan elapsed)
    {
        var passed = elapsed.TotalSeconds * Clock.StepsPerSecond;
        owed = Math.Min(owed + passed, MostStepsPerFrame);
        var steps = Math.Abs(owed - Math.Round(passed)) < Slack ? Math.Round(passed) : Math.Max(Math.Round(owed), 0);
        owed -= steps;
        return (int)steps;
    }
}
