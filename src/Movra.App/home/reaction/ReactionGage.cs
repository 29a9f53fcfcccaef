/*
 * Turns the manager's count or remaining cool time into a fill level, and switches the gauge
 * between its two sets of pieces. The manager calls UpdateGage every frame; that asks
 * UpdateGageValue for the new level and sets from, target and elapsed, and OnLateUpdate then moves
 * the fill. Manager must be set before the first update. Subclasses can change the mode shown and
 * the level through the virtual members.
 */
namespace Movra.App;

/// <summary>Fills with the reactions of a round, and drains through the cool time.</summary>
public class ReactionGage : Component
{
    const float EffectDuration = 1;
    const int TooManyHours = 100;

    long shownSeconds = -1;
    float from;
    float target;
    float elapsed = EffectDuration;

    public required ReactionGageParts Parts { get; init; }

    /// <summary>Filled in by the manager that is given this gauge.</summary>
    public ReactionManager Manager { get; internal set; } = null!;

    /// <summary>Without one, the countdown never slides out.</summary>
    public HomeDirector? HomeDirector { get; set; }

    public string CoolTimeText { get; private set; } = "";

    public Vector2 GetTopWorldPosition => Parts.Fill.Position;

    protected float CountedShare => Math.Clamp((float)Manager.Count / Manager.Limit, 0, 1);

    /// <summary>Whether a full round shows as the cool time's hourglass.</summary>
    protected virtual bool ShowsCooltime => Manager.IsCooltime;

    float Level
    {
        get => Parts.Fill.AnchorMax.Y;
        set => Parts.Fill.AnchorMax = Parts.Fill.AnchorMax with { Y = value };
    }

    /// <summary>
    /// Days are folded into the hours: one day, 2 hours, 3 minutes and 4 seconds give 26:03:04.
    /// From 100 hours on the text is capped, to keep two digits for the hours.
    /// </summary>
    public static string Countdown(TimeSpan left) =>
        left.TotalHours >= TooManyHours ? "99:99:99" : $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    public void Recalculate(bool goCoolTime, bool immediate) => UpdateGage(goCoolTime, immediate);

    public void UpdateGage(bool goCoolTime, bool immediate)
    {
        bool isCool = ShowsCooltime;
        Switch(Parts.NormalUI, !isCool);
        Switch(Parts.CoolTimeUI, isCool);
        Parts.Count.Show(Manager.Count, Manager.Limit);

        float percent = 0;
        UpdateGageValue(ref percent);
        if (immediate)
        {
            // With from equal to target, an animation still under way has nothing left to move.
            Level = from = target = percent;
        }
        else if (percent != target)
        {
            (from, target, elapsed) = (Level, percent, 0);
        }

        if (goCoolTime && !immediate)
        {
            // The sound waits as long as the fill takes to arrive.
            After(EffectDuration, Parts.LimitSe.Play);
        }
        UpdateCoolTimeBar();
    }

    /// <summary>
    /// In a cool time the level is the share still left, so 15 minutes of 30 give 0.5. The texts
    /// are rewritten only when the whole second changes, which spares a new string on every frame.
    /// </summary>
    public virtual void UpdateGageValue(ref float percent)
    {
        if (!Manager.IsCooltime)
        {
            percent = CountedShare;
            return;
        }

        var left = Manager.CooltimeLeft;
        percent = Math.Clamp((float)left.TotalMinutes / RelationInfo.Talk.CoolTime.Minute, 0, 1);
        if ((long)left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            Parts.Countdown.Text = CoolTimeText = Countdown(left);
        }
    }

    // Not a tween: in the cool time the target moves every frame, and each new tween would allocate.
    protected override void OnLateUpdate()
    {
        if (elapsed < EffectDuration)
        {
            elapsed = Math.Min(elapsed + Time.Delta, EffectDuration);
            Level = float.Lerp(from, target, Ease.OutQuad.At(elapsed / EffectDuration));
        }
    }

    static void Switch(IReadOnlyList<ReactionSwitchUI> elements, bool enable)
    {
        for (int i = 0; i < elements.Count; i++)
        {
            elements[i].OnSwtich(enable);
        }
    }

    void UpdateCoolTimeBar()
    {
        // Without a director, or while its check for ExpDirection holds, the last request to the
        // bars stands.
        if (HomeDirector is null || HomeDirector.CheckDirection(typeof(ExpDirection)))
        {
            return;
        }

        if (Manager.IsCooltime)
        {
            Parts.Bars.Enable(ReactionBarManager.Type.CoolTime);
        }
        else
        {
            Parts.Bars.Disable(ReactionBarManager.Type.CoolTime);
        }
    }
}
