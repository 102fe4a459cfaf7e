/*
 * Lays the game's art out in captioned grids and shows one page at a time on the host's stage.
 * Shoot describes each sheet as a name, a grid size and a sequence of pieces, where a piece is a
 * caption with a function that draws it at a given size. Pages cuts the pieces into pages, puts
 * each on the stage, steps the host and yields the page's name. The caller must take its picture
 * before it asks for the next name, because the page is destroyed then.
 */
using SixRealms.Game.Scene;
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Dev;

/// <summary>The art that the tables name, each piece with its name, on pages the size of the canvas.</summary>
internal sealed class ContactSheets(WindowlessHost host)
{
    /// <summary>
    /// The strip at the foot of each cell that Pages keeps free of art, even where the caption is
    /// empty.
    /// </summary>
    private const float CaptionHeight = 34;
    /// <summary>
    /// Counted twice in the cell size, once for each side, and used again as the grid's insets; the
    /// two must agree or the grid no longer fits the canvas.
    /// </summary>
    private static readonly Vector2 Margin = new(24);

    private 游戏数据 Data => host.Stage.Find<游戏数据>();
    private Stage Stage => host.Stage;

    public IEnumerable<string> Shoot()
    {
        var monsters = Data.魔物数据.魔物列表.Values.ToList();
        var portraits = monsters.Select(monster => Piece(monster.名称, cell => new Image { Picture = monster.立绘 }.Sized(cell.X, cell.Y)));
        var idle = monsters.Select(monster => Piece(monster.名称, cell => Posed(monster.建模, monster.皮肤, cell, 魔物动画.待机, 0.4f)));
        // Dividing the damage frame by the frame rate gives seconds, so each monster is posed at
        // the moment its own blow lands.
        var blows = monsters.Select(monster =>
            Piece(monster.名称, cell => Posed(monster.建模, monster.皮肤, cell, 魔物动画.命中, monster.伤害帧 / 战斗魔物.伤害帧率)));
        var cards = Data.卡牌数据.卡牌列表.Values.Select(card => Piece("", cell => Card(card, cell)));

        (string Name, int Columns, int Rows, IEnumerable<(string, Func<Vector2, Node>)> Pieces)[] sheets =
        [
            ("monster-portraits", 7, 6, portraits),
            ("monster-figures", 7, 6, idle),
            ("monster-blows", 7, 6, blows),
            ("characters", 6, 3, Characters()),
            ("board-pieces", 8, 3, BoardPieces()),
            ("cards", 10, 3, cards),
            ("icons", 12, 7, Icons(80)),
            ("icons-small", 16, 9, Icons(40)),
            ("interface-icons", 12, 6, InterfaceIcons()),
        ];
        // SelectMany is lazy, so a page is built only when its name is asked for. A grid of 7 by 6
        // holds 42 pieces, and the 43rd starts a second page.
        return sheets.SelectMany(sheet => Pages(sheet.Name, sheet.Columns, sheet.Rows, sheet.Pieces));
    }

    private IEnumerable<(string, Func<Vector2, Node>)> Characters()
    {
        var characters = Data.角色数据.角色列表.Values.ToList();
        // Each character appears three times under the same caption: full figure, portrait and
        // walking piece. The portrait is square, with a side of 85% of the height given: 170 for
        // 200.
        return
        [
            .. characters.Select(character => Piece(character.名字, cell => Posed(character.立绘, null, cell, "", 0))),
            .. characters.Select(character => Piece(character.名字, cell => new Image { Picture = character.头像 }.Sized(cell.Y * 0.85f, cell.Y * 0.85f))),
            .. characters.Select(character => Piece(character.名字, cell => Posed(character.建模, null, cell, 棋子.行走动画, 0.3f))),
        ];
    }

    private IEnumerable<(string, Func<Vector2, Node>)> BoardPieces()
    {
        var (stand, flag, die) = (Stage.Resources.GetSkeleton("棋盘/底座"), Stage.Resources.GetSkeleton("棋盘/旗帜"), Stage.Resources.GetSkeleton("棋盘/骰子"));
        // A seat's colour is the name of a skin on the stand but of a clip on the flag, so a new
        // colour needs both. The die has a clip for each face, from 1 up.
        return
        [
            .. 棋子.座位颜色.Select(seat => Piece(seat, cell => Posed(stand, seat, cell, 棋子.行走动画, 0.2f))),
            .. 棋子.座位颜色.Select(seat => Piece(seat, cell => Posed(flag, null, cell, seat, 0.5f))),
            .. Enumerable.Range(1, 前进选项.骰子面数).Select(face => Piece($"{face}", cell => Posed(die, null, cell, 前进选项.点数动画(face), 10))),
        ];
    }

    /// <summary>The icon of every status and skill, with whether it helps or harms.</summary>
    private IEnumerable<(string, Func<Vector2, Node>)> Icons(float size)
    {
        // DistinctBy keeps the first holder of an icon. Statuses come before event statuses and
        // skills, so a skill that shares a status's icon is shown only under the status's name.
        var statuses = Data.状态数据.状态列表.Values.Concat(Data.状态数据.事件状态列表.Values).Cast<状态>()
            .Concat(Data.技能数据.技能列表.Values).Where(status => status.图标 is not null).DistinctBy(status => status.图标);
        // Only "减益" gets the bar in the bad colour; any other value, null included, counts as
        // good.
        return statuses.Select(status => Piece(status.名称, cell => new Image { Picture = status.图标 }.Sized(size, size)
            .With(new Box(new BoxStyle(status.性质 == "减益" ? Palette.Bad : Palette.Good, 4)).Sized(size / 4, 6).At(Align.Bottom, 0, 8))));
    }

    /// <summary>The pictures of buttons, currencies and ranks, drawn light as on a button.</summary>
    private IEnumerable<(string, Func<Vector2, Node>)> InterfaceIcons() =>
        Stage.Resources.List("界面", SearchOption.TopDirectoryOnly, ".svg").Select(path => Piece(path[(path.IndexOf('/') + 1)..],
            cell => new Image(path).Sized(Math.Min(cell.X, cell.Y) * 0.6f, Math.Min(cell.X, cell.Y) * 0.6f)));

    private Node Card(卡牌 card, Vector2 cell)
    {
        // The smaller ratio keeps the face's proportions and fits both sides: 200 by 300 in a cell
        // of 100 by 120 is scaled by 0.4. The outer node takes the cell's size whatever the face's
        // is.
        var face = CardLayout.Face();
        face.显示(card, Data);
        var scale = Math.Min(cell.X / face.Width, cell.Y / face.Height);
        return new Node().Sized(cell.X, cell.Y).With(face.Scaled(scale));
    }

    /// <summary>
    /// A missing skeleton gives the word "无" in its cell, so the gap shows on the page and the
    /// other pieces are still drawn.
    /// </summary>
    private static Node Posed(SkeletonData? skeleton, string? skin, Vector2 cell, string clip, float time) =>
        skeleton is null ? Text("无", Heading) : PictureVerb.Fitted(skeleton, cell, skin, clip, time);

    /// <summary>
    /// Drawing waits behind a function because the size of the art is known only in Pages, after
    /// the grid is chosen.
    /// </summary>
    private static (string, Func<Vector2, Node>) Piece(string caption, Func<Vector2, Node> draw) => (caption, draw);

    private IEnumerable<string> Pages(string name, int columns, int rows, IEnumerable<(string Caption, Func<Vector2, Node> Draw)> pieces)
    {
        // On a canvas of 1920 by 1080, a grid of 12 by 6 would give cells of 156 by 172, and 148
        // by 130 for the art once the gap of 8 and the caption are taken off.
        var cell = (Canvas.Size - 2 * Margin) / new Vector2(columns, rows);
        var art = cell - new Vector2(8, CaptionHeight + 8);
        // The list is needed for its count, which decides whether names are numbered. The last
        // page may be partly filled, and a sheet without pieces yields no page.
        var pages = pieces.Chunk(columns * rows).ToList();
        foreach (var (number, page) in pages.Index())
        {
            var sheet = new Grid(columns, cell).Fill(new Insets(Margin.X, Margin.Y));
            foreach (var (caption, draw) in page)
            {
                sheet.Add(new Node().Sized(cell.X, cell.Y).With(
                    draw(art).At(Align.Top, 0, 4),
                    Text(caption, Small.Sized(22).Coloured(Color.White)).Sized(cell.X - 4, CaptionHeight).At(Align.Bottom, 0, -4)));
            }
            // The host steps after the layer is added and before the name is yielded, so the page
            // has been through a frame when the caller draws it.
            var layer = Stage.Root.Add(new Box(Night with { Radius = 0 }).Fill().With(sheet));
            layer.Covers = true;
            host.Step();
            yield return pages.Count == 1 ? name : $"{name}-{number + 1}";
            layer.Destroy();
        }
    }
}
