/*
 * Builds the title screen and the panels that open over it. Signing in runs through several of
 * them: SignIn's button stays disabled until the consent box is ticked, the box leaves its ticking
 * to 隐私协议界面, and the store behind SignIn is built on the prompt that AccountPrompt returns, so
 * AccountPrompt must run first. Clicks that lead to another screen look it up in the registry when
 * they happen, so that screen may be built later.
 */
using static SixRealms.Game.Scene.Kit;
using static SixRealms.Game.Scene.MenuKit;
using static SixRealms.Game.Scene.Styles;

namespace SixRealms.Game.Scene;

/// <summary>The title screen, and the sign-in panel, account prompt and privacy text that open over it.</summary>
public static class TitleLayout
{
    public static 开始界面 Title(界面控制 registry)
    {
        var screen = new 开始界面(registry) { 版本号 = Text("", Small.Coloured(Color.White).Outlined()) };
        // The 账号登录 button tests the sign-in panel's Visible, so it gives way while the panel is
        // open and returns when it closes.
        return screen.AsScreen("背景/标题",
            Emblem().At(0, -250),
            new Button(Primary, screen.游客登录).Sized(440, 104).At(0, 130).With(Text("游客游玩", Body.Sized(44).Inked())),
            Button("账号登录", screen.账号登录).Wide(320).At(0, 262).ShownWhen(() => !registry.登录界面.Visible),
            screen.版本号.At(Align.Bottom, 0, -12),
            IconButton("退出", "退出游戏", () => registry.设置界面.退出游戏()).At(Align.TopRight, -36, 28));
    }

    /// <summary>What happened to saved files that could not be used, over whatever screen is showing.</summary>
    public static 存档提示界面 SaveNotice(界面控制 registry)
    {
        var screen = new 存档提示界面(registry) { 正文 = Text("", Paragraph.Aligned(Align.Top)).Sized(1000, 0) };
        return screen.AsModal(Dialog("存档提示", screen.正文, Button("知道了", screen.关闭, Primary)));
    }

    public static 登录界面 SignIn(界面控制 registry, 本地账号界面 prompt)
    {
        // With FlipsOnClick off, a click does not tick the box by itself; it calls 勾选 on the
        // privacy screen, and IsOn has to be set from outside. The tick icon and the sign-in
        // button both follow IsOn.
        var box = new Toggle(Pressable(ParchmentPill with { Radius = 10 }), Pressable(Edged(Palette.Good, Palette.Good, 10)))
        {
            FlipsOnClick = false,
        };
        box.Named("同意隐私政策").Sized(46, 46).With(Icon("勾", 32).ShownWhen(() => box.IsOn)).Clicked += () => registry.隐私协议界面.勾选();
        var policy = new Button(Bare, () => registry.隐私协议界面.初始化()).Sized(160, 46).With(Text("《隐私政策》", Small.Sized(26).Coloured(Palette.GoldTop)));
        var screen = new 登录界面(registry) { 勾选框 = box, 商店 = new 本地商店(prompt).服务 };
        var panel = Column(14,
            Button("登录本地账号", screen.登录).Wide(380).EnabledWhen(() => box.IsOn),
            Text("账号只保存在这台电脑上", Small),
            Row(10, box, Text("我已阅读并同意", Body.Sized(26)), policy)).On(Night, 20).Sized(540, 250);
        return screen.AsLayer(new Node().Sized(540, 250).At(0, 340).PopsUp()
            .With(panel, IconButton("关闭", "关闭", screen.关闭, 54).At(Align.TopRight, 16, -16)));
    }

    public static 本地账号界面 AccountPrompt(界面控制 registry)
    {
        var screen = new 本地账号界面(registry) { 名字 = Field("你的名字", 12, 560) };
        // Submitting the name does the same as pressing 确定.
        screen.名字.Submitted += screen.确定;
        return screen.AsModal(Dialog("本地账号",
            Text("每个名字都有自己的卡组与收藏。\n账号只保存在这台电脑上，不连接任何商店。", Paragraph.Aligned(Align.Top)).Sized(620, 0),
            screen.名字,
            Row(Button("取消", screen.关闭), Button("确定", screen.确定, Primary))));
    }

    public static 隐私协议界面 Privacy(界面控制 registry)
    {
        var screen = new 隐私协议界面(registry) { 政策文本 = Text("", Paragraph.Inked()).Sized(1060, 0) };
        // The view is 15 lines tall, measured with Paragraph, the style the policy text is made
        // from, and 1090 wide, 30 more than the text. A change of the text's size must reach both
        // uses.
        return screen.AsModal(Dialog("隐私政策",
            Row(Scroll(screen.政策文本).Sized(1090, LinesTall(Paragraph, 15))).On(Parchment, 30),
            Row(Button("关闭", screen.关闭), Button("同意", screen.同意, Primary))));
    }
}
