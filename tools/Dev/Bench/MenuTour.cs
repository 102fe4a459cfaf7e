/*
 * Walks through the menus in a fixed order and ends in a newly created room, ready for the match.
 * Each press relies on the screen that the one before it left, because TimedWindow throws when no
 * button of that caption can be pressed.
 */
namespace SixRealms.Dev;

/// <summary>From the title screen through every menu, the shop and the deck editor, into a room.</summary>
internal sealed class MenuTour(TimedWindow window)
{
    /// <summary>
    /// Also the key by which BenchVerb keeps this screen out of idle_cpu_s, as it is reported
    /// separately.
    /// </summary>
    public const string StillScreen = "room options";

    private const int Packs = 200;
    private const int DealingFrames = 180;

    private readonly 界面控制 screens = window.Stage.Find<界面控制>();

    public double OpenPacksMilliseconds { get; private set; }

    /// <summary>Spent on a screen where nothing moves.</summary>
    public double StillCpuSeconds { get; private set; }

    public void Run()
    {
        window.Open("标题", () => { });
        window.Idle("title");
        window.Press("《隐私政策》", "同意", "登录本地账号", "取消", "游客游玩", "设置", "注销账号", "取消", "关闭");
        Shop();
        Editor();
        window.Press("自由模式", "下一页", "下一页", "知道了");
        window.Idle("lobby");
        window.Press("创建房间");
        StillCpuSeconds = window.Idle(StillScreen);
        window.Press("下一项地图规模", "创建");
    }

    private void Shop()
    {
        var shop = screens.兑换界面;
        // One pack is for the single opening and 200 are for the batch.
        shop.卡包变化(Packs + 1);
        window.Press("商店");
        window.Open("打开一包", window.Pressing("打开一包"), DealingFrames);
        window.Press("收下");

        shop.自定义.Text = $"{Packs}";
        // Uses Longest and not Open, so the batch has its own figure and cannot become
        // worst_hitch.
        OpenPacksMilliseconds = window.Longest(window.Pressing("批量打开"), DealingFrames);
        window.Stage.Pointer.Move(Canvas.Centre);
        window.Measure("scrolling packs", () => window.Stage.Pointer.Wheel(-0.25f));
        window.Press("收下", "分解多余卡牌", "确定", "返回");
    }

    private void Editor()
    {
        var editor = screens.编辑卡组界面;
        window.Press("收藏", "更换角色", "返回", "新建卡组");
        // Stops on reaching the last page, which gets no presses of its own: from page 1 of 3,
        // cards are added on pages 1 and 2.
        while (editor.当前页码 < editor.总页码)
        {
            for (var i = 0; i < 2; i++)
                window.Longest(window.Pressing("添加"), frames: 2);
            window.Press("下一页");
        }
        window.Press("秘法", "全部阵营");
        window.Measure("deck editor");

        var tile = editor.剩余卡牌[0][0].CanvasBounds.Centre;
        // Press and release are split, so that the pointer stays down during the 30 frames timed
        // here.
        window.Open("卡牌详情", () => window.Stage.Pointer.Press(tile));
        window.Longest(() => window.Stage.Pointer.Release(tile));
        window.Press("返回", "放弃", "返回");
    }
}
