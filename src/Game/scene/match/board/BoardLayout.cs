using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The board: a ground per map, a road with its cells per scale, and the pieces. It keeps its still part as one image.</summary>
internal static class BoardLayout
{
    private const float FootpathWidth = 50;

    private static readonly BoxStyle RoadPiece = new(Color.White, Track.RoadWidth);

    public static 镜头控制 Build(游戏主控制 match, ResourceStore resources, IReadOnlyList<棋子> pieces, Node markers, Node handArea, BoardLabels labels)
    {
        var grounds = Landscape.All.Select(landscape => landscape.Ground()).ToArray();
        var pieceLayer = new Node { SortsByDepth = true }.With([.. pieces]);
        var backdrop = new Node().With(grounds);
        var layouts = Track.All.Select(track => Layout(match, track, grounds, pieceLayer, backdrop, resources, labels).Hidden()).ToArray();
        layouts[0].道路.Add(pieceLayer);

        // The names and plates are settled before the pieces and cells that hold them are laid out.
        var board = new 地图控制(match) { 地图 = grounds, 规模 = layouts, KeepsDrawing = true }.With([backdrop, .. layouts, markers]).Bind(_ => labels.Settle());
        foreach (var (layout, track) in layouts.Zip(Track.All))
            layout.Bind(_ => board.Size = layout.Visible ? track.Size : board.Size);
        return new 镜头控制(match) { 镜头 = board, 手牌 = handArea }.With(new 触摸物件(match.选项控制).With(board));
    }

    /// <summary>The layout holds the cells; its ground, scenery and road, which never change in a match, go in the backdrop.</summary>
    private static 地图 Layout(游戏主控制 match, Track track, Image[] grounds, Node pieceLayer, Node backdrop, ResourceStore resources, BoardLabels labels)
    {
        var plates = new Node { IgnoresTouches = true };
        var cells = track.Stones.Select((stone, index) => CellLayout.Build(match, index + 1, stone, track.Plots[index] - stone, plates, labels)).ToArray();
        var (verge, surface) = (Road(track, narrowing: 0), Road(track, narrowing: 14));
        var road = new Node().With([.. cells.OrderBy(cell => cell.Position.Y)]);
        var layout = new 地图 { 玩家 = pieceLayer, 道路 = road, 地图格列表 = cells }.Named(track.Scale);
        var group = new Node { IgnoresTouches = true };
        foreach (var (landscape, ground) in Landscape.All.Zip(grounds))
        {
            group.Add(landscape.Scenery(track, resources)).Bind(scenery =>
            {
                scenery.Visible = ground.Visible;
                if (ground.Visible)
                    (verge.Tint, surface.Tint) = (landscape.Verge, landscape.Road);
            });
        }
        backdrop.Add(group.With(verge, surface).Bind(_ => group.Visible = layout.Visible));
        return layout.With(road, plates);
    }

    /// <summary>The road and the footpath from each stone to its plot, as capsules, which draw far faster than one long stroked path.</summary>
    private static Node Road(Track track, float narrowing) => new Node { IgnoresTouches = true }.With(
    [
        .. track.Road.Select((from, index) => Capsule(from, track.Road[(index + 1) % track.Road.Count], Track.RoadWidth - narrowing)),
        .. track.Stones.Zip(track.Plots, (stone, plot) => Capsule(stone, plot, FootpathWidth - narrowing)),
    ]);

    private static Box Capsule(Vector2 from, Vector2 to, float width)
    {
        var along = to - from;
        var capsule = Shape(RoadPiece).Sized(along.Length() + width, width);
        (capsule.Position, capsule.Rotation) = (from + along / 2, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
        return capsule;
    }
}
