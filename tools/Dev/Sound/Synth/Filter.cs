/*
 * Splits each sample into low, middle and high parts and returns a weighted sum of them. The
 * tuning methods set the weights, so one must be called before Next gives anything but zero.
 * Retuning keeps the two running states, so Hiss can move its band without restarting the filter.
 */
namespace SixRealms.Dev.Sound;

/// <summary>A two-pole filter that can be retuned while it runs.</summary>
public sealed class Filter
{
    private double g, damping, low, band, high, first, second;

    public Filter LowPass(double frequency) => Tune(frequency, Math.Sqrt(0.5), (1, 0, 0));

    public Filter HighPass(double frequency, double q = 0.707) => Tune(frequency, q, (0, 0, 1));

    public Filter BandPass(double frequency, double q) => Tune(frequency, q, (0, 1, 0));

    public Filter HighShelf(double frequency, double decibels) =>
        Tune(frequency, Math.Sqrt(0.5), (1, Stereo.Gain(decibels / 2), Stereo.Gain(decibels)));

    public double Next(double input)
    {
        var highs = (input - (damping + g) * first - second) / (1 + g * (damping + g));
        var mids = g * highs + first;
        var lows = g * mids + second;
        first = g * highs + mids;
        second = g * mids + lows;
        // The damping cancels the peak of the middle part, so a band-pass has gain 1 at its centre
        // whatever q is.
        return low * lows + band * damping * mids + high * highs;
    }

    public float[] Apply(float[] samples) => Array.ConvertAll(samples, sample => (float)Next(sample));

    private Filter Tune(double frequency, double q, (double Low, double Band, double High) mix)
    {
        (g, damping) = (Math.Tan(Math.PI * frequency / Stereo.Rate), 1 / q);
        (low, band, high) = mix;
        return this;
    }
}
