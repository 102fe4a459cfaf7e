/*
 * Picks characters and decks in the chooser, reached from a room's seat or from the collection,
 * and checks what arrives in the seat, the preferences and the deck list. Chooser and Seat are
 * looked up through the game at each use, so they stay valid after a restart. AddDecks and
 * TakeAnotherCharacter prepare the choices.
 */
namespace SixRealms.Tests;

/// <summary>Choosing a character and a deck.</summary>
public sealed class ChooserTests : IDisposable
{
    private readonly TestGame game = new TestGame().AsGuest();

    private 选择卡组界面 Chooser => game.界面.选择卡组界面;
    private 玩家等候 Seat => game.界面.房间界面.玩家等候列表[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheChoiceFillsTheSeatAndLaterRooms()
    {
        var decks = AddDecks(5);
        game.IntoRoom().Press(Seat, "备战");
        // Must differ from the seat's present deck, or the test would pass without any change.
        var deck = decks.First(other => other != Seat.卡组);
        game.Host.Press(Chooser.已选卡组[deck]);
        var character = TakeAnotherCharacter();

        // CountBy groups equal cards in order of first appearance: A, B, A must show as the rows A
        // 2 and B 1.
        Assert.Equal(deck.卡牌列表.CountBy(card => card), game.Host.Visible<已选卡牌>().Select(row => KeyValuePair.Create(row.卡牌, row.数量)));
        game.Press("完成");
        Assert.Equal((character, deck), (Seat.角色, Seat.卡组));

        game.Restart().AsGuest().IntoRoom();
        // Names are compared because a restart loads new objects.
        Assert.Equal((character.名字, deck.卡组名), (Seat.角色?.名字, Seat.卡组?.卡组名));
    }

    [Fact]
    public void ASeatThatHeldAPresetRemembersTheDeckThatItTakes()
    {
        var deck = AddDecks(3)[^1];
        game.IntoRoom();
        // What a start without a deck leaves in the seat, while the chooser still has a deck selected.
        Seat.卡组 = game.数据.卡组数据.预设Get(卡组数据.默认卡组);

        // Nothing is picked in between: 完成 alone must replace the preset with the deck added last,
        // and store its name.
        game.Press(Seat, "备战").Press("完成");

        Assert.Same(deck, Seat.卡组);
        Assert.Equal(deck.卡组名, game.Stage.Preferences.GetString(偏好键.常用卡组));
    }

    [Fact]
    public void WithoutADeckTheSeatStillShowsItsNewCharacter()
    {
        game.IntoRoom().Press(Seat, "备战");
        var character = TakeAnotherCharacter();

        game.Press("完成");

        Assert.Equal(["未选中任何卡组"], game.Toasts);
        Assert.Same(character.立绘, Seat.形象.立绘.Skeleton);
    }

    [Fact]
    public void FromTheCollectionNoEarlierSeatIsTouched()
    {
        // Leaves the chooser, then the room, and opens the chooser again from the menu, where no
        // seat is waiting for the choice.
        game.IntoRoom().Press(Seat, "备战").Press("返回", "返回", "收藏");
        var before = Seat.角色;
        TakeAnotherCharacter();

        game.Press("完成");

        Assert.Same(before, Seat.角色);
        Assert.Empty(game.Toasts);
    }

    [Fact]
    public void DeletingAsksFirstAndMakesRoomForANewDeck()
    {
        // Eight decks are the limit, so a new one can be started only after a deletion. The first
        // attempt is cancelled and must leave all eight.
        AddDecks(8);
        game.Press("收藏", "删除", "取消");
        Assert.False(game.Host.CanPress("新建卡组"));

        game.Press("删除", "删除");

        Assert.True(game.Host.CanPress("新建卡组"));
        Assert.Equal((7, 7), (game.Host.Visible<卡组显示>().Count, game.数据.卡组数据.玩家卡组.Count));
        Assert.Empty(game.Host.Visible<已选卡牌>());
    }

    [Theory]
    [InlineData("快攻", "快攻")]
    [InlineData("新卡组", "新卡组1")]
    [InlineData("", "未命名")]
    [InlineData("../x", "新卡组2")]
    public void ARenamedTileShowsTheRealName(string typed, string expected)
    {
        // The decks are named 新卡组, 新卡组1 and 新卡组2. Deleting the second frees its number, so typing
        // the first one's name gives 新卡组1, while ../x is refused and the third keeps its name.
        var decks = AddDecks(3);
        game.Press("收藏").Host.Press(Chooser.已选卡组[decks[1]]);
        game.Press("删除", "删除").Host.Press(Chooser.已选卡组[decks[2]]);

        game.Press("改名").Retype(typed);

        Assert.Equal((expected, expected), (decks[2].卡组名, Chooser.选中卡组?.卡组名称.Text));
    }

    private 角色 TakeAnotherCharacter()
    {
        game.Press("更换角色", Chooser.角色?.名字 ?? "");
        // The character already held is on display first and cannot be chosen again.
        Assert.False(game.Host.CanPress("选择"));
        var character = game.数据.角色数据.GetList().First(other => other != Chooser.角色);
        Assert.True(game.Press(character.名字).Host.Shows(character.介绍));
        game.Press("选择");
        return character;
    }

    /// <summary>
    /// The collection expression runs the Select once, so each deck is saved once; a lazy sequence
    /// would save new decks at each enumeration.
    /// </summary>
    private List<卡组> AddDecks(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var deck = new 卡组(game.数据);
        deck.保存(game.数据.卡组数据.随机预设卡组?.卡牌列表 ?? []);
        Chooser.完成编辑(deck);
        return deck;
    })];
}
