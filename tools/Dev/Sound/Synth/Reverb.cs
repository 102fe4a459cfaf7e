namespace SixRealms.Dev.Sound;

/// <summary>A hall: the sound is smeared by all-pass stages, then circles through delay lines that all feed each other.</summary>
public static class Reverb
{
    private const double Brightness = 0.62;

    /// <summary>Only the reverberation, which falls by 60 dB in <paramref name="seconds"/>, and sooner in the treble.</summary>
    public static Stereo Of(Stereo dry, double seconds)
    {
        var left = Smear(dry.Left, [131, 223, 359, 557]);
        var right = Smear(dry.Right, [149, 241, 337, 593]);
        int[] delays = [887, 1051, 1237, 1423, 1621, 1831, 2063, 2297, 2549, 2819, 3109, 3413];
        var lines = Array.ConvertAll(delays, delay => new double[delay]);
        var falls = Array.ConvertAll(delays, delay => Stereo.Gain(-60.0 * delay / Stereo.Rate / seconds));
        var heard = new double[lines.Length];
        var wet = new Stereo(dry.Length);
        for (var i = 0; i < dry.Length; i++)
        {
            double sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                heard[n] += Brightness * (lines[n][i % delays[n]] * falls[n] - heard[n]);
                sum += heard[n];
                (n % 2 == 0 ? wet.Left : wet.Right)[i] += (float)(heard[n] * (n % 4 < 2 ? 0.25 : -0.25));
            }
            // Each line takes its neighbour's output less twice the mean: a reflection, so it neither adds nor loses energy.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % delays[n]] = heard[(n + 1) % lines.Length] - 2 * sum / lines.Length + (n % 2 == 0 ? left : right)[i];
        }
        return wet;
    }

    private static float[] Smear(float[] samples, int[] delays)
    {
        var result = new Filter().LowPass(6000).Apply(new Filter().HighPass(180).Apply(samples));
        foreach (var delay in delays)
        {
            var line = new float[delay];
            for (var i = 0; i < result.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = result[i] + 0.6f * delayed;
                result[i] = delayed - 0.6f * line[i % delay];
            }
        }
        return result;
    }
}
