using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>A seat's piece. It is laid out at full size, about 1000 px tall, and scaled down on the board.</summary>
internal static class PieceLayout
{
    /// <summary>Between pieces that share a cell.</summary>
    private const float Elbowroom = 430;

    private const float NameAt = 290;
    private const float NameLine = 230;

    public static 棋子 Build(游戏主控制 match, int seat)
    {
        var piece = new 棋子(match, seat, HudLayout.Build, HandLayout.Build)
        {
            底座 = new Figure("棋盘/底座") { Skin = 棋子.座位颜色[seat] },
            建模 = new Figure(),
            昵称 = Text("", Body.Outlined()).Sized(380, 40).At(0, NameAt),
        };
        var body = new Node().Sized(560, 1100).At(0, -480).Touchable(触摸标签.玩家);
        var stand = new Node().With(piece.底座, piece.建模, body, piece.昵称);
        var aside = 0f;
        return piece.Hidden().With(stand.Bind(_ =>
        {
            var (before, sharing) = (0, 0);
            foreach (var other in match.行动列表)
            {
                if (other == piece || Vector2.Distance(other.Position, piece.Position) > 60)
                    continue;
                sharing++;
                before += other.座位号 < seat ? 1 : 0;
            }
            aside = float.Lerp(aside, (before - sharing / 2f) * Elbowroom, 0.25f);
            stand.Position = new Vector2(aside * Math.Sign(piece.Scale.X), 0);
            // Pieces that share a cell put their names one under another, in seat order, so that none hides another.
            piece.昵称.Position = new Vector2(0, NameAt + before * NameLine);
        }));
    }
}
