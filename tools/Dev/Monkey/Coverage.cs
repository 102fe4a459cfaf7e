/*
 * Counts presses by kind of control: the type of the owning component and the control's place
 * among that component's press handlers. Survey enters the controls of a scene at zero, Of hands
 * out the shared Tally on which presses can be counted, and Include adds in the counts of another
 * Coverage. The name lists then read the tallies, which outlive the nodes.
 */
using System.Runtime.CompilerServices;

namespace SixRealms.Dev;

/// <summary>Which controls the scene holds, shown or not, and how often each has been pressed.</summary>
public sealed class Coverage
{
    /// <summary>
    /// Weak keys let dropped nodes be collected. A node keeps its first tally, even if its siblings
    /// change later.
    /// </summary>
    private readonly ConditionalWeakTable<Node, Tally> known = [];
    private readonly Dictionary<ControlKind, Tally> tallies = [];

    public int Count => tallies.Count;

    public List<string> NeverPressed => Names(tally => tally is { Live: 0, Dead: 0 });

    public List<string> PressedOnlyWhileDisabled => Names(tally => tally is { Live: 0, Dead: > 0 });

    public void Survey(Node root)
    {
        foreach (var control in root.Descendants<Node>().Where(node => node is IPressHandler))
            Of(control);
    }

    public Tally Of(Node control) => known.GetValue(control, _ =>
    {
        var owner = OwnerOf(control);
        // Handlers inside a nested component have another owner and are left out, so they don't
        // shift the places here: the second handler that remains gets place 1.
        var siblings = owner.Descendants<Node>().Where(node => node is IPressHandler && OwnerOf(node) == owner);
        var kind = new ControlKind(owner.GetType(), siblings.ToList().IndexOf(control));
        return tallies.TryGetValue(kind, out var tally) ? tally : tallies[kind] = new Tally(NameOf(control));
    });

    public void Include(Coverage other)
    {
        foreach (var (kind, theirs) in other.tallies)
        {
            // A fresh Tally, not theirs, or the additions below would change the other Coverage
            // too.
            tallies.TryAdd(kind, new Tally(theirs.Name));
            tallies[kind].Live += theirs.Live;
            tallies[kind].Dead += theirs.Dead;
        }
    }

    /// <summary>Its screen, its template if it is part of one, and its caption.</summary>
    public static string NameOf(Node control)
    {
        var caption = control switch
        {
            Button { Caption.Length: > 0 } button => button.Caption,
            InputField { Placeholder.Length: > 0 } field => field.Placeholder,
            _ => control.GetType().Name,
        };
        string?[] parts = [control.Closest<界面模板>()?.GetType().Name, control.Closest<Component>()?.GetType().Name, caption];
        // A missing screen or component is skipped, and a type that is both appears once.
        return string.Join('/', parts.OfType<string>().Distinct());
    }

    private static Node OwnerOf(Node control) => control.Closest<Component>() ?? control.Stage.Root;

    private List<string> Names(Func<Tally, bool> which) => [.. tallies.Values.Where(which).Select(tally => tally.Name).Order(StringComparer.Ordinal)];

    /// <summary>The presses of one kind of control: those that it acted on, and those that found it disabled.</summary>
    public sealed class Tally(string name)
    {
        public string Name { get; } = name;
        public int Live { get; set; }
        public int Dead { get; set; }
    }
}
