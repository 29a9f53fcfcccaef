/*
 * Keeps the clock's labels in step with WallClock and gives the diet button its look from the
 * saved diet data. OnEnable draws both at once. After that OnUpdate checks the clock and redraws
 * the time only when the second has changed, with beforeTime as the memory between the calls. The
 * diet look is worked out in OnEnable alone.
 */
using MovraCalendarTool;
using static Movra.App.DietData;
using static Movra.App.SkinInfo;

namespace Movra.App;

/// <summary>The large clock, with the diet button and the badges under it. The debug offset does not move it.</summary>
public sealed class TimeInfo : Component
{
    readonly DateHelper lunar = new();
    Action? updateCallback;
    /// <summary>
    /// The time last drawn. It starts at the first day of year 1, so the first UpdateTime finds a
    /// new date and fills the date labels too.
    /// </summary>
    DateTime beforeTime;

    /// <summary>Hour and minute.</summary>
    public required Label TimeText { get; init; }
    public required Label SecondText { get; init; }
    public required Label DateText { get; init; }
    public required Label DayOfWeekText { get; init; }
    public required Label NlText { get; init; }
    public required Node Badge { get; init; }
    public required SkinImage BadgeImage { get; init; }
    public required IReadOnlyList<SkinColor> BadgeColors { get; init; }
    public required Node Notification { get; init; }

    /// <summary>The callback runs at every change of the home state.</summary>
    public void AddUpdateCallback(Action callback) => updateCallback += callback;

    /// <summary>
    /// The callbacks take no argument, so they are not told which state it is.
    /// </summary>
    public void OnChangeState(GameScene.State state) => updateCallback?.Invoke();

    public void RefreshNotification() => Notification.RebuildLayout();

    public static void OnChangeDiet() => SceneSystem.Instance.Load(SceneName.Diet);

    protected override void OnEnable()
    {
        ChangeBadge();
        UpdateTime();
    }

    protected override void OnUpdate()
    {
        // Whole seconds are compared, not the time elapsed: 12:00:00.9 and 12:00:01.1 differ,
        // 12:00:01.1 and 12:00:01.9 do not. Testing for inequality also catches a clock that is
        // set back.
        if (WallClock.Now.Ticks / TimeSpan.TicksPerSecond != beforeTime.Ticks / TimeSpan.TicksPerSecond)
        {
            UpdateTime();
        }
    }

    void UpdateTime()
    {
        // One reading serves all the labels, so they cannot straddle a minute or midnight.
        var now = WallClock.Now;
        TimeText.Text = $"{now:HH:mm}";
        SecondText.Text = $"{now:ss}";
        // The date, weekday and lunar text are worked out only when the day changes.
        if (now.Date != beforeTime.Date)
        {
            DateText.Text = $"{now:yyyy/MM/dd}";
            // Enum names are English in every culture and no weekday has fewer than six letters,
            // so the cut always fits: Wednesday gives Wed.
            DayOfWeekText.Text = now.DayOfWeek.ToString()[..3];
            NlText.Text = lunar.GetNL(now.Year, now.Month, now.Day);
        }
        // Stored last, because the date test above needs the previous value.
        beforeTime = now;
    }

    void ChangeBadge()
    {
        var diet = SaveSystem.Instance.DietData;
        bool isIntroduced = diet.DietTutoState > (int)TutorialSystem.DTutoState.END_;
        // The newest record is read only once the tutorial is past END_. Until then the day counts
        // as not weighed.
        bool isWeighed = isIntroduced
            && DietRecord.DateTimeToKey(diet.WeightReco.GetNewestDate()) == DietRecord.DateTimeToKey(WallClock.Now);

        Badge.Active = !isIntroduced;
        BadgeImage.Change(isWeighed ? Types.Image.Button_no_M : Types.Image.Button_yes_M);
        foreach (var color in BadgeColors)
        {
            color.Change(isWeighed ? Types.Color.No_sub : Types.Color.Yes_sub);
        }
    }
}
