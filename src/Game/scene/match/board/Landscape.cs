using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>How one map looks: its ground, its scenery and the colours of its road.</summary>
public sealed record Landscape(string Map, Color Road, Color Verge)
{
    /// <summary>How far beyond the road scenery stands.</summary>
    private static readonly Vector2 Surroundings = new(1250, 800);

    /// <summary>Which scenery is tried how often per million square pixels; the ponds and landmarks first, while there is room.</summary>
    private static readonly (int Picture, float Density)[] Mix = [(3, 0.4f), (7, 0.25f), (8, 0.25f), (1, 3.5f), (2, 2.5f), (4, 2), (5, 2), (6, 2)];

    public static IReadOnlyList<Landscape> All { get; } =
    [
        new("翠风原野", Color.Hex(0xe6d29c), Color.Hex(0x9aa45c)),
        new("赤沙峡谷", Color.Hex(0xf8e2b4), Color.Hex(0xc08458)),
        new("星霜雪境", Color.Hex(0xeceefe), Color.Hex(0x8c90cc)),
    ];

    /// <summary>Large enough to fill the view at the smallest zoom from any corner of the largest board.</summary>
    public Image Ground() => new Image($"地图/{Map}/地面") { Fit = ImageFit.Tile }.Sized(12288, 7680).Named(Map).Touchable();

    /// <summary>Scattered by a fixed seed, clear of the road, the plots and each other.</summary>
    public Node Scenery(Track track, ResourceStore resources)
    {
        var random = new SeededRandom(track.Stones.Count + Map[0]);
        var reach = track.Size / 2 + Surroundings;
        var placed = new List<(Rect Area, Picture Picture)>();
        foreach (var (number, density) in Mix)
        {
            if (resources.GetPicture($"地图/{Map}/景物{number}") is not { } picture)
                continue;
            for (var tries = density * 4 * reach.X * reach.Y / 1e6f; tries > 0; tries--)
            {
                var centre = new Vector2(random.Range(-(int)reach.X, (int)reach.X), random.Range(-(int)reach.Y, (int)reach.Y));
                var area = new Rect(centre - picture.Size / 2, picture.Size);
                if (placed.TrueForAll(other => !other.Area.Overlaps(area.Inflated(-area.Size / 6))) && track.IsClear(area.Inflated(new Vector2(24))))
                    placed.Add((area, picture));
            }
        }
        return new Node { IgnoresTouches = true }.With([.. placed.OrderBy(prop => prop.Area.Max.Y)
            .Select(prop => new Image { Picture = prop.Picture, Position = prop.Area.Centre, Size = prop.Area.Size })]);
    }
}
