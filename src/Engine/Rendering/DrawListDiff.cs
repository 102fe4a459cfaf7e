namespace SixRealms.Engine;

/// <summary>Compares a frame's draw list with the last one's, and marks dirty the pixels in which drawing them would differ.</summary>
/// <remarks>
/// Outside the items that differ, both draw the same items in the same order, each under the same view. Items are paired in
/// order as a diff pairs two lists of lines, so that one added or taken away marks only its own bounds dirty, and a clip
/// that comes, goes or changes only what is drawn under it.
/// </remarks>
internal static class DrawListDiff
{
    // A pairing that is not the best only marks more dirty, so a short look ahead will do.
    private const int LookAhead = 48;

    /// <returns>False if the two lists draw the same pixels.</returns>
    public static bool Compare(DrawList last, DrawList next, Rect whole, DirtyRectangles dirty)
    {
        dirty.Clear();
        var (count, lastCount) = (next.Count, last.Count);
        var start = 0;
        while (start < count && start < lastCount && next.SameAt(start, last, start))
            start++;
        if (start == count && count == lastCount)
            return false;
        var end = 0;
        while (end < count - start && end < lastCount - start && next.SameAt(count - 1 - end, last, lastCount - 1 - end))
            end++;

        // Both lists leave the same view up to where they part.
        var view = whole;
        for (var i = start - 1; i >= 0; i--)
        {
            if (next.IsClip(i, out view))
                break;
            view = whole;
        }
        var mine = new Pass(next, start, count - end, view);
        var theirs = new Pass(last, start, lastCount - end, view);
        Pair(ref mine, ref theirs, dirty);

        // What both draw alike after the middle, up to the next clip, is drawn under the views that the middle leaves.
        if (mine.View != theirs.View)
        {
            mine.MarkUpToClip(count, dirty);
            theirs.MarkUpToClip(lastCount, dirty);
        }
        dirty.Finish(whole);
        return dirty.Rects.Count > 0;
    }

    private static void Pair(ref Pass mine, ref Pass theirs, DirtyRectangles dirty)
    {
        while (true)
        {
            mine.SkipClips();
            theirs.SkipClips();
            if (mine.Done || theirs.Done)
                break;
            if (ReferenceEquals(mine.Content, theirs.Content))
            {
                if (mine.View != theirs.View || !mine.List.SameAt(mine.Index, theirs.List, theirs.Index))
                {
                    mine.Mark(dirty);
                    theirs.Mark(dirty);
                }
                mine.Index++;
                theirs.Index++;
                continue;
            }
            var (skipMine, skipTheirs) = Resync(mine, theirs);
            mine.Skip(skipMine, dirty);
            theirs.Skip(skipTheirs, dirty);
        }
        mine.Skip(int.MaxValue, dirty);
        theirs.Skip(int.MaxValue, dirty);
    }

    // How many items each side passes to come to one that both draw: the fewest, changed in place before added or taken away.
    private static (int Mine, int Theirs) Resync(in Pass mine, in Pass theirs)
    {
        for (var ahead = 1; ahead <= LookAhead; ahead++)
        {
            var (i, j) = (mine.Index + ahead, theirs.Index + ahead);
            if (i < mine.End && j < theirs.End && ReferenceEquals(mine.List.ContentAt(i), theirs.List.ContentAt(j)))
                return (ahead, ahead);
            if (i < mine.End && ReferenceEquals(mine.List.ContentAt(i), theirs.Content))
                return (ahead, 0);
            if (j < theirs.End && ReferenceEquals(mine.Content, theirs.List.ContentAt(j)))
                return (0, ahead);
        }
        return (1, 1);
    }

    // One list's way through the items between the start and end that both share, with the view that the clips passed leave.
    private struct Pass(DrawList list, int index, int end, Rect view)
    {
        public readonly DrawList List = list;
        public readonly int End = end;
        public int Index = index;

        public Rect View { get; private set; } = view;

        public readonly bool Done => Index >= End;

        public readonly object? Content => List.ContentAt(Index);

        public void SkipClips()
        {
            while (Index < End && List.IsClip(Index, out var view))
            {
                View = view;
                Index++;
            }
        }

        public readonly void Mark(DirtyRectangles dirty) => dirty.Add(List.BoundsAt(Index));

        public void MarkUpToClip(int end, DirtyRectangles dirty)
        {
            for (; Index < end && !List.IsClip(Index, out _); Index++)
                Mark(dirty);
        }

        // A clip marker marks no pixels of its own.
        public void Skip(int count, DirtyRectangles dirty)
        {
            for (; count > 0 && Index < End; count--, Index++)
            {
                if (List.IsClip(Index, out var view))
                    View = view;
                else
                    Mark(dirty);
            }
        }
    }
}
