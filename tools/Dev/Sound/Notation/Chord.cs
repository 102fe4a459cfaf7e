namespace SixRealms.Dev.Sound;

/// <summary>A triad: its root in semitones above the key note, and its third in semitones above the root.</summary>
public readonly record struct Chord(int Root, int Third)
{
    /// <summary>Reads a Roman numeral: capitals are major, "b" before it flattens the root and "sus" after it suspends the fourth.</summary>
    public static Chord Read(string text)
    {
        string[] numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];
        var numeral = text.Replace("sus", "").TrimStart('b');
        var degree = Array.IndexOf(numerals, numeral.ToUpperInvariant()) + 1;
        if (degree == 0)
            throw new FormatException($"The chord \"{text}\" cannot be read.");
        return new Chord(Sign.Semitones(degree) - text.Count('b'), text.EndsWith("sus") ? 5 : char.IsUpper(numeral[0]) ? 4 : 3);
    }

    public int[] Tones => [Root, Root + Third, Root + 7];

    /// <summary>Semitones from the root to one of the chord's own degrees.</summary>
    public int Interval(int degree) => degree == 3 ? Third : Sign.Semitones(degree);
}
