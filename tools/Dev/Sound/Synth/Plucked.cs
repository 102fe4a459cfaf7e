namespace SixRealms.Dev.Sound;

/// <summary>A plucked string, as a sum of slightly stretched partials of which the higher die sooner.</summary>
/// <param name="Decay">Seconds that middle C rings.</param>
/// <param name="Tone">Hertz above which the body lets little through.</param>
/// <param name="Place">Where it is plucked, as a share of its length.</param>
/// <param name="Overlap">Seconds that it may ring on after the written note.</param>
/// <param name="Nail">Level of the click of the attack.</param>
/// <param name="Vibrato">Semitones by which long notes are pressed.</param>
public sealed record Plucked(double Decay, double Tone, double Place, double Overlap, double Nail, double Vibrato = 0)
{
    public static Instrument Zither => new Plucked(Decay: 5.5, Tone: 3800, Place: 0.14, Overlap: 0.7, Nail: 0.08, Vibrato: 0.17).Play;

    public static Instrument Harp => new Plucked(Decay: 3.6, Tone: 1800, Place: 0.29, Overlap: 0.8, Nail: 0.03).Play;

    public static Instrument Pizzicato => new Plucked(Decay: 0.9, Tone: 1900, Place: 0.22, Overlap: 0.2, Nail: 0.05).Play;

    public static Instrument Bass => new Plucked(Decay: 2.6, Tone: 600, Place: 0.19, Overlap: 0.1, Nail: 0.015).Play;

    /// <summary>Bright and dry. It holds a long note by rolling the fingers over the string.</summary>
    public static Instrument Lute => new Plucked(Decay: 2.6, Tone: 4200, Place: 0.11, Overlap: 0.16, Nail: 0.1).Roll;

    private float[] Play(Note note, Random random)
    {
        var samples = Signal.Silence(note.Length + Overlap);
        var (frequency, place) = (note.Frequency, Place + random.Within(0.015));
        var decay = Decay * Math.Pow(262 / frequency, 0.45);
        double Bend(double time) => note.Bend(time, note.Length > 0.6 ? Vibrato : 0);
        for (var k = 1; k <= 28 && k * frequency < Tone * 4; k++)
        {
            var partial = frequency * k * Math.Sqrt(1 + 0.00005 * (k * k - 1));
            var gain = Math.Sin(Math.PI * k * place) / Math.Pow(k, 1.1) / (1 + Math.Pow(partial / (Tone * note.Force), 2));
            var life = decay / (1 + 0.12 * (k - 1) + Math.Pow(partial / 4500, 2));
            // A string swings in two planes: one loud and brief, one that lingers, a shade apart in pitch.
            samples.Ring(partial, gain * 0.6, life * 0.3, Bend).Ring(partial * 1.0006, gain * 0.4, life, Bend);
        }
        return samples.Knock(random, Tone, Nail, 0.02).Knock(random, 220, Nail * 0.5, 0.07).Shape(note.Force, 0.002, Overlap);
    }

    private float[] Roll(Note note, Random random)
    {
        const double stroke = 0.075;
        if (note.Length < 0.55)
            return Play(note, random);
        var samples = Signal.Silence(note.Length + Overlap + stroke);
        for (var time = 0.0; time < note.Length - stroke; time += stroke + random.Within(0.007))
        {
            var force = time == 0 ? 1 : 0.55 + 0.15 * Math.Sin(Math.PI * time / note.Length) + random.Within(0.08);
            var pluck = new Note(0, stroke, note.Pitch, note.Force * force);
            // Every stroke starts in phase with the string, or strokes would cancel each other at random.
            Signal.Add(samples, Play(pluck, random), 1, Stereo.Samples(Math.Round(time * note.Frequency) / note.Frequency));
        }
        return samples;
    }
}
