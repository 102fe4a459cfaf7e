/*
 * Boots a windowless game and takes it through the menus to a running match. The constructor picks
 * the tables and enters as a guest; Begin then fills in the room and its seats, starts the match
 * and waits for the first roll. The properties look their objects up through Game at each use, so
 * they follow a restart or a new match.
 */
namespace SixRealms.Tests;

/// <summary>A match without a window, begun from the room and waiting for the first seat's roll. This file holds the set-up.</summary>
public sealed partial class TestMatch : IDisposable
{
    private const string Names = "甲乙丙丁";

    public TestMatch(string seats) : this(new MatchSetup { Seats = seats })
    {
    }

    public TestMatch(MatchSetup? setup = null)
    {
        setup ??= new MatchSetup();
        var tables = setup.RealBoard ? [] : MatchTables.All;
        // The set-up's own tables come last and so win over the fixed ones; a null text removes a
        // table.
        foreach (var (name, text) in setup.Tables)
            tables[name] = text;
        // With no table to replace, null is passed and the game writes no table files, so it runs
        // on the built-in ones.
        Game = new TestGame(tables.Count > 0 ? tables : null, new HostOptions { Seed = setup.Seed, ThrowsOnFault = !setup.ToleratesFaults }).AsGuest();
        Begin(setup);
    }

    public TestGame Game { get; }
    public WindowlessHost Host => Game.Host;
    public Stage Stage => Game.Stage;
    public 游戏数据 数据 => Game.数据;
    public 游戏主控制 控制 => Game.界面.游戏主控制;
    public 选项控制 选项 => 控制.选项控制;
    public 棋子 甲 => 控制.全部棋子[0];
    public 棋子 乙 => 控制.全部棋子[1];
    public 棋子 丙 => 控制.全部棋子[2];
    public 棋子 丁 => 控制.全部棋子[3];
    public 棋子 Acting => 控制.当前行动棋子;
    public int Diamonds => Game.界面.兑换界面.钻石;

    /// <summary>Counted from 1, the start.</summary>
    public 地图格 Cell(int id) => 控制.地图控制.地图列表[id - 1];

    /// <summary>Starts a match from the main menu. The tables and the seed stay those of the first.</summary>
    public void Begin(MatchSetup setup)
    {
        Game.IntoRoom();
        var room = Game.界面.房间界面.游戏房间;
        (room.游戏模式, room.游戏地图, room.地图规模) = (setup.Mode, MatchTables.Map, MatchTables.Scale);
        (room.初始金钱, room.初始魔力) = (setup.Money, setup.Mana);
        room.获胜方式 = new 获胜方式($"{setup.Goal.Kind}达到{setup.Goal.Amount}", setup.Goal.Kind, setup.Goal.Amount);
        room.时间限制 = new 时间限制(setup.Limit.Kind, setup.Limit.Kind, setup.Limit.Amount);
        room.决策时间 = new 决策时间("", setup.DecisionSeconds > 0 ? 决策时间.秒 : 决策时间.无限制, setup.DecisionSeconds);

        foreach (var (index, seat) in Game.界面.房间界面.玩家等候列表.Index())
        {
            // Seats beyond the letters are closed: "PP" keeps the first two.
            if (index >= setup.Seats.Length)
            {
                seat.收起();
                continue;
            }
            seat.人机 = setup.Seats[index] == 'C';
            seat.玩家?.更改昵称($"{Names[index]}");
            if (!setup.CharacterSkills)
                seat.角色?.技能列表.Clear();
            seat.卡组 = setup.RealDecks ? seat.卡组 ?? 数据.卡组数据.预设Get(卡组数据.默认卡组) : Blanks();
        }
        // Room and seats must be complete before this press, which starts the match from them.
        Game.Press("开始游戏");
        WaitFor(选项.前进选项);
    }

    public void Dispose() => Game.Dispose();

    private 卡组 Blanks()
    {
        var deck = new 卡组(数据);
        // The same blank object fills all 1000 places, so a change to one would show in each.
        deck.卡牌列表.AddRange(Enumerable.Repeat(new 卡牌(), 1000));
        return deck;
    }
}
