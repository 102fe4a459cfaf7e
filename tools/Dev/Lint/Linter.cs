namespace SixRealms.Dev.Lint;

/// <summary>Runs the passes. The game itself reports no faults in its data, so this is where an author finds them.</summary>
public static class Linter
{
    /// <summary>Checks a content folder: its tables, that they leave no rule out of reach, and its art. Files are named from that folder.</summary>
    public static List<Fault> CheckBuiltIn(string content)
    {
        var report = new Report();
        var gallery = new Gallery(content);
        CheckTables(new Tables(content, CSV.根目录, report), gallery);
        UnusedWordPass.Run(report);
        NamedByCodePass.Run(gallery, report);
        ArtFilePass.Run(gallery, report);
        return report.Faults;
    }

    /// <summary>Checks a folder of tables against the built-in art, which it cannot replace. Files are named from that folder.</summary>
    public static List<Fault> CheckOverride(string folder)
    {
        var report = new Report();
        CheckTables(new Tables(folder, "", report), new Gallery(ResourceStore.BuiltInRoot));
        return report.Faults;
    }

    private static void CheckTables(Tables tables, Gallery gallery)
    {
        SettingsPass.Run(tables);
        RoomPass.Run(tables);
        MapPass.Run(tables, gallery);
        NamePass.Run(tables);
        RulePass.Run(tables, gallery);
        EventPass.Run(tables);
        CardPass.Run(tables, gallery);
        CharacterPass.Run(tables, gallery);
        DeckPass.Run(tables, gallery.Resources);
    }
}
