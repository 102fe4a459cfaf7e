namespace SixRealms.Dev.Sound;

/// <summary>Some bars of a score over one chord progression, and what each track plays in them.</summary>
public sealed class Section(Score score, int firstBar, Chord[][] bars, double force)
{
    /// <summary>Plays a line in the score's key.</summary>
    public Section Play(Track track, string line) => Write(track, line, sign => Sign.Semitones(sign.Degree));

    /// <summary>Plays a figure that follows the harmony: its 1, 3 and 5 are the root, third and fifth of the chord of the moment.</summary>
    public Section Figure(Track track, string figure) =>
        Write(track, figure, sign => Fold(ChordAt(sign.Beat).Root) + ChordAt(sign.Beat).Interval(sign.Degree));

    /// <summary>Plays whole chords in a rhythm, in the inversions that lie within one octave so that the voices barely move.</summary>
    public Section Chords(Track track, string rhythm)
    {
        for (var voice = 0; voice < 3; voice++)
            Write(track, rhythm, sign => Fold(ChordAt(sign.Beat).Tones[voice]));
        return this;
    }

    /// <summary>Holds each chord until the next.</summary>
    public Section Hold(Track track) =>
        Chords(track, string.Join('|', bars.Select(bar => bar.Length switch { 1 => "1 - - -", 2 => "1 - 1 -", _ => "1 1 1 1" })));

    /// <summary>Plays a line in the last bar alone, to lead into the next section.</summary>
    public Section Fill(Track track, string bar) => Play(track, string.Concat(Enumerable.Repeat("0 0 0 0 |", bars.Length - 1)) + bar);

    /// <summary>Marks the section's first beat with one stroke.</summary>
    public Section Strike(Track track, string note) => Play(track, $"{note} - - -" + string.Concat(Enumerable.Repeat("| 0 0 0 0", bars.Length - 1)));

    /// <summary>Brings a pitch into the octave from a fourth below the key note.</summary>
    private static int Fold(int semitones) => (semitones + 5) % 12 - 5;

    private Chord ChordAt(double beat)
    {
        var bar = bars[(int)beat / Numbered.BeatsPerBar];
        return bar[(int)(beat % Numbered.BeatsPerBar / Numbered.BeatsPerBar * bar.Length)];
    }

    private Section Write(Track track, string line, Func<Sign, int> semitones)
    {
        foreach (var sign in Numbered.Read(line, bars.Length))
        {
            var beat = firstBar * Numbered.BeatsPerBar + sign.Beat;
            var start = Math.Max(0, score.Seconds(beat) + score.Random.Within(0.006));
            var pitch = score.KeyNote(track.Octave) + semitones(sign) + sign.Shift;
            track.Notes.Add(new Note(start, score.Seconds(beat + sign.Beats) - start, pitch, force * Expression(sign), sign.Ornament));
        }
        return this;
    }

    /// <summary>A player leans on the strong beats, swells through each four-bar phrase and never plays two notes alike.</summary>
    private double Expression(Sign sign)
    {
        var stress = sign.Accented ? 1.25 : sign.Beat % 2 == 0 ? 1 : sign.Beat % 1 == 0 || sign.Beats >= 1 ? 0.92 : 0.8;
        var phrase = 0.88 + 0.16 * Math.Sin(Math.PI * (sign.Beat / (4 * Numbered.BeatsPerBar) % 1));
        return stress * phrase * (1 + score.Random.Within(0.07));
    }
}
