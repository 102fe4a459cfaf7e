namespace SixRealms.Game.Scene;

/// <summary>
/// Keeps the pieces' names and the cells' toll plates clear of one another across cells, and out from under the panels round
/// the board: each takes the first of its places that is clear, and stays at its usual place when none is.
/// </summary>
/// <remarks>
/// A label keeps clear of the labels that come before it, the names in seat order and then the plates in track order, and never
/// of those after it, so that no two give way to each other by turns. All are settled at once, by the board before its nodes are
/// laid out, from the places that each offered when last laid out: so a board that stands still is settled the same way however
/// often it is laid out in a frame. The camera rule is untouched: only the labels move.
/// </remarks>
internal sealed class BoardLabels(游戏主控制 控制)
{
    /// <summary>Room kept between a label and what it keeps clear of.</summary>
    private const float Gap = 4;

    /// <summary>Fainter than this, a panel no longer hides what lies beneath.</summary>
    private const float Faint = 0.3f;

    private const int MostPlaces = 12;

    private readonly List<Offer> offers = [];
    private readonly List<Rect> panels = [];
    private readonly List<Rect> settled = [];
    private long panelsFrame = -1;

    /// <summary>The match screen, whose panels stand over the board.</summary>
    public Node? Screen { get; set; }

    /// <summary>Left out of the panels.</summary>
    public Node? Board { get; set; }

    /// <summary>Puts a piece's name at the place, of these in its parent's space, that was settled for it; the first when none was.</summary>
    public void PlaceName(棋子 piece, Node name, ReadOnlySpan<Vector2> places) => Place(name, piece.座位号, places);

    /// <summary>Puts a cell's toll plate at the place, of these in its parent's space, that was settled for it; the first when none was.</summary>
    public void PlacePlate(地图格 cell, Node plate, ReadOnlySpan<Vector2> places) => Place(plate, 棋子.座位颜色.Count + cell.ID, places);

    /// <summary>Settles every label that is shown, in order, at the first of its places that is clear of the panels and of those before it.</summary>
    public void Settle()
    {
        if (!控制.游戏中)
            return;
        var over = Panels();
        settled.Clear();
        foreach (var offer in offers)
        {
            offer.Chosen = 0;
            if (!offer.Label.IsShown)
                continue;
            for (var i = 0; i < offer.Count; i++)
            {
                offer.Label.Position = offer.Places[i];
                if (Clear(offer.Label.CanvasBounds.Inflated(new Vector2(Gap)), over))
                {
                    offer.Chosen = i;
                    break;
                }
            }
            offer.Label.Position = offer.Places[offer.Chosen];
            settled.Add(offer.Label.CanvasBounds);
        }
    }

    private void Place(Node label, int order, ReadOnlySpan<Vector2> places)
    {
        var offer = OfferOf(label, order);
        offer.Count = Math.Min(places.Length, MostPlaces);
        places[..offer.Count].CopyTo(offer.Places);
        offer.Label.Position = offer.Places[offer.Chosen < offer.Count ? offer.Chosen : 0];
    }

    private Offer OfferOf(Node label, int order)
    {
        foreach (var offer in offers)
        {
            if (offer.Label == label)
                return offer;
        }
        // A loop rather than a search that takes a lambda, whose capture would be made on every call.
        var at = 0;
        while (at < offers.Count && offers[at].Order < order)
            at++;
        var made = new Offer(label, order);
        offers.Insert(at, made);
        return made;
    }

    private bool Clear(Rect rect, List<Rect> over)
    {
        foreach (var panel in over)
        {
            if (panel.Overlaps(rect))
                return false;
        }
        foreach (var before in settled)
        {
            if (before.Overlaps(rect))
                return false;
        }
        return true;
    }

    /// <summary>The panels, buttons and trays over the board, on the canvas, as they stand in this frame.</summary>
    private List<Rect> Panels()
    {
        if (panelsFrame == 控制.Stage.Clock.Frame || Screen is null)
            return panels;
        panelsFrame = 控制.Stage.Clock.Frame;
        panels.Clear();
        Collect(Screen, 1);
        return panels;
    }

    // A surface of some size or a button stands for all that it holds; what is hidden or faint hides nothing.
    private void Collect(Node node, float alpha)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var seen = alpha * child.Alpha;
            if (!child.Visible || seen <= Faint || child == Board)
                continue;
            var size = child.CanvasBounds.Size;
            if (child is Engine.Button || (child is Box { Style: not null } && size.X * size.Y is > 2000 and < Canvas.Width * Canvas.Height * 0.6f))
                panels.Add(child.CanvasBounds);
            else
                Collect(child, seen);
        }
    }

    /// <summary>The places that a label offered when last laid out, best first, and which of them was settled.</summary>
    private sealed class Offer(Node label, int order)
    {
        public Node Label { get; } = label;
        public int Order { get; } = order;
        public Vector2[] Places { get; } = new Vector2[MostPlaces];
        public int Count { get; set; }
        public int Chosen { get; set; }
    }
}
