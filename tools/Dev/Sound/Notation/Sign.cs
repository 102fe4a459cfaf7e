namespace SixRealms.Dev.Sound;

/// <summary>One written note: when and how long in beats, its number, and its text with the marks around it.</summary>
public readonly record struct Sign(double Beat, double Beats, int Degree, string Text)
{
    public static int Semitones(int degree) => (degree - 1) * 2 - (degree > 3 ? 1 : 0);

    /// <summary>Semitones added by the octave marks and the sharp.</summary>
    public int Shift => 12 * (Text.Count('\'') - Text.Count(',')) + Text.Count('#');

    public bool Accented => Text.Contains('!');

    /// <summary>Semitones to the neighbour in the pentatonic scale from which an ornament comes.</summary>
    public int Ornament => Text.Contains('/') ? (Degree is 1 or 5 ? -3 : -2) : Text.Contains('^') ? (Degree is 3 or 6 ? 3 : 2) : 0;
}
