/*
 * Checks the byte channel between client and server, from the cutting of length-prefixed packets
 * and the message cipher up to NetworkManager over loopback sockets. Network builds a manager on a
 * scene node and collects the event names it raises; ConnectedPeer adds a TCP peer that the test
 * plays itself. The socket tests mix Step, which runs a frame, with a short real delay that gives
 * the sockets time. Their loops have a frame cap, so a lost packet ends in a failed assertion and
 * not in a hang. DisConnect comes before the last Step and Logged.Clear, so that what the closing
 * logs is cleared too.
 */
using System.Net;
using System.Net.Sockets;
using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

public sealed class ChannelTests : WorldTest
{
    /// <summary>
    /// The cutter's callback fills this list. xUnit makes a new instance for each test case, so
    /// both rows of a theory start with it empty.
    /// </summary>
    readonly List<byte[]> packets = [];

    /// <summary>
    /// The first two bytes hold the whole length, prefix included, high byte first: 3000 is 0x0BB8,
    /// so that packet starts 0x0B 0xB8. The prefix overwrites the fill, so the length must be at
    /// least 2.
    /// </summary>
    static byte[] Framed(int length, byte fill = 1)
    {
        byte[] packet = new byte[length];
        Array.Fill(packet, fill);
        packet[0] = (byte)(length >> 8);
        packet[1] = (byte)length;
        return packet;
    }

    [Fact]
    public void CutsPacketsOnceEnoughBytesWait()
    {
        var cutter = new PacketCutter();
        cutter.Append(Framed(5));
        // The packet is whole, yet five waiting bytes are too few for the cutter to start. It
        // stays in the buffer and comes out first once more bytes follow.
        cutter.DismantleData(packets.Add);
        Assert.Empty(packets);

        byte[] rest = [.. Framed(60, 2), .. Framed(3000, 3)];
        // The split falls inside the last packet: this part ends with 1988 of its 3000 bytes, and
        // the other 1012 come with the next Append.
        cutter.Append(rest.AsSpan(0, 2048));
        cutter.DismantleData(packets.Add);
        cutter.Append(rest.AsSpan(2048));
        cutter.DismantleData(packets.Add);
        Assert.Equal([5, 60, 3000], packets.Select(packet => packet.Length));
        Assert.Equal(0, cutter.CurDataLen);
    }

    /// <summary>
    /// 0x8000 is 32768, one more than short.MaxValue, and 0x0000 would be a packet shorter than its
    /// own prefix.
    /// </summary>
    [Theory]
    [InlineData(0x80, 0x00)]
    [InlineData(0x00, 0x00)]
    public void EmptiesTheBufferOnABadLength(byte high, byte low)
    {
        var cutter = new PacketCutter(dataBuffLen: 100);
        // Sixty bytes are enough for the cutter to look at the length; with five it would still
        // wait, and nothing would be dropped.
        byte[] bad = new byte[60];
        (bad[0], bad[1]) = (high, low);
        cutter.Append(bad);
        cutter.DismantleData(packets.Add);
        Assert.Empty(packets);
        Assert.Equal(0, cutter.CurDataLen);
        Assert.False(cutter.Append(new byte[101]));
        // RemoveAll counts the errors and takes them out of the log in one go: the bad length and
        // the refused Append make two.
        Assert.Equal(2, Logged.RemoveAll(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void EnciphersMessageFields()
    {
        var cipher = new MessageCipher("h3Fq8ZwN2cVb6TxK");
        // The padding comes back with the text: two characters take six bytes in UTF-8, and ten
        // zeros fill them up to sixteen. A caller that wants the bare text has to trim it.
        Assert.Equal("你好\0\0\0\0\0\0\0\0\0\0", cipher.DecomposedString(cipher.EncryptString("你好")));
        Assert.Equal(16, MessageCipher.AnalysisIV("QWERTYUI").Length);
        Assert.Equal(2, MessageCipher.AnalysisIV("Q").Length);
        // Text that cannot be deciphered gives null instead of an exception, so callers have to
        // check for it.
        Assert.Null(cipher.DecomposedString("123456789"));
        Assert.Null(cipher.DecomposedString("QWERTYUIA!!!notbase64"));
        Assert.Null(cipher.DecomposedString("QWERTYUI\u0001xxxxxxxx"));
        Assert.Null(MessageHandle.UnGZip([1, 2, 3]));
        Assert.Equal([1, 2, 3], MessageHandle.UnGZip(MessageHandle.CompressGZip([1, 2, 3])!));
        // The limit applies to the unpacked size: zeros pack very small, but one byte over
        // UnGZipLimit still gives null.
        Assert.Null(MessageHandle.UnGZip(MessageHandle.CompressGZip(new byte[MessageHandle.UnGZipLimit + 1])!));
        Logged.Clear();
    }

    [Fact]
    public void RotatesServersThreeAttemptsEach()
    {
        var (network, raised) = Network(new ServerAddress { ServerIPAddress = IPAddress.Loopback, ServerPort = 1 },
            new ServerAddress { ServerIPAddress = IPAddress.Loopback, ServerPort = 2 });
        var order = new List<int>();
        // Nine calls show a full turn and the wrap: three at index 0, three at index 1, then three
        // at 0 again.
        for (int call = 0; call < 9; call++)
        {
            network.Connect();
            order.Add(network.mServerIndex);
        }
        Assert.Equal([0, 0, 0, 1, 1, 1, 0, 0, 0], order);
        Assert.Equal(9, raised.Count(name => name == NetworkManager.ConnectingServer));
        network.DisConnect();
        Step();
        Logged.Clear();
    }

    [Fact]
    public async Task KeepsTheChannelToTheServerAlive()
    {
        string folder = Directory.CreateTempSubdirectory("movra-channel").FullName;
        // The short heartbeat interval lets two packets arrive well within the 300 frames. The
        // inner block ends the server before its folder is deleted.
        await using (var server = await LocalServer.Start(new ServerOptions { DataFolder = folder, ResourceFolder = folder, HeartbeatSeconds = 0.05 }))
        {
            var (network, raised) = Network(new ServerAddress { ServerIPAddress = IPAddress.Loopback, ServerPort = server.ChannelPort });
            for (int frame = 0; frame < 300 && network.mHandle.PacketCount < 2; frame++)
            {
                network.HeartBeat();
                Step();
                await Task.Delay(5);
            }
            Assert.Contains(NetworkManager.ConnectServerSuccessEvent, raised);
            // HeartBeat ran in each frame of the loop, yet just one attempt was announced: a
            // channel that is up is not opened again.
            Assert.Equal(1, raised.Count(name => name == NetworkManager.ConnectingServer));
            byte[] heartbeat = network.mHandle.TakePacket()!;
            Assert.True(heartbeat.Length >= Packet.MinimumLength);
            Assert.Equal(Packet.Heartbeat, Packet.Id(heartbeat));
            network.DisConnect();
        }
        Directory.Delete(folder, recursive: true);
        Step();
        Logged.Clear();
    }

    [Fact]
    public async Task SurvivesAHostilePeer()
    {
        var (network, peer) = await ConnectedPeer();
        using var _ = peer;
        var stream = peer.GetStream();
        byte[] good = Framed(52, 7);
        // The first piece carries the length but 10 of the 52 bytes, so the channel has to keep it
        // until the other 42 come.
        await stream.WriteAsync(good.AsMemory(0, 10));
        await stream.FlushAsync();
        await Task.Delay(50);
        await stream.WriteAsync(good.AsMemory(10));
        // These bytes may arrive in one read with the end of the good packet, which must be handed
        // on before the bad length empties the buffer.
        await stream.WriteAsync((byte[])[0xFF, 0xFF, .. new byte[60]]);
        await Task.Delay(50); // A bad length empties what waits; the stream goes on after it.
        await stream.WriteAsync(Framed(100, 8));
        for (int frame = 0; frame < 200 && network.mHandle.PacketCount < 2; frame++)
        {
            Step();
            await Task.Delay(5);
        }
        Assert.Equal(good, network.mHandle.TakePacket());
        Assert.Equal(100, network.mHandle.TakePacket()!.Length);
        network.DisConnect();
        Step();
        Logged.Clear();
    }

    [Fact]
    public async Task HandsOnTheLargestPacketWholeFromManySmallPieces()
    {
        var (network, peer) = await ConnectedPeer();
        using var _ = peer;
        // Without this, Nagle's algorithm could join the small writes into larger segments, and
        // the many pieces would not be tested.
        peer.NoDelay = true;
        var stream = peer.GetStream();
        // 32767 is the largest length the prefix can carry as a positive short. It goes out in 33
        // writes, 32 of 1000 bytes and a last one of 767.
        byte[] largest = Framed(short.MaxValue, 9);
        for (int sent = 0; sent < largest.Length; sent += 1000)
        {
            await stream.WriteAsync(largest.AsMemory(sent, Math.Min(1000, largest.Length - sent)));
            await stream.FlushAsync();
        }
        await stream.WriteAsync(Framed(52, 4));
        for (int frame = 0; frame < 300 && network.mHandle.PacketCount < 2; frame++)
        {
            Step();
            await Task.Delay(5);
        }
        Assert.Equal(largest, network.mHandle.TakePacket());
        Assert.Equal(Framed(52, 4), network.mHandle.TakePacket());
        network.DisConnect();
        Step();
        Logged.Clear();
    }

    [Fact]
    public async Task LetsAHandshakeLongerThanAFrameFinish()
    {
        // A full accept queue holds the next handshake back for as long as it stays full.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(1);
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var queued = new List<TcpClient>();
        for (int index = 0; index < 3; index++)
        {
            var client = new TcpClient();
            // Not awaited, because a connection that finds the queue full may not finish while the
            // test runs.
            _ = client.ConnectAsync(IPAddress.Loopback, port);
            queued.Add(client);
        }
        await Task.Delay(100);
        var (network, raised) = Network(new ServerAddress { ServerIPAddress = IPAddress.Loopback, ServerPort = port });
        for (int frame = 0; frame < 30; frame++)
        {
            network.HeartBeat();
            Step();
            await Task.Delay(2);
        }
        // One announcement in 30 frames means that HeartBeat left the pending attempt alone and
        // did not start another over it.
        Assert.Equal(1, raised.Count(name => name == NetworkManager.ConnectingServer));
        queued.ForEach(client => client.Dispose());
        network.DisConnect();
        Step();
        Logged.Clear();
    }

    [Fact]
    public async Task LeavesASilentServerAfterTheTimeOut()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // The system completes the handshake from the listen queue although the test accepts
        // nobody, so the client is connected but hears nothing.
        listener.Start();
        var (network, raised) = Network(new ServerAddress { ServerIPAddress = IPAddress.Loopback, ServerPort = ((IPEndPoint)listener.LocalEndpoint).Port });
        network.m_Frequency_Back = 0.5f;
        for (int frame = 0; frame < 60; frame++)
        {
            network.HeartBeat();
            Step();
            await Task.Delay(2);
        }
        // The first attempt counts too, so the silent server was given up once or twice within the
        // 60 frames.
        Assert.InRange(raised.Count(name => name == NetworkManager.ConnectingServer), 2, 3);
        network.DisConnect();
        Step();
        Logged.Clear();
    }

    /// <summary>A channel connected to a peer that the test plays.</summary>
    async Task<(NetworkManager Network, TcpClient Peer)> ConnectedPeer()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var (network, _) = Network(new ServerAddress { ServerIPAddress = IPAddress.Loopback, ServerPort = ((IPEndPoint)listener.LocalEndpoint).Port });
        network.Connect();
        var peer = await listener.AcceptTcpClientAsync();
        // Stopping the listener leaves the accepted connection open. The peer now belongs to the
        // caller, who has to dispose it.
        listener.Stop();
        return (network, peer);
    }

    (NetworkManager Network, List<string> Raised) Network(params ServerAddress[] servers)
    {
        var raised = new List<string>();
        var config = new ConfigInfoMgr();
        config.HallServerList.AddRange(servers);
        // Config and Raise are set before the node enters the scene, so the frame below already
        // finds both.
        var network = new NetworkManager { Config = config, Raise = raised.Add };
        Scenes.Keep(new Node("GameManager").Having(config).Having(network));
        Step();
        return (network, raised);
    }
}
