/*
 * Prepares a logged-in game and its lobby for tests with real sockets. The constructor waits for
 * the resources, sets the user and then points the lobby at loopback and at two free ports, before
 * any test starts a beacon or relay. Sockets made by Open are remembered and closed by Dispose,
 * ahead of the host.
 */
using System.Net;
using System.Net.Sockets;
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>A loaded game whose lobby keeps to loopback, and plain sockets to talk to it with.</summary>
[Collection(RealTime.Collection)]
public abstract class LanTest : IDisposable
{
    /// <summary>
    /// Spreads test processes over blocks of 100 ports: process 4321 starts from 22100 and tries
    /// 22101 first.
    /// </summary>
    private static int lastPort = 20000 + Environment.ProcessId % 100 * 100;

    private readonly List<Socket> sockets = [];

    protected LanTest()
    {
        网络 = Host.Stage.Find<网络控制>();
        Host.StepUntil(() => 网络.游戏数据.资源加载完成);
        // The bar in the name and the secret ids are there for tests that compare what is sent.
        网络.游戏数据.用户信息 = new 用户信息(new 账号资料("小|明", "http://localhost/a.png", "secret-open", "secret-union"), null, null);
        大厅 = 网络.进入游戏大厅();
        (大厅.广播端口, 大厅.服务器连接端口) = (FreePort(SocketType.Dgram), FreePort(SocketType.Stream));
        (大厅.广播目标, 大厅.监听地址, 大厅.本机地址) = (IPAddress.Loopback, IPAddress.Loopback, () => IPAddress.Loopback);
    }

    protected WindowlessHost Host { get; } = new(GameScene.Build);
    protected 网络控制 网络 { get; }
    protected 游戏大厅 大厅 { get; }

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        Host.Dispose();
    }

    protected static IPEndPoint Loopback(int port) => new(IPAddress.Loopback, port);

    protected void StepUntil(Func<bool> condition) => RealTime.Until(condition, () => Host.Step());

    protected 游戏房间 NewRoom() =>
        new(["标准模式", "翠风原野", "小型地图", "胜", "想", "1500", "8", "限", "禁止旁观", "允许加入"], "secret-password", "secret-remark", 网络.游戏数据)
        {
            获胜方式 = new("资产达到5000", "资产", 5000),
            决策时间 = new("15秒", "秒", 15),
            时间限制 = new("无限制", "无限制", 0),
        };

    protected Socket Open(SocketType type, int port = 0)
    {
        var socket = new Socket(AddressFamily.InterNetwork, type, ProtocolType.Unspecified) { ReceiveTimeout = 20_000, SendTimeout = 20_000 };
        sockets.Add(socket);
        socket.Bind(Loopback(port));
        return socket;
    }

    // From below the range that the system hands out, so that nothing else takes the port before the test does.
    private int FreePort(SocketType type)
    {
        // Binding a port and letting it go shows that it is free. Only a port in use leads to the
        // next number; other socket errors end the test.
        while (true)
        {
            var port = Interlocked.Increment(ref lastPort);
            try
            {
                Open(type, port).Dispose();
                return port;
            }
            catch (SocketException exception) when (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
            }
        }
    }
}
