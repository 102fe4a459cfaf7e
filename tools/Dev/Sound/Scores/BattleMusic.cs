/*
 * Builds the looping score for a duel, in C. Write makes a fresh Score, adds its tracks and then
 * lays out six sections, 37 bars in all, by handing the texts above to the tracks. Each melody
 * constant has eight bars to match the eight of its chord row, so the two have to be edited
 * together. The piece begins and ends on vi, which lets the end run into the start.
 */
namespace SixRealms.Dev.Sound;

/// <summary>A duel: a stamping lute riff over drums in threes and twos, answered by a soaring flute.</summary>
public static class BattleMusic
{
    private const string RiffChords = "vi | vi | IV | V | vi | vi | IV iii | vi";
    private const string Riff = """
        !6,6, 0!3 -2 12 | 3 06, 16, 5,6, | !6,6, 0!4 -3 13 | 2 05, 7,2 52 |
        !6,6, 0!3 -2 12 | 3 05 63 56     | !1'6 -3 !53 -7, | 6, - - 0
        """;
    /// <summary>
    /// In bar seven IV and iii share the bar, and this line plays 4 and then 3, the roots of the
    /// two. Moving the chord change means moving these notes.
    /// </summary>
    private const string Counter = """
        6, - - - | 1 - 3 - | 4 - - 1 | 2 - 7, - |
        6, - - - | 1 - 3 - | 4 - 3 - | 3 03 21 6,
        """;

    private const string FlightChords = "ii | vi | ii | iii | IV | V | IIIsus | III";
    /// <summary>
    /// Over IIIsus the 6 lies 9 - 4 = 5 semitones above the chord's root. In the last bar it falls
    /// to #5, which is 7 + 1 = 8 and so the major third of III.
    /// </summary>
    private const string Flight = """
        /6 - -5 61'   | ^3 - - 21 | 2 -6 - 56 | 7 - 5 3 |
        /6 - -1' 2'1' | 2' - 7 5  | ^6 - - 3  | #5 - 7 0
        """;

    private const string Stamp = "!1 01 0 1";
    private const string Drive = "!1010 10!50 1010 !1'010";
    private const string BigBeat = "!3 0!3 0 3 | !3 0!3 03 33";
    private const string SmallBeat = "06 !30 66 !36 | 06 !30 66 !3-66";

    public static Score Write()
    {
        var score = new Score(tempo: 148, key: 'C') { Loudness = -20, Hall = 1.4, Loops = true };
        var lute = score.Track(Plucked.Lute, 4, level: 0, pan: -0.2, room: 0.3);
        // Its written 1 is an octave above the lute's, so the two sound Riff in octaves when they
        // share it.
        var flute = score.Track(Sustained.Flute, 5, level: -1, pan: 0.15, room: 0.5);
        var zither = score.Track(Plucked.Zither, 4, level: -7, pan: -0.4, spread: 0.2);
        var horns = score.Track(Sustained.Horns, 4, level: -6, pan: 0.35, room: 0.5);
        var pulse = score.Track(Sustained.ShortStrings, 3, level: -8, pan: 0.3, room: 0.3, spread: 0.2);
        var strings = score.Track(Sustained.Strings, 4, level: -9, room: 0.6, spread: 0.7);
        var bass = score.Track(Plucked.Bass, 2, level: -6, room: 0.1, spread: 0);
        var bigDrum = score.Track(Struck.BigDrum, 2, level: -7, room: 0.3);
        var drum = score.Track(Struck.HandDrum, 3, level: -11, pan: -0.25, room: 0.3, spread: 0.2);
        var clapper = score.Track(Struck.WoodBlock, 5, level: -17, pan: 0.5);
        var cymbal = score.Track(Struck.Cymbal, 4, level: -13, pan: -0.4);
        var gong = score.Track(Struck.Gong, 3, level: -8, pan: 0.1);

        score.Section("vi", force: 1.15)
            .Strike(gong, "6,").Play(bigDrum, "!3 0 33 3").Play(drum, "0 66 66 6633").Play(zither, "0 0 0 6531").Figure(bass, "1 - - 0");
        score.Section(RiffChords, force: 1.05)
            .Play(lute, Riff).Figure(pulse, Drive).Figure(bass, Stamp).Play(bigDrum, BigBeat).Play(drum, SmallBeat).Strike(cymbal, "1");
        score.Section(RiffChords, force: 0.92)
            .Play(lute, Riff).Play(flute, Riff).Play(horns, Counter).Figure(pulse, Drive).Figure(bass, Stamp).Play(bigDrum, BigBeat)
            .Play(drum, SmallBeat).Play(clapper, "6 6 6 66");
        score.Section(FlightChords)
            .Play(flute, Flight).Figure(zither, "15, 13 51 31").Hold(strings).Figure(bass, "1 -1 - 5").Play(bigDrum, "3 0 03 0")
            .Play(drum, "0 0 !3 06").Strike(cymbal, "1");
        // The drum leaves bar two to the lute, and both play in bar four. There the lute spells
        // III with 3, 7, and #5,: the last is 8 - 12 = -4, one semitone below the 6, on which Riff
        // then opens.
        score.Section("vi | vi | IV | III", force: 1.1)
            .Chords(horns, "!10 0!1 0 0").Figure(bass, "1 01 0 0").Play(bigDrum, "!3 0!3 0 0").Strike(gong, "6,")
            .Play(drum, "0 0 6666 !36 | 0 0 0 0 | 0 0 6666 !36 | 0 0 6666 3333").Play(lute, "0 0 0 0 | 0 0 6532 16, | 0 0 0 0 | 0 0 37, #5,7,")
            .Play(clapper, "66 66 66 66");
        score.Section(RiffChords, force: 0.95)
            .Play(lute, Riff).Play(flute, Riff).Play(horns, Counter).Figure(pulse, Drive).Hold(strings).Figure(bass, Stamp)
            .Play(bigDrum, BigBeat).Play(drum, SmallBeat).Play(clapper, "6 6 6 66").Strike(cymbal, "1");
        return score;
    }
}
