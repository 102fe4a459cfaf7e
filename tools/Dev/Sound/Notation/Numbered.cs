using System.Text.RegularExpressions;

namespace SixRealms.Dev.Sound;

/// <summary>
/// Reads numbered notation in 4/4. Bars are parted by <c>|</c> and beats by spaces; the signs within a beat share it equally.
/// <c>1</c> to <c>7</c> are the major scale, <c>0</c> rests and <c>-</c> holds. After a number, <c>'</c> and <c>,</c> move it an octave
/// up and down. Before it, <c>!</c> accents, <c>/</c> slides up into it, <c>^</c> graces it from above and <c>#</c> sharpens it.
/// </summary>
public static class Numbered
{
    public const int BeatsPerBar = 4;

    /// <summary>The signs of a line, which is repeated or cut to fill <paramref name="bars"/>.</summary>
    public static List<Sign> Read(string line, int bars)
    {
        var written = line.Split('|', StringSplitOptions.TrimEntries);
        List<Sign> signs = [];
        for (var bar = 0; bar < bars; bar++)
        {
            var text = written[bar % written.Length];
            var beats = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (beats.Length != BeatsPerBar)
                throw new FormatException($"The bar \"{text}\" does not have {BeatsPerBar} beats.");
            for (var beat = 0; beat < BeatsPerBar; beat++)
                ReadBeat(beats[beat], bar * BeatsPerBar + beat, signs);
        }
        signs.RemoveAll(sign => sign.Degree == 0);
        return signs;
    }

    private static void ReadBeat(string text, double beat, List<Sign> signs)
    {
        var matches = Regex.Matches(text, "-|[!/^#]*([0-7])[',]*");
        if (matches.Sum(match => match.Length) != text.Length)
            throw new FormatException($"The beat \"{text}\" cannot be read.");
        var share = 1.0 / matches.Count;
        foreach (var (index, match) in matches.Index())
        {
            if (match.Value == "-")
                signs[^1] = signs[^1] with { Beats = signs[^1].Beats + share };
            else
                signs.Add(new Sign(beat + index * share, share, int.Parse(match.Groups[1].Value), match.Value));
        }
    }
}
