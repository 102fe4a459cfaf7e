/*
 * Builds a three-bar fanfare in G, the key of BoardMusic and ClimaxMusic, with one line shared by
 * flute and horns an octave apart. Loops is not set, so SoundVerb encodes it at quality 6 and
 * measures no seam.
 */
namespace SixRealms.Dev.Sound;

/// <summary>The theme's opening as a fanfare. It sounds over the board or climax music, so it keeps to their scale and stands above them.</summary>
public static class ClosingJingle
{
    private const string Fanfare = "1 -5 5 32 | 3 -6 6 1'2' | 1' - - -";

    public static Score Write()
    {
        // Loudness stands 4.5 above BoardMusic's -21.5 and 3 above ClimaxMusic's -20, so raising
        // either of those narrows the margin.
        var score = new Score(tempo: 124, key: 'G') { Loudness = -17, Hall = 2.2 };
        var flute = score.Track(Sustained.Flute, 4, level: 0, pan: 0.15, room: 0.5);
        var horns = score.Track(Sustained.Horns, 3, level: -2, pan: -0.25, room: 0.6);
        var bell = score.Track(Struck.Bell, 4, level: -6, pan: 0.35, room: 0.6);
        var zither = score.Track(Plucked.Zither, 4, level: -6, pan: -0.4, spread: 0.3);
        var strings = score.Track(Sustained.Strings, 4, level: -7, room: 0.7, spread: 0.7);
        var bass = score.Track(Plucked.Bass, 2, level: -7, room: 0.1, spread: 0);
        var drum = score.Track(Struck.BigDrum, 2, level: -8);
        var gong = score.Track(Struck.Gong, 2, level: -8);
        var cymbal = score.Track(Struck.Cymbal, 4, level: -14, pan: 0.4);

        // The middle bar is split between vi and Vsus, and the bass follows with 6, and 5,.
        score.Section("I | vi Vsus | I")
            .Play(flute, Fanfare).Play(horns, Fanfare).Play(bell, "1 0 5 0 | 3 0 2 0 | !1' 0 0 0").Hold(strings)
            .Play(zither, "1,5, 13 53 15, | 6,,3, 6,1 5,6,1 2356 | 1' 5351' 3' -").Play(bass, "1 - - 1 | 6, - 5, - | 1 - - -")
            .Play(drum, "!1 0 1 01 | 1 0 5,5, 5,5,5,5, | !1 0 0 0").Fill(gong, "1 - - -").Play(cymbal, "1 0 0 0 | 0 0 0 0");
        return score;
    }
}
