/*
 * Runs actions later on a component's behalf: delays in seconds go through After, while frame,
 * end-of-frame and fixed-step delays share the CallAfter routine.
 */
namespace Movra.App;

/// <summary>Delayed calls. One is dropped when its owner is deactivated or destroyed first.</summary>
public static partial class ObjectUtil
{
    /// <summary>0 seconds is at once.</summary>
    public static void CallMethodDelay(this Component obj, float second, Action action)
    {
        // Only exactly 0 runs the action inside this call; any other value, even a negative one,
        // goes to After.
        if (second == 0)
        {
            action();
        }
        else
        {
            obj.After(second, action);
        }
    }

    /// <summary>0 seconds is the next frame.</summary>
    public static void CallMethodDelay<T>(this Component obj, float second, Action<T> action, T arg) =>
        obj.After(second, () => action(arg));

    public static void CallMethodFrameDelay(this Component obj, int frame, Action action) =>
        obj.StartRoutine(CallAfter(Wait.NextFrame, frame, action));

    public static void CallMethodFrameDelay<T>(this Component obj, int frame, Action<T> action, T arg) =>
        obj.CallMethodFrameDelay(frame, () => action(arg));

    public static void CallMethodEndOfFrame(this Component obj, Action action) =>
        obj.StartRoutine(CallAfter(Wait.EndOfFrame, 1, action));

    public static void CallMethodFixedUpdate(this Component obj, Action action) =>
        obj.StartRoutine(CallAfter(Wait.FixedStep, 1, action));

    /// <summary>
    /// Yields the wait the given number of times, then acts: 2 gives two waits before the action.
    /// With 0 or less it yields nothing, and the action runs as soon as the routine is first
    /// stepped.
    /// </summary>
    static IEnumerable<Wait> CallAfter(Wait wait, int times, Action action)
    {
        for (int i = 0; i < times; i++)
        {
            yield return wait;
        }
        action();
    }
}
