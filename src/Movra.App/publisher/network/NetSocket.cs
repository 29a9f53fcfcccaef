using System.Net;
using System.Net.Sockets;

namespace Movra.App;

/// <summary>
/// One attempt at the channel: an asynchronous connect, then receives of up to 2048 bytes cut into packets, and
/// sends of whole packets. Its completions run on I/O threads; it hands packets on through its callbacks.
/// </summary>
public sealed class NetSocket
{
    public const int ReceiveBuffLen = 2048;
    public string socketName { get; init; } = "NetSocket";

    readonly PacketCutter cutter;
    Socket? ClientSocket;

    public NetSocket() => cutter = new PacketCutter(socketName);

    /// <summary>
    /// Held while a receive fills the buffer and cuts it, and while the owner drops the socket: the owner's own lock,
    /// so that a drop never empties the buffer under a receive that is writing it.
    /// </summary>
    public Lock BufferGate { get; init; } = new();

    public Action? connectCallback { get; set; }

    public Action<byte[]>? msgHandleCallback { get; set; }

    /// <summary>Whether a connect has been started and has not yet finished.</summary>
    public bool IsConnecting { get; private set; }

    public bool IsConnect => ClientSocket is { Connected: true };

    public void BeginConnect(IPAddress? address, int port, bool isIpv4)
    {
        cutter.Clear();
        Log.Info($"{socketName} BeginConnect IP:{address} Port:{port}  IPv4 {isIpv4}");
        try
        {
            ArgumentNullException.ThrowIfNull(address);
            var socket = new Socket(isIpv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6, SocketType.Stream, ProtocolType.Tcp);
            ClientSocket = socket;
            IsConnecting = true;
            _ = Connect(socket, new IPEndPoint(address, port));
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            IsConnecting = false;
            Log.Error($"{socketName} 连接失败 {failure.Message}");
        }
    }

    async Task Connect(Socket socket, IPEndPoint server)
    {
        try
        {
            await socket.ConnectAsync(server).ConfigureAwait(false);
            IsConnecting = false;
            if (socket.Connected)
            {
                connectCallback?.Invoke();
            }
            await Receive(socket).ConfigureAwait(false);
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.OperationAborted)
        {
            // Our own close, while a connect or a receive was pending.
        }
        catch (SocketException failure)
        {
            Log.Error($"{socketName} SocketException ErrorCode:{failure.ErrorCode}  SocketErrorCode:{failure.SocketErrorCode} ex:{failure.Message}");
        }
        catch (ObjectDisposedException)
        {
            // Closed while it connected or received: that connection is over.
        }
        finally
        {
            IsConnecting = false;
        }
    }

    async Task Receive(Socket socket)
    {
        byte[] buffer = new byte[ReceiveBuffLen];
        while (true)
        {
            if (!socket.Connected)
            {
                Log.Error(socketName + "连接断开");
                return;
            }
            int received = await socket.ReceiveAsync(buffer, SocketFlags.None).ConfigureAwait(false);
            if (received <= 0)
            {
                Log.Error(socketName + "ReceiveCallback  接收到的数据小于等于0");
                return;
            }
            lock (BufferGate)
            {
                if (!cutter.Append(buffer.AsSpan(0, received)))
                {
                    return;
                }
                cutter.DismantleData(packet => msgHandleCallback?.Invoke(packet));
            }
        }
    }

    /// <summary>Sends the first <paramref name="iSendLength"/> bytes; a bad length sends nothing.</summary>
    public void BeginSend(byte[]? SendBuf, int iSendLength)
    {
        if (ClientSocket is not { Connected: true } socket)
        {
            Log.Error(socketName + " BeginSend socket 无连接");
            return;
        }
        if (SendBuf is null || iSendLength < 0 || iSendLength > SendBuf.Length)
        {
            return;
        }
        _ = Send(socket, SendBuf.AsMemory(0, iSendLength).ToArray());
    }

    async Task Send(Socket socket, byte[] packet)
    {
        try
        {
            await socket.SendAsync(packet, SocketFlags.None).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            Log.Error($"{socketName}  发送消息出错 ex:{failure.Message}");
        }
    }

    public void CloseSocket()
    {
        Log.Info(socketName + "CloseSocket");
        try
        {
            if (ClientSocket is { Connected: true })
            {
                ClientSocket.Shutdown(SocketShutdown.Both);
            }
            ClientSocket?.Close();
        }
        catch (SocketException failure)
        {
            Log.Error(socketName + "CloseSocketException:" + failure.Message);
        }
        ClientSocket = null;
        IsConnecting = false;
    }

    /// <summary>Forgets the socket and every callback, so that a late completion delivers nothing.</summary>
    public void DestorySocket()
    {
        lock (BufferGate)
        {
            cutter.Clear();
            connectCallback = null;
            msgHandleCallback = null;
        }
        ClientSocket = null;
    }
}
