namespace Movra.App;

/// <summary>What a finger leaves on the tutorial's screen, as at home, and the failed update's glitch.</summary>
public sealed class TutoEffect : Component
{
    Pointer? nowPointerEvent;

    public enum TapType
    {
        Tap,
        LongTap,
        Flick,
        Swipe,
        None,
    }

    /// <summary>One for each <see cref="TapType"/> but the last.</summary>
    public required IReadOnlyList<ParticleSystem> TapEffects { get; init; }

    /// <summary>The trail behind the finger.</summary>
    public required ParticleSystem StrapEffect { get; init; }

    public required GlitchEffect ErrorEffect { get; init; }

    public required SoundSe TounchSe { get; init; }

    public void OnTap(Pointer pointer) => PlayEffect(pointer.PressPosition, TapType.Tap);

    public void OnLongTap(Pointer pointer) => PlayEffect(pointer.PressPosition, TapType.LongTap);

    public void OnFlick(Pointer pointer) => PlayEffect(pointer.PressPosition, TapType.Flick);

    public void OnSwipeEnd(Pointer pointer) => PlayEffect(pointer.Position, TapType.Swipe);

    public void OnPointerDown(Pointer pointer)
    {
        nowPointerEvent = pointer;
        UpdateEffectPos();
        StrapEffect.Play();
    }

    public void OnPointerUp(Pointer pointer)
    {
        nowPointerEvent = null;
        StrapEffect.Stop();
    }

    public void PlayEffect(Vector2 screen, TapType gesture)
    {
        var effect = TapEffects[(int)gesture];
        effect.Node.Position = screen;
        effect.Play();
        TounchSe.Play();
    }

    /// <summary>The trail follows the finger, as at home.</summary>
    public void UpdateEffectPos()
    {
        if (nowPointerEvent is not null)
        {
            StrapEffect.Node.Position = nowPointerEvent.Position;
        }
    }

    public void ErrorEffectPlay() => ErrorEffect.ErrorEffectPlay();

    public void ErrorEffectStop() => ErrorEffect.ErrorEffectStop();

    protected override void OnUpdate() => UpdateEffectPos();
}
