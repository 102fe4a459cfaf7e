namespace SixRealms.Engine;

// The pairing of two frames' things, that finds where they differ.
internal sealed partial class Signature
{
    private static void Pair(ref Pass mine, ref Pass theirs, ChangedAreas into)
    {
        while (true)
        {
            mine.SkipClips();
            theirs.SkipClips();
            if (mine.Done || theirs.Done)
                break;
            if (ReferenceEquals(mine.Thing, theirs.Thing))
            {
                if (mine.View != theirs.View || !mine.Of.SameAt(mine.Index, theirs.Of, theirs.Index))
                {
                    mine.Spoil(into);
                    theirs.Spoil(into);
                }
                mine.Index++;
                theirs.Index++;
                continue;
            }
            var (skipMine, skipTheirs) = Resync(mine, theirs);
            mine.Skip(skipMine, into);
            theirs.Skip(skipTheirs, into);
        }
        mine.Skip(int.MaxValue, into);
        theirs.Skip(int.MaxValue, into);
    }

    // How many things each side passes to come to a thing that both draw: the fewest, changed in place before added or
    // taken away. A pairing that is not the best only spoils more, so a short look ahead will do.
    private static (int Mine, int Theirs) Resync(in Pass mine, in Pass theirs)
    {
        const int LookAhead = 48;
        for (var ahead = 1; ahead <= LookAhead; ahead++)
        {
            var (i, j) = (mine.Index + ahead, theirs.Index + ahead);
            if (i < mine.End && j < theirs.End && ReferenceEquals(mine.Of.things[i], theirs.Of.things[j]))
                return (ahead, ahead);
            if (i < mine.End && ReferenceEquals(mine.Of.things[i], theirs.Thing))
                return (ahead, 0);
            if (j < theirs.End && ReferenceEquals(mine.Thing, theirs.Of.things[j]))
                return (0, ahead);
        }
        return (1, 1);
    }

    // One frame's way through the things between the beginning and end that both share, with the view that the clips passed leave.
    private struct Pass(Signature of, int index, int end, int clip, Rect whole)
    {
        public readonly Signature Of = of;
        public readonly int End = end;
        public int Index = index;

        public Rect View { get; private set; } = clip < 0 ? whole : of.At(clip).Rect;

        public readonly bool Done => Index >= End;

        public readonly object? Thing => Of.things[Index];

        public void SkipClips()
        {
            while (Index < End && Of.things[Index] is null)
                View = Of.At(Index++).Rect;
        }

        public readonly void Spoil(ChangedAreas into) => into.Add(Of.reaches[Index]);

        public void SpoilUpToClip(int end, ChangedAreas into)
        {
            for (; Index < end && Of.things[Index] is not null; Index++)
                Spoil(into);
        }

        // A clip's mark spoils no pixels of its own.
        public void Skip(int count, ChangedAreas into)
        {
            for (; count > 0 && Index < End; count--, Index++)
            {
                if (Of.things[Index] is null)
                    View = Of.At(Index).Rect;
                else
                    Spoil(into);
            }
        }
    }
}
