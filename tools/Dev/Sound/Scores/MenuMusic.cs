/*
 * Builds the looping menu score in C. Write creates the tracks and lays out a two-bar opening and
 * four sections of eight bars, in which Theme passes from flute to zither, gives way to Verse and
 * returns. Counter is written to sound with Theme, and Answer with Verse, bar for bar. The piece
 * begins and ends on I, so the loop closes on one chord.
 */
namespace SixRealms.Dev.Sound;

/// <summary>The game's theme, broad and warm: flute, then zither with a fiddle beneath, a verse in the minor, and everyone together.</summary>
public static class MenuMusic
{
    private const string ThemeChords = "I | vi | IV | V | I | vi | ii V | I";
    private const string Theme = """
        1 -5 5 32 | 3 -6 ^6 -5  | 6 2'1' 6 53 | ^2 - - 0 |
        1 -5 5 32 | 3 -1' /1' 76 | 2 36 5 32  | 1 - - 0
        """;
    /// <summary>
    /// In bar seven, 4 falls on ii and 7, on V. Each is the third of its chord: 5 - 2 = 3 semitones
    /// and 11 - 7 = 4.
    /// </summary>
    private const string Counter = """
        3 - - 5  | 1' - - 3 | 4 - - 6  | 5 67 2' 7 |
        /1' - 5 - | 6 - 3 -  | 4 - 7, 5 | 3 56 5 0
        """;

    private const string VerseChords = "vi | iii | IV | I | ii | vi | IV | Vsus V";
    private const string Verse = """
        6, 13 2 16, | 7, -5, /3 - | 6, 12 3 21 | /5 - 3 0 |
        6 -5 2 35   | ^3 21 6, -  | 1 23 /6 53 | 2 - - 0
        """;
    /// <summary>
    /// Enters where Verse comes to rest: bar two of Verse ends on a held /3, and here 03 57
    /// follows. From bar five it runs on beneath the tune in longer notes.
    /// </summary>
    private const string Answer = """
        0 0 0 0  | 0 0 03 57 | 1' - - 0 | 0 0 05 61' |
        2' - - - | 1' - 3 5  | 6 - 1' - | 1' - 7 0
        """;

    private const string Flowing = "15 1'3' 5'3' 1'5";
    /// <summary>
    /// Six notes crowd into the last group and climb an octave, from 5, at 7 - 12 = -5 to 5 at 7.
    /// </summary>
    private const string Sweep = "0 0 0 5,6,1235";

    public static Score Write()
    {
        var score = new Score(tempo: 86, key: 'C') { Loudness = -20, Hall = 2.3, Loops = true };
        var flute = score.Track(Sustained.Flute, 5, level: 0, pan: 0.1, room: 0.55);
        var zither = score.Track(Plucked.Zither, 5, level: -1, pan: -0.2);
        var fiddle = score.Track(Sustained.Fiddle, 5, level: -1, pan: -0.15, room: 0.55);
        var lowFiddle = score.Track(Sustained.Fiddle, 4, level: -6, pan: 0.35, room: 0.55);
        var answer = score.Track(Sustained.LowFlute, 5, level: -7, pan: 0.35, room: 0.7);
        var chime = score.Track(Struck.Chime, 6, level: -11, pan: 0.4, room: 0.7, spread: 0.3);
        // A second zither, an octave below the one that carries Theme and 7 dB lower.
        var sweep = score.Track(Plucked.Zither, 4, level: -8, pan: -0.3, spread: 0.3);
        var harp = score.Track(Plucked.Harp, 3, level: -6, pan: -0.35, spread: 0.2);
        var strings = score.Track(Sustained.Strings, 4, level: -9, room: 0.7, spread: 0.7);
        var bass = score.Track(Plucked.Bass, 2, level: -8, room: 0.1, spread: 0);
        var drum = score.Track(Struck.BigDrum, 2, level: -14, room: 0.3);
        var block = score.Track(Struck.WoodBlock, 5, level: -22, pan: 0.5);
        var gong = score.Track(Struck.Gong, 3, level: -12, pan: -0.1);

        score.Section("I | IV Vsus", force: 1.1)
            .Play(chime, "1 -5 5 0 | 6, 1 2 0").Figure(harp, Flowing).Hold(strings).Figure(bass, "1 - 1 -").Fill(sweep, Sweep);
        score.Section(ThemeChords, force: 0.88)
            .Play(flute, Theme).Figure(harp, Flowing).Figure(bass, "1 - 1 -").Fill(chime, "0 5,6, 12 3");
        score.Section(ThemeChords, force: 0.95)
            .Play(zither, Theme).Play(lowFiddle, Counter).Figure(harp, "1 51' 3' 5").Hold(strings).Figure(bass, "1 -1 1 -")
            .Play(block, "0 5 0 55 | 0 5 01 5");
        score.Section(VerseChords, force: 0.92)
            .Play(fiddle, Verse).Play(answer, Answer).Figure(harp, "15 1' 3' -").Hold(strings).Figure(bass, "1 - - -")
            .Fill(sweep, "0 0 5,,6,,1,2,3,5, 6,12356").Fill(drum, "0 0 11 1111");
        // The chime sounds only in bars four and eight, where Theme holds ^2 and 1. Its silent
        // bars keep those entries in place.
        score.Section(ThemeChords, force: 0.95)
            .Play(flute, Theme).Play(chime, "0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 5,7, 25 2 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 53 1 0")
            .Play(lowFiddle, Counter).Figure(harp, Flowing).Hold(strings).Figure(bass, "1 -1 1 -")
            .Play(drum, "1 0 01 0").Play(block, "0 5 0 55").Strike(gong, "1");
        return score;
    }
}
