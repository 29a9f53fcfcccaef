namespace Movra.App;

/// <summary>The strip at the top of every scene: the battery, and either the next event or the time.</summary>
public sealed class HeaderSystem : SingletonMono<HeaderSystem>, ILaunchListener
{
    const float RefreshSeconds = 1;

    float sinceRefresh;
    int batteryValue = 50;
    int? lastBatteryValue;
    DisplayMode displayMode;

    public enum DisplayMode
    {
        Calender,
        Time,
    }

    public required Node Bar { get; init; }

    /// <summary>The fill of the battery gauge, stretched inside its frame.</summary>
    public required Node BatteryBar { get; init; }
    public required Label BatteryText { get; init; }
    public required Node BatteryNormal { get; init; }
    public required Node BatteryCharging { get; init; }
    public required Label TimeText { get; init; }
    public required Node Logo { get; init; }

    /// <summary>Holds <see cref="CalenderText"/> and its icon.</summary>
    public required Node NextEvent { get; init; }
    public required Label CalenderText { get; init; }
    public required Node Hider { get; init; }

    /// <summary>The bar's night colour, which shows as far as the room behind it is dark.</summary>
    public required Node Night { get; init; }

    /// <summary>From 0, by day, to 1 at night.</summary>
    public float Nightfall
    {
        get => Night.Alpha;
        set => Night.Alpha = value;
    }

    public void SetDisplayMode(DisplayMode mode)
    {
        displayMode = mode;
        NextEvent.Active = mode == DisplayMode.Calender && CalenderText.Text != "";
        TimeText.Node.Active = Logo.Active = mode == DisplayMode.Time;
    }

    public void Hide() => Hider.Active = true;

    public void Show() => Hider.Active = false;

    public float GetHeightPercent() => Bar.Height / Node.Height;

    // The logo has the whole screen to itself.
    public void OnSystemCreated() => Node.Active = false;

    public void OnLaunchEnd()
    {
        Node.Active = true;
        SetDisplayMode(DisplayMode.Calender);
    }

    protected override void OnStart()
    {
        ReadBattery();
        ShowTime();
        ShowNextEvent();
        SetDisplayMode(displayMode);
    }

    protected override void OnUpdate()
    {
        sinceRefresh += Time.Delta;
        if (sinceRefresh >= RefreshSeconds)
        {
            sinceRefresh = 0;
            ReadBattery();
            ShowTime();
            ShowNextEvent();
        }
        ShowBattery();
    }

    void ReadBattery()
    {
        var battery = BatterySystem.Instance.Battery;
        var status = battery.GetBatteryStatus();
        if (status != BatteryStatus.Unknown)
        {
            BatteryCharging.Active = status == BatteryStatus.Charging;
            BatteryNormal.Active = !BatteryCharging.Active;
            batteryValue = battery.GetBatteryLevel();
        }
    }

    void ShowBattery()
    {
        if (batteryValue != lastBatteryValue)
        {
            lastBatteryValue = batteryValue;
            BatteryBar.AnchorMax = new(batteryValue / 100f, 1);
            BatteryText.Text = $"{batteryValue}%";
        }
    }

    void ShowTime() => TimeText.Text = $"{DateTimeEx.Now:HH:mm}";

    void ShowNextEvent()
    {
        var next = CalendarSystem.Instance.GetNearestEvent();
        CalenderText.Text = next is null ? "" : $"Next:{next.month}/{next.day} {next.name}";
        NextEvent.Active = displayMode == DisplayMode.Calender && next is not null;
    }
}
