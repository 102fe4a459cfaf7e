/*
 * Checks every event row against the template that it names, then applies further rules to the
 * events of chance and item cards. CheckParameters compares the number of parameters and the
 * target with the template, and pairs the rest with their kinds. Those that stand for a player or
 * a cell go to TargetKeyword, the others to CheckText.
 */
namespace SixRealms.Dev.Lint;

/// <summary>The rows of events: each one's parameters against what its template reads.</summary>
internal static class EventPass
{
    private static readonly string[] OnlyForMonsters = [目标词.当前魔物, 目标词.我方魔物, 目标词.敌方魔物, 目标词.我方玩家, 目标词.敌方玩家];

    public static void Run(Tables tables)
    {
        foreach (var row in tables.Events)
        {
            row["ID"].Integer();
            _ = row["描述"];
            // Without a known template there are no kinds to compare the parameters with, so the
            // row is left here.
            if (!row["模版"].In(Vocabulary.Templates))
                continue;
            if (事件系统.模板表.TryGetValue(row["模版"].Text, out var template))
                CheckParameters(row, template, tables);
            else
                row["参数"].Check(row["参数"].IsNone || row["参数"].Text == "", "is not read by a combined event");
        }

        foreach (var name in Tables.Bindable(tables.ChanceEvents))
            name.Row["描述"].Filled();
        foreach (var parameter in tables.ChanceEvents.Concat(tables.ItemEvents).SelectMany(row => row["参数"].Pieces()))
            parameter.Check(!OnlyForMonsters.Contains(parameter.Text), "means nothing in an event that a piece fires on the board");
    }

    public static bool DrawsOwnStatuses(Row row) => row["参数"].Text.Contains(事件系统.预设状态);

    private static void CheckParameters(Row row, 事件模板 template, Tables tables)
    {
        var given = row["参数"].Pieces();
        var most = 1 + template.参数.Count;
        // The target comes first and is not among the template's parameters, hence the 1 above.
        // With three parameters, one of them optional, most is 4 and least is 3.
        var least = most - template.参数.Count(kind => kind is 参数种类.可选数值 or 参数种类.开关);
        row["参数"].Check(given.Count >= least && given.Count <= most, $"must be {(least < most ? $"{least} or {most}" : most)} parameters");

        TargetKeyword.Check(given[0], template.目标种类, template.接受列表);
        // Zip stops at the shorter list, so optional parameters left out and surplus ones are
        // passed over; the count was judged above.
        foreach (var (parameter, kind) in given.Skip(1).Zip(template.参数))
        {
            if (kind is 参数种类.玩家 or 参数种类.地盘)
                TargetKeyword.Check(parameter, kind == 参数种类.玩家 ? typeof(棋子) : typeof(地图格), mayBeMany: false);
            else if (parameter.Check(目标词.种类(parameter.Text) is null, "is meant as plain text, but would be taken for a target"))
                CheckText(parameter, kind, template, tables);
        }

        if (DrawsOwnStatuses(row) && row.Name is var name)
        {
            // An event named X is served by a status filed as X or as X-1.
            name.Check(tables.Statuses.Exists(status => Tables.FiledAs(status).Text == name.Text || Tables.FiledAs(status).Text == name.Text + "-1"),
                $"asks for {事件系统.预设状态}, but there is no status {name.Text} or {name.Text}-1");
        }
    }

    private static void CheckText(Cell text, 参数种类 kind, 事件模板 template, Tables tables)
    {
        // A kind or keyword that matches no case is accepted as it is: 自选阵营 fails the guard of its
        // case and so is not looked up among the factions.
        switch (kind)
        {
            case 参数种类.数值 or 参数种类.可选数值:
                text.Amount();
                break;
            case 参数种类.属性:
                text.In(Vocabulary.Attributes);
                break;
            case 参数种类.阵营 when text.Text != 事件系统.自选阵营:
                text.In(Vocabulary.Factions);
                break;
            case 参数种类.状态 when !text.Uses(Vocabulary.StatusKeywords):
                text.Names(Tables.Obtainable(tables.PresetStatuses), "preset status");
                break;
            case 参数种类.技能 when !text.Uses(Vocabulary.SkillKeywords):
                text.Names(Tables.Obtainable(tables.LearntSkills), "skill to learn");
                break;
            case 参数种类.卡牌 when !text.Uses(Vocabulary.CardKeywords):
                // A template that targets a cell of the map puts a monster there, so the name must
                // be a monster's; otherwise it may be that of any card.
                var isSummoned = template.目标种类 == typeof(地图格);
                text.Names(Tables.Names(isSummoned ? tables.Monsters : tables.Cards), isSummoned ? "monster" : "card");
                break;
        }
    }
}
