/*
 * Darkens the screen: entering fades the curtain in and then switches the display off, leaving
 * lights it and fades the curtain out.
 */
namespace Movra.App;

sealed class ProcessModeNoDisplay(Graphic overlay) : IFsmData
{
    public const float Duration = 0.5f;
    public const int TargetFrameRate = 1;

    Tween? tweener;

    public Action FsmEnter => () => FadeTo(1).OnComplete(SwitchDisplayOff);

    public Action? FsmUpdate => null;

    // The mode that follows sets its own frame rate.
    public Action FsmExit => () =>
    {
        FadeTo(0);
        Screen.IsLit = true;
    };

    /// <summary>
    /// Runs after the fade, since at one frame a second a half-second fade would hardly be drawn.
    /// </summary>
    static void SwitchDisplayOff()
    {
        Screen.IsLit = false;
        Application.TargetFrameRate = TargetFrameRate;
    }

    Tween FadeTo(float alpha)
    {
        tweener?.Kill();
        return tweener = overlay.Node.FadeTo(alpha, Duration);
    }
}
