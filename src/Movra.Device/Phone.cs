namespace Movra.Device;

/// <summary>The phone that the application believes it runs on, made of what a desktop computer has.</summary>
public sealed class Phone : IDevice
{
    readonly MotionSensor sensor = new();

    public Phone(IComputer computer)
    {
        Computer = computer;
        Activity = new Activity(this);
    }

    /// <summary>Raised at least once a second, even during a pause: the place to watch the clock.</summary>
    public event Action? Polled;

    public IComputer Computer { get; }

    public Activity Activity { get; }

    public Timetable Timetable { get; set; } = new();

    public PhoneOverlay Overlay { get; } = new();

    public RewardVideoPlayer Videos { get; } = new();

    bool IDevice.IsOnline => Computer.IsOnline;

    IPlugin IDevice.CurrentActivity => Activity;

    Vector3 IDevice.Gravity => sensor.Gravity;

    Vector3 IDevice.UserAcceleration => sensor.UserAcceleration;

    ICameras? IDevice.Cameras => Settings.Get("camera.source") switch
    {
        "none" => null,
        "generated" => new GeneratedCameras(),
        _ => Computer.Cameras,
    };

    /// <summary>Joins the current world. It comes before the first scene, so that it sees each key first.</summary>
    public void SwitchOn() =>
        Scenes.Keep(new Node("Phone").Having(new MotionKeys { Sensor = sensor }).Having(Overlay).Having(Videos));

    public void Poll()
    {
        FireWhatIsDue();
        Polled?.Invoke();
    }

    /// <summary>Whatever is due brings the application to the front, which then does the ringing.</summary>
    public void FireWhatIsDue()
    {
        var now = WallClock.Now;
        int alarmId = Timetable.TakeDueAlarm(now);
        bool isDue = alarmId != Activity.NoAlarm;
        while (Timetable.TakeDueNotification(now) is { } notification)
        {
            Computer.Notify(notification.Title, notification.Text);
            isDue = true;
        }

        if (isDue)
        {
            Activity.Raise(alarmId);
        }
    }

    public IPlugin? CreatePlugin(string className) => PluginRegistry.Create(className, this);

    public bool OpenUrl(string url)
    {
        // Anything but a web link would have the desktop run whatever program is registered for it.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            && Computer.Open(address))
        {
            return true;
        }

        Overlay.ShowMessage("无法打开链接", url);
        return false;
    }
}
