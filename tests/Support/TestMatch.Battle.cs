namespace SixRealms.Tests;

// Bringing a battle about and seeing it through.
public sealed partial class TestMatch
{
    /// <summary>A 秘法 territory with a toll of 100.</summary>
    public const int Battlefield = 2;

    public 战斗控制 战斗 => 控制.战斗控制;

    /// <summary>乙 garrisons the battlefield, and 甲 stops there and attacks. Gives the summoned monsters once the battle is set up.</summary>
    public (魔物 Attacker, 魔物 Defender) Attack(魔物 attacker, 魔物 defender)
    {
        var garrison = Garrison(乙, Battlefield, defender);
        var card = Give(甲, attacker);
        LandOn(Battlefield);
        if (!甲.人机)
            Press("攻击").Play(card);
        Host.StepUntil(() => 战斗.战斗中);
        return (Assert.IsType<魔物>(战斗.攻方.魔物), garrison);
    }

    /// <summary>Answers the next preparation, with a card or none for each round.</summary>
    public TestMatch Prepare(params 手牌?[] cards)
    {
        WaitFor(战斗.备战界面);
        foreach (var (index, card) in cards.Index())
        {
            if (card is not null)
                Play(card, index + 1);
        }
        return Press("准备");
    }

    /// <summary>Steps to the battle's end, and gives every change of hit points plus shield on the way, such as "守20 攻20 守10".</summary>
    public string Fight()
    {
        var changes = new List<string>();
        var before = Health();
        Host.StepUntil(() =>
        {
            var now = Health();
            changes.AddRange(now.Except(before));
            before = now;
            return !战斗.战斗中;
        });
        Host.Step(2);
        return string.Join(' ', changes);

        string[] Health() => [$"攻{战斗.攻方.魔物?.生命值}", $"守{战斗.守方.魔物?.生命值}"];
    }

    /// <summary>A monster with a skill for each of these rules, which are parted by spaces. "亡语>敌方魔物|血量|-6" changes a number at a moment.</summary>
    public 魔物 Fighter(string cells = "", string rules = "") => Monster(cells, [.. rules.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(rule =>
        rule.Split('>') is [var moment, var change] ? Skill("事件类|" + moment, fires: Event("魔物属性变更", change)) : Skill(rule))]);

    public 手牌 GiveBattleCard(棋子 piece, string template, string parameters, string cells = "") =>
        Give(piece, Card(Event(template, parameters), cells, 卡牌种类.战斗卡));
}
