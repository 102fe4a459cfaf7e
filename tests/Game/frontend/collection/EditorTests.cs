/*
 * Builds decks in the editor, mostly from sample cards named 卡1, 卡2 and so on, whose rarities each
 * test chooses. The tests read the page buttons, tiles, deck rows and card counter after each
 * press. NewDeck opens an empty deck, and PageButtons turns the row of pages into text with the
 * current page in brackets.
 */
namespace SixRealms.Tests;

public sealed class EditorTests
{
    /// <summary>
    /// Up to seven pages have a button each. Beyond that the row shows the first, the last and five
    /// around the current one, kept between them: page 10 of 20 gives 8 to 12, page 19 gives 15 to
    /// 19. 230 cards fill 19 pages and leave 2, and turning past the last page changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "[1]", 0)]
    [InlineData(12, 1, "[1]", 12)]
    [InlineData(13, 1, "1 [2]", 1)]
    [InlineData(84, 6, "1 2 3 4 5 6 [7]", 12)]
    [InlineData(96, 3, "1 2 3 [4] 5 6 8", 12)]
    [InlineData(96, 4, "1 3 4 [5] 6 7 8", 12)]
    [InlineData(240, 9, "1 8 9 [10] 11 12 20", 12)]
    [InlineData(240, 18, "1 15 16 17 18 [19] 20", 12)]
    [InlineData(230, 21, "1 15 16 17 18 19 [20]", 2)]
    public void PagesHoldTwelveAndTheirButtonsFollow(int cards, int turns, string buttons, int tiles)
    {
        using var game = NewDeck(Free(cards));
        for (var i = 0; i < turns; i++)
            game.Press("下一页");

        Assert.Equal(buttons, PageButtons(game));
        Assert.Equal(tiles, game.Tiles().Count);
        Assert.Equal(cards == 0, game.Host.Shows("没有符合条件的卡牌"));
    }

    [Fact]
    public void ButtonsAndDeckRowsTurnToTheirPages()
    {
        using var game = NewDeck(Free(240)).Add("卡2");
        var editor = game.界面.编辑卡组界面;

        // The seventh button is the last page, 20, whose first card is 19 × 12 + 1 = 229; one page
        // back it is 217.
        game.Host.Press(editor.页码[6]);
        Assert.Equal("卡229", game.Tiles()[0].卡牌.名称);
        game.Press("上一页");
        Assert.Equal("卡217", game.Tiles()[0].卡牌.名称);

        // Pressing a deck row turns to the page of its card and selects the tile there.
        game.Add("卡217").Press(Row(game, "卡2"), "1");
        Assert.Equal(("[1] 2 3 4 5 6 20", true), (PageButtons(game), game.Tile("卡2").选中.Visible));

        // Removing the last copy takes its row away, so the selection moves to the remaining card
        // and the pages follow it to 19.
        game.Press(Row(game, "卡2"), "移除一张");
        Assert.Equal(("1 15 16 17 18 [19] 20", true), (PageButtons(game), game.Tile("卡217").选中.Visible));
        Assert.True(game.Host.Shows("(1/40)"));
    }

    /// <summary>
    /// Three stars allow two copies, four and five stars one. The two-star case ends because no
    /// copy is left, which is not reported as the limit. With 5 owned and 2 taken the tile reads
    /// X3, and X4 after one is removed.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, false)]
    [InlineData(3, 5, 2, true)]
    [InlineData(4, 5, 1, true)]
    [InlineData(5, 2, 1, true)]
    public void CopiesAreLimitedByRarityAndByWhatIsOwned(int rarity, int owned, int taken, bool refused)
    {
        using var game = SampleCards.Game([rarity]).Having("卡1", owned).Press("收藏", "新建卡组");
        game.Add("卡1").Press("道具卡").Add("卡1", 2);
        game.界面.编辑卡组界面.添加();

        Assert.True(game.Host.Shows($"({taken}/40)"));
        Assert.Equal($"X{owned - taken}", game.Tile("卡1").卡牌数量.Text);
        Assert.Equal(refused, game.Toasts.Contains("卡牌已达上限"));

        game.Press("移除选中");
        Assert.Equal($"X{owned - taken + 1}", game.Tile("卡1").卡牌数量.Text);
    }

    [Fact]
    public void FiltersAndSearchNarrowTheOwnedCards()
    {
        using var game = new TestGame().AsGuest().Having("邮差鸽", 1).Having("爆炎椒", 0).Press("收藏", "新建卡组");
        (string Presses, string Search, string Found)[] cases =
        [
            ("尘寰", "", "铁锤工匠 南瓜守卫 邮差鸽"),
            ("植物", "", "南瓜守卫"),
            ("灾祸", "", ""),
            ("全部阵营 全部种族 2星", "", "邮差鸽"),
            ("全部星级", "南瓜", "南瓜守卫"),
            ("", "秋收", "南瓜守卫"),
            ("", "风雨无阻", "邮差鸽"),
            ("战斗卡", "火", "火球"),
            ("灾祸", "", ""),
        ];
        // The cases build on each other: filters stay set until another press changes them, and an
        // empty search leaves the box as it was. So 植物 narrows the cards already found under 尘寰.
        // The search also matches text other than the name.
        foreach (var (presses, search, found) in cases)
        {
            game.Press(presses.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            if (search.Length > 0)
                game.Host.Type(game.界面.编辑卡组界面.输入框, search);
            Assert.Equal(found, string.Join(' ', game.Tiles().Select(tile => tile.卡牌.名称)));
        }

        game.界面.编辑卡组界面.输入框.Text = "";
        // Opening the editor again shows a full page, so the filters of the last visit are gone.
        Assert.Equal(编辑卡组界面.每页张数, game.Press("返回", "新建卡组").Tiles().Count);
    }

    [Fact]
    public void HoldingATileShowsItLargeAndClearsItsBadgeForGood()
    {
        using var game = new TestGame().AsGuest().Press("收藏", "新建卡组");
        var tile = game.Tile("南瓜守卫");
        var note = tile.卡牌.魔物?.技能[0].说明 ?? "";
        var point = game.Host.PointOn(tile);
        Assert.True(tile.新.Visible);

        // Pressed and released by hand, because the large view shows only while the pointer is
        // held down.
        game.Stage.Pointer.Press(point);
        game.Host.StepSeconds(0.5f);
        Assert.True(game.Host.Shows(note));
        game.Stage.Pointer.Release(point);
        Assert.False(game.Host.Shows(note));

        game.Restart().AsGuest().Press("收藏", "新建卡组");
        // Single also fails if any other badge on the page was cleared.
        Assert.Equal("南瓜守卫", game.Tiles().Single(shown => !shown.新.Visible).卡牌.名称);
    }

    [Fact]
    public void OnlyFortyCardsAreSavedAndAFailedSaveLosesNothing()
    {
        using var game = NewDeck(Free(21));
        Assert.True(game.Host.Shows("未命名") && game.Host.Shows("(0/40)"));
        Assert.Contains("保存失败，卡牌未带满40张", game.Add("卡1").Press("保存").Toasts);
        // Two copies each of twenty cards make 40, so the twenty-first finds the deck full.
        Assert.Contains("卡牌已达上限", game.FillDeck().Add("卡21").Toasts);

        // A file with the folder's name makes the save fail. This works only while no deck has
        // been saved, since the folder must not exist yet.
        File.WriteAllText(game.数据.存档目录, "a file where the folder belongs");
        Assert.Contains("卡组保存失败，请检查磁盘", game.Press("保存").Toasts);
        Assert.True(game.Host.Shows("(40/40)"));
        Assert.Empty(game.界面.选择卡组界面.已选卡组);

        File.Delete(game.数据.存档目录);
        // The editor kept all 40 cards, so the same press succeeds once the obstacle is gone.
        game.Press("保存");
        Assert.False(game.界面.编辑卡组界面.Visible);
        Assert.Equal(("新卡组", 40), (game.界面.选择卡组界面.卡组?.卡组名, game.界面.选择卡组界面.卡组?.卡牌列表.Count));
    }

    [Fact]
    public void ASavedDeckReopensUnchangedWithTheCopiesStillOwned()
    {
        using var game = NewDeck(Free(20)).FillDeck().Press("保存", "编辑");
        // Cancelling the question returns to the edited deck with 39 cards; giving up afterwards
        // brings back the saved 40.
        game.Press(Row(game, "卡1"), "移除一张").Press("返回", "取消");
        Assert.True(game.Host.Shows("(39/40)"));

        game.Press("返回", "放弃", "编辑");
        Assert.True(game.Host.Shows("(40/40)"));
        Assert.Equal("X0", game.Tile("卡1").卡牌数量.Text);

        // The deck holds two copies of each card. Owning one 卡1 and no 卡2 leaves 40 - 1 - 2 = 37,
        // and the missing copies are dropped without a toast.
        game.Press("返回").Having("卡1", 1).Having("卡2", 0).Press("编辑");
        Assert.True(game.Host.Shows("(37/40)"));
        Assert.Empty(game.Toasts.Intersect(["卡牌已达上限"]));
    }

    [Fact]
    public void AnotherUserInheritsNeitherTheSelectionNorTheCopies()
    {
        using var game = SampleCards.Game([1, 3]).Having("卡2", 2).Press("收藏", "新建卡组").Add("卡1");
        var theirs = game.Tile("卡2");
        game.Host.Press(theirs);

        var editor = game.AsAnotherUser().Press("收藏", "新建卡组").界面.编辑卡组界面;
        Assert.Null(editor.选中卡牌);
        // Uses a tile kept from the former user, whose card the new user does not own, so nothing
        // may be added.
        theirs.选择卡牌();
        editor.添加();

        Assert.True(game.Host.Shows("(0/40)"));
        Assert.Equal([("卡1", "X2", true)], game.Tiles().Select(tile => (tile.卡牌.名称, tile.卡牌数量.Text, tile.新.Visible)));
    }

    [Fact]
    public void ADeckWhoseFileCouldNotBeReadWholeIsSavedOverOnlyWhenThePlayerAgrees()
    {
        using var game = NewDeck(Free(20)).FillDeck().Press("保存");
        var file = Path.Combine(game.数据.存档目录, game.数据.当前用户.unionid, "卡组数据", game.数据.卡组数据.玩家卡组.Keys.Single() + CSV.扩展名);
        // The extra row names a card that does not exist, so the deck cannot be read whole.
        var damaged = File.ReadAllText(file) + "41,41,不再有的卡,\n";
        game.Restart(() => File.WriteAllText(file, damaged)).AsGuest().Press("收藏");
        game.Host.Press(game.Host.Visible<卡组显示>().Single());
        game.Press("编辑", "保存");

        Assert.True(game.Host.Shows("覆盖卡组"));
        // Asking must leave the file untouched; only the answer below may replace it.
        Assert.Equal(damaged, File.ReadAllText(file));
        game.Press("覆盖");
        // One line for the header and one for each of the 40 cards.
        Assert.Equal(卡组.标准张数 + 1, File.ReadAllLines(file).Length);
        Assert.False(game.Host.Shows("已损坏"));
    }

    private static IEnumerable<int> Free(int cards) => Enumerable.Repeat(1, cards);

    private static TestGame NewDeck(IEnumerable<int> rarities) => SampleCards.Game(rarities).Press("收藏", "新建卡组");

    private static 已选卡牌 Row(TestGame game, string name) => game.Host.Visible<已选卡牌>().Single(row => row.卡牌.名称 == name);

    /// <summary>
    /// A page is current when the toggle around its label is on; hidden labels are left out.
    /// </summary>
    private static string PageButtons(TestGame game) => string.Join(' ', game.界面.编辑卡组界面.页码.Where(label => label.IsShown)
        .Select(label => label.Parent is Toggle { IsOn: true } ? $"[{label.Text}]" : label.Text));
}
