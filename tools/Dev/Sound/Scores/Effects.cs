namespace SixRealms.Dev.Sound;

/// <summary>The sound effects. Tuned ones keep to the five notes that all the music shares, and the most frequent are the quietest.</summary>
public static class Effects
{
    private const int E2 = 40, G2 = 43, D3 = 50, G3 = 55, D4 = 62, G4 = 67, A4 = 69, B4 = 71;
    private const int D5 = 74, E5 = 76, G5 = 79, A5 = 81, B5 = 83, D6 = 86, E6 = 88, G6 = 91, A6 = 93, B6 = 95, D7 = 98, E7 = 100;

    public static Score Button() => Effect(loudness: -24, hall: 0.25)
        .Run(Struck.WoodBlock, level: 0, at: 0, every: 0, G5)
        .Run(Damped(Struck.Marimba, 0.16), level: -3, at: 0.012, every: 0, D6);

    public static Score Coins() => Effect(loudness: -22, hall: 0.5)
        .Run(Struck.Coin, level: 0, at: 0, every: 0.055, B6, G6, E7, D7)
        .Run(Struck.WoodBlock, level: -14, at: 0, every: 0, D5);

    public static Score Mana() => Effect(loudness: -23, hall: 0.9)
        .Run(Damped(Struck.Chime, 0.5), level: 0, at: 0, every: 0.06, E5, B5, E6, A6)
        .Run(Air(0.4, from: 2500, to: 7000, q: 3), level: -13, at: 0, every: 0, 0);

    /// <summary>A flag is driven in, and two notes claim the ground.</summary>
    public static Score Capture() => Effect(loudness: -19, hall: 0.7)
        .Run(Struck.BigDrum, level: -3, at: 0, every: 0, G2)
        .Run(Struck.WoodBlock, level: -9, at: 0, every: 0, D4)
        .Run(Plucked.Zither, level: 0, at: 0.07, every: 0.13, D5, G5)
        .Run(Plucked.Harp, level: -4, at: 0.19, every: 0.012, G3, D4, B4);

    /// <summary>Two taps of a mallet, and a run up to a bell.</summary>
    public static Score Upgrade() => Effect(loudness: -18.5, hall: 0.9)
        .Run(Struck.WoodBlock, level: -6, at: 0, every: 0.1, G4, G4)
        .Run(Plucked.Zither, level: 0, at: 0.16, every: 0.045, G4, A4, B4, D5, E5, G5)
        .Run(Damped(Struck.Bell, 0.9), level: -1, at: 0.43, every: 0.05, D6, G6);

    /// <summary>A riffle, and the pile is knocked square.</summary>
    public static Score Shuffle() => Effect(loudness: -24, hall: 0.25)
        .Run(Flick, level: 0, at: 0, every: 0.026, 92, 95, 93, 97, 95, 98, 96, 100, 98, 101, 99, 103, 101, 104, 102)
        .Run(Air(0.45, from: 1200, to: 3000, q: 0.7), level: -7, at: 0, every: 0, 0)
        .Run(Flick, level: -4, at: 0.5, every: 0.09, G4, D5);

    public static Score Deal() => Effect(loudness: -28, hall: 0.2)
        .Run(Air(0.11, from: 1500, to: 4200, q: 0.9), level: 0, at: 0, every: 0, 0)
        .Run(Flick, level: -3, at: 0.085, every: 0, A6);

    /// <summary>The card flies, lands and wakes.</summary>
    public static Score PlayCard() => Effect(loudness: -20, hall: 0.7)
        .Run(Air(0.17, from: 500, to: 3500, q: 1.3), level: -2, at: 0, every: 0, 0)
        .Run(Struck.HandDrum, level: -4, at: 0.13, every: 0, G3)
        .Run(Flick, level: -7, at: 0.13, every: 0, E6)
        .Run(Damped(Struck.Chime, 0.55), level: 0, at: 0.14, every: 0.025, D5, A5, D6);

    /// <summary>A question: the tune turns about and ends in the air.</summary>
    public static Score Chance() => Effect(loudness: -19, hall: 1.1)
        .Run(Struck.Marimba, level: 0, at: 0, every: 0.1, E5, B4, D5, A5)
        .Run(Damped(Struck.Chime, 0.8), level: -3, at: 0.3, every: 0.07, A5, E6)
        .Run(Damped(Struck.Gong, 1.1), level: -8, at: 0, every: 0, D3);

    /// <summary>A felt-soled wooden piece set down: dull and brief, because it is heard the most.</summary>
    public static Score Step() => Effect(loudness: -29, hall: 0.15)
        .Run(Tap, level: 0, at: 0, every: 0, D4);

    public static Score Blow() => Effect(loudness: -20, hall: 0.35)
        .Run(Impact, level: 0, at: 0, every: 0, E2);

    private static Score Effect(double loudness, double hall) => new() { Loudness = loudness, Hall = hall };

    /// <summary>Adds a track that plays the pitches one after another. Times are in seconds.</summary>
    private static Score Run(this Score score, Instrument instrument, double level, double at, double every, params int[] pitches)
    {
        var track = score.Track(instrument, octave: 4, level, room: 0.25, spread: pitches.Length > 1 ? 0.3 : 0);
        foreach (var (index, pitch) in pitches.Index())
            track.Notes.Add(new Note(at + index * every * (1 + score.Random.Within(0.02)), 0.1, pitch, 1 + score.Random.Within(0.15)));
        return score;
    }

    private static Instrument Damped(Instrument instrument, double seconds) =>
        (note, random) => instrument(note, random)[..Stereo.Samples(seconds)].Shape(1, 0, seconds);

    /// <summary>A rush of air that sweeps between two frequencies.</summary>
    private static Instrument Air(double seconds, double from, double to, double q) => (_, random) =>
        Signal.Silence(seconds).Hiss(random, time => from * Math.Pow(to / from, time / seconds), q, _ => 1).Shape(1, seconds * 0.6, seconds * 0.4);

    private static float[] Flick(Note note, Random random) =>
        Signal.Silence(0.06).Knock(random, note.Frequency, 1, 0.045).Knock(random, 400, 0.3, 0.04).Shape(note.Force, 0.001, 0.01);

    private static float[] Tap(Note note, Random random) => Signal.Silence(0.12)
        .Ring(note.Frequency, 1, 0.09, time => 1 + 0.3 * Math.Exp(-time / 0.012))
        .Ring(note.Frequency * 2.2, 0.3, 0.05)
        .Knock(random, 900, 0.3, 0.04)
        .Shape(1, 0.003, 0.02);

    /// <summary>A thump and a crack, overdriven so that small speakers carry the weight too.</summary>
    private static float[] Impact(Note note, Random random)
    {
        var samples = Signal.Silence(0.3)
            .Ring(note.Frequency, 1.6, 0.3, time => 1 + 2 * Math.Exp(-time / 0.025))
            .Knock(random, 600, 1.2, 0.18)
            .Knock(random, 2600, 1.2, 0.1);
        return new Filter().LowPass(6500).Apply(Array.ConvertAll(samples, sample => MathF.Tanh(sample * 1.6f))).Shape(1, 0.001, 0.08);
    }
}
