using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixRealms.Game;

/// <summary>One connection to a relay. It connects and receives on worker threads, and its errors go only to the network log.</summary>
public sealed class 客户端(网络控制 网络控制) : 文本接收, IDisposable
{
    private const int 发送等待毫秒 = 1000;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { SendTimeout = 发送等待毫秒 };
    private readonly Stage 舞台 = 网络控制.Stage;
    private volatile string 最近文本 = "";

    public 网络控制 网络控制 { get; } = 网络控制;

    /// <summary>The last text received.</summary>
    public string recvStr => 最近文本;

    public void 开始连接(string 地址, int 端口) => 尝试(() => socket.BeginConnect(IPAddress.Parse(地址), 端口, ConnevtCallback, null));

    public void Send(string 文本) => 尝试(() => socket.Send(Encoding.UTF8.GetBytes(文本)));

    public void Dispose() => socket.Dispose();

    private void 尝试(Action 操作)
    {
        try
        {
            操作();
        }
        catch (Exception 异常) when (异常 is SocketException or ObjectDisposedException or FormatException)
        {
            Tool.网络警告(舞台, 异常.Message);
        }
    }

    private void ConnevtCallback(IAsyncResult 结果) => 尝试(() =>
    {
        socket.EndConnect(结果);
        继续接收();
    });

    private void ReceiveCallback(IAsyncResult 结果) => 尝试(() =>
    {
        if (!结果.CompletedSynchronously && 收下(结果))
            继续接收();
    });

    // Reads that end at once are taken in this loop: taken in the callback, a fast relay would overflow the stack.
    private void 继续接收()
    {
        IAsyncResult 结果;
        do
            结果 = socket.BeginReceive(readBuff, 0, readBuff.Length, SocketFlags.None, ReceiveCallback, null);
        while (结果.CompletedSynchronously && 收下(结果));
    }

    /// <summary>False when the relay has closed.</summary>
    private bool 收下(IAsyncResult 结果)
    {
        var 字节数 = socket.EndReceive(结果);
        if (字节数 == 0)
            Dispose();
        else if (解码(字节数) is { Length: > 0 } 文本)
            最近文本 = 文本;
        return 字节数 > 0;
    }
}
