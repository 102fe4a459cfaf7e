/*
 * Lays children end to end along one axis and aligns each by itself on the other.
 * Container.Arrange passes the result of Measure to Place, which compares it with the room to
 * shift or squeeze the line.
 */
namespace SixRealms.Engine;

/// <summary>A row or a column. Children that do not fit its length close up, and overlap if they must.</summary>
public sealed class Line(Axis axis, BoxStyle? style = null) : Container(style)
{
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    public float Spacing { get; set; }

    private protected override Vector2 Measure()
    {
        var size = Vector2.Zero;
        size[along] = Spacing * Math.Max(Items.Count - 1, 0);
        foreach (var item in Items)
        {
            size[along] += item.Footprint[along];
            size[across] = Math.Max(size[across], item.Footprint[across]);
        }
        return size;
    }

    private protected override void Place(Vector2 content)
    {
        var spare = Room[along] - content[along];
        // Shares a shortfall among the gaps: three children of 100 with spacing 10 need 320, so a
        // room of 260 gives 10 - 60 / 2 = -20, an overlap.
        var gap = Spacing + (Items.Count > 1 ? Math.Min(spare, 0) / (Items.Count - 1) : 0);
        var corner = Vector2.Zero;
        corner[along] = Math.Max(spare, 0) * Gravity[along];
        foreach (var item in Items)
        {
            corner[across] = (Room[across] - item.Footprint[across]) * Gravity[across];
            item.PlaceCorner(Padding.TopLeft + corner);
            corner[along] += item.Footprint[along] + gap;
        }
    }
}
