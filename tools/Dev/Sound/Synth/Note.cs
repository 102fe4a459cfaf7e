namespace SixRealms.Dev.Sound;

/// <summary>A note as played: times in seconds, pitch in semitones (69 is 440 Hz), force around 1, and the semitones it slides in from.</summary>
public readonly record struct Note(double Start, double Length, double Pitch, double Force = 1, double From = 0)
{
    public double Frequency => 440 * Math.Pow(2, (Pitch - 69) / 12);

    /// <summary>The factor on the frequency at a time within the note: the slide, then a vibrato (in semitones) that grows in.</summary>
    public double Bend(double time, double vibrato, double rate = 5.3)
    {
        var slide = From * (1 - Signal.Ease((time - 0.04) / 0.07));
        return Math.Pow(2, (slide + vibrato * Signal.Ease((time - 0.2) / 0.5) * Math.Sin(Math.Tau * rate * time)) / 12);
    }
}
