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

    /// <summary>How far above its feet a name goes over the head, and how far beside the body it stands.</summary>
    private const float OverTheHead = 1180;
    private const float BesideTheBody = 300;

    public static 棋子 Build(游戏主控制 match, int seat, BoardLabels labels)
    {
        var piece = new 棋子(match, seat, HudLayout.Build, HandLayout.Build)
        {
            底座 = new Figure("棋盘/底座") { Skin = 棋子.座位颜色[seat] },
            建模 = new Figure(),
            昵称 = Text("", Body.Outlined()).Sized(0, 40).At(0, NameAt),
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
            // Pieces that share a cell put their names one under another, in seat order, so that none hides another. A name that
            // would run into one on the next cell, or under a panel, goes below the others, over the head or beside the body.
            var (line, below, over) = (NameAt + before * NameLine, NameAt + sharing * NameLine + NameLine, -OverTheHead - before * NameLine);
            var side = Math.Abs(piece.昵称.Scale.X) * piece.昵称.Width / 2 + BesideTheBody;
            labels.PlaceName(piece, piece.昵称,
            [
                new(0, line), new(0, below), new(0, below + NameLine), new(0, over), new(0, over - NameLine), new(0, over - 2 * NameLine),
                new(side, line), new(-side, line), new(side, over), new(-side, over),
            ]);
        }));
    }
}
