/*
 * Loads the shipped data through a TestGame and checks its counts and cross-references without
 * playing. The vocabularies such as 阵营名.全部 serve as the yardstick: sorted lists are compared
 * whole, so a missing, surplus or repeated entry fails alike.
 */
namespace SixRealms.Tests;

/// <summary>What the shipped set promises a player: a full roster, a first deck that a newcomer owns, and room options for every taste.</summary>
public sealed class InventoryTests
{
    [Fact]
    public void EveryFactionHasOneMonsterOfEachRaceAndOneEvolvedForm()
    {
        using var game = new TestGame();
        var monsters = game.数据.魔物数据.魔物列表.Values.ToList();
        var evolved = monsters.Where(monster => monster.稀有度 == 5).ToList();
        // One entry for each monster that can evolve, so a form named by two monsters stands here
        // twice.
        var forms = monsters.Select(monster => monster.可进化魔物).Where(form => form != 单元格.无).ToList();

        Assert.Equal(42, monsters.Count);
        Assert.All(阵营名.全部, faction =>
        {
            var own = monsters.FindAll(monster => monster.阵营 == faction && monster.稀有度 < 5);
            Assert.Equal(种族名.全部.Order(), own.Select(monster => monster.种族).Order());
            Assert.All(own, monster => Assert.InRange(monster.稀有度, 1, 4));
            // Both Single calls throw unless there is exactly one match: one monster in the
            // faction evolves, and its form is that faction's only monster of rarity 5.
            Assert.Equal(forms.Single(form => own.Exists(monster => monster.可进化魔物 == form)), evolved.Single(monster => monster.阵营 == faction).名称);
        });
        Assert.All(monsters, monster => Assert.InRange(monster.技能.Count, 1, 3));
    }

    [Fact]
    public void TheCardsSkillsAndEventsAreAllThere()
    {
        using var game = new TestGame();
        var data = game.数据;
        var cards = data.卡牌数据;
        var common = cards.卡牌列表.Values.Where(card => card.稀有度 == 1).ToList();
        var learnt = data.技能数据.普通技能.Values.ToList();

        Assert.Equal((20, 16, 30), (cards.道具卡列表.Count, cards.战斗卡列表.Count, data.事件数据.机会事件.Count));
        // At least half of the common cards must be monsters. Doubling avoids a rounded half: of
        // 25 cards, 12 monsters fail, as 24 is less than 25, and 13 pass.
        Assert.True(common.Count >= 24 && 2 * common.Count(card => card.魔物 is not null) >= common.Count, $"{common.Count} common cards");
        Assert.Equal(20, learnt.Count);
        // At least one skill must need another first, and at least one must stack.
        Assert.Contains(learnt, skill => skill.前置 != 单元格.无);
        Assert.Contains(learnt, skill => skill.最高层数 > 1);
        Assert.Equal(阵营名.全部.Order(), data.角色数据.角色列表.Values.Select(character => character.阵营).Order());
        Assert.All(data.角色数据.角色列表.Values, character => Assert.True(character.介绍.Length > 0 && character.技能列表.Count > 0, character.名字));
    }

    [Fact]
    public void ANewcomerOwnsTheDefaultDeckAndComputersPlayTheirs()
    {
        using var game = new TestGame();
        var presets = game.数据.卡组数据.预设卡组;

        var first = presets[卡组数据.默认卡组].卡牌列表;
        // Only cards of rarity 1, and no more than two copies of each.
        Assert.All(first.CountBy(card => card), copies => Assert.True(copies.Key.稀有度 == 1 && copies.Value <= 2, copies.Key.名称));
        Assert.Equal(3, first.DistinctBy(card => card.卡牌类型).Count());
        // A preset deck is looked up by its faction's name, so a faction without one throws here.
        // The deck holds monsters only, among them every monster of the faction below rarity 5.
        Assert.All(阵营名.全部, faction =>
        {
            var deck = presets[faction].卡牌列表;
            Assert.Equal(卡组.标准张数, deck.Count);
            Assert.All(deck, card => Assert.NotNull(card.魔物));
            Assert.All(game.数据.魔物数据.魔物列表.Values.Where(monster => monster.阵营 == faction && monster.稀有度 < 5),
                monster => Assert.Contains(deck, card => card.名称 == monster.名称));
        });
    }

    [Fact]
    public void TheMapsComeInThreeSizesAndTheRoomOffersEveryKindWithGentleDefaults()
    {
        using var game = new TestGame();
        var room = game.数据.房间配置;
        // Gives the key of the default choice, with which the room's tables are read below. An
        // option that is missing or listed twice throws.
        string Default(string option) => room.选项列表.Values.Single(choice => choice.选项名 == option).默认值;

        Assert.Equal(3, room.游戏地图.Count);
        // The order of 地图规模 matters too: each map must have 24, 32 and 40 cells in that sequence.
        Assert.All(room.游戏地图, map =>
            Assert.Equal([24, 32, 40], room.地图规模.Select(scale => game.数据.地图数据库.Get(map, scale).GetList().Count)));
        Assert.Equal(2, room.游戏模式.Count);
        // Several choices may share a kind, hence Distinct, but each kind must be offered at least
        // once.
        Assert.Equal(获胜方式.全部.Order(), room.获胜方式.Values.Select(choice => choice.类型).Distinct().Order());
        Assert.Equal(决策时间.全部.Order(), room.决策时间.Values.Select(choice => choice.类型).Distinct().Order());
        Assert.Equal(时间限制.全部.Order(), room.时间限制.Values.Select(choice => choice.类型).Distinct().Order());

        Assert.Equal(决策时间.无限制, room.决策时间[Default("决策时间")].类型);
        // The default limit must be counted in minutes and lie from 15 to 30, both included.
        Assert.True(room.时间限制[Default("时间限制")] is { 类型: 时间限制.分钟, 数值: >= 15 and <= 30 }, Default("时间限制"));
    }
}
