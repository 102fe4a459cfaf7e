/*
 * Reports names that collide or break the numbering of children, working on cells that Tables
 * collects from the status, skill, card, character and event tables. Run first tests each
 * catalogue for duplicates, then tests which marks a name may hold, and last hands the dotted and
 * dashed names to CheckChildren and CheckParts. Both of those use CheckHaveFirst to look from a
 * parent down to its first child, and ParentOf to look from a child up to its parent. The class
 * keeps no state: each finding goes through Cell.Check or Cell.Fault into the report.
 */
namespace SixRealms.Dev.Lint;

/// <summary>Names that clash, and the numbering of children (X.1) and of an event's own statuses .</summary>
internal static class NamePass
{
    public static void Run(Tables tables)
    {
        var statuses = tables.Statuses.ConvertAll(Tables.FiledAs);
        var skills = tables.Skills.ConvertAll(row => row.Key);
        var plain = Tables.Names(tables.Cards).Concat(tables.Characters.Select(row => row["名字"])).ToList();
        var parts = Tables.Names(tables.Events).Where(name => name.Text.Contains('.')).ToList();

        // Uniqueness is asked for within each list, not between lists, so a status and a card may
        // share a name. Statuses, skill keys and cards are joined across their tables first, while
        // the obtainable skills and the events are compared only within their own table.
        IEnumerable<Cell>[] catalogues =
        [
            statuses, skills, parts, Tables.Names(tables.Cards), tables.Characters.Select(row => row["名字"]),
            .. tables.Skills.GroupBy(row => row.Table).Select(Tables.Obtainable),
            .. tables.Events.GroupBy(row => row.Table).Select(Tables.Names),
        ];
        foreach (var names in catalogues)
            CheckUnique(names);

        foreach (var name in plain)
            name.Check(状态模板集.可单独获得(name.Text), "holds \".\" or \"-\", which only number children and presets");
        // A card's name must differ from each balance key and from every card name with the badge
        // suffix added, since a card name is itself used as a key.
        var otherKeys = Tables.Names(tables.Cards).Select(name => name.Text + 用户收藏.已查看后缀).Concat(用户收藏.全部余额).ToList();
        foreach (var name in Tables.Names(tables.Cards))
            name.Check(!otherKeys.Contains(name.Text), "is the key of a balance or a badge, which the owned copies would overwrite");
        foreach (var name in Tables.Names(tables.PresetStatuses))
            name.Check(状态模板集.可单独获得(name.Text), "is never loaded: children and numbered statuses belong in 事件状态");

        CheckChildren(statuses, tables.Statuses);
        CheckChildren(skills, tables.Skills);
        CheckParts(parts, tables);
        var drawers = Tables.Names(tables.Events.Where(EventPass.DrawsOwnStatuses)).ToList();
        // A name with both marks is left to CheckChildren, which judges it by its last dot:
        // "A-1.2" is a child of "A-1". Here only plain numbered statuses such as "A-2" remain,
        // whose stem must be an event that draws its own statuses.
        foreach (var name in statuses.Where(name => name.Text.Contains('-') && !name.Text.Contains('.')))
            ParentOf(name, '-', statuses, drawers, $"event that asks for {事件系统.预设状态}");
        foreach (var name in Tables.Names(tables.Skills))
            name.Check(!name.Text.Contains('-'), "holds \"-\", so nobody can be given it");
    }

    private static void CheckUnique(IEnumerable<Cell> names)
    {
        // Holds the first cell of each name, so a third copy is reported against the first and not
        // against the second.
        var first = new Dictionary<string, Cell>();
        foreach (var name in names)
        {
            name.Filled();
            name.Check(!name.Text.Contains('|'), "holds \"|\", which parts the entries of a list");
            if (!first.TryAdd(name.Text, name))
                name.Fault($"is taken by {first[name.Text].Row.Place}");
        }
    }

    private static void CheckChildren(List<Cell> names, List<Row> rules)
    {
        var parents = rules.Where(rule => Tables.IsOfCategory(rule, 规则类别.组合类)).Select(Tables.FiledAs).ToList();
        CheckHaveFirst(parents, names);
        foreach (var name in names.Where(name => name.Text.Contains('.')))
        {
            // A child whose number is bad or whose parent is missing already has its fault, so the
            // nesting test is left out for it.
            if (ParentOf(name, '.', names, parents, $"{规则类别.组合类} rule") is not null)
                name.Check(!Tables.IsOfCategory(name.Row, 规则类别.组合类), "is a combination inside a combination, which is never opened");
        }
    }

    private static void CheckParts(List<Cell> parts, Tables tables)
    {
        var events = tables.Events;
        var parents = Tables.Names(events.Where(row => row["模版"].Text == 事件系统.组合事件)).ToList();
        CheckHaveFirst(parents, parts);
        // The catalogues in Run compare events table by table, but a part finds its parent by name
        // across the event tables, so the names of combined events must also be unique over them
        // together.
        CheckUnique(parents);

        // The event of a child rule has a dotted name without being a part.
        List<Cell> rules = [.. tables.Statuses.Select(Tables.FiledAs), .. Tables.Names(tables.Skills)];
        foreach (var part in parts.Where(part => !part.IsAmong(rules)))
        {
            // This concerns a part that is itself a combined event. With "A" at index 5 of the
            // load order, a combined "A.1" must stand at index 4 or lower.
            if (ParentOf(part, '.', parts, parents, "combined event") is { } parent && part.IsAmong(parents))
                part.Check(events.IndexOf(part.Row) < events.IndexOf(parent.Row), "must come before its parent, or it loses its own parts");
        }
        foreach (var name in Tables.Bindable(tables.ChanceEvents))
            name.Check(!name.Text.Contains('.'), "would also be drawn by itself: a part's key needs the dot too");
    }

    private static void CheckHaveFirst(List<Cell> parents, List<Cell> names)
    {
        foreach (var parent in parents)
            parent.Check(names.Exists(name => name.Text == parent.Text + ".1"), $"combines nothing: {parent.Text}.1 is missing");
    }

    /// <summary>
    /// Splits at the last mark, so "A.2.1" has the stem "A.2" and the number 1. The child must
    /// contain the mark, or the slice would throw. Null means either a bad number or no parent, and
    /// the fault is already reported in both cases.
    /// </summary>
    private static Cell? ParentOf(Cell child, char mark, List<Cell> siblings, List<Cell> parents, string what)
    {
        var at = child.Text.LastIndexOf(mark);
        var stem = child.Text[..at];
        if (!child.Check(单元格.是整数(child.Text[(at + 1)..], out var number) && number > 0, $"holds \"{mark}\", which only a number from 1 may follow"))
            return null;
        var before = $"{stem}{mark}{number - 1}";
        // Number 1 needs no predecessor, while "A.3" needs "A.2" among the siblings. Each child
        // looks back one step only, so a gap is reported once, at the child after it.
        child.Check(number == 1 || siblings.Exists(sibling => sibling.Text == before), $"follows a gap: {before} is missing");
        var parent = parents.Find(name => name.Text == stem);
        child.Check(parent is not null, $"belongs to no {what}");
        return parent;
    }
}
