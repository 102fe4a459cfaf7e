namespace SixRealms.Tests;

/// <summary>Five scripted turns with a bit of everything in them. What leaves their course as it was does nothing in the game.</summary>
public sealed class Tour : IDisposable
{
    private const int Home = 8;
    private const int Outpost = 14;
    private const int Abroad = 2;

    private readonly TestMatch match = new(new MatchSetup { Seats = "CC", Money = 3000 });
    private readonly Dictionary<int, 魔物> foes = [];
    private readonly List<int> course = [];

    public Tour()
    {
        ChanceEvents = [.. 数据.事件数据.机会事件.Values];
        match.Chance(match.Event("获得金钱", "当前玩家|1"));
        (Inert, Curse) = (match.Skill("标志类|无用"), match.Status("结算类|金币获取|-10%", "性质=减益"));
    }

    public 游戏数据 数据 => match.数据;
    public List<事件> ChanceEvents { get; }
    public 技能 Inert { get; }
    private 状态 Curse { get; }
    private 战斗控制 Battle => match.控制.战斗控制;

    /// <summary>Runs an event, answering its questions with 乙, or with this monster or its cell. It must succeed.</summary>
    public static void Fire(TestMatch match, 事件 fired, I状态载体? trigger, 魔物? garrison)
    {
        var run = match.控制.事件系统.触发事件(fired, trigger);
        var picker = match.选项.选择界面;
        if (picker.待答复)
        {
            picker.选择(match.乙);
            if (garrison?.驻守地盘 is { } cell)
                picker.选择(cell);
            picker.确定();
        }
        match.Host.Step(2);
        match.选项.改阵营选项.改变阵营(阵营名.乱流);
        match.选项.自选资源.获得金钱();
        Assert.True(run is { 成功: true }, $"{fired.事件名} failed.");
    }

    /// <summary>The states that the match went through.</summary>
    /// <param name="situation">From 0; chooses the foe, the mana and the luck in battle.</param>
    /// <param name="ours">甲 garrisons a cell with it, wounded, and attacks with another.</param>
    /// <param name="skill">甲's only skill.</param>
    /// <param name="onBoard">Fired for 甲 before the first roll; it must succeed.</param>
    /// <param name="inBattle">Fired for 甲's monster before each battle's first round; it must succeed.</param>
    public int[] Play(int situation, 魔物 ours, 技能? skill = null, 事件? onBoard = null, 事件? inBattle = null)
    {
        var foe = foes.GetValueOrDefault(situation) ?? (foes[situation] = Foe(situation));
        var garrison = SetUp(ours, foe, skill ?? Inert, mana: situation % 3 == 2 ? 19 : 12);
        if (onBoard is not null)
            Fire(match, onBoard, match.甲, garrison);

        Turn(from: 1, to: Home);
        Turn(from: Home - 2, to: Home + 2);
        match.Give(match.甲, ours);
        Turn(from: Abroad - 1, to: Abroad);
        match.Give(match.乙, foe);
        Turn(from: Home - 1, to: Home);
        Turn(from: 22, to: 24 + 4);
        return [.. course];

        void Turn(int from, int to)
        {
            Watch(() => match.选项.前进选项.待答复);
            match.Acting.传送(match.Cell(from));
            var turn = match.控制.回合序号;
            match.Roll(to - from);
            Watch(() => match.控制.回合序号 != turn || Battle is { 战斗中: true, 攻方.准备: true, 守方.准备: true });
            if (Battle.战斗中)
                Prepare(situation, inBattle);
            Watch(() => match.控制.回合序号 != turn);
        }
    }

    public void Dispose() => match.Dispose();

    /// <summary>Four kinds in turn, each stronger than the last of its kind.</summary>
    private 魔物 Foe(int situation) => (situation % 4) switch
    {
        0 => match.Monster($"攻击={4 + situation / 2} 血量={30 + situation} 阵营=灾祸 种族=龙 伤害类型=魔法 防御=3"),
        1 => match.Monster($"攻击={12 + situation / 2} 血量=60", match.Skill("结算类|先手攻击|2")),
        2 => match.Monster($"攻击={1 + situation / 4} 血量=8"),
        _ => match.Monster($"攻击={4 + situation / 4}", match.Skill("标志类|闪避")),
    };

    private 魔物 SetUp(魔物 ours, 魔物 foe, 技能 skill, int mana)
    {
        var seats = match.Game.界面.房间界面.玩家等候列表;
        seats[0].卡组 = 数据.卡组数据.预设Get(卡组数据.默认卡组);
        match.甲.角色.技能列表.Clear();
        match.甲.角色.技能列表.Add(skill);
        match.控制.游戏房间.初始魔力 = mana;
        match.控制.初始化(match.控制.游戏房间, seats);
        match.Stage.Random.Reseed(0);
        course.Clear();

        // The deck is real, for what copies from it, but the script decides what is held and drawn.
        match.甲.牌库.手牌.ToList().ForEach(card => card.销毁());
        match.甲.牌库.牌库.Clear();
        match.甲.牌库.牌库.AddRange(Enumerable.Repeat(new 卡牌(), 10));
        match.Give(match.甲, "点金术");
        match.甲.获得状态(Curse, 9);

        // The rarest monsters need a high cell of their faction.
        match.Own(match.甲, Outpost, level: 3).改变阵营(ours.阵营);
        match.Garrison(match.甲, Outpost, foe);
        match.Garrison(match.乙, Abroad, foe);
        var garrison = match.Garrison(match.甲, Home, ours);
        garrison.基础生命值 -= 5;
        return garrison;
    }

    private void Prepare(int luck, 事件? ours)
    {
        var (we, they) = Battle.攻方.魔物?.所属玩家 == match.甲 ? (Battle.攻方, Battle.守方) : (Battle.守方, Battle.攻方);
        they.已准备([(战斗卡手牌)match.Give(match.乙, "猛击"), (战斗卡手牌)match.Give(match.乙, "淬毒")]);
        match.Stage.Random.Reseed(luck);
        if (ours is not null)
            Fire(match, ours, we.魔物, we.魔物);
    }

    private void Watch(Func<bool> until) => match.Host.StepUntil(() =>
    {
        Note();
        return until();
    });

    /// <summary>Only what counts in the end: a status is worth nothing until it changes one of these.</summary>
    private void Note()
    {
        var state = new HashCode();
        state.Add((match.Acting.座位号, match.选项.选择事件 is { 待答复: true, 反悔按钮.Visible: true }));
        foreach (var piece in match.控制.行动列表)
        {
            state.Add((piece.当前位置.ID, piece.金钱, piece.魔力, piece.牌库.手牌.Count, piece.技能列表.Count));
            foreach (var monster in piece.牌库.拥有魔物)
                state.Add((monster.ID, monster.生命值, monster.攻击力, monster.驻守地盘?.ID));
        }
        foreach (var cell in match.控制.地图控制.地图列表)
            state.Add((cell.所属玩家?.座位号, cell.地盘等级, cell.阵营));
        if (course.LastOrDefault() != state.ToHashCode())
            course.Add(state.ToHashCode());
    }
}
