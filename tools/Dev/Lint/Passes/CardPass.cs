/*
 * Checks the tables of cards, monsters, item cards and battle cards, together with their art. Run
 * goes through them table by table, and a row goes through all its checks even after a fault, so
 * it can bring several. Item and battle cards share CheckEventCard, which ties a card to the event
 * of the same name.
 */
namespace SixRealms.Dev.Lint;

/// <summary>Monster, item and battle cards.</summary>
internal static class CardPass
{
    private const int MostSkills = 3;

    public static void Run(Tables tables, Gallery gallery)
    {
        foreach (var row in tables.Cards)
        {
            // The card face has one quality slot for each rarity, so the length of that list is
            // the highest rarity.
            row["稀有度"].Integer(1, 卡面.品质槽.Count);
            row["魔力消耗"].Integer(least: 0);
        }
        foreach (var row in tables.Monsters)
        {
            CheckMonster(row, tables);
            CheckMonsterArt(row, gallery);
        }
        foreach (var row in tables.ItemCards)
            CheckEventCard(row, 卡牌种类.道具卡, tables.ItemEvents, gallery);
        foreach (var row in tables.BattleCards)
        {
            CheckEventCard(row, 卡牌种类.战斗卡, tables.BattleEvents, gallery);
            row["优先级"].Integer();
        }
    }

    private static void CheckEventCard(Row row, string kind, List<Row> events, Gallery gallery)
    {
        row["金钱消耗"].Integer(least: 0);
        row["说明"].Filled();
        row.Name.Names(Tables.Bindable(events), $"event of a {kind}");
        // The cell's own Fault is handed over, so what the gallery finds is reported at the cell
        // that names the picture.
        gallery.Picture($"{kind}图像/{row["立绘"].Text}", row["立绘"].Fault);
    }

    private static void CheckMonster(Row row, Tables tables)
    {
        row["ID"].Integer();
        row["阵营"].In(Vocabulary.Factions);
        row["种族"].In(Vocabulary.Races);
        row["伤害类型"].In(Vocabulary.DamageKinds);
        row["血量"].Integer(least: 1);
        foreach (var column in new[] { "攻击", "防御", "金币消耗", "攻击范围" })
            row[column].Integer(least: 0);
        row["描述"].Filled();

        var skills = row["技能"].List();
        row["技能"].Check(skills.Count <= MostSkills, $"is more than the {MostSkills} skills that fit a card");
        skills.ForEach(skill => skill.Names(Tables.Obtainable(tables.MonsterSkills), "monster skill"));
        if (row["可进化形态"] is { IsNone: false } form)
            form.Names(Tables.Names(tables.Monsters), "monster");
    }

    private static void CheckMonsterArt(Row row, Gallery gallery)
    {
        gallery.Picture("魔物/" + row["立绘"].Text, row["立绘"].Fault);
        // A frame that cannot be read is null, and the comparison with the clips below is then
        // skipped.
        var frame = row["伤害帧"].Integer(least: 1);
        if (gallery.Skeleton("魔物/" + row["建模"].Text, row["建模"].Fault, 魔物动画.全部) is not { } skeleton)
            return;
        row["皮肤"].Check(row["皮肤"].Text == "" || skeleton.Skins.ContainsKey(row["皮肤"].Text), "is no skin of the skeleton");
        foreach (var name in new[] { 魔物动画.命中, 魔物动画.落空 }.Where(skeleton.Clips.ContainsKey))
        {
            // The hit time is turned into a whole frame before it is compared: at a rate of 10, a
            // hit at 0.26 gives 2.6, so the cell must say 3.
            if (skeleton.Clips[name].Hit is not { } hit)
                row["建模"].Fault($"has no hit in its clip {name}");
            else if (MathF.Round(hit * 战斗魔物.伤害帧率) is var blow && frame is not null && frame != blow)
                row["伤害帧"].Fault($"misses the blow of {name}, which lands on frame {blow}");
        }
    }
}
