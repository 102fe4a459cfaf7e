namespace SixRealms.Dev;

/// <summary>What a simulated player has done so far. A click, a drag, a key and a text are one input each.</summary>
public sealed class InputRecord
{
    private const int TrailLength = 25;

    private readonly Queue<string> trail = [];
    private readonly HashSet<string> typed = [];

    public int Count { get; private set; }

    public Coverage Coverage { get; } = new();

    /// <summary>The latest inputs, oldest first.</summary>
    public IReadOnlyCollection<string> Trail => trail;

    public void Add(string input)
    {
        Count++;
        Remark(input);
    }

    public void Remark(string line)
    {
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    /// <summary>One or two ordinary characters are left out: they fit anywhere, and would be found in the game's own texts.</summary>
    public void NoteTyped(string text)
    {
        text = text.Trim();
        if (text.Length > 2 || text.Any(character => character is not ((>= ' ' and <= '~') or (>= '一' and <= '龥'))))
            typed.Add(text);
    }

    public bool HoldsTyped(string text) => typed.Any(text.Contains);
}
