namespace SixRealms.Tests;

/// <summary>
/// A match of three people that stands still in 甲's turn. 甲 is on cell 2, owns 2 and 8, and has 猫 on 2 and 兵 on no cell;
/// 乙 has 蛟 on cell 6, and 丙 has 鸟 on cell 14.
/// </summary>
public sealed class RuleScene : IDisposable
{
    public RuleScene()
    {
        猫 = Match.Garrison(Match.甲, 2, Match.Monster("名称=猫 阵营=秘法 种族=野兽"));
        兵 = Match.甲.牌库.召唤魔物(Match.Monster("名称=兵 血量=120 防御=2"));
        蛟 = Match.Garrison(Match.乙, 6, Match.Monster("名称=蛟 阵营=乱流 种族=龙 伤害类型=魔法 攻击=20 防御=5"));
        鸟 = Match.Garrison(Match.丙, 14, Match.Monster("名称=鸟 阵营=律令 种族=飞行"));
        Match.Own(Match.甲, 8);
        Match.甲.传送(Match.Cell(2));
        Bearers = [.. Match.控制.行动列表, .. Match.控制.地图控制.地图列表, 猫, 兵, 蛟, 鸟];
    }

    public TestMatch Match { get; } = new("PPP");
    public 状态管理 Rules => Match.控制.状态管理;
    public 魔物 猫 { get; }
    public 魔物 兵 { get; }
    public 魔物 蛟 { get; }
    public 魔物 鸟 { get; }
    public IReadOnlyList<I状态载体> Bearers { get; }

    /// <summary>A piece or monster by its name, a cell by its number, or none for the empty text.</summary>
    public I状态载体? Find(string name) => name == "" ? null : this[name];

    public I状态载体 this[string name] => Bearers.Single(bearer => NameOf(bearer) == name);

    public static string NameOf(I状态载体? bearer) => bearer switch
    {
        棋子 piece => piece.玩家.昵称,
        地图格 cell => $"{cell.ID}",
        魔物 monster => monster.名称,
        _ => "",
    };

    /// <summary>Puts a status straight into a bearer's list, with no check, toast or refresh.</summary>
    public static 状态 Hold(I状态载体 bearer, 状态 template, int rounds = 9)
    {
        bearer.拥有状态.Add(new 状态(template, bearer, rounds));
        return bearer.拥有状态[^1];
    }

    /// <summary>兵 attacks 蛟. The battle then waits for 甲 to prepare.</summary>
    public void Fight() => Match.控制.战斗控制.初始化(兵, 蛟);

    /// <summary>A status without effect that events can name.</summary>
    public 状态 Named(string name, string cells = "") => Match.数据.状态数据.预设状态列表[name] = Match.Status("标志类|无效果", $"名称={name} 最高层数=9 {cells}");

    public 事件 Combined(params 事件[] parts)
    {
        var combined = Match.Event(事件系统.组合事件, "/");
        combined.子事件.AddRange(parts);
        return combined;
    }

    public 事件运行 Fire(事件 fired, string trigger = "甲") => Assert.IsType<事件运行>(Match.控制.事件系统.触发事件(fired, Find(trigger)));

    public 事件运行 Fire(string template, string parameters, string trigger = "甲") => Fire(Match.Event(template, parameters), trigger);

    public void Dispose() => Match.Dispose();
}
