using System.Security.Cryptography;

namespace SixRealms.Dev;

/// <summary>A match of computer seats: its seed, a choice for each room option in the room's order, and the characters by seat.</summary>
public sealed record MatchPlan(int Seed, IReadOnlyList<string> Choices, IReadOnlyList<角色> Characters)
{
    private const int Seats = 4;

    private static readonly int Map = Place(nameof(房间配置.游戏地图));
    private static readonly int Scale = Place(nameof(房间配置.地图规模));
    private static readonly int Target = Place(nameof(房间配置.获胜方式));

    /// <summary>What a room is known by in a list of them.</summary>
    public object Room => new { seed = Seed, map = Choices[Map], scale = Choices[Scale], target = Choices[Target] };

    /// <summary>Any room that the create-room screen can build and two to four seats, all following from the seed.</summary>
    public static MatchPlan Varied(游戏数据 data, int seed)
    {
        var random = Shuffler(seed);
        string[] choices = [.. RoomOptions(data).Select(option => option.列表[random.Next(option.列表.Count)])];
        if (!CanEnd(data, choices))
        {
            var targets = data.房间配置.获胜方式.Values.Where(target => data.地图数据库.可以获胜(target, choices[Map], choices[Scale])).ToList();
            choices[Target] = targets[random.Next(targets.Count)].文本;
        }
        return new MatchPlan(seed, choices, [.. Shuffled(data, random).Take(Math.Min(random.Next(2, Seats + 3), Seats))]);
    }

    /// <summary>Four seats on the default options, save for the choices given as "option=choice".</summary>
    public static MatchPlan Standard(游戏数据 data, int seed, IReadOnlyList<string> changes)
    {
        var choices = RoomOptions(data).ToDictionary(option => option.选项名, option => option.默认值);
        foreach (var change in changes)
        {
            if (change.Split('=') is not [var name, var choice]
                || !RoomOptions(data).Any(option => option.选项名 == name && option.列表.Contains(choice)))
                throw new UsageException($"\"{change}\" is not a room option with one of its choices, such as 地图规模=小型地图.");
            choices[name] = choice;
        }

        string[] chosen = [.. 房间配置.全部选项.Select(name => choices[name])];
        if (!CanEnd(data, chosen))
            throw new UsageException($"The create-room screen offers no {chosen[Target]} on {chosen[Map]} {chosen[Scale]}.");

        // Consecutive seeds turn one shuffled cast round the table, so that every character takes every seat equally often.
        var (deal, turn) = Math.DivRem((uint)seed, (uint)data.角色数据.GetList().Count);
        var cast = Shuffled(data, Shuffler((int)deal));
        return new MatchPlan(seed, chosen, [.. cast.Concat(cast).Skip((int)turn).Take(Seats)]);
    }

    /// <summary>Generators with neighbouring seeds begin alike, so the seed is scrambled first.</summary>
    public static Random Shuffler(int seed) => new(BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(seed))));

    public override string ToString() => $"{string.Join(' ', Choices)}; {string.Join(' ', Characters.Select(character => character.名字))}";

    private static int Place(string option) => 房间配置.全部选项.ToList().IndexOf(option);

    private static bool CanEnd(游戏数据 data, string[] choices) =>
        data.房间配置.获胜方式.GetValueOrDefault(choices[Target]) is not { } target || data.地图数据库.可以获胜(target, choices[Map], choices[Scale]);

    private static IEnumerable<选项> RoomOptions(游戏数据 data) =>
        房间配置.全部选项.Select(name => data.房间配置.选项列表.Values.First(option => option.选项名 == name));

    private static 角色[] Shuffled(游戏数据 data, Random random)
    {
        var cast = data.角色数据.GetList().ToArray();
        random.Shuffle(cast);
        return cast;
    }
}
