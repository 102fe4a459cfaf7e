namespace SixRealms.Dev.Sound;

/// <summary>What the instruments are made of: ringing partials, bands of noise and envelopes, on one channel.</summary>
public static class Signal
{
    /// <summary>Samples between updates of anything that changes slowly.</summary>
    public const int Block = 32;

    public static float[] Silence(double seconds) => new float[Stereo.Samples(seconds)];

    /// <summary>Rises smoothly from 0 to 1 as its argument does.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>A random number within ±range.</summary>
    public static double Within(this Random random, double range) => (random.NextDouble() * 2 - 1) * range;

    public static void Add(float[] target, float[] source, double gain, int start = 0)
    {
        for (var i = 0; i < Math.Min(source.Length, target.Length - start); i++)
            target[start + i] += (float)(source[i] * gain);
    }

    /// <summary>Adds a sine that falls by 60 dB in <paramref name="decay"/> seconds. One too high to be sampled is left out.</summary>
    public static float[] Ring(this float[] samples, double frequency, double gain, double decay, Func<double, double>? bend = null)
    {
        if (frequency > 16000)
            return samples;
        var fall = Stereo.Gain(-60 / (decay * Stereo.Rate));
        Complex value = gain, turn = 1;
        for (var i = 0; i < Math.Min(samples.Length, decay * 1.4 * Stereo.Rate); i++)
        {
            if (i % Block == 0)
                turn = Complex.FromPolarCoordinates(fall, Math.Tau * frequency * (bend?.Invoke((double)i / Stereo.Rate) ?? 1) / Stereo.Rate);
            samples[i] += (float)value.Imaginary;
            value *= turn;
        }
        return samples;
    }

    /// <summary>Adds a band of noise whose centre and level are functions of time.</summary>
    public static float[] Hiss(this float[] samples, Random random, Func<double, double> centre, double q, Func<double, double> level)
    {
        Filter first = new(), second = new();
        double gain = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = (double)i / Stereo.Rate;
                var frequency = centre(time);
                first.BandPass(frequency, q);
                second.BandPass(frequency, q);
                // A narrow band holds less of the noise; make up for it, so that levels compare with those of partials.
                step = (level(time) * Math.Sqrt(Stereo.Rate * q / frequency) - gain) / Block;
            }
            gain += step;
            samples[i] += (float)(gain * second.Next(first.Next(random.Within(1))));
        }
        return samples;
    }

    /// <summary>Adds the noise of something being struck, which falls by 60 dB in <paramref name="decay"/> seconds.</summary>
    public static float[] Knock(this float[] samples, Random random, double centre, double gain, double decay)
    {
        Add(samples, Silence(decay * 1.2).Hiss(random, _ => centre, 0.7, time => Stereo.Gain(-60 * time / decay)), gain);
        return samples;
    }

    /// <summary>Scales the samples and fades both ends, so that neither clicks.</summary>
    public static float[] Shape(this float[] samples, double gain, double attack, double release)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)(gain * Ease((i + 1) / (attack * Stereo.Rate + 1)) * Ease((samples.Length - i) / (release * Stereo.Rate + 1)));
        return samples;
    }
}
