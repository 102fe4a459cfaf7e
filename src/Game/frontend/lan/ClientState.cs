using System.Net.Sockets;

namespace SixRealms.Game;

/// <summary>The relay's record of one client.</summary>
public sealed class ClientState(Socket socket) : 文本接收
{
    public Socket socket { get; } = socket;

    /// <summary>Its address and port, with which its messages are signed.</summary>
    public string 来源 { get; } = $"{socket.RemoteEndPoint}";
}
