namespace SixRealms.Dev;

/// <summary>What a game holds on to. The heap is the whole process's, so it means something only when one game runs.</summary>
public sealed record Footprint(int Nodes, int Sequences, long HeapBytes)
{
    /// <summary>Plays a run of seeds in one game, and then always the same match, since the last hands dealt stay in the scene.</summary>
    public static Footprint After(ComputerGame game, IEnumerable<int> seeds, Action<MatchResult> played)
    {
        foreach (var seed in seeds)
        {
            played(game.Play(MatchPlan.Varied(game.Data, seed)));
            game.Leave();
        }
        game.Play(MatchPlan.Standard(game.Data, seed: 0, changes: []));
        game.Leave();
        var stage = game.Host.Stage;
        return new Footprint(stage.Root.Descendants<Node>().Count(), stage.SequenceCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>The heap gets 2 % of slack, for lists that have grown to their longest.</summary>
    public bool Exceeds(Footprint earlier) => Nodes > earlier.Nodes || Sequences > earlier.Sequences || HeapBytes > earlier.HeapBytes * 1.02;
}
