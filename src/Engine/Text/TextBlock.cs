/*
 * Lays out a text once, in the constructor, then draws it at a corner the caller picks. Read turns
 * the text into pieces with advances at size 1, so the constructor can try several font sizes on
 * them without reading again. Place trims what still does not fit and records where the pieces go.
 * Draw works from those places, and builds the glyph blob the first time the text is in view.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace SixRealms.Engine;

/// <summary>A text set into a box: wrapped, shrunk or cut to fit, and ready to draw.</summary>
internal sealed partial class TextBlock : IDisposable
{
    // Where the baseline lies below the middle of a line, in font sizes; it centres Chinese characters.
    private const float BaselineDrop = 0.37f;

    private readonly TextStyle style;
    private readonly List<Piece> pieces = [];
    private readonly Piece ellipsis;
    private readonly List<(Piece Piece, Vector2 At)> placed = [];
    private readonly float fontSize;
    private SKTextBlob? glyphs;

    /// <summary>An infinite side of the box sets no limit.</summary>
    public TextBlock(Stage stage, string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        ellipsis = Letter(stage, new Rune('…'));
        Read(stage, text);

        // Index i means the same piece in both lists, so LineBreaker's ranges can cut pieces. A
        // sprite appears here as the character 0, a word part, which discourages a break between
        // it and a neighbouring digit.
        var characters = pieces.ConvertAll(piece => piece.Character);
        List<Range> lines;
        // From 48 with a smallest size of 40, the sizes tried are 48, 46, 44, 42 and 40. With no
        // smallest size the comparison with null is false, so the loop ends after one pass, before
        // Value is read.
        for (fontSize = style.Size; ; fontSize = Math.Max(fontSize - Math.Max(1, style.Size / 24), style.SmallestSize.Value))
        {
            var size = fontSize;
            lines = LineBreaker.Break(characters, i => pieces[i].Advance * size, style.Wraps ? box.X : float.PositiveInfinity);
            IsCut = lines.Count > LinesIn(box.Y) || lines.Exists(line => Width(line) > box.X + 0.5f);
            if (!IsCut || !(fontSize > style.SmallestSize))
                break;
        }
        Place(lines, box);
    }

    /// <summary>The room that the set text takes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Not all of the text fitted.</summary>
    public bool IsCut { get; }

    /// <summary>
    /// Glyph 0 is a font's mark for a missing character. Control characters carry it too, but their
    /// advance of 0 rules them out.
    /// </summary>
    public bool LacksGlyphs => pieces.Exists(piece => piece is { Sprite: null, Glyph.Id: 0, Advance: > 0 });

    private float LineHeight => fontSize * style.LineHeight;

    public void Draw(FrameRecorder recorder, Vector2 corner)
    {
        if (placed.Count == 0 || !recorder.Sees(new Rect(corner, Size).Inflated(new Vector2(fontSize))))
            return;
        glyphs ??= BuildGlyphs();
        if (glyphs is not null)
        {
            // A stroke straddles the glyph's edge, so twice the width reaches OutlineWidth
            // outwards; the fill drawn afterwards covers the inner half.
            if (style.OutlineWidth > 0)
                recorder.DrawGlyphs(glyphs, corner, style.Outline, 2 * style.OutlineWidth);
            recorder.DrawGlyphs(glyphs, corner, style.Color);
        }
        foreach (var (piece, at) in placed)
        {
            if (piece.Sprite is not { } sprite)
                continue;
            var scale = fontSize / sprite.Size.Y;
            var centre = corner + at + new Vector2(piece.Advance * fontSize / 2, 0);
            recorder.DrawPicture(sprite, Matrix3x2.CreateScale(scale) with { Translation = centre - sprite.Size * scale / 2 }, scale);
        }
    }

    /// <summary>
    /// Draw must not follow, since the field still holds the disposed blob.
    /// </summary>
    public void Dispose() => glyphs?.Dispose();

    [GeneratedRegex(@"<sprite=([0-9]+)>")]
    private static partial Regex SpriteTag();

    private void Read(Stage stage, string text)
    {
        // Splitting keeps the captured numbers at the odd places.
        var parts = style.SpriteFolder is null ? [text] : SpriteTag().Split(text);
        for (var i = 0; i < parts.Length; i++)
        {
            if (i % 2 == 0)
            {
                foreach (var character in parts[i].EnumerateRunes())
                    pieces.Add(Letter(stage, character));
            }
            else if (stage.Resources.GetPicture($"{style.SpriteFolder}/{parts[i]}") is { } sprite)
            {
                // Sprites carry their own outline, and sit close enough to share it.
                pieces.Add(new Piece(new Rune('0'), default, sprite, 0.86f * sprite.Size.X / sprite.Size.Y));
            }
        }
    }

    private Piece Letter(Stage stage, Rune character)
    {
        // A line feed has to stay in the list for LineBreaker to see; without an advance it takes
        // no room and Place skips it.
        if (Rune.IsControl(character))
            return new Piece(character, default, null, 0);
        var glyph = stage.Fonts.Find(style.Face, character);
        return new Piece(character, glyph, null, glyph.Advance);
    }

    private int LinesIn(float height) => (int)Math.Clamp((height + 0.5f) / LineHeight, 1, 1e6f);

    private float Width(Range line) => pieces[line].Sum(piece => piece.Advance) * fontSize;

    private void Place(List<Range> lines, Vector2 box)
    {
        var rows = lines.Take(LinesIn(box.Y)).Select(line => pieces[line]).ToList();
        foreach (var row in rows)
        {
            // An ellipsis is due in a row that is too wide, and in the last row when lines after
            // it were dropped.
            if (RowWidth(row) <= box.X + 0.5f && (row != rows[^1] || rows.Count == lines.Count))
                continue;
            var room = box.X / fontSize - ellipsis.Advance;
            var fitting = row.TakeWhile(piece => (room -= piece.Advance) >= 0).Count();
            row.RemoveRange(fitting, row.Count - fitting);
            row.Add(ellipsis);
        }

        Size = new Vector2(rows.Select(RowWidth).DefaultIfEmpty().Max(), rows.Count * LineHeight);
        foreach (var (index, row) in rows.Index())
        {
            // Rows are aligned within the widest row, not the box: if that is 300 wide and Align.X
            // is 0.5, a row of 200 starts at 50.
            var at = new Vector2((Size.X - RowWidth(row)) * style.Align.X, (index + 0.5f) * LineHeight);
            foreach (var piece in row.Where(piece => piece.Advance > 0))
            {
                placed.Add((piece, at));
                at.X += piece.Advance * fontSize;
            }
        }

        float RowWidth(List<Piece> row) => row.Sum(piece => piece.Advance) * fontSize;
    }

    private SKTextBlob? BuildGlyphs()
    {
        if (placed.TrueForAll(item => item.Piece.Sprite is not null))
            return null;
        using var builder = new SKTextBlobBuilder();
        // A run has one font, hence the grouping by typeface; explicit positions keep each glyph
        // in its place whatever the order.
        foreach (var run in placed.Where(item => item.Piece.Sprite is null).GroupBy(item => item.Piece.Glyph.Typeface))
        {
            using var font = Fonts.CreateFont(run.Key, fontSize);
            builder.AddPositionedRun(
                [.. run.Select(item => item.Piece.Glyph.Id)], font, [.. run.Select(item => new SKPoint(item.At.X, item.At.Y + BaselineDrop * fontSize))]);
        }
        return builder.Build();
    }

    /// <summary>A glyph or an inline sprite, with its advance at size 1.</summary>
    private readonly record struct Piece(Rune Character, Fonts.Glyph Glyph, Picture? Sprite, float Advance);
}
