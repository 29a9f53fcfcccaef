using Color = Movra.App.SkinInfo.Types.Color;

namespace Movra.App;

/// <summary>
/// Records a weight from the main page: today's at once, or a past day's after its date. Nothing is stored before
/// the weight is confirmed.
/// </summary>
public sealed class DietWeightRecord : Component
{
    public const int MaxWeight = 300;
    public const string TodayTagText = "今天的体重";
    public const string OtherDayTagText = "的体重";
    public const string AttentionText = "在记录年月日中\n无法设置明天以后的日期。";
    public const string AttentionButtonText = "OK";
    const float NewWeightWithoutRecord = DietData.ConstantWeightGoal;

    DateTime chosen;
    Action? activeCB;

    public required Animator DateBox { get; init; }
    public required Animator WeightBox { get; init; }
    public required Node FutureWarning { get; init; }
    public required VerticalScroll RecordYear { get; init; }
    public required VerticalScroll RecordMonth { get; init; }
    public required VerticalScroll RecordDay { get; init; }
    public required WeightWheels Weight { get; init; }
    public required Label DateText { get; init; }
    public required Label DateLabel { get; init; }
    public required ParticleSystem[] ChangeEffects { get; init; }

    public required Button[] CloseButtons { get; init; }

    /// <summary>The tutorial's first weight cannot be put off, since the tutorial waits for it.</summary>
    public bool CanClose
    {
        set => Array.ForEach(CloseButtons, button => button.Node.Active = value);
    }

    /// <summary>Where each change effect plays: over the weight and over the index of the main page.</summary>
    public Node[] EffectAnchors { get; set; } = [];

    /// <summary>A weight was stored, and the main page is to show it.</summary>
    public event Action? Recorded;

    /// <summary>Today's weight was stored after the tutorial: time for Zoh's comments.</summary>
    public event Action? TodayRecorded;

    /// <summary>A past day's weight was stored after the tutorial.</summary>
    public event Action? PastRecorded;

    public bool IsOpen => DateBox.Node.Active || WeightBox.Node.Active;

    static DietData Diet => SaveSystem.Instance.DietData;

    static bool IsTutorial => Diet.DietTutoState <= (int)TutorialSystem.DTutoState.END_;

    DateTime WheelDate
    {
        get
        {
            int year = YearScrollItem.FirstYear + RecordYear.CurrectContentNo;
            int month = RecordMonth.CurrectContentNo + 1;
            return new(year, month, Math.Min(RecordDay.CurrectContentNo + 1, DateTime.DaysInMonth(year, month)));
        }
    }

    public void Init(Action activeCB) => this.activeCB = activeCB;

    public void OnActive()
    {
        var today = DateTimeEx.Now.Date;
        RecordYear.MaxContentCount = WheelLayout.YearCount;
        RecordYear.CenterContent = today.Year - YearScrollItem.FirstYear;
        RecordMonth.CenterContent = today.Month - 1;
        RecordDay.MaxContentCount = DateTime.DaysInMonth(today.Year, today.Month);
        RecordDay.CenterContent = today.Day - 1;
        ShowWarning(false);
        Choose(today);
        Weight.Center(Diet.WeightReco.Count == 0 ? NewWeightWithoutRecord : Diet.WeightReco.GetNewestData());
    }

    public void ShowDateBox() => DateBox.Show();

    public void ShowWeightBox() => WeightBox.Show();

    /// <summary>The day wheel follows the month, once both wheels have come to rest on their numbers.</summary>
    public void OnInputRecordDay()
    {
        int year = YearScrollItem.FirstYear + RecordYear.CurrectContentNo;
        RecordDay.MaxContentCount = DateTime.DaysInMonth(year, RecordMonth.CurrectContentNo + 1);
    }

    public void DayCheck()
    {
        if (RecordDay.ScrollItems.Count > 0)
        {
            ShowWarning(WheelDate > DateTimeEx.Now.Date);
        }
    }

    public void OnDecision()
    {
        if (FutureWarning.Active)
        {
            DialogSystem.Instance.Show(AttentionText, AttentionButtonText);
            return;
        }
        Choose(WheelDate);
        ShowWarning(false);
        DateBox.Hide();
        WeightBox.Show();
    }

    public void OnRecord()
    {
        if (IsTutorial)
        {
            activeCB?.Invoke();
        }
        float weight = Weight.Value;
        var today = DateTimeEx.Now.Date;
        bool isToday = chosen == today;
        if (isToday && !IsTutorial && Diet.WeightReco.Count > 0 && weight != Diet.WeightReco.GetNewestData())
        {
            ChangeEffect();
        }
        Diet.WeightReco.SetOrAdd(chosen.Year, chosen.Month, chosen.Day, weight);
        SaveSystem.Instance.Save();
        Recorded?.Invoke();
        if (!IsTutorial)
        {
            if (isToday)
            {
                TodayRecorded?.Invoke();
            }
            else if (chosen < today)
            {
                PastRecorded?.Invoke();
            }
        }
        WeightBox.Hide();
    }

    public void OnClose()
    {
        DateBox.Hide();
        WeightBox.Hide();
    }

    void ChangeEffect()
    {
        foreach (var (effect, anchor) in ChangeEffects.Zip(EffectAnchors))
        {
            effect.Node.AnchoredPosition = effect.Node.Parent!.FromScreen(anchor.ToScreen(Vector2.Zero));
            effect.Play();
        }
        SoundSeScript.Play(SoundInfo.SeTag.GetItem);
    }

    void Choose(DateTime date)
    {
        chosen = date;
        DateText.Text = $"{date.Year} / {date.Month} / {date.Day}";
        DateLabel.Text = date == DateTimeEx.Today ? TodayTagText : OtherDayTagText;
    }

    void ShowWarning(bool show)
    {
        FutureWarning.Active = show;
        var tag = show ? Color.Warn_main : Color.Yes_main;
        foreach (var wheel in (VerticalScroll[])[RecordYear, RecordMonth, RecordDay])
        {
            foreach (var cell in wheel.ScrollItems.OfType<NumberScrollItem>())
            {
                cell.SkinColor.Change(tag);
            }
        }
    }

    protected override void OnAttach()
    {
        RecordYear.OnValueChanged += _ => DayCheck();
        RecordMonth.OnValueChanged += _ => DayCheck();
        RecordDay.OnValueChanged += _ => DayCheck();
    }

    // After both wheels have moved: a new year with the old month could otherwise cut the day short.
    protected override void OnLateUpdate()
    {
        if (DateBox.Node.Active)
        {
            OnInputRecordDay();
        }
    }
}
