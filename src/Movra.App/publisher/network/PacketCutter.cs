using System.Buffers.Binary;

namespace Movra.App;

/// <summary>
/// Cuts the channel's byte stream into whole packets: a signed big-endian length of the whole packet, then its data.
/// Packets are cut once at least <see cref="MsgLessLen"/> bytes wait; a bad length empties the buffer.
/// </summary>
public sealed class PacketCutter(string socketName = "NetSocket", int dataBuffLen = 81920, int msgLessLen = 52,
    int msgLenOffsetPos = 0, int msgLenType = 1)
{
    readonly byte[] DataBuff = new byte[dataBuffLen];

    public int CurDataLen { get; private set; }

    public int MsgLessLen => msgLessLen;

    /// <summary>An optional test of the buffer before each packet.</summary>
    public Func<byte[], bool>? msgCheckCallbck { get; set; }

    /// <summary>Appends received bytes; false, logged, when they do not fit behind those waiting.</summary>
    public bool Append(ReadOnlySpan<byte> received)
    {
        if (received.Length > DataBuff.Length - CurDataLen)
        {
            Log.Error($"{socketName}缓冲太小  length:{received.Length}  CurDataLen:{CurDataLen}  DataBuff.Length:{DataBuff.Length}");
            return false;
        }
        received.CopyTo(DataBuff.AsSpan(CurDataLen));
        CurDataLen += received.Length;
        return true;
    }

    /// <summary>Hands each whole packet on, length field included, in the order they came.</summary>
    public void DismantleData(Action<byte[]> msgHandleCallback)
    {
        while (CurDataLen >= msgLessLen)
        {
            if (msgCheckCallbck is { } check && !check(DataBuff))
            {
                Log.Error(socketName + "分析数据检查数据异常!!!");
                Clear();
                return;
            }
            long length = Length();
            if (length > 0 && length <= DataBuff.Length && CurDataLen < length)
            {
                return;
            }
            if (length <= 0 || length > DataBuff.Length)
            {
                Log.Error($"{socketName}数据异常!!!  Length {length} DataBuff.Length  {DataBuff.Length}");
                Clear();
                return;
            }
            byte[] packet = DataBuff.AsSpan(0, (int)length).ToArray();
            DataBuff.AsSpan(0, (int)length).Clear();
            DataBuff.AsSpan((int)length, CurDataLen - (int)length).CopyTo(DataBuff);
            CurDataLen -= (int)length;
            DataBuff.AsSpan(CurDataLen).Clear();
            msgHandleCallback(packet);
        }
    }

    public void Clear()
    {
        Array.Clear(DataBuff);
        CurDataLen = 0;
    }

    long Length()
    {
        var field = DataBuff.AsSpan(msgLenOffsetPos);
        switch (msgLenType)
        {
            case 1: return BinaryPrimitives.ReadInt16BigEndian(field);
            case 2: return BinaryPrimitives.ReadInt32BigEndian(field);
            case 3: return (int)BinaryPrimitives.ReadInt64BigEndian(field);
            default:
                Log.Error(socketName + "未处理的解析消息长度类型");
                return 0;
        }
    }
}
