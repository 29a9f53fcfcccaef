using static Movra.App.SoundInfo;

namespace Movra.App;

public sealed partial class CalendarMonthItem
{
    const float AutoScrollTime = 0.4f;
    const float InertiaDecay = 0.9f;
    const float SlowestInertiaSquared = 5;
    const float SnapDistanceSquared = 0.1f;

    // The weeks that an automatic scroll still has to go; positive towards later ones.
    int autoScrollOffsetWeek;
    Action? autoScrollEndAction;
    float inertiaMove;

    public enum eMoveType
    {
        NoMove,
        Week,
        InertiaWeek,
        Month,
        AutoScrollMonth,
        Adjust,
    }

    public eMoveType MoveType { get; private set; }

    public bool SuppressSlideSE { get; set; }

    /// <summary>0 while the rows stand in their places; positive when the strip has moved towards later weeks.</summary>
    public float StripOffset
    {
        get => Strip.Shift.Y;
        private set => Strip.Shift = new(0, value);
    }

    // Requests that come in quick succession add up, rather than each starting from the rows in view.
    DateTime Destination => MoveType == eMoveType.AutoScrollMonth ? TopWeek.AddWeeks(autoScrollOffsetWeek) : TopWeek;

    /// <summary>Shows the date's month at once, or scrolls the date's week into the middle row.</summary>
    public void Jump(DateTime dateTime, bool immediate)
    {
        if (immediate)
        {
            // The rows keep how far they had been moved from the month that the grid was set to.
            int offset = Weeks.Between(anchorWeek, TopWeek);
            anchorWeek = Weeks.FirstOfMonth(dateTime);
            ShowAtOnce(anchorWeek.AddWeeks(offset));
        }
        else
        {
            AutoScrollTo(Weeks.Of(dateTime).AddWeeks(-VisibleWeekCount / 2));
        }
    }

    public void JumpMonthDay(DateTime dateTime, Action? endAction)
    {
        autoScrollEndAction = endAction;
        AutoScrollTo(TopWeekFor(dateTime));
    }

    public void LoadLastMonth() => ScrollMonths(-1);

    public void LoadNextMonth() => ScrollMonths(1);

    protected override void OnUpdate()
    {
        switch (MoveType)
        {
            case eMoveType.Adjust:
                AdjustPositionY();
                break;
            case eMoveType.AutoScrollMonth when autoScrollOffsetWeek != 0:
                StripOffset += autoScrollOffsetWeek * OneWeekOffsetY / AutoScrollTime * Time.FixedDelta;
                break;
            case eMoveType.AutoScrollMonth:
                MoveType = eMoveType.Adjust;
                autoScrollEndAction?.Invoke();
                break;
            case eMoveType.InertiaWeek when inertiaMove * inertiaMove < SlowestInertiaSquared:
                MoveType = eMoveType.Adjust;
                break;
            case eMoveType.InertiaWeek:
                ScrollWeek(inertiaMove);
                inertiaMove *= InertiaDecay;
                break;
        }

        CheckUpdateCalendar();
        if (StripOffset != roundedAt)
        {
            RoundCorners();
        }
    }

    void ScrollMonths(int months) =>
        AutoScrollTo(Weeks.FirstOfMonth(Weeks.SaturdayOf(Destination).AddMonths(months)));

    void AutoScrollTo(DateTime topWeek)
    {
        autoScrollOffsetWeek = Weeks.Between(TopWeek, ConstrainYear(topWeek));
        MoveType = eMoveType.AutoScrollMonth;
    }

    void StopMove()
    {
        MoveType = eMoveType.NoMove;
        inertiaMove = 0;
        autoScrollOffsetWeek = 0;
        SuppressSlideSE = false;
    }

    /// <summary>Moves the strip, but no further than the first and the last week allow.</summary>
    void ScrollWeek(float move) => StripOffset = Math.Clamp(
        StripOffset + move,
        Weeks.Between(TopWeek, EarliestTopWeek) * OneWeekOffsetY,
        Weeks.Between(TopWeek, LatestTopWeek) * OneWeekOffsetY);

    void AdjustPositionY()
    {
        float target = MathF.Round(StripOffset / OneWeekOffsetY) * OneWeekOffsetY;
        float distance = target - StripOffset;
        StripOffset = distance * distance < SnapDistanceSquared ? target : StripOffset + distance / 2;
        if (StripOffset == 0)
        {
            MoveType = eMoveType.NoMove;
        }
    }

    void CheckUpdateCalendar()
    {
        int weeks = (int)(StripOffset / OneWeekOffsetY);
        if (weeks == 0)
        {
            return;
        }

        StripOffset -= weeks * OneWeekOffsetY;
        if (autoScrollOffsetWeek != 0)
        {
            autoScrollOffsetWeek -= weeks;
        }

        if (!SuppressSlideSE)
        {
            SoundSeScript.Play(SeTag.Scroll);
        }

        PassRows(weeks);
    }
}
