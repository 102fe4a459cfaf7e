/*
 * Measures and places children in cells of one fixed size, from the list that Container.Arrange
 * has just laid out and filtered.
 */
namespace SixRealms.Engine;

/// <summary>Equal cells filled row by row, each child centred in its own.</summary>
public sealed class Grid(int columns, Vector2 cell, BoxStyle? style = null) : Container(style)
{
    public Vector2 Spacing { get; set; }

    private protected override Vector2 Measure()
    {
        // Rounds the rows up: 7 items in 3 columns take 3.
        var cells = new Vector2(Math.Min(Items.Count, columns), (Items.Count + columns - 1) / columns);
        // Without items this would come to minus one spacing.
        return Vector2.Max(cells * (cell + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void Place(Vector2 content)
    {
        var first = Padding.TopLeft + (Room - content) * Gravity;
        for (var i = 0; i < Items.Count; i++)
            Items[i].PlaceCorner(first + new Vector2(i % columns, i / columns) * (cell + Spacing) + (cell - Items[i].Footprint) / 2);
    }
}
