/*
 * Plays one match from the room to the ranking, and has TimedWindow time each step. The steps
 * share the same match and depend on their order: the board must first be waiting for Person, the
 * skip to mid-game comes before the measured board, and the battle has to be over before the
 * ranking opens.
 */
namespace SixRealms.Dev;

/// <summary>From a room through the largest board in mid-game, every panel and a battle, to the ranking.</summary>
internal sealed class MatchTour(TimedWindow window)
{
    private const int ZoomSteps = 9;

    private readonly 游戏主控制 match = window.Stage.Find<游戏主控制>();

    public long IdleBytesPerFrame { get; private set; }

    private 选项控制 Panels => match.选项控制;
    private 棋子 Person => match.全部棋子[0];
    private IEnumerable<魔物> Monsters => match.游戏数据.魔物数据.魔物列表.Values;

    public void Run()
    {
        window.Press("开始游戏");
        window.Open("对局", window.Pressing("开始游戏"), frames: 120);
        window.Until(() => Panels.前进选项.正在询问(Person));
        window.Idle("board");
        window.Longest(() => MidGame.Skip(match), frames: 180);
        // Measured without input, so the bytes are what the board allocates by itself, averaged
        // over 240 frames.
        IdleBytesPerFrame = window.Measure("board").BytesPerFrame;
        LookAround();
        OpenPanels();
        Fight();
        window.Open("排名", () => match.界面控制.获胜界面.初始化(match.行动列表));
    }

    private void LookAround()
    {
        window.Press("自由查看");
        var frame = 0;
        // The second argument keeps a length of 9 and turns by 1/40 radian a frame. Over 240
        // frames that is 6 radians, nearly a full circle, so the drags almost cancel out.
        window.Measure("moving board", () => match.镜头控制.OnDrag(Canvas.Centre, 9 * Vector2.Create(MathF.Sin(++frame / 40f), MathF.Cos(frame / 40f))));
        for (var i = 0; i < ZoomSteps; i++)
            window.Open("缩小", window.Pressing("缩小"), frames: 10);
        // The result is dropped: this lets 30 frames pass, so that the jump itself stays out of
        // the sample that follows.
        window.Longest(() => match.镜头控制.镜头.Position = Vector2.Zero);
        window.Measure("whole board");
        window.Longest(match.镜头控制.初始化);
    }

    private void OpenPanels()
    {
        Person.传送(Person.拥有地盘[0]);
        window.Open("信息板", () => match.界面控制.信息板.信息显示(Person.当前位置));
        match.界面控制.信息板.关闭();
        foreach (var panel in (游戏选项[])[Panels.占领选项, Panels.升级选项, Panels.改阵营选项, Panels.选择事件])
            Show(panel, panel.启用);
        Show(Panels.选择技能, () => Panels.选择技能.启用(3));
        Show(Panels.自选资源, () => Panels.自选资源.启用(100, 5));
        Show(Panels.选择界面, () => Panels.选择界面.启用(目标词.地盘));
        window.Press("退出对局", "取消");
    }

    private void Show(游戏选项 panel, Action open)
    {
        // The opening is listed under the panel's runtime type. Closing comes after the timed
        // frames and is not part of them.
        window.Open(panel.GetType().Name, open);
        panel.关闭();
    }

    private void Fight()
    {
        var battle = match.战斗控制;
        Person.传送(match.全部棋子[1].拥有地盘[0]);
        window.Open("攻击选项", Panels.攻击选项.启用);
        window.Press("攻击");
        window.Open("战斗", () => Panels.召唤选项.召唤(Monsters.First()), frames: 120);
        window.Until(() => battle.备战界面.正在询问(Person));
        window.Measure("preparing a battle");
        window.Press("准备");
        // Ends after 240 frames, or sooner if the battle does; the wait below then plays out
        // whatever is left, untimed.
        window.Measure("battle", lasts: () => battle.战斗中);
        window.Until(() => !Panels.战斗界面.Visible);
    }
}
