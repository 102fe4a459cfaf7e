/*
 * Steers the menus towards an errand by reading the screen afresh for each move, with no plan kept
 * between calls. Pursue hands a running match to Play; elsewhere it takes the front screen and the
 * errand together, lets the special cases act, and otherwise presses the captions from WayOn or a
 * way back. The helpers search the shared list seen, so it must be refreshed before each move.
 * Since each move starts from what is visible, the player can carry on from whatever mischief left
 * behind.
 */
namespace SixRealms.Dev;

/// <summary>Works towards an errand from whatever state the game is in, one move at a time. This file holds the menus.</summary>
internal sealed partial class SensiblePlayer(WindowlessHost host, Hands hands, Random random)
{
    /// <summary>
    /// In order of preference, since Press takes the first that can be pressed.
    /// </summary>
    private static readonly string[] WaysBack = ["取消", "收下", "关闭信息", "关闭", "完成", "返回"];

    private readonly 界面控制 screens = host.Stage.Find<界面控制>();
    private List<Node> seen = [];

    /// <summary>Makes one move. True when that has done the errand.</summary>
    public bool Pursue(Errand errand)
    {
        // True here does not mean that the match is over, only that a match is what was wanted.
        // MonkeyRun therefore also asks whether one is still running before it picks a new errand.
        if (Match.游戏中)
        {
            Play();
            return errand == Errand.PlayMatch;
        }
        seen = hands.Look();
        // Later children are taken to lie in front, so the last visible screen is the one to deal
        // with.
        var front = host.Stage.Root.Children.OfType<界面模板>().LastOrDefault(screen => screen.Visible);
        switch (front, errand)
        {
            case (本地账号界面 prompt, Errand.SignIn):
                Fill(prompt.名字, random.Pick(["小明", "Alice", "alice"]));
                return Press("确定");
            case (登录界面, Errand.SignIn):
                // Pressing only the consent leaves the user data null, so the errand goes on and a
                // later move signs in.
                return Press("登录本地账号", "同意隐私政策") && screens.游戏数据.用户信息 is not null;
            case (编辑卡组界面 editor, _):
                return Edit(editor, errand == Errand.BuildDeck);
            case (兑换界面 { 获得卡牌界面.Visible: false } shop, Errand.OpenPacks or Errand.BuyWithDiamonds or Errand.BuyWithShards or Errand.BreakDown):
                return Shop(shop, errand);
            // These three guards do the move themselves. If one presses something the move ends
            // with false; if not, control goes on to WayOn below.
            case (房间界面 room, Errand.PlayMatch) when PrepareSeats(room):
            case (选择角色界面 { 选中角色: null }, _) when PressAny<角色显示>():
            case (选择卡组界面 { 选中卡组: null }, _) when PressAny<卡组显示>():
                return false;
        }
        // Signing in may first need "注销", which Hands refuses to finish unless MayLeave is set. It
        // is cleared again after the move so that other presses can't leave.
        hands.MayLeave = errand == Errand.SignIn;
        if (!Press(WayOn(front, errand)) && !Press(WaysBack))
            hands.Wait(10);
        hands.MayLeave = false;
        return false;
    }

    /// <summary>
    /// Gives captions for one step only, tried in order. Arms for a certain errand stand before the
    /// general ones for the same screen, and an empty list sends Pursue to the ways back. In the
    /// room's settings, seven moves in eight change a random option and one tries to create or
    /// confirm.
    /// </summary>
    private string[] WayOn(界面模板? front, Errand errand) => (front, errand) switch
    {
        (开始界面, Errand.SignIn) => ["账号登录"],
        (开始界面, _) => ["游客游玩"],
        (教程界面, _) => random.OneIn(3) ? ["上一页", "下一页"] : ["下一页", "知道了"],
        (隐私协议界面, _) => ["同意"],
        (获得物品界面, _) => ["确定"],
        (选择模式界面, Errand.SignIn) => ["设置"],
        (设置界面, Errand.SignIn) => ["注销", "注销账号"],
        (选择模式界面, Errand.PlayMatch) => ["自由模式"],
        (游戏大厅界面, Errand.PlayMatch) => ["创建房间"],
        (创建房间界面, Errand.PlayMatch) => random.OneIn(8) ? ["创建", "确认修改"] : [random.Pick(["上一项", "下一项"]) + random.Pick(房间配置.全部选项)],
        (房间界面, Errand.PlayMatch) => ["开始游戏"],
        (选择模式界面, Errand.OpenPacks or Errand.BuyWithDiamonds or Errand.BuyWithShards or Errand.BreakDown) => ["商店"],
        (选择模式界面, Errand.BuildDeck) => ["收藏"],
        (选择卡组界面, Errand.BuildDeck) => random.OneIn(2) ? ["新建卡组"] : ["编辑", "新建卡组"],
        (选择卡组界面 { 角色: null }, _) => ["更换角色"],
        (选择角色界面, _) => ["选择"],
        _ => [],
    };

    /// <summary>
    /// True when a button was pressed; false lets Pursue go on to "开始游戏". Seats without a character
    /// are settled first. With fewer than two seats taken it tries to add, and with two or more it
    /// does so half the time.
    /// </summary>
    private bool PrepareSeats(房间界面 room)
    {
        var seats = room.玩家等候列表.FindAll(seat => seat.玩家 is not null);
        if (seats.Find(seat => seat.角色 is null) is { } undecided)
            return hands.Click(Buttons("备战", undecided));
        if (seats.Count < 2 || random.OneIn(2))
            return Press(random.Pick(["添加玩家", "添加电脑"])) || Press("移除");
        return false;
    }

    /// <summary>
    /// True only when "保存" or "取消" was pressed and the editor has closed. A full deck is saved two
    /// times in three and otherwise loses a card, so that a later move can fill it differently. A
    /// short deck first has its search text cleared, then its default options switched on, then a
    /// card added, and only then is the page turned.
    /// </summary>
    private bool Edit(编辑卡组界面 editor, bool building)
    {
        if (!building)
            _ = Press("放弃") || Press("返回");
        else if (editor.总张数 == 卡组.标准张数 && !random.OneIn(3))
            return Press("保存", "取消") && !editor.Visible;
        else if (editor.总张数 == 卡组.标准张数)
            Press("移除一张");
        else if (editor.输入框.Text.Length > 0)
            _ = Press("取消") || Fill(editor.输入框, "");
        else
            _ = hands.Click(editor.默认选项.Where(all => !all.IsOn)) || hands.Click(Additions(editor)) || Press("下一页", "1", "取消");
        return false;
    }

    /// <summary>
    /// Leaves out cards already at their limit: with a limit of 3, a card chosen twice still
    /// qualifies and one chosen three times does not.
    /// </summary>
    private IEnumerable<Button> Additions(编辑卡组界面 editor) =>
        Buttons("添加").Where(add => add.Closest<卡牌图鉴>()?.卡牌 is { } card && editor.已选列表[card].数量 < card.携带上限);

    private bool Shop(兑换界面 shop, Errand errand)
    {
        if (errand == Errand.BreakDown)
            return Press("分解多余卡牌");
        // With nothing to spend there is nothing to buy, and the errand is over.
        if (errand != Errand.OpenPacks)
            return Offers(shop, errand == Errand.BuyWithDiamonds ? 获得物品界面.钻石 : 获得物品界面.碎片) is not [_, ..] offers || Press(offers);
        // Only one of the three captions is tried, at random. If it can't be pressed, the move
        // goes on to buying.
        if (shop.卡包 > 0 && Press(random.Pick(["打开一包", "批量打开", "卡包"])))
            return true;
        // A purchase gives false, so the errand stays open for the packs to be opened. If nothing
        // can be bought, breaking cards down ends it.
        return !Press(Offers(shop, null)) && Press("分解多余卡牌");
    }

    /// <summary>The captions of the offers that the balances allow, in this currency or in either, shuffled.</summary>
    private string[] Offers(兑换界面 shop, string? currency) => random.Shuffled(卡包报价.全部
        .Where(offer => shop.买得起(offer) && (currency is null || offer.货币 == currency)).Select(offer => $"{offer.价格}{offer.货币}"));

    private bool Fill(InputField field, string text)
    {
        if (!hands.Click([field]))
            return false;
        // Mischief may have left a composition in the field, so that is emptied before the text is
        // selected. Backspace removes the old text by itself, which lets Fill with an empty text
        // clear the field.
        hands.Compose("", 0);
        hands.Press(Key.SelectAll);
        hands.Press(Key.Backspace);
        hands.Type(text);
        return true;
    }

    /// <summary>Presses the first of these captions that can be pressed.</summary>
    private bool Press(params string[] captions) => hands.Click(captions.SelectMany(caption => Buttons(caption)));

    private bool PressAny<T>() where T : Node =>
        hands.Click(random.Shuffled(seen.OfType<Button>().Where(button => button.Interactable && button.Closest<T>() is not null)));

    /// <summary>
    /// Searches the last look, so a button that appeared since is not found. Captions must match
    /// exactly, and several buttons with the same one come in random order.
    /// </summary>
    private Button[] Buttons(string caption, Node? within = null) => random.Shuffled(seen.OfType<Button>()
        .Where(button => button.Interactable && (within is null || button.IsWithin(within)) && button.Caption == caption));
}
