namespace SixRealms.Dev.Sound;

/// <summary>Measures sound.</summary>
public static class Meter
{
    /// <summary>The largest sample, in decibels below full scale.</summary>
    public static double Peak(Stereo sound) => 20 * Math.Log10(sound.Channels.Max(channel => Math.Max(channel.Max(), -channel.Min())));

    /// <summary>The larger of the channels' mean values.</summary>
    public static double Offset(Stereo sound) => sound.Channels.Max(channel => Math.Abs(channel.Average()));

    /// <summary>Loudness in LUFS: power weighted for the ear, over windows of 0.4 s, without the quiet ones. Shorter sounds are padded.</summary>
    public static double Loudness(Stereo sound)
    {
        const int hop = Stereo.Rate / 10;
        var energy = new double[Math.Max(4, sound.Length / hop + 1)];
        foreach (var channel in sound.Channels)
        {
            Filter head = new Filter().HighShelf(1682, 4), rumble = new Filter().HighPass(38, 0.5);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = rumble.Next(head.Next(channel[i]));
                energy[i / hop] += weighted * weighted;
            }
        }
        var windows = Enumerable.Range(0, energy.Length - 3).Select(i => energy[i..(i + 4)].Sum() / (4 * hop)).Where(power => power > 1e-7).ToList();
        if (windows.Count == 0)
            return double.NegativeInfinity;
        var gate = windows.Average() / 10;
        return 10 * Math.Log10(windows.Where(power => power > gate).Average()) - 0.691;
    }

    /// <summary>The kink where the end meets the start, over the sharpest in the 5 ms on either side. Well above 1 it clicks.</summary>
    public static double Seam(Stereo sound) => sound.Channels.Max(channel =>
    {
        var near = Stereo.Samples(0.005);
        return Kink([.. channel[^2..], .. channel[..2]]) / Math.Max(1e-6, Math.Max(Kink(channel[..near]), Kink(channel[^near..])));
    });

    private static double Kink(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
