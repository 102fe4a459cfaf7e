/*
 * Tests the relay that a created room starts, and the client that connects to one. The relay puts
 * the sender's endpoint and a colon before each piece it reads and passes it to every client, the
 * sender included. Join connects a plain socket and waits until the relay has counted it; Expect
 * steps the host and then demands exactly the given text from each receiver. The client's own
 * tests turn this round, with a plain listening socket playing the relay.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixRealms.Tests;

/// <summary>The relay and its client, each against plain sockets.</summary>
public sealed class RelayTests : LanTest
{
    private int Clients => 大厅.服务器?.客户端数量 ?? 0;

    [Fact]
    public void EveryClientGetsEachReadSignedAndNoCharacterIsCutInTwo()
    {
        大厅.创建房间(NewRoom());
        var (first, second) = (Join(), Join());
        // 341 characters of three bytes are 1023, so a read of 1024 ends one byte into the next
        // character. That byte has to wait for the second read, which is signed again.
        var (head, tail) = (new string('魔', 341), new string('魔', 59));

        first.Send(Encoding.UTF8.GetBytes(head + tail));
        Expect($"{first.LocalEndPoint}:{head}{first.LocalEndPoint}:{tail}", first, second);

        // Half a character sends nothing on. The other client's text in between must not mix with
        // it, so unfinished bytes are kept per client.
        first.Send("域"u8[..1]);
        Host.Step(2);
        second.Send("六"u8);
        Expect($"{second.LocalEndPoint}:六", first, second);
        first.Send("域"u8[1..]);
        Expect($"{first.LocalEndPoint}:域", first, second);
    }

    [Fact]
    public async Task AStalledAndAVanishedClientAreDroppedAndTheOthersMissNothing()
    {
        大厅.创建房间(NewRoom());
        var readers = Enumerable.Range(0, 30).Select(_ => Join()).ToArray();
        // This client never reads, so its buffers fill up until the relay has to drop it.
        Join();
        var vanished = Join();
        // Lingering for zero seconds makes closing reset the connection instead of ending it in
        // order.
        vanished.LingerState = new LingerOption(true, 0);
        vanished.Dispose();

        // One thread both steps and reads, so a frame that waited for the stalled client would never end: this one only watches.
        var serving = Task.Run(() =>
        {
            for (var sent = 0; Clients > readers.Length; sent++)
            {
                Assert.True(sent < 20_000, "The stalled client was never dropped.");
                // Padding fills the buffers quickly, yet 1000 bytes still fit in one read and so
                // get one signature.
                var (sender, text) = (readers[sent % readers.Length], $"{sent}".PadRight(1000, '.'));
                sender.Send(Encoding.UTF8.GetBytes(text));
                Expect($"{sender.LocalEndPoint}:{text}", readers);
            }
            readers[0].Send("还在"u8);
            Expect($"{readers[0].LocalEndPoint}:还在", readers);
        });
        Assert.True(await Task.WhenAny(serving, Task.Delay(RealTime.Patience)) == serving, "A frame waited for the stalled client.");
        // Rethrows an assertion that failed inside the task.
        await serving;
    }

    [Fact]
    public void ABusyPortCrashesNothingAndASecondRoomReplacesTheFirstRelay()
    {
        var squatter = Open(SocketType.Stream, 大厅.服务器连接端口);
        squatter.Listen();
        大厅.创建房间(NewRoom());
        Host.Step();
        squatter.Dispose();

        大厅.创建房间(NewRoom());
        var early = Join();
        大厅.创建房间(NewRoom());
        var late = Join();

        // Zero bytes means that the first relay closed its connection when the new room replaced
        // it.
        Assert.Equal(0, early.Receive(new byte[1]));
        late.Send("新"u8);
        Expect($"{late.LocalEndPoint}:新", late);
    }

    [Fact]
    public void TheClientSendsPlainTextDecodesAcrossReadsAndStopsWhenTheRelayCloses()
    {
        var listener = Open(SocketType.Stream, 大厅.服务器连接端口);
        listener.Listen();
        using var client = new 客户端(网络);
        // Text sent before connecting is dropped; otherwise it would arrive ahead of 巡游 below.
        client.Send("还没连上");
        client.开始连接("127.0.0.1", 大厅.服务器连接端口);
        using var relay = listener.Accept();

        // Four bytes are 六 and the first third of 域. Each read replaces recvStr, so the second
        // wait sees 域 alone.
        relay.Send("六域"u8[..4]);
        RealTime.Until(() => client.recvStr == "六");
        relay.Send("六域"u8[4..]);
        RealTime.Until(() => client.recvStr == "域");
        client.Send("巡游");
        Expect("巡游", relay);

        relay.Send(Encoding.UTF8.GetBytes(new string('.', 8 << 20) + "完"));
        relay.Shutdown(SocketShutdown.Send);
        // The client closes only after reading everything, so waiting for its end makes recvStr
        // final.
        Assert.Equal(0, relay.Receive(new byte[1]));
        Assert.EndsWith("完", client.recvStr);
    }

    [Fact]
    public void FailuresOnTheGamesThreadAndOnWorkerThreadsAreWrittenDownAsWarnings()
    {
        var squatter = Open(SocketType.Stream, 大厅.服务器连接端口);
        squatter.Listen();
        大厅.创建房间(NewRoom());
        Host.Step(Clock.StepsPerSecond);
        Assert.Equal(1, Warnings());

        // A port that is bound and not listening refuses the connection, which the client hears of on a worker thread.
        var deaf = Open(SocketType.Stream);
        using var client = new 客户端(网络);
        client.开始连接("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port);
        StepUntil(() => Warnings() == 2);
    }

    /// <summary>
    /// Splitting gives one piece more than there are warnings; no log file means none.
    /// </summary>
    private int Warnings() =>
        File.Exists(Host.Stage.FaultLog.Path) ? File.ReadAllText(Host.Stage.FaultLog.Path).Split(", warning\n").Length - 1 : 0;

    private Socket Join()
    {
        // The count is taken before connecting, so that its rise shows the relay has accepted this
        // socket.
        var (socket, before) = (Open(SocketType.Stream), Clients);
        socket.NoDelay = true;
        socket.Connect(Loopback(大厅.服务器连接端口));
        StepUntil(() => Clients > before);
        return socket;
    }

    private void Expect(string text, params Socket[] receivers)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        Host.Step();
        foreach (var receiver in receivers)
        {
            StepUntil(() => receiver.Available >= length);
            // Reads all that is there, not just the expected length, so surplus text fails too.
            var bytes = new byte[receiver.Available];
            Assert.Equal(text, Encoding.UTF8.GetString(bytes, 0, receiver.Receive(bytes)));
        }
    }
}
