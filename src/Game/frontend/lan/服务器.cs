using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixRealms.Game;

/// <summary>Forwards every text that a client sends to all clients, behind the sender's address. It never waits for a socket.</summary>
public sealed class 服务器(网络控制 网络控制)
{
    // How far a client may fall behind before it counts as having stopped reading.
    private const int 积压字节上限 = 256 << 10;

    private readonly Dictionary<Socket, ClientState> clients = [];

    public 网络控制 网络控制 { get; } = 网络控制;

    public int 客户端数量 => clients.Count;

    /// <summary>Serves until the sequence is stopped, which closes every socket. It ends at once when the port cannot be had.</summary>
    public IEnumerator<Wait> 开始连接(IPAddress 地址, int 端口)
    {
        using var listenfd = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
        if (!监听(listenfd, new IPEndPoint(地址, 端口)))
            yield break;
        try
        {
            while (true)
            {
                List<Socket> 可读 = [listenfd, .. clients.Keys];
                Socket.Select(可读, null, null, 0);
                foreach (var socket in 可读)
                {
                    if (socket == listenfd)
                        ReadListenfd(socket);
                    else
                        ReadClientfd(socket);
                }
                yield return Wait.Frame;
            }
        }
        finally
        {
            clients.Keys.ToList().ForEach(断开);
        }
    }

    private bool 监听(Socket listenfd, IPEndPoint 端点)
    {
        try
        {
            listenfd.Bind(端点);
            listenfd.Listen(0);
            return true;
        }
        catch (SocketException 异常)
        {
            Tool.网络警告(网络控制.Stage, 异常.Message);
            return false;
        }
    }

    private void ReadListenfd(Socket listenfd)
    {
        Socket? socket = null;
        try
        {
            socket = listenfd.Accept();
            (socket.Blocking, socket.NoDelay, socket.SendBufferSize) = (false, true, 积压字节上限);
            clients[socket] = new ClientState(socket);
        }
        catch (SocketException 异常)
        {
            socket?.Dispose();
            Tool.网络警告(网络控制.Stage, 异常.Message);
        }
    }

    /// <summary>False when the client is gone.</summary>
    private bool ReadClientfd(Socket socket)
    {
        // Forwarding another's text may have dropped it since the poll.
        if (!clients.TryGetValue(socket, out var 发送方))
            return false;
        var 字节数 = socket.Receive(发送方.readBuff, SocketFlags.None, out var 错误);
        if (错误 == SocketError.WouldBlock)
            return true;
        if (字节数 == 0)
            断开(socket);
        else if (发送方.解码(字节数) is { Length: > 0 } 文本)
            群发(Encoding.UTF8.GetBytes($"{发送方.来源}:{文本}"));
        return clients.ContainsKey(socket);
    }

    private void 群发(byte[] 消息)
    {
        foreach (var socket in clients.Keys.ToList())
        {
            if (socket.Send(消息, SocketFlags.None, out _) < 消息.Length)
                断开(socket);
        }
    }

    private void 断开(Socket socket)
    {
        clients.Remove(socket);
        socket.Dispose();
    }
}
