using System.IO.Compression;
using System.Net;

namespace Movra.App;

/// <summary>
/// Owns the channel's socket and hands what its I/O threads receive to the main thread: packets through
/// <see cref="MsgQueue"/>, which the scripts drain, and the connect success at the next update.
/// </summary>
public sealed class MessageHandle : Component
{
    public const int SendBuffLen = 20480;

    /// <summary>The most that <see cref="UnGZip"/> unpacks: a few bytes can stand for gigabytes.</summary>
    public const long UnGZipLimit = 16 << 20;
    readonly Lock gate = new();
    readonly Queue<byte[]> received = new();
    bool connected;

    public required NetworkManager mNetMgr { get; init; }

    public NetSocket? mNetSocket { get; private set; }

    public MessageCipher Cipher { get; } = new(Settings.Get(MessageCipher.KeySetting));

    /// <summary>The oldest packet that the scripts have not taken, or null.</summary>
    public byte[]? TakePacket()
    {
        lock (gate)
        {
            return received.TryDequeue(out var packet) ? packet : null;
        }
    }

    public int PacketCount
    {
        get
        {
            lock (gate)
            {
                return received.Count;
            }
        }
    }

    public void ConnectServer(IPAddress? address, int port, bool isIpv4)
    {
        Drop();
        var socket = new NetSocket { BufferGate = gate };
        socket.connectCallback = () =>
        {
            lock (gate)
            {
                connected = mNetSocket == socket;
            }
        };
        socket.msgHandleCallback = packet =>
        {
            lock (gate)
            {
                if (mNetSocket == socket)
                {
                    received.Enqueue(packet);
                }
            }
        };
        lock (gate)
        {
            mNetSocket = socket;
        }
        socket.BeginConnect(address, port, isIpv4);
    }

    public void CloseSocket()
    {
        mNetSocket?.CloseSocket();
        Drop();
    }

    protected override void OnUpdate()
    {
        bool success;
        lock (gate)
        {
            success = connected;
            connected = false;
        }
        if (success)
        {
            Log.Error("连接服务器成功");
            mNetMgr.ConnectServerSuccess();
        }
    }

    void Drop()
    {
        lock (gate)
        {
            received.Clear();
            connected = false;
            mNetSocket?.DestorySocket();
            mNetSocket = null;
        }
    }

    public static byte[]? CompressGZip(byte[] data)
    {
        try
        {
            using var output = new MemoryStream();
            using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            {
                gzip.Write(data);
            }
            return output.ToArray();
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Error("压缩数据包出错！ ex: " + failure.Message);
            return null;
        }
    }

    public static byte[]? UnGZip(byte[] data)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
            return BoundedCopy.ReadAll(gzip, UnGZipLimit);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Error("解压数据包出错 ex: " + failure.Message);
            return null;
        }
    }
}
