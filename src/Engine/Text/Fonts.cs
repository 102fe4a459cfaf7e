using System.Text;
using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>Finds the system's Chinese typefaces, and the glyph for each character.</summary>
public sealed class Fonts
{
    // Asked for by family, since asking for any font that has a Chinese character can give the Japanese face.
    private static readonly Lazy<SKTypeface?> Sans = new(() =>
        FindFamily("Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei") ?? FindCharacter('魔'));

    private static readonly Lazy<SKTypeface?> Serif = new(() =>
        FindFamily("Noto Serif CJK SC", "Noto Serif SC", "Source Han Serif SC", "Songti SC") ?? Sans.Value);

    private readonly Dictionary<(FontFace, Rune), Glyph> glyphs = [];

    public static bool HasChinese => Sans.Value is not null;

    internal Glyph Find(FontFace face, Rune character)
    {
        if (glyphs.TryGetValue((face, character), out var glyph))
            return glyph;
        var typeface = (face == FontFace.Serif ? Serif : Sans).Value ?? SKTypeface.Default;
        if (!Has(typeface, character.Value))
            typeface = FindCharacter(character.Value) ?? typeface;
        using var font = CreateFont(typeface, 100);
        var id = font.GetGlyph(character.Value);
        return glyphs[(face, character)] = new Glyph(typeface, id, font.MeasureText([id]) / 100);
    }

    internal static SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, LinearMetrics = true, BaselineSnap = false };

    // A missing family silently gives another one, hence the checks.
    private static SKTypeface? FindFamily(params string[] families) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(typeface => typeface is not null && Has(typeface, '魔') && Has(typeface, '币'));

    private static SKTypeface? FindCharacter(int character) =>
        SKFontManager.Default.MatchCharacter("", SKFontStyle.Bold, ["zh-Hans", "zh-CN"], character);

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    /// <summary>A character's shape, and its advance at size 1.</summary>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
