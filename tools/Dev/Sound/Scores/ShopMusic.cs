/*
 * Builds the looping shop score in D. Write creates the tracks and lays out four sections of eight
 * bars with no separate opening: Tune on the marimba, Tune on the lute, Call on the flute, and
 * Tune on both of its players together. Counter fits Tune and Reply fits Call, bar for bar, so
 * they change together.
 */
namespace SixRealms.Dev.Sound;

/// <summary>A market stall: a hopping marimba tune with a lilt, and a flute that calls out the wares.</summary>
public static class ShopMusic
{
    private const string TuneChords = "I | vi | ii | V | I | IV | ii V | I";
    private const string Tune = """
        53 05 1'5 30 | 63 06 1 0      | 23 21 6,1 26 | 5 02 5 0 |
        53 05 1'5 30 | 61' 06 2'1' 60 | 26 42 53 26, | 1 5, 1 0
        """;
    private const string Counter = """
        1 - - 5, | 6, - -1 32 | 4 - - 2 | 7, - -6, 5,7, |
        1 - 3 -  | 4 - - 1    | 4 - 2 7, | 1 - 0 0
        """;

    private const string CallChords = "IV | I | IV | I | vi | II | Vsus | V";
    /// <summary>
    /// The #4 in bar six is the major third of II: (4 - 1) * 2 - 1 + 1 = 6 semitones, 4 above the
    /// root at 2. Under a minor ii it would clash.
    /// </summary>
    private const string Call = """
        /6 - -1' 65 | ^3 -5 1 0 | /6 - -1' 2'1' | 5 - - 0 |
        3 -6 -5 31  | 2 -#4 6 - | 5 65 2 1      | ^2 - 0 0
        """;
    /// <summary>
    /// Fills the gaps in Call: the last group of bar two, then most of bars four and eight, where
    /// Call holds a note and rests.
    /// </summary>
    private const string Reply = "0 0 0 0 | 0 0 0 35 | 0 0 0 0 | 0 01 35 31 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 05, 6,7, 23";

    private const string Stride = "1 0 5, 0";
    private const string Blocks = "1 05 1 5 | 1 05 15 5";

    public static Score Write()
    {
        // Swing is set here and in BoardMusic, where it is only 0.03.
        var score = new Score(tempo: 112, key: 'D') { Loudness = -20.5, Hall = 1.3, Loops = true, Swing = 0.11 };
        var marimba = score.Track(Struck.Marimba, 5, level: 0, pan: 0.15);
        // An octave below the marimba, so Tune sounds in octaves in the last section.
        var lute = score.Track(Plucked.Lute, 4, level: -1, pan: -0.25);
        var flute = score.Track(Sustained.Flute, 5, level: 0, pan: -0.1, room: 0.5);
        var counter = score.Track(Sustained.LowFlute, 5, level: -7, pan: 0.35, room: 0.5);
        var chime = score.Track(Struck.Chime, 6, level: -10, pan: 0.45, room: 0.6);
        var pizzicato = score.Track(Plucked.Pizzicato, 4, level: -7, pan: -0.3, spread: 0.35);
        var harp = score.Track(Plucked.Harp, 3, level: -7, pan: 0.3, spread: 0.2);
        var bass = score.Track(Plucked.Bass, 3, level: -6, room: 0.1, spread: 0);
        var blocks = score.Track(Struck.WoodBlock, 5, level: -18, pan: 0.45, spread: 0.2);
        var drum = score.Track(Struck.HandDrum, 3, level: -15, pan: -0.1, room: 0.2);
        var shaker = score.Track(Struck.Shaker, 4, level: -22, pan: -0.5);

        score.Section(TuneChords, force: 1.05)
            .Play(marimba, Tune).Chords(pizzicato, "0 1 0 1").Figure(bass, "1, 0 1 0").Play(blocks, Blocks).Fill(chime, "0 0 0 5,1");
        score.Section(TuneChords)
            .Play(lute, Tune).Play(counter, Counter).Chords(pizzicato, "0 1 01 0").Figure(bass, Stride).Play(drum, "1 05 1 5")
            .Play(shaker, "11 11 11 11");
        score.Section(CallChords, force: 0.92)
            .Play(flute, Call).Play(marimba, Reply).Figure(harp, "15 1'3' -1' 5").Figure(bass, "1, - - 5,").Play(shaker, "0 11 0 11");
        // Everyone but flute and harp plays, at the lowest force of the piece.
        score.Section(TuneChords, force: 0.85)
            .Play(marimba, Tune).Play(lute, Tune).Play(counter, Counter).Chords(pizzicato, "0 1 0 1").Figure(bass, Stride)
            .Play(blocks, Blocks).Play(drum, "1 05 1 5").Play(shaker, "11 11 11 11").Fill(chime, "0 0 0 1");
        return score;
    }
}
