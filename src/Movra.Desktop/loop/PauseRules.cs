namespace Movra.Desktop;

/// <summary>When the application is paused and resumed, as leaving it and coming back would on a phone.</summary>
public sealed class PauseRules(Action pause, Action resume)
{
    DateTime dayLastSeen;
    bool hadFocus = true;
    bool isPaused;

    public bool IsMinimised { get; set; }

    public bool HasFocus { get; set; } = true;

    /// <summary>The computer has slept since the rules were last applied.</summary>
    public bool WasSuspended { get; set; }

    /// <param name="isKeptAwake">The application keeps the screen on: Zoh sleeps, and the snooze needs frames.</param>
    public void Apply(DateTime now, bool isKeptAwake)
    {
        bool staysAway = IsMinimised && !isKeptAwake;
        bool isBackOnNewDay = HasFocus && !hadFocus && dayLastSeen != now.Date && !isKeptAwake;
        if (!isPaused && (staysAway || isBackOnNewDay || WasSuspended))
        {
            isPaused = true;
            pause();
        }

        bool resumes = isPaused && !staysAway;
        if (resumes || HasFocus || hadFocus)
        {
            dayLastSeen = now.Date;
        }

        hadFocus = HasFocus;
        WasSuspended = false;
        if (resumes)
        {
            isPaused = false;
            resume();
        }
    }
}
