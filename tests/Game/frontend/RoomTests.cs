/*
 * Works on an open room with the guest in the first seat and computers in the other three. Names
 * lists the visible seats in order, with 空 for one that nobody holds, and is read afresh at each
 * use, so a list to compare with later has to be copied first.
 */
namespace SixRealms.Tests;

/// <summary>The room and its seats.</summary>
public sealed class RoomTests : IDisposable
{
    private readonly TestGame game = new TestGame().AsGuest().IntoRoom();

    private 房间界面 Room => game.界面.房间界面;
    private List<玩家等候> Seats => Room.玩家等候列表;
    private IEnumerable<string> Names => Seats.Where(seat => seat.Visible).Select(seat => seat.玩家?.昵称 ?? "空");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ComputersTakeFreeCharactersAndMoveUpWhenASeatIsEmptied()
    {
        Assert.Equal(4, Seats.Select(seat => seat.角色).Distinct().Count());
        // A computer is named after its character and plays the deck named after that character's
        // 阵营.
        Assert.All(Seats[1..], seat => Assert.Equal((seat.角色?.名字, seat.角色?.阵营), (seat.玩家?.昵称, seat.卡组?.卡组名)));
        var computers = Names.Skip(1).ToList();

        // The first press empties the last computer's seat, the second the guest's. The two
        // computers left move up, and a single empty seat shows behind them.
        game.Press("移除").Press(Seats[0], "移除");
        Assert.Equal([computers[0], computers[1], "空"], Names);

        // The first seat now holds a computer, so renaming it or changing its choice is refused.
        game.Press(Seats[0], "改名").Press(Seats[0], "备战").Press("添加玩家", "添加玩家");
        Assert.Equal(["这个角色不属于你", "这个角色不属于你"], game.Toasts);
        Assert.Equal([computers[0], computers[1], "游客", "游客1"], Names);
    }

    [Fact]
    public void StartingAndLeavingWithinOneFrameEndsAtTheMenu()
    {
        // This press only warns about the missing deck. The pointer is then driven directly,
        // without a step, so that starting and leaving both happen before the next frame.
        game.Press("开始游戏");
        foreach (var button in game.Host.Visible<Button>().Where(button => button.Caption is "开始游戏" or "返回").Reverse())
        {
            game.Stage.Pointer.Press(button.CanvasBounds.Centre);
            game.Stage.Pointer.Release(button.CanvasBounds.Centre);
        }
        game.Host.Step(2);

        // Shows that the match had really begun before the room was left.
        Assert.NotEmpty(game.界面.游戏主控制.行动列表);
        Assert.True(game.Host.CanPress("自由模式"));
    }

    [Fact]
    public void NeitherTheRoomNorItsMatchOpensAPort()
    {
        game.Press("开始游戏", "开始游戏").Host.StepUntil(() => game.Host.CanPress("前进"));

        Assert.True(game.界面.网络控制.游戏大厅 is { 游戏广播: false, 游戏搜索: false, 服务器: null });
    }

    [Fact]
    public void TheFirstMatchFindsEverythingThatItNeedsAlreadyFound()
    {
        var searches = game.Stage.Searches;
        game.Press("开始游戏", "开始游戏").Host.StepUntil(() => game.Host.CanPress("前进"));

        // An unchanged count means that starting the match looked nothing up on the stage; all of
        // it was found beforehand.
        Assert.Equal(searches, game.Stage.Searches);
    }

    [Fact]
    public void TheSummaryListsEverySettingInItsPlace()
    {
        game.Press("更改设置", "下一项旁观权限", "确认修改");

        Assert.Equal("金钱1500魔力12\n中型地图\n允许旁观\n禁止加入\n无限制\n30分钟\n资产达到6500", Room.概览.房间信息.Text);
    }

    /// <summary>
    /// A name in use loses all its digits and gets the first free number from 1. With Ann1 taken,
    /// Ann1 becomes Ann and then Ann2; R2D2 becomes RD1. An empty entry keeps the old name.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann1", "Ann", "Ann2")]
    [InlineData("Ann1", "Bob", "Ann1", "Ann2")]
    [InlineData("R2D2", "Bob", "R2D2", "RD1")]
    [InlineData("Ann", "Bob", "", "游客")]
    public void NicknamesEndUpDifferent(string second, string third, string typed, string expected)
    {
        Seats[1].玩家?.更改昵称(second);
        Seats[2].玩家?.更改昵称(third);

        game.Press(Seats[0], "改名").Retype(typed);

        Assert.Equal((expected, expected), (Seats[0].玩家?.昵称, Seats[0].昵称.Text));
        Assert.False(Seats[0].昵称.Enabled);
    }

    [Fact]
    public void TheRemarkAndTheChatTakeWhatIsTyped()
    {
        Assert.Equal(Room.游戏房间.游戏地图, Room.备注.Text);
        // The empty second remark is ignored, so the first one stays.
        game.Press("修改备注").Retype("来玩").Press("修改备注").Retype("");
        game.Host.Type(Room.消息输入框, "<sprite=20>");
        game.Host.Press(Key.Enter);
        // Typed without pressing the field again: it keeps the focus after a message is sent by
        // key or by button. The tag must appear as plain text.
        game.Host.Type("你好");
        game.Press("发送").Host.Type("再见");

        Assert.Equal(("来玩", "来玩"), (Room.游戏房间.备注, Room.备注.Text));
        Assert.Equal(("游客加入了房间\n游客:<sprite=20>\n游客:你好", "再见"), (Room.消息.Text, Room.消息输入框.Text));
    }

    [Fact]
    public void TheStartStopsAtTheFirstSeatThatIsNotReady()
    {
        Seats[1].卡组 = new 卡组(game.数据);
        Seats[2].角色 = null;
        var names = Names.ToList();

        // Seats are checked in order and the first fault stops the start. The guest's empty deck
        // takes two presses to accept, then each removal brings the next fault to the front, until
        // nobody is left.
        game.Press("开始游戏", "开始游戏").Press(Seats[1], "移除").Press("开始游戏", "移除", "移除", "移除", "开始游戏");

        Assert.Equal(["游客卡组为空", "再次点击，将使用默认卡组开始游戏", names[1] + "卡组未满40张", names[2] + "角色为空", "房间里没有玩家"], game.Toasts);
        Assert.True(Room.Visible);
    }
}
