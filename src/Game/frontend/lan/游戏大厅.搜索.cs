/*
 * Listens for room announcements over UDP while a search runs, and keeps the rooms by sender
 * address. 开始局域网搜索 starts two sequences: 接收 feeds datagrams to 解析房间信息, and 房间间歇刷新 drops rooms that
 * have gone silent. Both belong to 网络控制 and end with 结束局域网搜索.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixRealms.Game;

// The listener, and the list of the rooms that it has heard.
public sealed partial class 游戏大厅
{
    private const float 刷新间隔 = 10;
    private const int 每帧报文上限 = 64;

    /// <summary>
    /// Rooms heard since the last renewal, which become the visible list at the next one.
    /// </summary>
    private Dictionary<IPAddress, 游戏房间> _在线房间 = [];
    private Sequence? 搜索;
    private Sequence? 房间刷新;

    public bool 游戏搜索 => 搜索 is { IsDone: false };

    /// <summary>A room that stops announcing leaves within two renewals.</summary>
    public Dictionary<IPAddress, 游戏房间> 在线房间 { get; private set; } = [];

    public IPAddress 监听地址 { get; set; } = IPAddress.Any;

    public void 开始局域网搜索()
    {
        if (!游戏搜索)
        {
            _在线房间.Clear();
            在线房间.Clear();
            if (打开端口() is not { } udpServer)
                return;
            搜索 = 网络控制.Start(接收(udpServer));
        }
        // The renewal loop runs only while 游戏搜索 is true, so it has to start after 搜索 is set.
        房间刷新?.Stop();
        房间刷新 = 网络控制.Start(房间间歇刷新());
    }

    /// <summary>Frees the port at once.</summary>
    public void 结束局域网搜索()
    {
        搜索?.Stop();
        房间刷新?.Stop();
    }

    public void 解析房间信息(string 报文, IPAddress 来源)
    {
        if (房间公告.读入(报文, 来源) is not { } 房间)
            return;
        在线房间[来源] = 房间;
        _在线房间.TryAdd(来源, 房间);
    }

    private UdpClient? 打开端口()
    {
        var 端点 = new UdpClient(AddressFamily.InterNetwork) { EnableBroadcast = true };
        try
        {
            端点.Client.Bind(new IPEndPoint(监听地址, 广播端口));
            return 端点;
        }
        catch (SocketException)
        {
            端点.Dispose();
            网络控制.提示(网络消息.端口被占用);
            return null;
        }
    }

    private IEnumerator<Wait> 接收(UdpClient udpServer)
    {
        using (udpServer)
        {
            while (true)
            {
                // Datagrams that are already there cost no frame, so without a limit a flood would hold the game still.
                for (var i = 0; i < 每帧报文上限; i++)
                {
                    var receiveTask = udpServer.ReceiveAsync();
                    yield return Wait.For(receiveTask);
                    // Reading Result of a failed receive would throw and end the loop, so a
                    // failure is skipped.
                    if (receiveTask.IsCompletedSuccessfully)
                        解析房间信息(Encoding.UTF8.GetString(receiveTask.Result.Buffer), receiveTask.Result.RemoteEndPoint.Address);
                }
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerator<Wait> 房间间歇刷新()
    {
        // A room last heard at second 3 enters both lists, stays visible through the renewal at
        // 10, and is gone at 20.
        while (游戏搜索)
        {
            (在线房间, _在线房间) = (_在线房间, []);
            yield return Wait.Seconds(刷新间隔);
        }
    }
}
