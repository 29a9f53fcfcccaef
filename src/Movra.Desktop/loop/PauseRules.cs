namespace Movra.Desktop;

/// <summary>When the application is paused and resumed, as leaving it and coming back would on a phone.</summary>
public sealed class PauseRules(Action pause, Action resume)
{
    DateTime dayLastSeen;
    bool hadFocus = true;
    bool isPaused;

    public bool IsMinimised
    {
        get;
        set
        {
            field = value;
            IsSummoned = false;
        }
    }

    /// <summary>An alarm has asked for the window. Some desktops leave it minimised, and it must ring all the same.</summary>
    public bool IsSummoned { get; set; }

    public bool HasFocus { get; set; } = true;

    /// <summary>The computer has slept since the rules were last applied.</summary>
    public bool WasSuspended { get; set; }

    /// <summary>Pauses the application now. The rules resume it when they are next applied, if they allow.</summary>
    public void Interrupt()
    {
        if (!isPaused)
        {
            isPaused = true;
            pause();
        }
    }

    /// <param name="isKeptAwake">The application keeps the screen on: Zoh sleeps, and the snooze needs frames.</param>
    public void Apply(DateTime now, bool isKeptAwake)
    {
        bool staysAway = IsMinimised && !isKeptAwake && !IsSummoned;
        bool isBackOnNewDay = HasFocus && !hadFocus && dayLastSeen != now.Date && !isKeptAwake;
        if (staysAway || isBackOnNewDay || WasSuspended)
        {
            Interrupt();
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
