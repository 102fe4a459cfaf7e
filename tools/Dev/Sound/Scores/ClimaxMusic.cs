/*
 * Builds the looping score for the end of the game, in G, with tunes that centre on 6 more than on
 * 1. Write creates the tracks and lays out six sections, 38 bars in all: an opening, Theme twice,
 * Hope, a four-bar bridge and Theme again. Each tune has as many bars as its chord row. The piece
 * begins and ends on vi, so the loop closes on one chord.
 */
namespace SixRealms.Dev.Sound;

/// <summary>The last rounds: the game's theme turned to the minor, over driving strings and drums, on the board music's scale.</summary>
public static class ClimaxMusic
{
    private const string ThemeChords = "vi | IV | V | iii | vi | IV | ii iii | vi";
    /// <summary>
    /// The opening leaps from 6, to 3, from -3 to 4, which is the same 7 semitones as from 1 to 5
    /// in MenuMusic.Theme. The text is separate, so a change there does not arrive here.
    /// </summary>
    private const string Theme = """
        6, -3 3 21 | 1 -6 6 -3 | 5 65 2 12   | /3 - - 0 |
        6, -3 3 21 | 1 -6 6 1' | 2' 1'6 5 35 | /6 - - 0
        """;
    /// <summary>
    /// In bar seven, 4 is the third of ii and 7 the fifth of iii, so each half of the bar fits its
    /// own chord.
    /// </summary>
    private const string Counter = """
        6 - 1' - | 6 - 4 - | 2 - 5 - | 5 35 7 5 |
        6 - 1' - | 6 - 4 6 | 4 - 7 - | 6 31' 76 3
        """;

    private const string HopeChords = "IV | V | I | vi | ii | IV | IIIsus | III";
    /// <summary>
    /// The ornament on /1' comes from 3 semitones below, which is 6, and that on /3' from 2 below,
    /// which is 2'. The one on ^6 comes from 3 above, which is 1'.
    /// </summary>
    private const string Hope = """
        /1' - - 61' | 2' - 5 -    | /3' - 2' 1' | ^6 - - 0 |
        2 -3 6 -    | 1' -2' 1' 6 | 6 - 3 6     | 7 - - 0
        """;

    private const string Drive = "!10 50 1'0 !10 | 10 50 !1'0 50";
    private const string Gallop = "!1-11 5-1- !1'-11 5-1-";
    private const string March = "!6, 06, 6, 0 | !6, 06, 06, 6,6,";

    public static Score Write()
    {
        var score = new Score(tempo: 124, key: 'G') { Loudness = -20, Hall = 1.9, Loops = true };
        var lute = score.Track(Plucked.Lute, 4, level: -1, pan: -0.2);
        var flute = score.Track(Sustained.Flute, 4, level: 0, pan: 0.15, room: 0.5);
        var fiddle = score.Track(Sustained.Fiddle, 4, level: 0, pan: -0.1, room: 0.5);
        // One octave below the flute, so a 6 in Counter sounds like a 6, in the flute's Theme.
        var horns = score.Track(Sustained.Horns, 3, level: -6, pan: 0.35, room: 0.6);
        var bell = score.Track(Struck.Bell, 4, level: -4, pan: 0.2, room: 0.6);
        var zither = score.Track(Plucked.Zither, 3, level: -7, pan: -0.4, spread: 0.2);
        var pulse = score.Track(Sustained.ShortStrings, 3, level: -8, pan: 0.3, room: 0.3, spread: 0.2);
        var strings = score.Track(Sustained.Strings, 4, level: -10, room: 0.7, spread: 0.7);
        var bass = score.Track(Plucked.Bass, 2, level: -6, room: 0.1, spread: 0);
        var bigDrum = score.Track(Struck.BigDrum, 2, level: -8, room: 0.3);
        var drum = score.Track(Struck.HandDrum, 2, level: -14, pan: -0.3, room: 0.3);
        var shaker = score.Track(Struck.Shaker, 4, level: -22, pan: 0.5);
        var gong = score.Track(Struck.Gong, 2, level: -8);
        var cymbal = score.Track(Struck.Cymbal, 4, level: -15, pan: -0.4);

        score.Section("vi | vi", force: 1.2)
            .Strike(gong, "6").Figure(pulse, Drive).Figure(bass, "1 -1 1 -").Play(bigDrum, "6, 06, 6, 0").Fill(drum, "0 0 66 6666");
        score.Section(ThemeChords, force: 1.05)
            .Play(lute, Theme).Figure(pulse, Drive).Hold(strings).Figure(bass, "1 -1 1 -").Play(bigDrum, "6, 06, 6, 0").Play(drum, "0 6 0 66");
        score.Section(ThemeChords)
            .Play(flute, Theme).Play(horns, Counter).Figure(zither, Gallop).Figure(bass, "1 -1 1 11").Play(bigDrum, "6, 06, 6, 0")
            .Play(drum, "0 6 06 66").Play(shaker, "11 11 11 11").Strike(cymbal, "1");
        // The drum fill grows from one note in the first group to four in the last, which leads
        // into the bridge.
        score.Section(HopeChords)
            .Play(fiddle, Hope).Figure(zither, "15 1'3' 5'3' 1'5").Hold(strings).Figure(horns, "3 - - -").Figure(bass, "1 - - 1")
            .Play(bigDrum, "6, 0 0 06,").Fill(drum, "6 66 666 6666");
        score.Section("vi | IV | ii | III", force: 1.1)
            .Play(bell, "6, -3 3 - | 1 -6 6 - | 2 -6 6 - | 7 - 3 -").Figure(pulse, Drive).Figure(bass, "1 - - -").Strike(gong, "6")
            .Fill(bigDrum, "6, 6, 6,6, 6,6,6,6,");
        // The fullest section, with ten tracks, has the lowest force of the piece. Flute and lute
        // play Theme in unison, as both stand at octave 4.
        score.Section(ThemeChords, force: 0.88)
            .Play(flute, Theme).Play(lute, Theme).Play(horns, Counter).Figure(pulse, Gallop).Hold(strings).Figure(bass, "1 -1 1 11")
            .Play(bigDrum, March).Play(drum, "0 6 06 66").Play(shaker, "11 11 11 11").Strike(cymbal, "1");
        return score;
    }
}
