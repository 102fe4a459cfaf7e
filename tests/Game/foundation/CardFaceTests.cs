/*
 * Draws four cards in turn on a single card face and compares the attachments its slots hold after
 * each draw. Since the face is reused, a mark left by the card before would turn up in the next
 * comparison.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>The one way in which a card is drawn.</summary>
public class CardFaceTests
{
    [Fact]
    public void AFaceShowsOnlyTheMarksOfItsPresentCard()
    {
        using var game = new TestGame();
        var face = game.Stage.Root.Add(CardLayout.Face(false));
        var cards = game.数据.卡牌数据.卡牌列表.Values;
        (卡牌 Card, string Marks)[] cases =
        [
            (cards.First(card => card is { 魔物.伤害类型: "魔法", 稀有度: 5 }), "Data-mtk Data-hp Data-def line window-race 7-5-Quality-leg"),
            (cards.First(card => card is { 卡牌类型: "道具卡", 稀有度: 2 }), "7-2-Quality-rare"),
            (cards.First(card => card is { 魔物.伤害类型: "物理", 稀有度: 1 }), "Data-atk Data-hp Data-def line window-race 7-1-Quality-common"),
            (cards.First(card => card is { 卡牌类型: "战斗卡", 稀有度: 3 }), "7-3-Quality-uncommon"),
        ];
        foreach (var (card, marks) in cases)
        {
            face.显示(card, game.数据);

            // OfType drops slots without an attachment. Monster slots are listed before quality
            // slots, so the expected strings follow that order.
            Assert.Equal(marks, string.Join(' ', 卡面.魔物槽.Concat(卡面.品质槽).Select(face.动画.AttachmentOf).OfType<string>()));
            Assert.Equal(card.魔物 is null, face.血量.Text.Length == 0);
        }
    }
}
