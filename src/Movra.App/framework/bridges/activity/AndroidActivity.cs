/*
 * Wraps the current activity as a plug-in object. If the platform has none at construction, a
 * warning is logged and later calls are dropped by the base class.
 */
namespace Movra.App;

public sealed class AndroidActivity : AndroidAdapter
{
    const int NoAlarm = -1;

    public AndroidActivity()
    {
        if (Platform.CurrentActivity is { } activity)
        {
            Initialize(activity);
        }
        else
        {
            Log.Warning("AndroidActivity初期化失敗");
        }
    }

    public void SetShowAds(bool enable) => CallMethod("ShowRewardAds", enable);

    public void ClearAlarmFlags()
    {
        Log.Info("ClearAlarmFlags");
        CallMethod("ClearAlarmFlags");
    }

    /// <summary>The alarm that started or raised the application, or -1.</summary>
    public int GetLaunchAlarmId()
    {
        // Set before the call, because the ref overload leaves it untouched when there is no
        // activity.
        var id = NoAlarm;
        CallMethod("GetLaunchAlarmId", ref id);
        return id;
    }
}
