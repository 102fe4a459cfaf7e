using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixRealms.Game;

/// <summary>Announces the local room on the LAN and listens for others. No screen starts either, so playing opens no port.</summary>
public sealed partial class 游戏大厅(网络控制 网络控制)
{
    private const float 最短广播间隔 = 0.1f;

    private Sequence? 转发;
    private Sequence? 广播;

    public 服务器? 服务器 { get; private set; }
    public float 搜索频率 { get; } = 网络控制.游戏数据.基础配置.搜索信号频率;
    public float 广播频率 { get; } = 网络控制.游戏数据.基础配置.发送信号频率;
    public bool 游戏广播 => 广播 is { IsDone: false };
    public 游戏房间? 本地房间 { get; set; }

    public int 广播端口 { get; set; } = 54270;
    public int 服务器连接端口 { get; set; } = 54271;
    public IPAddress 广播目标 { get; set; } = IPAddress.Broadcast;
    public Func<IPAddress?> 本机地址 { get; set; } = Tool.GetLocalIPAddress;

    /// <summary>Announces a room and starts its relay, in place of any earlier one.</summary>
    public void 创建房间(游戏房间 房间)
    {
        本地房间 = 房间;
        转发?.Stop();
        服务器 = new 服务器(网络控制);
        if (本机地址() is { } 地址)
            转发 = 网络控制.Start(服务器.开始连接(地址, 服务器连接端口));
        开始局域网广播();
    }

    public void 开始局域网广播()
    {
        结束局域网搜索();
        if (!游戏广播)
            广播 = 网络控制.Start(间歇广播());
    }

    public void 结束局域网广播() => 广播?.Stop();

    /// <summary>A hook for play over a network; a local room has nobody to tell.</summary>
    public void 退出房间(游戏房间 房间)
    {
    }

    /// <inheritdoc cref="退出房间"/>
    public void 解散房间(游戏房间 房间)
    {
    }

    private IEnumerator<Wait> 间歇广播()
    {
        while (true)
        {
            // The address is asked for each time, since a device can join or leave a network while its room is open.
            if (本地房间 is not null && 本机地址() is { } 地址)
                发送(房间公告.写出(本地房间, 地址), 地址);
            yield return Wait.Seconds(Math.Max(广播频率, 最短广播间隔));
        }
    }

    // Listeners believe only a datagram that comes from the address that it names.
    private void 发送(string 报文, IPAddress 地址)
    {
        try
        {
            using var 端点 = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { EnableBroadcast = true, Blocking = false };
            端点.Bind(new IPEndPoint(地址, 0));
            端点.SendTo(Encoding.UTF8.GetBytes(报文), new IPEndPoint(广播目标, 广播端口));
        }
        catch (SocketException 异常)
        {
            Tool.网络警告(网络控制.Stage, 异常.Message);
        }
    }
}
