namespace Movra.App;

/// <summary>What a finger leaves on the tutorial's screen, as at home, and the failed update's glitch.</summary>
public sealed class TutoEffect : Component
{
    public enum TapType
    {
        Tap,
        LongTap,
        Flick,
        Swipe,
        None,
    }

    /// <summary>Its gestures are in the order of <see cref="TapType"/>.</summary>
    public required TouchMarks Marks { get; init; }

    public required GlitchEffect ErrorEffect { get; init; }

    public void OnTap(Pointer pointer) => PlayEffect(pointer.PressPosition, TapType.Tap);

    public void OnLongTap(Pointer pointer) => PlayEffect(pointer.PressPosition, TapType.LongTap);

    public void OnFlick(Pointer pointer) => PlayEffect(pointer.PressPosition, TapType.Flick);

    public void OnSwipeEnd(Pointer pointer) => PlayEffect(pointer.Position, TapType.Swipe);

    public void OnPointerDown(Pointer pointer) => Marks.Press(pointer);

    public void OnPointerUp(Pointer pointer) => Marks.Release();

    public void PlayEffect(Vector2 screen, TapType gesture) => Marks.Mark(screen, (int)gesture);

    public void ErrorEffectPlay() => ErrorEffect.ErrorEffectPlay();

    public void ErrorEffectStop() => ErrorEffect.ErrorEffectStop();
}
