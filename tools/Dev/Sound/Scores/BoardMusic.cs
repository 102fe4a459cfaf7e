namespace SixRealms.Dev.Sound;

/// <summary>A stroll to think over: short phrases with rests between, soft instruments, and a clearing where the tune stops altogether.</summary>
public static class BoardMusic
{
    private const string OutChords = "I | iii | IV | I | vi | ii | Vsus | V";
    private const string Out = """
        03 56 5 12 | /3 - - 0  | 01 23 1 5,6, | 5, - - 0 |
        06, 13 6 53 | 2 -3 6, 1 | 2 - /5 35    | 2 - - 0
        """;
    /// <summary>
    /// Speaks where Out holds or rests: bar two of Out is /3 - - 0, and here it is 0 0 75 35; bars
    /// four and eight work alike. The silent bars are written out to keep the count at eight.
    /// </summary>
    private const string OutEcho = "0 0 0 0 | 0 0 75 35 | 6 0 0 0 | 0 0 13 53 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 05 75 2";

    private const string HomeChords = "I | iii | IV | I | ii | vi | IV V | I";
    private const string Home = """
        03 56 5 12 | 3 - 5 7   | ^6 -1' 6 53 | 5 - - 0 |
        02 35 6 2  | ^3 -2 1 6, | 1 6,1 2 32  | 1 - - 0
        """;
    /// <summary>
    /// In bar seven, IV V, the line takes 6, and 7, in turn. Each is the major third of its chord,
    /// as 9 - 5 and 11 - 7 both give 4 semitones.
    /// </summary>
    private const string HomeCounter = """
        1 - - 5, | 7, - - 5, | 1 - 4 - | 3 21 3 5 |
        4 - - -  | 1 - 3 -   | 6, - 7, - | 5, 6,5, 3, 0
        """;

    private const string HillChords = "vi | IV | V | iii | vi | IV | ii | Vsus V";
    private const string Hill = """
        /6 - - 53  | 1 - 6, 1 | 2 - - 35 | ^3 - - 0 |
        6 - - 1'2' | 1' - 6 3 | 2 - 6, 1 | 2 - - 0
        """;
    private const string HillEcho = "0 6,1 3 0 | 0 0 0 0 | 0 5,7, 2 0 | 0 0 7,5, 3,5, | 6, 13 6 0 | 0 0 0 0 | 0 0 0 0 | 0 0 5,6, 7,2";

    private const string ClearingChords = "IV | I | IV | I | bVII | IV | Vsus | V";
    /// <summary>
    /// The fifth bar lies over bVII, whose root is at 10 semitones. The notes 4, and 2 are that
    /// chord's fifth and third, so the tune needs no altered note there.
    /// </summary>
    private const string Clearing = "6, 0 1 0 | 5, 0 0 0 | 6, 0 3 2 | 5, 0 0 0 | 4, 0 2 0 | 1 0 6, 0 | 5, 0 1 0 | 2 0 0 0";

    private const string Walking = "1 51' 3' 5";
    private const string Rippling = "15 1'5 3'5 1'5";

    public static Score Write()
    {
        var score = new Score(tempo: 92, key: 'G') { Loudness = -21.5, Hall = 2, Loops = true, Swing = 0.03 };
        var zither = score.Track(Plucked.Zither, 4, level: -1, pan: -0.2);
        var flute = score.Track(Sustained.LowFlute, 4, level: 0, pan: 0.15, room: 0.6);
        // The same instrument and octave as the flute, 7 dB lower and further right. The two do
        // not meet in any section.
        var counter = score.Track(Sustained.LowFlute, 4, level: -7, pan: 0.35, room: 0.6);
        var marimba = score.Track(Struck.Marimba, 4, level: -6, pan: 0.35, spread: 0.2);
        var chime = score.Track(Struck.Chime, 5, level: -5, pan: 0.2, room: 0.8, spread: 0.4);
        var harp = score.Track(Plucked.Harp, 3, level: -6, pan: -0.35, spread: 0.2);
        var pizzicato = score.Track(Plucked.Pizzicato, 3, level: -10, pan: 0.25, spread: 0.4);
        var strings = score.Track(Sustained.Strings, 3, level: -10, room: 0.7, spread: 0.7);
        var bass = score.Track(Plucked.Bass, 2, level: -7, room: 0.1, spread: 0);
        var drum = score.Track(Struck.HandDrum, 3, level: -18, pan: -0.15, room: 0.25);
        var shaker = score.Track(Struck.Shaker, 4, level: -26, pan: 0.5);

        score.Section("I | IV Vsus", force: 1.1)
            .Play(marimba, "03 56 5 0 | 0 0 0 0").Figure(harp, Walking).Hold(strings).Figure(bass, "1 - 1 -");
        score.Section(OutChords, force: 1.05)
            .Play(zither, Out).Play(marimba, OutEcho).Figure(harp, Walking).Figure(bass, "1 - - 5,");
        score.Section(HomeChords, force: 0.92)
            .Play(flute, Home).Figure(harp, Rippling).Figure(bass, "1 - 1 -").Play(shaker, "0 11 0 11").Fill(marimba, "0 05 32 1");
        score.Section(HillChords, force: 0.85)
            .Play(flute, Hill).Play(zither, HillEcho).Hold(strings).Figure(harp, "15 1' - 5").Figure(bass, "1 - - -")
            .Play(drum, "1 0 01 0 | 1 0 05 5");
        // Out returns with the roles changed: marimba and zither play it in unison, both at octave
        // 4, and the echo that the marimba had before passes to the counter track.
        score.Section(OutChords)
            .Play(marimba, Out).Play(zither, Out).Play(counter, OutEcho).Chords(pizzicato, "0 1 0 1").Figure(bass, "1 - 5, -1")
            .Play(drum, "1 05 01 5").Play(shaker, "01 01 01 01");
        score.Section(ClearingChords)
            .Play(chime, Clearing).Hold(strings).Figure(harp, "15 2'3' - - | 15 1'2' 3' 5").Figure(bass, "1 - - -");
        score.Section(HomeChords, force: 0.95)
            .Play(zither, Home).Play(counter, HomeCounter).Figure(harp, Walking).Hold(strings).Figure(bass, "1 - 1 -")
            .Play(shaker, "0 11 0 11");
        return score;
    }
}
