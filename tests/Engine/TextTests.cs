/*
 * Checks how text is broken into lines, shrunk, measured, aligned and outlined. Line breaking is
 * tested on LineBreaker alone with a made-up width, while the other tests put a Label on a
 * windowless stage. LaidOut adds a label and has it measured, and Ink reads the drawn pixels back
 * where the position on screen matters.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>Wrapping, fitting and markup.</summary>
public sealed class TextTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A closing mark may not begin a line, so 四 moves down with its comma; an opening bracket may
    /// not end one. The number 1000 stays whole, but a word longer than the line is cut at 4. A
    /// space stays at the end of its line, and a final line break adds no empty line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四/五六")]
    [InlineData("一二三四，五", "一二三/四，五")]
    [InlineData("一二三四）。五", "一二三/四）。五")]
    [InlineData("一二三（四）", "一二三/（四）")]
    [InlineData("获得1000金", "获得/1000/金")]
    [InlineData("攻击力+2", "攻击力/+2")]
    [InlineData("ab cde f", "ab /cde /f")]
    [InlineData("abcdefghi", "abcd/efgh/i")]
    [InlineData("一\n\n二\n", "一//二")]
    public void LinesBreakWhereAReaderExpects(string text, string expected)
    {
        var characters = text.EnumerateRunes().ToList();

        // Each character counts as 1 wide and a line holds 4, so the expected breaks depend on no
        // font.
        var lines = LineBreaker.Break(characters, _ => 1, 4);

        Assert.Equal(expected, string.Join('/', lines.Select(line => string.Concat(characters[line]))));
    }

    /// <summary>
    /// The label is 300 wide: 10 characters fit at size 30, 15 fit at the smallest size of 20, and
    /// 16 would need 320.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void ATextShrinksToItsSmallestSizeBeforeItIsCut(int characters, bool cut)
    {
        var label = LaidOut(new Label(new string('魔', characters), new TextStyle(30, Color.White) { SmallestSize = 20 }).Sized(300, 50));

        Assert.Equal(cut, label.IsCut);
        Assert.False(label.LacksGlyphs);
    }

    [Fact]
    public void ALabelWithoutAHeightGrowsByItsLines()
    {
        var label = LaidOut(new Label(new string('魔', 25), new TextStyle(20, Color.White) { Wraps = true, LineHeight = 1.5f }).Sized(200, 0));

        // Ten characters of 20 fit in 200, so 25 take three lines, each 20 × 1.5 = 30 high.
        Assert.Equal(new Vector2(200, 90), label.Size);
    }

    [Fact]
    public void TagsAreSpritesOnlyInAStyleThatHasSprites()
    {
        var sprite = LaidOut(new Label("<sprite=21>", Styles.Digits));
        var typed = LaidOut(new Label("<sprite=21>", Styles.Digits with { SpriteFolder = null }));

        Assert.InRange(sprite.Width, 1, Styles.Digits.Size);
        // Read as plain text the tag is eleven characters long, far wider than one sprite.
        Assert.True(typed.Width > 4 * Styles.Digits.Size);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void ATextSitsWhereItsStyleAlignsItInsideItsOutline(float align)
    {
        var style = new TextStyle(40, Color.White) { Align = new Vector2(align, 0.5f), Outline = Color.Hex(0xff0000), OutlineWidth = 3 };
        var label = host.Stage.Root.Add(new Label("魔物", style).Sized(600, 80).At(Align.TopLeft, 100, 100));

        var (left, right, outline) = Ink();
        // The label spans columns 100 to 700. Ink may stick out by the outline's width, or start
        // up to 8 pixels inside because a glyph does not fill its cell.
        Assert.InRange(align == 0 ? left - 100 : 700 - right, -style.OutlineWidth, 8);
        Assert.InRange(right - left, 70, 100);
        Assert.True(outline > 50);
        label.Style = style with { OutlineWidth = 0 };
        Assert.Equal(0, Ink().Outline);
    }

    /// <summary>The first and last column with anything drawn, and the count of pixels in the outline's red.</summary>
    private (int Left, int Right, int Outline) Ink()
    {
        var pixels = host.Draw().Pixels;
        // If nothing is drawn these values stay as they are, and the range checks of the caller
        // fail.
        var (left, right, outline) = (int.MaxValue, 0, 0);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i] + pixels[i + 1] + pixels[i + 2] < 60)
                continue;
            // Four bytes make a pixel and 1920 pixels a row, so byte 7700 is pixel 1925, in column
            // 5.
            var x = i / 4 % 1920;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            outline += pixels[i] > 200 && pixels[i + 1] < 60 ? 1 : 0;
        }
        return (left, right, outline);
    }

    private Label LaidOut(Label label)
    {
        host.Stage.Root.Add(label);
        // Called for its effect and not its result: callers read sizes straight away, without a
        // step or a draw of their own.
        host.VisibleTexts();
        return label;
    }
}
