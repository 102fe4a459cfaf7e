/*
 * Checks each character's row by itself, first the plain cells and the skills, then the portrait
 * and the two skeletons with the clips they are played with, and reports each art fault at the
 * cell that named the art.
 */
namespace SixRealms.Dev.Lint;

/// <summary>The characters, with their skills and art.</summary>
internal static class CharacterPass
{
    public static void Run(Tables tables, Gallery gallery)
    {
        foreach (var row in tables.Characters)
        {
            row["ID"].Integer();
            row["阵营"].In(Vocabulary.Factions);
            row["介绍"].Filled();
            row["技能列表"].List().ForEach(skill => skill.Names(Tables.Obtainable(tables.CharacterSkills), "character skill"));
            gallery.Picture(row["头像"].Text, row["头像"].Fault);
            gallery.Skeleton(row["立绘"].Text, row["立绘"].Fault, 角色形象.待机动画);
            gallery.Skeleton(row["建模"].Text, row["建模"].Fault, 棋子.行走动画);
        }
    }
}
