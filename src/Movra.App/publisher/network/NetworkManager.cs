namespace Movra.App;

/// <summary>
/// The hall's message channel: it connects to the configured servers in turn, three attempts each, and leaves a
/// server that stays silent past the heartbeat time-out.
/// </summary>
public sealed class NetworkManager : Manager
{
    public const string ConnectingServer = NotiConst.CSTOLUA_ConnectingServer;
    public const string ConnectServerSuccessEvent = NotiConst.CSTOLUA_ConnectServerSuccess;

    public required ConfigInfoMgr Config { get; init; }

    public required Action<string> Raise { get; init; }

    MessageHandle? handle;

    public int mServerIndex { get; private set; }

    public int mCurConnectTimes { get; private set; }

    public int mChangeConnectTime => 2;

    public float m_TimeCount_Back { get; private set; }

    public float m_Frequency_Back { get; set; } = 7;

    public MessageHandle mHandle => handle ??= Node.Add(new MessageHandle { mNetMgr = this });

    public void Connect()
    {
        Log.Info("调用Connect 连接服务器");
        if (Config.HallServerList.Count == 0)
        {
            throw new InvalidOperationException("No hall server is configured.");
        }
        if (mCurConnectTimes > mChangeConnectTime)
        {
            mServerIndex++;
            mCurConnectTimes = 0;
            Log.Error("开始切换服务器");
        }
        mCurConnectTimes++;
        if (mServerIndex >= Config.HallServerList.Count)
        {
            mServerIndex = 0;
        }
        Log.Info("服务器地址 index  " + mServerIndex);
        var server = Config.HallServerList[mServerIndex];
        DisConnect();
        Log.Info("开始连接服务器");
        Raise(ConnectingServer);
        mHandle.ConnectServer(server.ServerIPAddress, server.ServerPort, server.IsIPv4);
    }

    public void DisConnect() => mHandle.CloseSocket();

    public bool IsConnect() => handle?.mNetSocket?.IsConnect == true;

    public void ConnectServerSuccess() => Raise(ConnectServerSuccessEvent);

    /// <summary>
    /// One step of the watchdog, called once a frame. A connect under way is left to finish until the time-out, so a
    /// handshake longer than a frame can end.
    /// </summary>
    public void HeartBeat()
    {
        if (!IsConnect() && handle?.mNetSocket?.IsConnecting != true)
        {
            Log.Info("检测到网络断开时, 开始重新连接 " + WallClock.Now.ToString(System.Globalization.CultureInfo.InvariantCulture));
            m_TimeCount_Back = 0;
            Connect();
        }
        if (m_TimeCount_Back > m_Frequency_Back)
        {
            Log.Info("没有收到服务器心跳，开始重新连接");
            m_TimeCount_Back = 0;
            Connect();
        }
        else
        {
            m_TimeCount_Back += Time.Delta;
        }
    }

    public void ReSetCheckTime() => m_TimeCount_Back = 0;

    public void ReSetAllTime() => m_TimeCount_Back = 0;

    protected override void OnQuit() => DisConnect();
}
