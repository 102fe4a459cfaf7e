/*
 * Assembles the whole match screen from what the other layouts build. Build first makes the
 * pieces, since the hands, the seats' displays and the board are all taken from them or given
 * them, then lists the layers from back to front. Buttons and Binds look up the match's state when
 * they run, so the screen is built once and follows the match from there.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.Palette;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>Puts the match screen together, back to front.</summary>
public static class MatchLayout
{
    private const float ToolSize = 68;

    public static 游戏主界面 Build(游戏主控制 match, ResourceStore resources)
    {
        var registry = match.界面控制;
        // The pieces need the labels before the screen and the camera exist, so Screen and Board
        // are filled in just before Build returns.
        var labels = new BoardLabels(match);
        // ToArray matters: the pieces are gone through several times, and a lazy sequence would
        // build new ones each time.
        var pieces = Enumerable.Range(0, 棋子.座位颜色.Count).Select(seat => PieceLayout.Build(match, seat, labels)).ToArray();
        var hands = new Node().Fill().With([.. pieces.Select(piece => piece.牌库.面板)]);
        var (picker, markers) = PanelLayout.Picker(match);
        var camera = BoardLayout.Build(match, resources, pieces, markers, hands, labels);
        var battle = BattleLayout.Build(match);
        var leaving = Confirmation("离开对局", "现在离开，这一局就此作废，\n也不会得到钻石。", "离开对局", Leave);

        // A later entry covers an earlier one, so the picker lies over the hands, and the question
        // about leaving over everything else.
        var screen = new 游戏主界面(match) { Covers = true }.AsLayer(
        [
            new 卡牌管理(match) { 手牌预制件 = CardLayout.HandFace },
            camera,
            HudLayout.Clock(match),
            HudLayout.Sheet(registry),
            new 触摸物件(match.选项控制).Fill().With([.. pieces.Select(piece => piece.资源显示)]),
            ViewTools(camera, picker),
            .. PanelLayout.Advance(match),
            battle,
            PanelLayout.Capture(match),
            PanelLayout.Upgrade(match),
            PanelLayout.Attack(match),
            PanelLayout.Summon(match),
            PanelLayout.Chance(match),
            PanelLayout.Skills(match),
            PanelLayout.Faction(match),
            PanelLayout.Resource(match),
            hands,
            picker,
            Row(10, IconButton("设置", "设置", () => registry.设置界面.启用(), ToolSize), IconButton("退出", "退出对局", () => leaving.Visible = true, ToolSize))
                .Bind(tools => tools.At(battle.Visible ? Align.BottomRight : Align.TopRight, -18, battle.Visible ? -24 : 18)),
            leaving.Bind(question => question.Visible &= match.游戏中),
        ]);
        (labels.Screen, labels.Board) = (screen, camera);
        return screen;

        void Leave()
        {
            registry.游戏主界面.关闭();
            registry.返回开始界面();
        }
    }

    private static Node ViewTools(镜头控制 camera, Node picker)
    {
        var look = IconButton("查看", "自由查看", camera.查看, ToolSize).Bind(button => button.Look = camera.镜头跟随 ? Secondary : Primary);
        // Shown while the camera has left the piece, except during picking, when the picker's bar
        // takes the same bottom edge.
        var back = Button("回到棋子", camera.查看).At(Align.Bottom, 0, -40).Bind(button => button.Visible = !camera.镜头跟随 && !picker.Visible);
        var tools = Row(10, look, IconButton("放大", "放大", camera.放大, ToolSize), IconButton("缩小", "缩小", camera.缩小, ToolSize));
        // The settings and exit buttons reach 18 + 2 * 68 + 10 = 164 in from the right, so an
        // offset of 174 leaves a gap of 10.
        return new Node().Fill().With(tools.At(Align.TopRight, -18 - 2 * (ToolSize + 10), 18), back);
    }
}
