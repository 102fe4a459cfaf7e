using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The geometry of one scale's board: a closed winding road, a stone on it per cell, and beside each stone its plot.</summary>
public sealed class Track
{
    public const float RoadWidth = 112;
    public const int PointsPerCell = 4;

    private const float CellSpacing = 270;
    private const int SamplesPerBend = 24;

    /// <summary>What a plot covers, from the centre of its platform: building, flag, garrison and toll plate.</summary>
    private static readonly Rect PlotArea = new(-112, -175, 224, 240);

    /// <summary>Where a plot may stand, from its stone, best first.</summary>
    private static readonly Vector2[] PlotOffsets =
    [
        new(0, -135), new(0, -165), new(-50, -165), new(50, -165), new(-110, -150), new(110, -150), new(-180, -90), new(180, -90),
        new(-195, -20), new(195, -20), new(-215, 50), new(215, 50), new(-200, 130), new(200, 130), new(-170, 210), new(170, 210), new(0, 260),
    ];

    private Track(string scale, int cells, Vector2[] bends)
    {
        Scale = scale;
        Road = Resample(Smooth(bends), cells * PointsPerCell, CellSpacing / PointsPerCell);
        Stones = [.. Road.Where((_, index) => index % PointsPerCell == 0)];
        Plots = PlacePlots([]) ?? throw new InvalidOperationException($"The road of {scale} bends too tightly for its plots.");
        Size = 2 * Road.Select(Vector2.Abs).Aggregate(Vector2.Max);
    }

    public static IReadOnlyList<Track> All { get; } =
    [
        new("小型地图", 24, [new(-3, -2.8f), new(0, -2), new(3, -2.9f), new(5.5f, -1.7f), new(5.7f, 1.4f), new(3, 2.7f), new(0, 2.1f), new(-3, 3), new(-5.6f, 1.7f), new(-5.5f, -1.5f)]),
        new("中型地图", 32, [
            new(-4.5f, -3.6f), new(-1.5f, -2.9f), new(1.2f, -3.8f), new(4.4f, -3.5f), new(6.6f, -1.6f), new(6.7f, 1.6f), new(4.6f, 3.4f),
            new(2.2f, 2.4f), new(0, 1.2f), new(-2.3f, 2.3f), new(-4.8f, 3.5f), new(-7, 1.7f), new(-6.9f, -1.8f)]),
        new("大型地图", 40, [
            new(-5.8f, -4.4f), new(-3, -3.6f), new(-0.4f, -2.2f), new(2.2f, -3.5f), new(5.2f, -4.5f), new(7.8f, -2.9f), new(7.4f, 0), new(8, 2.8f),
            new(5.6f, 4.6f), new(2.6f, 3.6f), new(0, 4.5f), new(-2.8f, 3.2f), new(-5.8f, 4), new(-8.1f, 1.8f), new(-8, -2)]),
    ];

    public string Scale { get; }

    /// <summary>Evenly spaced points along the middle of the road, about the origin.</summary>
    public IReadOnlyList<Vector2> Road { get; }

    public IReadOnlyList<Vector2> Stones { get; }
    public IReadOnlyList<Vector2> Plots { get; }
    public Vector2 Size { get; }

    /// <summary>The area touches neither the road nor a plot.</summary>
    public bool IsClear(Rect area) => IsClear(area, Plots);

    /// <summary>A closed Catmull-Rom curve through the bends.</summary>
    private static List<Vector2> Smooth(Vector2[] bends) =>
    [
        .. from index in Enumerable.Range(0, bends.Length)
           let p = Enumerable.Range(index - 1, 4).Select(i => bends[(i + bends.Length) % bends.Length]).ToArray()
           from step in Enumerable.Range(0, SamplesPerBend)
           let t = (float)step / SamplesPerBend
           select p[1] + 0.5f * t * (p[2] - p[0] + t * (2 * p[0] - 5 * p[1] + 4 * p[2] - p[3] + t * (3 * (p[1] - p[2]) + p[3] - p[0]))),
    ];

    /// <summary>Scales a closed curve until it holds this many points at this spacing, and gives those points.</summary>
    private static List<Vector2> Resample(List<Vector2> curve, int count, float spacing)
    {
        var pieces = curve.Zip([.. curve.Skip(1), curve[0]]).ToList();
        var step = pieces.Sum(piece => Vector2.Distance(piece.First, piece.Second)) / count;
        var points = new List<Vector2>();
        var along = 0f;
        foreach (var (from, to) in pieces)
        {
            var length = Vector2.Distance(from, to);
            for (; along < length && points.Count < count; along += step)
                points.Add(Vector2.Lerp(from, to, along / length) * (spacing / step));
            along -= length;
        }
        return points;
    }

    /// <summary>Gives each further stone the best place that leaves room for the rest.</summary>
    private Vector2[]? PlacePlots(Vector2[] placed) => placed.Length == Stones.Count ? placed
        : PlotOffsets.Select(offset => Stones[placed.Length] + offset)
            .Where(plot => IsClear(PlotArea.Moved(plot), placed))
            .Select(plot => PlacePlots([.. placed, plot]))
            .FirstOrDefault(plots => plots is not null);

    private bool IsClear(Rect area, IEnumerable<Vector2> plots) =>
        Road.All(point => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)) > RoadWidth / 2)
        && plots.All(plot => !PlotArea.Moved(plot).Overlaps(area));
}
