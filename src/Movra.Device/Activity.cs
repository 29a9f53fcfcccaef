namespace Movra.Device;

/// <summary>The running application as the phone sees it. The application calls its methods by name.</summary>
public sealed class Activity(Phone phone) : Plugin
{
    public const int NoAlarm = -1;

    int launchAlarmId = NoAlarm;

    public event Action? Raised;

    /// <summary>The publisher's SDK, whose methods the application calls on the activity.</summary>
    public PublisherSdk Sdk { get; } = new(phone);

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

    // The publisher's SDK lives in the activity, so the application calls it there by name.
    public void Init() => Sdk.Init();

    public void Login() => Sdk.Login();

    public void LogOut() => Sdk.LogOut();

    public void OnRealNameRegister() => Sdk.OnRealNameRegister();

    public void Pay(string order) => Sdk.Pay(order);

    public void ExitSDK() => Sdk.ExitSDK();

    public void submitExtraData(string role) => Sdk.submitExtraData(role);

    public void getInitParams(string data) => Sdk.getInitParams(data);

    public void InstallApk(string path) => Sdk.InstallApk(path);
}
