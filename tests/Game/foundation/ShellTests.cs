/*
 * Checks the screens, toasts and helpers around the game itself, mostly by stepping frames by hand
 * and looking at the result. Screen requests and toasts are queued, so the tests compare the state
 * before and after a given number of steps. The toast test on the board plays a whole match scene,
 * and the avatar test runs a small local web server.
 */
using System.Net;
using System.Net.Sockets;

namespace SixRealms.Tests;

/// <summary>Showing and hiding screens, toasts, and the small helpers.</summary>
public sealed class ShellTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "++", true)]
    [InlineData(true, "--", false)]
    [InlineData(false, "+-", true)]
    [InlineData(true, "-+", true)]
    public void RequestsTakeEffectInOrderOneFrameLater(bool open, string requests, bool expected)
    {
        // Starts from a screen that is already open or one that is closed, as the case needs.
        界面模板 screen = open ? game.界面.开始界面 : game.界面.教程界面;

        foreach (var request in requests)
            (request == '+' ? screen.启用 : (Action)screen.关闭)();
        // Nothing may change until the next step.
        Assert.Equal(open, screen.Visible);
        game.Host.Step();

        Assert.Equal(expected, screen.Visible);
        // Asking twice to open a screen must not list it twice.
        Assert.Equal(expected ? 1 : 0, game.界面.已打开界面.Count(other => other == screen));
    }

    [Fact]
    public void ToastsFollowHalfASecondApartRiseAndLetPressesThrough()
    {
        var board = game.界面.提示板;
        board.提示("一");
        board.提示("二");
        var first = board.Descendants<提示>().Single().提示背景;

        // Thirty steps are half a second at sixty steps a second.
        Assert.Equal(30, game.Host.StepUntil(() => game.Host.Shows("二")));
        // Canvas Y grows downwards, so a negative position means that the toast has risen.
        Assert.True(first.Position.Y < -40 && first.Alpha < 0.9f);
        // Looks for what a press at the toast's own position would hit; it must not be the toast.
        Assert.Null(game.Stage.Pointer.Topmost(first.CanvasPosition)?.Closest<提示>());
        game.Host.StepSeconds(game.数据.基础配置.提示消失时间 + 0.1f);
        Assert.Empty(game.Toasts);
        Assert.False(board.排队中);
    }

    [Fact]
    public void OnTheBoardARunOfToastsIsGoneBeforeItReachesTheClock()
    {
        using var match = new TestMatch();
        // The smallest rectangle around all visible parts of the clock.
        var bar = match.控制.时间控制.Descendants<Node>().Where(node => node.IsShown).Select(node => node.CanvasBounds).Aggregate((a, b) => a.Union(b));
        var board = match.Game.界面.提示板;
        foreach (var text in new[] { "一一一一一一一一", "二二二二二二二二", "三三三三三三三三", "四四四四四四四四", "五五五五五五五五" })
            board.提示(text);

        var (frames, highest) = (0, float.MaxValue);
        // Stops at 600 frames, so toasts that never go away fail the range check below instead of
        // hanging the test.
        for (; frames < 600 && (board.排队中 || board.Descendants<提示>().Any()); frames++)
        {
            // Toasts find their places once laid out, which drawing does.
            match.Host.Step();
            match.Host.Draw(320, 180);
            // A toast that has faded out completely may overlap the clock, since nobody sees it.
            foreach (var toast in board.Descendants<提示>().Where(toast => toast.Alpha * toast.提示背景.Alpha > 0))
            {
                var seen = toast.提示背景.CanvasBounds;
                Assert.False(seen.Overlaps(bar), $"\"{toast.提示文本.Text}\" over the clock's bar at {seen} in frame {frames}");
                highest = Math.Min(highest, seen.Min.Y);
            }
        }
        Assert.InRange(frames, 200, 599);
        // The highest toast must also come within 60 units of the bar; otherwise the test could
        // pass without toasts ever getting near it.
        Assert.InRange(highest, bar.Max.Y, bar.Max.Y + 60);
    }

    [Fact]
    public void TheRoomNumberComesFromTheCreatorsId()
    {
        // The MD5 of "abc" ends in 28e17f72, which is 685866866.
        game.数据.用户信息 = new 用户信息(new 账号资料("", "", "", "abc"), null, null);
        var defaults = game.数据.房间配置.选项列表.Values.Select(option => option.默认值);

        // The room number is the last six digits: 685866866 gives 866866.
        Assert.Equal("866866", new 游戏房间([.. defaults], "", "", game.数据).房间号);
    }

    [Fact]
    public void TheHelpersReadNumberListsAndWriteDigitsAsSprites()
    {
        // With style 1 each digit becomes sprite 20 plus the digit, and the minus sign and space
        // are dropped.
        Assert.Equal("<sprite=23><sprite=20><sprite=25>", Tool.数字转换("-3 05", 1));
        Assert.Equal("", Tool.数字转换("305", 2));
        Assert.Equal([1, 1.5f, 2], Tool.数值解析_float("1|1.5|2"));
        Assert.Equal([7, -2], Tool.数值解析_int("7|-2"));
        Assert.Throws<FormatException>(() => Tool.数值解析_float(""));
        // One world unit is 108 canvas units, and Y changes sign because it grows upwards in the
        // world.
        Assert.Equal(new Vector2(1, 1), Tool.屏幕转世界坐标(Canvas.Centre + new Vector2(108, -108)));
        Assert.Equal(Canvas.Centre, Tool.世界转屏幕坐标(Vector2.Zero));
    }

    [Fact]
    public void OnlyTheTenNewestLogFoldersAreKept()
    {
        using var logs = new TemporaryFolder();
        // Write times are set by hand so that the folders' age is certain.
        for (var day = 1; day <= 12; day++)
            Directory.CreateDirectory(Path.Combine(logs.Path, $"{day}")).LastWriteTimeUtc = new DateTime(2020, 1, day);

        Assert.Equal(Path.Combine(logs.Path, "log_20300102150405000"), game.Stage.Find<Tool>().GetLogFileName(logs.Path, "log"));
        // Folders 1 and 2 are gone. Parsing would fail on the new log name, so this also shows
        // that asking for the name does not create a folder.
        Assert.Equal(Enumerable.Range(3, 10), Directory.GetDirectories(logs.Path).Select(path => int.Parse(Path.GetFileName(path))).Order());
    }

    [Theory]
    [InlineData("200 OK", 32)]
    [InlineData("404 Not Found", null)]
    public async Task AnAvatarIsShownOnlyWhenItsDownloadSucceeds(string status, int? width)
    {
        var file = Path.Combine(game.Saves.Path, "avatar.png");
        game.Host.SavePng(file, 32, 18);
        // Port 0 lets the system pick a free port.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var served = Task.Run(async () =>
        {
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[4096]);
            // The picture is sent even with the 404, so only the status can be the reason for not
            // showing it.
            var body = await File.ReadAllBytesAsync(file);
            byte[] reply = [.. System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n"), .. body];
            await client.SendAsync(reply);
        });
        var image = game.Stage.Root.Add(new Image());
        // The download runs as a sequence; once the count is back at this value, it has ended,
        // whether it succeeded or not.
        var idle = game.Stage.SequenceCount;

        new 玩家(new 账号资料("", $"http://{server.LocalEndpoint}/", "", ""), true).获取头像(image, image);
        RealTime.Until(() => game.Stage.SequenceCount == idle, () => game.Host.Step());

        Assert.Equal(width, image.Picture?.Size.X);
        // Brings any failure inside the server task to light.
        await served;
    }
}
