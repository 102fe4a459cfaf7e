namespace SixRealms.Dev;

/// <summary>From the title screen through the sign-in, every menu, the shop and the collection, into a room of four with long names.</summary>
internal sealed class MenuShots(WindowlessHost host)
{
    /// <summary>As long as a name may be.</summary>
    public static readonly string[] LongNames = ["星河入梦的远方旅人阿满", "不会迷路的青禾小队长们", "赤烬今天也想要赢一把"];

    private const int Packs = 30;

    /// <summary>Long enough for a screen to finish popping up and dealing.</summary>
    private const int Settling = 45;

    private readonly 界面控制 screens = host.Stage.Find<界面控制>();

    public IEnumerable<string> Shoot()
    {
        // The sign-in opens by itself on the first start.
        yield return Settled("title");
        yield return Pressed("《隐私政策》", "privacy");
        Press("同意", "登录本地账号");
        host.Type(LongNames[0]);
        yield return Settled("account");
        Press("确定");
        yield return Settled("modes");
        yield return Pressed("设置", "settings");
        Press("关闭");

        screens.兑换界面.卡包变化(Packs);
        screens.兑换界面.钻石变化(1200);
        yield return Pressed("商店", "shop");
        yield return Pressed("打开一包", "pack", frames: 180);
        Press("收下");
        yield return Pressed("批量打开", "packs", frames: 180);
        Press("收下");
        yield return Pressed("分解多余卡牌", "break-up");
        Press("确定", "返回");

        Press("收藏", "新建卡组");
        // An empty deck is not saved, and the toast that says so rises past the search box.
        yield return Pressed("保存", "deck-unfinished", frames: 70);
        var editor = screens.编辑卡组界面;
        while (editor.总张数 < 卡组.标准张数 && editor.当前页码 < editor.总页码)
        {
            foreach (var button in editor.剩余卡牌[editor.当前页码 - 1].SelectMany(tile => tile.Descendants<Button>()).Where(IsAdding))
            {
                for (var copy = 0; copy < 2 && button.Interactable && editor.总张数 < 卡组.标准张数; copy++)
                    host.Press(button);
            }
            Press("下一页");
        }
        yield return Settled("deck-editor");
        foreach (var shot in Details(editor))
            yield return shot;
        Press("保存");
        yield return Settled("collection");
        yield return Pressed("更换角色", "character-choice");
        Press("返回", "返回");

        yield return Pressed("自由模式", "tutorial-1");
        for (var page = 2; page <= screens.教程界面.教程.Count; page++)
            yield return Pressed("下一页", $"tutorial-{page}");
        yield return Pressed("知道了", "lobby");
        yield return Pressed("创建房间", "create-room");
        Press("创建");
        foreach (var shot in Room())
            yield return shot;
    }

    private static bool IsAdding(Button button) => button.Caption == "添加";

    /// <summary>A card held down in the editor shows its details: one of each kind.</summary>
    private IEnumerable<string> Details(编辑卡组界面 editor)
    {
        foreach (var (kind, name) in new[] { (卡牌种类.魔物卡, "monster-detail"), (卡牌种类.道具卡, "item-detail"), (卡牌种类.战斗卡, "battle-detail") })
        {
            var tile = editor.剩余卡牌.SelectMany(page => page).First(tile => tile.卡面.卡牌?.卡牌类型 == kind);
            editor.跳转(tile);
            host.Step(Settling);
            var point = host.PointOn(tile);
            host.Stage.Pointer.Press(point);
            host.Step(Settling);
            yield return name;
            host.Stage.Pointer.Release(point);
            host.Step(2);
        }
    }

    private IEnumerable<string> Room()
    {
        var seats = screens.房间界面.玩家等候列表;
        // A room begins with computers in the other seats: two of them make way for people.
        foreach (var (seat, name) in new[] { (seats[3], LongNames[1]), (seats[2], LongNames[2]) })
        {
            host.Press(Within(seat, "移除"));
            host.Press(Within(seats[3], "添加玩家"));
            host.Press(Within(seats[3], "改名"));
            host.Stage.Keyboard.Press(Key.SelectAll);
            host.Type(name);
            host.Press(Key.Enter);
        }
        // More lines than the log shows, so that it scrolls to the newest.
        foreach (var message in new[] { "大家好，这一局谁先到一万金币谁赢！", "好！", "我先去备战。", "等等我，马上就来。" })
        {
            host.Press(screens.房间界面.消息输入框);
            host.Type(message);
            host.Press(Key.Enter);
        }
        yield return Settled("room");
        host.Press(Within(seats[0], "备战"));
        yield return Settled("deck-choice");
        Press("返回");
        // A person without a deck holds up the start, and the toasts say why, beside the seats; the next try takes the default deck.
        seats[3].卡组 = null;
        yield return Pressed("开始游戏", "room-warnings", frames: 50);
    }

    private static Button Within(Node seat, string caption) =>
        seat.Descendants<Button>().First(button => button.Caption == caption);

    private void Press(params ReadOnlySpan<string> captions)
    {
        foreach (var caption in captions)
        {
            host.Press(caption);
            host.Step(2);
        }
    }

    private string Pressed(string caption, string shot, int frames = Settling)
    {
        host.Press(caption);
        host.Step(frames);
        return shot;
    }

    private string Settled(string shot)
    {
        host.Step(Settling);
        return shot;
    }
}
