/*
 * Draws the cards in sheets and asks the labels whether their text was cut or lacks glyphs. Each
 * monster's skill line is also drawn a second time, apart from its face and unable to wrap or
 * shrink. Faults are gathered over all sheets, so one run names every card that fails.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>Every shipped card as a hand shows it when held: its face, and a monster's notes on its skills.</summary>
public sealed class FaceTests
{
    /// <summary>
    /// Two rows of eight: card 9 stands in column 1 of row 1, at 230, 400. The separate skill lines
    /// start at 800, below both rows.
    /// </summary>
    private const int PerSheet = 16;

    [Fact]
    public void EveryCardsTextFitsItsFaceAndAMonstersSkillsStandOnOneLine()
    {
        using var game = new TestGame();
        var cards = game.数据.卡牌数据.卡牌列表.Values.ToList();
        List<string> faults = [];

        foreach (var sheet in cards.Chunk(PerSheet))
        {
            var page = game.Stage.Root.Add(new Node().Fill());
            List<(卡牌 Card, Label Line)> lines = [];
            foreach (var (index, card) in sheet.Index())
            {
                var face = page.Add(CardLayout.Face(withNotes: true)).Scaled(0.15f).At(Align.TopLeft, index % 8 * 230, index / 8 * 400);
                face.显示(card, game.数据);
                face.显示技能说明(true);

                // Wrapped, the line would break a name in two and run into the numbers below it.
                if (card.魔物 is not null)
                {
                    // With wrapping and shrinking off, a line too wide for the face is cut, which
                    // IsCut reports.
                    var style = face.技能.Style with { Wraps = false, SmallestSize = null };
                    var line = new Label(face.技能.Format!(face.技能.Text), style).Sized(face.技能.Width, 0);
                    lines.Add((card, page.Add(line).At(Align.TopLeft, 0, 800 + lines.Count * 30)));
                }
            }
            game.Host.Draw();

            // The separate lines lie outside any 卡面, so this query leaves them to the next one.
            faults.AddRange(game.Host.Visible<Label>()
                .Where(label => label.Closest<卡面>() is not null && label.Text.Length > 0 && (label.IsCut || label.LacksGlyphs))
                .Select(label => $"{label.Closest<卡面>()?.卡牌?.名称}: {label.Text} does not fit"));
            faults.AddRange(lines.Where(line => line.Line.IsCut).Select(line => $"{line.Card.名称}: {line.Line.Text} takes two lines"));
            // Otherwise the next sheet's query would find these labels again.
            page.Destroy();
        }

        Assert.Equal(78, cards.Count);
        Assert.Empty(faults);
    }
}
