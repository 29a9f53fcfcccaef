namespace Movra.App;

/// <summary>
/// Asks the device for a reward video. A feature adds its end callback, calls <see cref="Show"/>, and then either pays
/// or calls <see cref="ShowErrorDialog"/>.
/// </summary>
public sealed class AdsSystem : SingletonMono<AdsSystem>, IBackKeyWindow
{
    /// <summary>The videos a day after which the first service yields to the next.</summary>
    const int AdsLimitCount = 2;
    const string FailAdsButton = "OK";

    static readonly string[] FailAdsNet = ["无法播放广告", "可能是因为\n没有连接网络。"];
    static readonly string[] FailAdsOther = ["无法播放广告", "可能是因为\n广告不足。\n请稍等片刻再行尝试。"];

    readonly List<IAdsService> services = [];

    /// <summary>Each subscription serves one report.</summary>
    public event AdsShowEndCallback? endCallback;

    /// <summary>A service of this process plays a video. There is none, so the device plays them all.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// From the request until just before the end callbacks run, whoever plays the video. The device plays it inside
    /// the window, so this is what holds back the placements, the back key and a ringing alarm meanwhile.
    /// </summary>
    public bool IsPlaying { get; private set; }

    InputSystem.Window IBackKeyWindow.Kind => InputSystem.Window.RewardVideo;

    bool IBackKeyWindow.IsShowing => IsPlaying;

    public void AddEndCallback(AdsShowEndCallback callback) => endCallback += callback;

    public void Show()
    {
        var activity = AndroidSystem.Instance.ActivityAdapter;
        IsPlaying = true;
        activity.SetShowAds(true);
        SoundSystem.Instance.PauseBgm();
        if (!TryServices() && endCallback is not null)
        {
            activity.SetShowAds(false);
        }
    }

    public void ShowErrorDialog() => DialogSystem.Instance.Show(
        Platform.IsOnline ? FailAdsOther : FailAdsNet, FailAdsButton, layout: DialogSystem.Layout.TitleContent);

    // The device calls these three by name.
    public void OnVideoComplete() => Report(isDone: true);

    public void OnAdClose() => Report(isDone: false);

    public void OnAdShow()
    {
    }

    /// <summary>The end callback of the services, which may report from any thread.</summary>
    public void OnShowEnd(bool isDone) => World.Current.Post(() => Report(isDone));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            services.ForEach(service => service.Initialize());
        }
    }

    bool TryServices()
    {
        var settings = SaveSystem.Instance.SaveData.AdsSettings;
        if (settings.LastAdsTime.DayOfYear != DateTimeEx.Now.DayOfYear)
        {
            settings.Reset();
            SaveSystem.Instance.Save();
        }

        int first = settings.AdsCount >= AdsLimitCount ? 1 : 0;
        for (int i = 0; i < services.Count; i++)
        {
            if (services[(first + i) % services.Count].Show(OnShowEnd))
            {
                IsShowing = true;
                settings.LastAdsTime = DateTimeEx.Now;
                SaveSystem.Instance.Save();
                return true;
            }
        }
        return false;
    }

    void Report(bool isDone)
    {
        var waiting = endCallback;
        endCallback = null;
        IsShowing = IsPlaying = false;
        waiting?.Invoke(isDone);
        SoundSystem.Instance.UnPauseBgm();
    }
}
