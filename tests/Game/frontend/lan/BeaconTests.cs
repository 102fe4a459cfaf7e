/*
 * Checks both ends of room discovery, in which a room travels as one UTF-8 datagram: a tag, the
 * sender's address, the room as JSON and an end mark, parted by bars. For the beacon, a plain
 * socket bound to the broadcast port reads what the lobby sends as the host is stepped. For the
 * listener, datagrams are handed to 解析房间信息 or sent to the port, and the result is looked up in
 * 在线房间 by sender address. Only one socket can hold the port at a time, so the order of opening and
 * stopping matters.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixRealms.Tests;

/// <summary>The room beacon and its listener, against plain sockets.</summary>
public sealed class BeaconTests : LanTest
{
    /// <summary>
    /// The user in LanTest is called 小|明, but the bar separates the datagram's fields, so the name
    /// has to go out without it.
    /// </summary>
    private const string Player = """{"昵称":"小明","头像Url":"http://localhost/a.png","头像":null,"本地玩家":true}""";

    private 游戏房间? Heard => 大厅.在线房间.GetValueOrDefault(IPAddress.Loopback);

    [Fact]
    public void TheBeaconSendsThePresentRoomOnceAPeriodAndNoSecrets()
    {
        var peer = Open(SocketType.Dgram, 大厅.广播端口);
        var room = NewRoom();
        room.其他玩家.Add(new 玩家(room.主机));

        大厅.创建房间(room);
        大厅.开始局域网广播();
        // Comparing the whole text also proves that the password, the remark and the account's ids
        // are left out.
        Assert.Equal(Announcing(room.房间号), Receive(peer));

        room.初始金钱 = 2000;
        Host.StepSeconds(大厅.广播频率);
        // Receive takes the oldest waiting datagram, so a second one sent by the repeated start
        // above would show up here with the old 1500.
        Assert.Equal(Announcing(room.房间号).Replace("1500", "2000"), Receive(peer));

        大厅.结束局域网广播();
        Host.StepSeconds(3 * 大厅.广播频率);
        Assert.Equal(0, peer.Available);
    }

    [Fact]
    public void LeavingTheRoomScreenSilencesTheBeacon()
    {
        var (peer, room, screens) = (Open(SocketType.Dgram, 大厅.广播端口), NewRoom(), 网络.游戏数据.界面控制);
        screens.进入房间(room);
        大厅.创建房间(room);
        Host.Step(2);
        Assert.StartsWith("[房间信息]", Receive(peer));

        screens.房间界面.退出();
        Host.Step(2);
        // Datagrams sent before the player left may still be queued and would be counted below.
        // The bound ends the loop even if the beacon never stops.
        for (var drained = 0; peer.Available > 0 && drained < 1000; drained++)
            Receive(peer);
        Host.StepSeconds(3 * 大厅.广播频率);

        Assert.Equal((false, 0), (大厅.游戏广播, peer.Available));
    }

    [LinuxFact]
    public void TheBeaconWaitsForAnAddressAndSendsFromIt()
    {
        var peer = Open(SocketType.Dgram, 大厅.广播端口);
        大厅.本机地址 = () => null;
        大厅.创建房间(NewRoom());
        Assert.Equal(0, peer.Available);

        大厅.本机地址 = () => IPAddress.Parse("127.0.0.9");
        Host.StepSeconds(大厅.广播频率);

        EndPoint sender = Loopback(0);
        var buffer = new byte[4096];
        Assert.StartsWith("[房间信息]|127.0.0.9|", Encoding.UTF8.GetString(buffer, 0, peer.ReceiveFrom(buffer, ref sender)));
        Assert.StartsWith("127.0.0.9:", $"{sender}");
    }

    [Fact]
    public void AHeardRoomIsListedWholeAndLeavesAfterTwoSilentRenewals()
    {
        大厅.开始局域网搜索();
        // Starting again while already searching must not disturb the expiry checked below.
        大厅.开始局域网搜索();
        大厅.解析房间信息(Announcing("first"), IPAddress.Loopback);
        大厅.解析房间信息(Announcing("later"), IPAddress.Loopback);
        var room = Assert.IsType<游戏房间>(Heard);

        Host.StepSeconds(19.9f);
        Assert.Equal("first", Heard?.房间号);
        Host.StepSeconds(0.1f);
        Assert.Empty(大厅.在线房间);

        // Announcing the room that was heard shows that parsing kept every field. Creating it must
        // come before the socket is opened, because that is what makes the search give up the
        // port.
        大厅.创建房间(room);
        var peer = Open(SocketType.Dgram, 大厅.广播端口);
        Host.StepSeconds(大厅.广播频率);
        Assert.Equal(Announcing("later"), Receive(peer));
    }

    [Fact]
    public void ForgedAndIncompleteDatagramsAreDropped()
    {
        (string Sound, string Faulty)[] faults =
        [
            ("127.0.0.1", "192.168.1.5"), ("127.0.0.1", "nowhere"), ("[房间信息]", "[房间]"), ("|[接收完毕]", ""), ("|{", "|null|{"), ("|{", "|{}|{"),
            ($"\"主机\":{Player}", "\"主机\":null"), ($"[{Player}]", "[null]"), ("\"初始魔力\":8,", ""), ("\"秒\"", "null"), ("1500", "1e99"),
            ("小明", "\\ud800"),
        ];

        // Each round spoils one thing in a sound datagram, such as a claimed address that isn't
        // the sender's, an extra field, a missing value or a number too large. If the text to
        // replace were not found, the datagram would stay sound, be listed and fail the test.
        foreach (var (sound, faulty) in faults)
        {
            大厅.解析房间信息(Announcing("1").Replace(sound, faulty), IPAddress.Loopback);
            Assert.True(大厅.在线房间.Count == 0, $"Listed with {faulty} for {sound}.");
        }
    }

    [Fact]
    public void TenThousandBrokenDatagramsLeaveTheListenerRunning()
    {
        var (peer, random) = (Open(SocketType.Dgram), new Random(1));
        大厅.开始局域网搜索();

        for (var batch = 0; batch < 400; batch++)
        {
            var sound = Encoding.UTF8.GetBytes(Announcing($"{batch}"));
            for (var i = 0; i < 25; i++)
            {
                // Three kinds of damage take turns: a full datagram with three bytes overwritten,
                // random bytes of a random length, and a sound beginning cut short. The fixed seed
                // repeats the same ones in every run.
                var broken = i % 3 == 0 ? sound[..] : sound[..random.Next(sound.Length)];
                if (i % 3 == 0)
                    random.NextBytes(broken.AsSpan(random.Next(broken.Length - 3), 3));
                if (i % 3 == 1)
                    random.NextBytes(broken);
                peer.SendTo(broken, Loopback(大厅.广播端口));
            }

            // Waiting for a sound one after each batch shows that the system's buffer dropped none.
            peer.SendTo(Encoding.UTF8.GetBytes(Announcing($"after{batch}")), Loopback(大厅.广播端口));
            StepUntil(() => Heard?.房间号 == $"after{batch}");
        }
    }

    [Fact]
    public void ABusyPortIsReportedAndAStoppedListenerFreesItsOwn()
    {
        var squatter = Open(SocketType.Dgram, 大厅.广播端口);
        大厅.开始局域网搜索();
        Assert.False(大厅.游戏搜索);
        Host.StepUntil(() => Host.Shows("网络端口被占用，启用房间搜索功能失败"));
        squatter.Dispose();

        // Each way of stopping must release the port, or opening a socket on it throws. Destroy
        // comes last because the other rounds still need the lobby.
        foreach (var stop in (Action[])[大厅.结束局域网搜索, 大厅.开始局域网广播, 网络.Destroy])
        {
            大厅.开始局域网搜索();
            Assert.True(大厅.游戏搜索);
            stop();
            Open(SocketType.Dgram, 大厅.广播端口).Dispose();
        }
    }

    [Fact]
    public void AskingForTheMainServerFailsAfterThreeSeconds()
    {
        int? answer = null;
        网络.请求连接主服务器(code => answer = code);
        Assert.True(Host.Shows("请求连接"));

        // 180 steps are three seconds at 60 steps a second, and the callback gets 0 for failure.
        Assert.Equal(180, Host.StepUntil(() => answer == 0));
        Assert.True(Host.Shows("连接失败"));

        网络.断开主服务器连接();
        Host.StepUntil(() => Host.Shows("断开连接"), limit: 60);
    }

    /// <summary>
    /// The line breaks are only for reading and are taken out at the end. Field order and values
    /// must match what the beacon writes for NewRoom, so a change there needs the same change here.
    /// </summary>
    private static string Announcing(string number) => $$"""
        [房间信息]|127.0.0.1|{"房间号":"{{number}}","主机":{{Player}},"本地房间":true,"其他玩家":[{{Player}}],
        "游戏模式":"标准模式","游戏地图":"翠风原野","地图规模":"小型地图","获胜方式":{"文本":"资产达到5000","类型":"资产","数值":5000},
        "决策时间":{"文本":"15秒","类型":"秒","数值":15},"初始金钱":1500,"初始魔力":8,"时间限制":{"文本":"无限制","类型":"无限制","数值":0},
        "旁观权限":"禁止旁观","中途加入":"允许加入","地图预览":null}|[接收完毕]
        """.ReplaceLineEndings("");

    /// <summary>
    /// Blocks until a datagram comes or the socket's 20 seconds run out, without stepping the host,
    /// so the sending step has to be done beforehand.
    /// </summary>
    private static string Receive(Socket peer)
    {
        var buffer = new byte[4096];
        return Encoding.UTF8.GetString(buffer, 0, peer.Receive(buffer));
    }
}
