namespace Movra.Device;

/// <summary>The running application as the phone sees it. The application calls its methods by name.</summary>
public sealed class Activity(Phone phone) : Plugin
{
    public const int NoAlarm = -1;

    int launchAlarmId = NoAlarm;

    public event Action? Raised;

    /// <summary>A weekday's wake alarm, or one of the twelve others.</summary>
    public static bool IsAlarmId(int id) => id is (>= 0 and <= 6) or (>= 10 and <= 21);

    public int GetLaunchAlarmId() => launchAlarmId;

    public void ClearAlarmFlags() => launchAlarmId = NoAlarm;

    /// <summary>The application follows each true with a false, which must not stop the video.</summary>
    public void ShowRewardAds(bool show)
    {
        if (show)
        {
            phone.Videos.Play();
        }
    }

    /// <summary>Brings the application to the front, which resumes it, and tells it which alarm is due.</summary>
    public void Raise(int alarmId = NoAlarm)
    {
        if (IsAlarmId(alarmId))
        {
            launchAlarmId = alarmId;
        }

        phone.Computer.RaiseWindow();
        Raised?.Invoke();
    }
}
