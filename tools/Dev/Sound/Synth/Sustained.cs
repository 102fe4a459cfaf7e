/*
 * Plays a note by looping over wave tables that are built afresh for each player. Play lets every
 * player sing into one buffer, adds two bands of noise, and shapes the whole last, so that breath
 * and tone share one envelope. Sing crossfades between a dark and a bright table from Cycles, and
 * recomputes pitch, level and brightness once per block. The presets differ in their spectrum and
 * in the figures for envelope, vibrato, breath and players.
 */
namespace SixRealms.Dev.Sound;

/// <summary>A blown or bowed instrument: one cycle of its wave, played brighter as it swells, with vibrato and breath.</summary>
/// <param name="Spectrum">The level of a harmonic, by its number and frequency.</param>
/// <param name="Attack">Seconds to speak.</param>
/// <param name="Release">Seconds to fall silent.</param>
/// <param name="Vibrato">Its depth in semitones.</param>
/// <param name="Breath">Level of the noise of air or bow.</param>
/// <param name="Players">How many play each note, never quite in unison.</param>
public sealed record Sustained(Func<int, double, double> Spectrum, double Attack, double Release, double Vibrato, double Breath, int Players = 1)
{
    private const int Cycle = 2048;

    public static Instrument Flute =>
        new Sustained((k, f) => (k % 2 == 0 ? 0.6 : 1) / Math.Pow(k, 1.5) * Below(f, 4500), 0.045, 0.09, 0.16, 0.04).Play;

    public static Instrument LowFlute =>
        new Sustained((k, f) => (k % 2 == 0 ? 0.7 : 1) / (k * k) * Below(f, 2600), 0.08, 0.14, 0.13, 0.04).Play;

    public static Instrument Fiddle =>
        new Sustained((k, f) => (1 + Near(f, 950) + 0.8 * Near(f, 2300)) / k * Below(f, 2800), 0.08, 0.12, 0.24, 0.02).Play;

    public static Instrument Horns =>
        new Sustained((k, f) => (1 + Near(f, 500)) / Math.Pow(k, 0.8) * Below(f, 1200), 0.06, 0.14, 0.03, 0.008, 2).Play;

    public static Instrument Strings => new Sustained((k, f) => Below(f, 2600) / k, 0.4, 0.55, 0.09, 0.008, 4).Play;

    public static Instrument ShortStrings => new Sustained((k, f) => Below(f, 3200) / k, 0.015, 0.08, 0, 0.04, 3).Play;

    /// <summary>
    /// Half at the edge, and a ninth an octave above it.
    /// </summary>
    private static double Below(double frequency, double edge) => 1 / (1 + Math.Pow(frequency / edge, 3));

    /// <summary>
    /// A bump of height 1 at the resonance, down to 0.37 at 0.4 octaves to either side.
    /// </summary>
    private static double Near(double frequency, double resonance) => Math.Exp(-Math.Pow(Math.Log2(frequency / resonance) * 2.5, 2));

    /// <summary>
    /// The phase must lie from 0 up to but not including Cycle. The neighbour of the last entry is
    /// the first, which closes the loop.
    /// </summary>
    private static double Read(float[] cycle, double phase) => double.Lerp(cycle[(int)phase], cycle[((int)phase + 1) % Cycle], phase - (int)phase);

    private float[] Play(Note note, Random random)
    {
        var samples = Signal.Silence(note.Length + Release);
        // Players are spread evenly around the written pitch, 0.04 semitones apart: four stand at
        // -0.06, -0.02, 0.02 and 0.06, and one alone is exactly in tune. Their levels add up
        // undivided.
        for (var player = 0; player < Players; player++)
            Sing(samples, note with { Pitch = note.Pitch + (player - (Players - 1) / 2.0) * 0.04 }, random);
        // The fade is longer than the added tail, so it begins 0.4 times Release before the
        // written end.
        return samples
            .Hiss(random, _ => note.Frequency * 2, 5, time => Breath * (1 + 3 * Math.Exp(-time / 0.04)))
            .Hiss(random, _ => 3200, 0.8, time => Breath * (0.25 + Math.Exp(-time / 0.05)))
            .Shape(note.Force, Attack, Release * 1.4);
    }

    private void Sing(float[] samples, Note note, Random random)
    {
        var (dark, bright) = Cycles(note.Frequency, random);
        // Random phase, vibrato rate and drift keep the players of one note from moving together.
        double phase = random.Next(Cycle), rate = 5.3 + random.Within(0.5), drift = random.Within(3), step = 0, level = 0, brightness = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.Block == 0)
            {
                var time = (double)i / Stereo.Rate;
                var (bend, through) = (note.Bend(time, Vibrato, rate), Math.Min(1, time / note.Length));
                // The step counts table entries per sample, about 20.4 for 440 Hz, with a slow
                // wobble of 0.1%.
                step = note.Frequency * bend * (1 + 0.001 * Math.Sin(7 * time + drift)) * Cycle / Stereo.Rate;
                // The level goes from 0.85 through about 1.04 halfway to 0.6 at the written end.
                // Dividing by the bend without vibrato takes out the slide, so only vibrato makes
                // the level pulse.
                level = (0.85 + 0.25 * Math.Sin(Math.PI * through) - 0.25 * through * through) * Math.Pow(bend / note.Bend(time, 0), 8);
                // Capped at 1, so that the mix never goes beyond the bright table.
                brightness = Math.Min(1, level * note.Force * Signal.Ease(time / (Attack * 2)));
            }
            samples[i] += (float)(level * double.Lerp(Read(dark, phase), Read(bright, phase), brightness));
            phase = (phase + step) % Cycle;
        }
    }

    private (float[] Dark, float[] Bright) Cycles(double frequency, Random random)
    {
        float[] dark = new float[Cycle], bright = new float[Cycle];
        // Harmonics stop below 11000 Hz to suit the pitch: 24 of them at 440 Hz.
        for (var k = 1; k <= 40 && k * frequency < 11000; k++)
        {
            var (gain, phase) = (Spectrum(k, k * frequency) * (1 + random.Within(0.12)), random.Within(Math.PI));
            for (var i = 0; i < Cycle; i++)
            {
                // A whole number of periods fits the table, so it loops without a jump. Both
                // tables share the phase, so no harmonic cancels in the crossfade.
                var value = (float)(gain * Math.Sin(Math.Tau * k * i / Cycle + phase));
                bright[i] += value;
                dark[i] += value / k;
            }
        }
        return (dark, bright);
    }
}
