namespace Movra.App;

/// <summary>The names that the application and Zoh's controllers agree on.</summary>
public static class ZohAnimator
{
    /// <summary>An int: 0 idle, 1 asleep, 2 ringing, 3 both hands up.</summary>
    public const string State = "State";

    /// <summary>An int: the gesture that the next <see cref="Talk"/> plays, or the pose for the camera.</summary>
    public const string SelectNo = "SelectNo";

    /// <summary>An int: the face for the camera.</summary>
    public const string SubSelectNo = "SubSelectNo";

    /// <summary>A bool: while it is set he holds the end of his gesture.</summary>
    public const string IsTalk = "IsTalk";

    /// <summary>A bool: set while he is being stroked.</summary>
    public const string IsSwipe = "IsSwipe";

    public const string Talk = "Talk";
    public const string ShakeEnd = "ShakeEnd";

    /// <summary>
    /// As a trigger it ends a gesture. Set as a bool, with <see cref="State"/> 1, it makes a sleep that the next
    /// <see cref="Talk"/> ends for good, which is how the tutorial begins.
    /// </summary>
    public const string Reset = "Reset";

    public const int ShakingGesture = 38;
    public const int GestureCount = 46;

    // The first states of layers 0, 1 and 2.
    public const string IdleState = "Zoh_Fri_idle_loop_00";
    public const string BlinkState = "Blink1";
    public const string BreathState = "Breath";

    public static void PlayGesture(this Animator animator, int gesture)
    {
        animator.SetInt(SelectNo, gesture);
        animator.SetTrigger(Talk);
    }
}
