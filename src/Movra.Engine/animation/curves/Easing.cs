/*
 * Turns a fraction of elapsed time into progress: At settles both ends itself and leaves the
 * values between to Shape, handing it the remaining fraction as well.
 */
namespace Movra.Engine;

/// <summary>The functions behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Carries OutBack past 1 once t exceeds about 0.37: at t = 0.5 it gives about 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The progress made at time <paramref name="t"/>; exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Shape(ease, t, left: 1 - t),
    };

    /// <summary>
    /// Step can be 0 here because At has already answered 1 at the end.
    /// </summary>
    static float Shape(Ease ease, float t, float left) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - left * left,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - left * left * left,
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
        Ease.Step => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
