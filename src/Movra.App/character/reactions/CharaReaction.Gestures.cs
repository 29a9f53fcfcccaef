/*
 * Turns gestures on Zoh into reactions, marks and a call to the home display. Tap, long tap and
 * flick are finished in one call and marked where the press began. A swipe spans two calls, with
 * the animator's IsSwipe flag as the state between them; it reacts at its start and is marked
 * where it ends. Press and release drive only the finger's trail.
 */
namespace Movra.App;

public sealed partial class CharaReaction
{
    /// <summary>Its gestures are in the order of <see cref="TapType"/>.</summary>
    public required TouchMarks Marks { get; init; }

    public void OnTap(Pointer pointer) => ReactAtPress(pointer, TapType.Tap);

    public void OnLongTap(Pointer pointer) => ReactAtPress(pointer, TapType.LongTap);

    public void OnFlick(Pointer pointer) => ReactAtPress(pointer, TapType.Flick);

    public void OnSwipe(Pointer pointer)
    {
        PlayReaction(pointer, TapType.Swipe);
        Animator.SetBool(ZohAnimator.IsSwipe, true);
        CloseOpenBars();
    }

    public void OnSwipeEnd(Pointer pointer)
    {
        // Without an open swipe, the end leaves no mark.
        if (Animator.GetBool(ZohAnimator.IsSwipe))
        {
            Marks.Mark(pointer.Position, (int)TapType.Swipe);
            Animator.SetBool(ZohAnimator.IsSwipe, false);
            CloseOpenBars();
        }
    }

    public void OnPointerDown(Pointer pointer) => Marks.Press(pointer);

    public void OnPointerUp(Pointer pointer) => Marks.Release();

    void ReactAtPress(Pointer pointer, TapType gesture)
    {
        PlayReaction(pointer, gesture);
        Marks.Mark(pointer.PressPosition, (int)gesture);
        CloseOpenBars();
    }

    void CloseOpenBars() => Scene.HomeUI.RaiseDisplay(this, true);
}
