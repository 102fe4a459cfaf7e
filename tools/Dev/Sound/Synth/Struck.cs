/*
 * Builds each sound by adding decaying sines, a burst of noise or both to a silent buffer. Shaker
 * and Cymbal ignore the note's pitch; the others go through Modes. Modes has already applied the
 * force when it returns, so a Knock added after it is as loud as its own gain says, and the drums
 * scale that gain by the force themselves.
 */
namespace SixRealms.Dev.Sound;

/// <summary>Bars, bells and drums. Each rings in its own modes for as long as it likes, whatever the written length.</summary>
public static class Struck
{
    /// <summary>
    /// Higher bars ring for less time: 1.1 seconds at 523 Hz, but 0.55 at 2092 Hz.
    /// </summary>
    public static float[] Marimba(Note note, Random random) =>
        Modes(note, 1.1 * Math.Sqrt(523 / note.Frequency), [(1, 1, 1), (4, 0.3, 0.3), (9.9, 0.07, 0.1)]).Knock(random, 1200, 0.1, 0.025);

    public static float[] Chime(Note note, Random random) =>
        Modes(note, 2.4, [(1, 1, 1), (1.002, 0.25, 0.9), (2, 0.16, 0.5), (3.01, 0.08, 0.3), (5.4, 0.07, 0.12)]).Knock(random, 4500, 0.04, 0.012);

    /// <summary>
    /// The close pair 1 and 1.004 beats slowly, about 1.8 times a second at 440 Hz.
    /// </summary>
    public static float[] Bell(Note note, Random random) =>
        Modes(note, 3.5, [(1, 1, 1), (1.004, 0.4, 0.8), (2, 0.45, 0.6), (2.99, 0.3, 0.4), (4.16, 0.2, 0.2), (5.43, 0.12, 0.14), (6.8, 0.06, 0.08)])
            .Knock(random, 1800, 0.1, 0.02);

    public static float[] Coin(Note note, Random random) =>
        Modes(note, 0.4, [(1, 1, 1), (1.006, 0.4, 0.8), (1.73, 0.45, 0.6), (2.33, 0.4, 0.5), (3.91, 0.2, 0.3)]).Knock(random, 6500, 0.3, 0.015);

    public static float[] WoodBlock(Note note, Random random) =>
        Modes(note, 0.13, [(1, 1, 1), (1.58, 0.3, 0.6), (2.71, 0.18, 0.35)]).Knock(random, note.Frequency * 2.5, 0.25, 0.015);

    public static float[] BigDrum(Note note, Random random) =>
        Modes(note, 0.8, [(1, 1, 1), (1.59, 0.55, 0.55), (2.14, 0.4, 0.4), (2.65, 0.28, 0.3), (3.5, 0.16, 0.2)], tension: 0.4)
            .Knock(random, 600, 0.3 * note.Force, 0.08);

    public static float[] HandDrum(Note note, Random random) =>
        Modes(note, 0.28, [(1, 1, 1), (1.59, 0.45, 0.6), (2.3, 0.3, 0.4), (2.92, 0.15, 0.3)], tension: 0.15)
            .Knock(random, 1700, 0.25 * note.Force, 0.05);

    /// <summary>
    /// The noise would last 0.19 seconds, so the buffer cuts it at 0.14 and Shape fades that cut.
    /// </summary>
    public static float[] Shaker(Note note, Random random) => Signal.Silence(0.14).Knock(random, 6500, 1, 0.16).Shape(note.Force, 0.018, 0.04);

    public static float[] Cymbal(Note note, Random random)
    {
        var samples = Signal.Silence(2).Knock(random, 6000, 1, 1.6);
        // The modes scatter over two octaves either side of 2500 Hz, from 625 to 10000 Hz. A
        // negative gain only flips the phase.
        for (var mode = 0; mode < 80; mode++)
            samples.Ring(2500 * Math.Pow(2, random.Within(2)), random.Within(0.15), 1.4 + random.Within(0.7));
        return samples.Shape(note.Force, 0.003, 0.5);
    }

    /// <summary>A hum, and a wash of upper modes that blooms after the stroke.</summary>
    public static float[] Gong(Note note, Random random)
    {
        var wash = Signal.Silence(4);
        // Higher modes are weaker and die sooner: the decay shrinks from 3.92 seconds at mode 2 to
        // 1.64 at mode 59.
        for (var mode = 2; mode < 60; mode++)
            wash.Ring(note.Frequency * (mode * 0.55 + 1 + random.Within(0.3)), random.Within(0.6) * Math.Exp(-mode / 14.0), 4 - mode / 25.0);
        var samples = Modes(note, 4.5, [(1, 1, 1), (1.01, 0.4, 1), (2, 0.5, 0.7), (2.98, 0.3, 0.5)], tension: 0.03);
        // The wash needs the force in its own Shape, since Modes scaled only the hum. Its slow
        // attack of 0.2 seconds makes it bloom.
        Signal.Add(samples, wash.Shape(note.Force, 0.2, 1), 0.6);
        return samples;
    }

    /// <summary>Harder strokes bring out the upper modes; a skin under <paramref name="tension"/> starts sharp and sinks.</summary>
    private static float[] Modes(Note note, double decay, (double Ratio, double Gain, double Life)[] modes, double tension = 0)
    {
        var samples = Signal.Silence(decay);
        // With a tension of 0.4 the pitch starts 1.4 times too high, and is within 1% after 0.1
        // seconds.
        double Bend(double time) => 1 + tension * Math.Exp(-time / 0.025);
        // The exponent is 0 at ratio 1 and 1 at ratio 4. At force 0.5 the fourth harmonic is thus
        // halved here, and halved again with everything else by Shape.
        foreach (var (ratio, gain, life) in modes)
            samples.Ring(note.Frequency * ratio, gain * Math.Pow(note.Force, Math.Log2(ratio) / 2), decay * life, Bend);
        return samples.Shape(note.Force, 0.001, decay / 5);
    }
}
