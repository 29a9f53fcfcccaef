using static Movra.App.TutorialInfo.Ex;

namespace Movra.App;

/// <summary>Offers the day's high five while its bonus is still to be had. It looks again every hour.</summary>
public sealed class HighTouchBar : GameBarBase, IPointerDown
{
    // After the scene's own tips.
    const short LoadEndPriority = 15;

    bool showing;
    DateTime lastCheck = DateTime.MinValue;

    public required Alarm Alarm { get; init; }

    public void CheckBonus()
    {
        bool on = HighTouchBonusUtil.CheckGetBonus(DateTimeEx.Now);
        if (on != showing)
        {
            showing = on;
            OnChange(on);
        }
    }

    public void OnTap()
    {
        if (Alarm.CanGoHighTouchBonus())
        {
            Alarm.GoHighTouch();
        }
    }

    /// <summary>A press on the bar explains the high five, once.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        if (!TutorialSystem.Instance.IsTutorial)
        {
            TutorialSystem.Instance.PlayTutorialEx(TutoEx.HighTouch);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSystem.Instance.AddLoadEndCallBack(ShowTip, LoadEndPriority);
    }

    protected override void OnStart()
    {
        base.OnStart();
        showing = HighTouchBonusUtil.CheckGetBonus(DateTimeEx.Now);
        OnChange(showing);
    }

    protected override void OnUpdate()
    {
        var now = DateTimeEx.Now;
        if (now.Date != lastCheck.Date || now.Hour != lastCheck.Hour)
        {
            lastCheck = now;
            CheckBonus();
        }
    }

    void ShowTip()
    {
        if (Node.ActiveInHierarchy && showing && !TutorialSystem.Instance.IsTutorial)
        {
            TutorialSystem.Instance.PlayTutorialEx(TutoEx.HighTouch);
        }
    }
}
