/*
 * Lays out one screen for two jobs, creating a room and changing the settings of an open one, with
 * 修改中 deciding which header and buttons show. Both jobs share the grid of options, while the
 * password and remark fields belong to creation. The arrows beside an option pass its id to 上一项
 * and 下一项 on the screen.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The options of a room, for a new one or for the one that is open.</summary>
public static class CreateRoomLayout
{
    public static 创建房间界面 Build(界面控制 registry)
    {
        var screen = new 创建房间界面(registry)
        {
            选项名称 = [.. 房间配置.全部选项.Select(_ => Text("", Small.Sized(26).Aligned(Align.Left)).Sized(440, 36))],
            选项文本 = [.. 房间配置.全部选项.Select(_ => Text().Sized(300, 56))],
            地图预览 = new Image(),
            密码 = Field("可以不填", 16, 520).Set(f => f.IsPassword = true),
            备注 = Field("可以不填", 12, 520),
        };
        var options = new Grid(2, new Vector2(460, 118)) { Spacing = new Vector2(36, 20) }
            .With([.. 房间配置.全部选项.Select((name, i) => Option(screen, name, i + 1))]);
        // The two groups test 修改中 in opposite ways, so one of them shows at a time. A control put
        // in the first is out of reach while settings are being changed.
        var side = Column(28,
            new Node().Sized(640, 360).Framing(screen.地图预览),
            Column(24, Captioned("密码", screen.密码), Captioned("备注", screen.备注), Button("创建", screen.创建游戏, Primary).Wide(360))
                .ShownWhen(() => !screen.修改中),
            Row(Button("取消", screen.取消修改), Button("确认修改", screen.确认修改, Primary).Wide(280)).ShownWhen(() => screen.修改中));
        return screen.AsScreen("背景/房间",
            Header("创建房间", screen.返回).ShownWhen(() => !screen.修改中),
            Header("更改设置", screen.取消修改).ShownWhen(() => screen.修改中),
            Row(56, options, side).On(Night, 48).At(0, 60));
    }

    /// <summary>
    /// Ids count from 1 and the arrays from 0: the first option has id 1, shows 选项名称[0] and
    /// 选项文本[0], and its arrows call 上一项(1) and 下一项(1). The arrays and the ids come from the same
    /// 全部选项, which keeps id - 1 in range.
    /// </summary>
    private static Line Option(创建房间界面 screen, string name, int id) => Column(4,
        screen.选项名称[id - 1],
        Row(10,
            IconButton("左", "上一项" + name, () => screen.上一项(id), 60),
            screen.选项文本[id - 1],
            IconButton("右", "下一项" + name, () => screen.下一项(id), 60)).On(Well with { Radius = 38 }, 8));

    private static Line Captioned(string caption, InputField field) => Row(Text(caption, Small.Sized(28)).Sized(90, 56), field);
}
