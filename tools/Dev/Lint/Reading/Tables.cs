namespace SixRealms.Dev.Lint;

/// <summary>The tables of one folder, each read once, and the names by which the game would find their rows.</summary>
internal sealed class Tables(string root, string folder, Report report)
{
    private readonly Dictionary<string, Table> opened = [];

    public List<Row> PresetStatuses => this["状态数据/预设状态"].Rows;
    public List<Row> Statuses => [.. PresetStatuses, .. this["状态数据/事件状态"].Rows];

    public List<Row> CharacterSkills => this["技能数据/角色技能"].Rows;
    public List<Row> MonsterSkills => this["技能数据/魔物技能"].Rows;
    public List<Row> LearntSkills => this["技能数据/技能数据"].Rows;
    public List<Row> Skills => [.. CharacterSkills, .. MonsterSkills, .. LearntSkills];

    public List<Row> ChanceEvents => this["事件数据/机会事件"].Rows;
    public List<Row> ItemEvents => this["事件数据/道具事件"].Rows;
    public List<Row> SkillEvents => this["事件数据/技能事件"].Rows;
    public List<Row> BattleEvents => this["事件数据/战斗事件"].Rows;
    public List<Row> StatusEvents => this["事件数据/状态事件"].Rows;

    /// <summary>In the order in which the game loads them.</summary>
    public List<Row> Events => [.. ChanceEvents, .. ItemEvents, .. SkillEvents, .. BattleEvents, .. StatusEvents];

    public List<Row> Monsters => this[$"卡牌数据/{卡牌种类.魔物卡}"].Rows;
    public List<Row> ItemCards => this[$"卡牌数据/{卡牌种类.道具卡}"].Rows;
    public List<Row> BattleCards => this[$"卡牌数据/{卡牌种类.战斗卡}"].Rows;
    public List<Row> Cards => [.. Monsters, .. ItemCards, .. BattleCards];

    public List<Row> Characters => this["角色数据/角色数据"].Rows;
    public Table Assets => this["游戏设置/资产计算"];

    public Table this[string name] => opened.TryGetValue(name, out var table) ? table : opened[name] = Read(name);

    public static IEnumerable<Cell> Names(IEnumerable<Row> rows) => rows.Select(row => row.Name);

    /// <summary>What a status or skill is filed under.</summary>
    public static Cell FiledAs(Row rule) => rule.Table.Columns.Contains("事件名") ? rule["事件名"] : rule.Name;

    /// <summary>The statuses or skills that can be asked for by name.</summary>
    public static IEnumerable<Cell> Obtainable(IEnumerable<Row> rules) => rules.Where(rule => 状态模板集.可单独获得(rule.Name.Text)).Select(FiledAs);

    /// <summary>The events that a card or skill can bind: a row with a dotted key is only ever a part.</summary>
    public static IEnumerable<Cell> Bindable(IEnumerable<Row> events) => Names(events.Where(row => !row.Key.Text.Contains('.')));

    public static bool IsOfCategory(Row rule, string category) => rule["类型"].Pieces()[0].Text == category;

    public Table RoomOption(string name) => this[$"房间配置/{name}"];

    /// <summary>The names of the tables that lie in a subfolder.</summary>
    public IReadOnlyList<string> NamesIn(string subfolder) => new ResourceStore(root, loadsInBackground: false).ListTexts(PathOf(subfolder));

    private string PathOf(string name) => $"{folder}/{name}".TrimStart('/');

    private Table Read(string name)
    {
        var file = PathOf(name) + CSV.扩展名;
        try
        {
            return new Table(file, File.ReadAllText(Path.Combine(root, file)), report);
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception) || exception is ArgumentException)
        {
            return new Table(file, null, report);
        }
    }
}
