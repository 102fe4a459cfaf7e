/*
 * Holds two channels that are mixed into in place, with the sample rate and the conversions from
 * seconds and decibels that the synthesis shares. Neither Add method lengthens the channels: what
 * would run past their end is dropped.
 */
namespace SixRealms.Dev.Sound;

/// <summary>Two channels of samples, full scale at ±1.</summary>
public sealed record Stereo(float[] Left, float[] Right)
{
    public const int Rate = 44100;

    public Stereo(int length) : this(new float[length], new float[length])
    {
    }

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Mixes in a single channel, panned from -1 (left) to 1 at constant power.</summary>
    public void Add(float[] mono, int start, double pan)
    {
        // The pan becomes an angle up to a quarter turn: -1 gives all left, and 0 gives both sides
        // 0.707.
        var (right, left) = Math.SinCos((Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4);
        Signal.Add(Left, mono, left, start);
        Signal.Add(Right, mono, right, start);
    }

    public void Add(Stereo other, double gain)
    {
        Signal.Add(Left, other.Left, gain);
        Signal.Add(Right, other.Right, gain);
    }

    public Stereo Map(Func<float[], float[]> change) => new(change(Left), change(Right));
}
