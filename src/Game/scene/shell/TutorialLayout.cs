/*
 * Builds the tutorial as a modal screen. Build makes the pages first and hands them to the 教程界面
 * through 教程, then lays the same nodes in one column above a row of controls. The controls keep no
 * state: their conditions and the counter read screen.当前页数, which 翻页 moves.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>Three illustrated pages: the board, cards and battles. Each picture has three panels, and each panel a lesson.</summary>
public static class TutorialLayout
{
    public static 教程界面 Build(界面控制 registry)
    {
        Node[] pages =
        [
            Page("棋盘", "巡游六域",
                ("掷骰前进", "轮到你时点“前进”，沿环路行走。起点发放金钱，问号格带来机会事件。率先达成房间的获胜条件就能赢。"),
                ("占领与升级", "停在无主地盘可以占领，再次停下可以升级。同一段路上同阵营的地盘越多，连锁加成越高。"),
                ("收取过路费", "对手停在你有魔物驻守的地盘上就要付费；无人驻守则可以直接离开。付不起就得变卖地盘，直至破产。")),
            Page("卡牌", "打出卡牌",
                ("魔物卡", "召唤面板打开时，把魔物卡从手牌拖到召唤区，让它驻守你的地盘，或者进攻别人的地盘。"),
                ("道具卡", "在掷骰之前，把道具卡拖出手牌区即可使用：获得资源、改变步数，或者给对手添点麻烦。"),
                ("魔力", "每回合抽一张牌，出牌要消耗左上角标出的魔力。经过或停在休息点可以补充魔力。")),
            Page("战斗", "争夺地盘",
                ("发起攻击", "停在对手的地盘上时，可以不付过路费，改为召唤一只魔物，向驻守的魔物发起挑战。"),
                ("布置战斗卡", "战斗最多三个回合。开战前把战斗卡拖进三个卡槽，每张牌在对应的回合生效。"),
                ("克制与胜负", "阵营或种族克制对方时伤害更高。击倒守方就能夺下地盘；进攻失败仍要支付过路费。")),
        ];
        var screen = new 教程界面(registry) { 教程 = pages };
        // A function and not a value, since the page changes after Build has returned. Pages count
        // from 0, so with three pages the last is 2 and the counter then reads 3 / 3.
        bool IsLast() => screen.当前页数 == pages.Length - 1;
        // The argument of 翻页 is a direction and not a page number: 0 goes back, 1 goes on. The
        // last two buttons have opposite conditions, so one of them is shown on every page.
        var controls = Row(30,
            Button("上一页", () => screen.翻页(0)).EnabledWhen(() => screen.当前页数 > 0),
            Text("", Small.Sized(30)).Sized(120, 40).Showing(() => $"{screen.当前页数 + 1} / {pages.Length}"),
            Button("下一页", () => screen.翻页(1), Primary).ShownWhen(() => !IsLast()),
            Button("知道了", screen.关闭, Primary).ShownWhen(IsLast));
        var panel = Column(16, [.. pages, controls]).On(GoldEdgedNight, new Insets(48, 26)).Fill();
        return screen.AsModal(new Node().Sized(1300, 970).PopsUp().With(panel, IconButton("关闭", "关闭", screen.关闭, 64).At(Align.TopRight, -24, 24)));
    }

    /// <summary>
    /// Three lessons of 380 and two gaps of 30 make 1200, the picture's width, so each lesson
    /// stands under its own panel. A fourth would not fit.
    /// </summary>
    private static Line Page(string picture, string title, params (string Title, string Text)[] lessons) => Column(14,
        Text(title, Heading),
        new Image("界面/教程/" + picture).Sized(1200, 480),
        Row(30, [.. lessons.Select(lesson => Column(6,
            Text(lesson.Title, Heading.Sized(32)),
            Text(lesson.Text, Paragraph.Sized(27)).Sized(380, 200)))]));
}
