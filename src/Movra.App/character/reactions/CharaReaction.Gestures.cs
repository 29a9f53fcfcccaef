namespace Movra.App;

public sealed partial class CharaReaction
{
    Pointer? nowPointerEvent;

    /// <summary>One for each <see cref="TapType"/>.</summary>
    public required IReadOnlyList<ParticleSystem> TapEffects { get; init; }

    /// <summary>The trail behind the finger.</summary>
    public required ParticleSystem StrapEffect { get; init; }

    public void OnTap(Pointer pointer) => ReactAtPress(pointer, TapType.Tap);

    public void OnLongTap(Pointer pointer) => ReactAtPress(pointer, TapType.LongTap);

    public void OnFlick(Pointer pointer) => ReactAtPress(pointer, TapType.Flick);

    public void OnSwipe(Pointer pointer)
    {
        PlayReaction(pointer, TapType.Swipe);
        StateData.Animator.SetBool(ZohAnimator.IsSwipe, true);
        CloseOpenBars();
    }

    public void OnSwipeEnd(Pointer pointer)
    {
        if (StateData.Animator.GetBool(ZohAnimator.IsSwipe))
        {
            PlayEffect(pointer.Position, TapType.Swipe);
            StateData.Animator.SetBool(ZohAnimator.IsSwipe, false);
            CloseOpenBars();
        }
    }

    public void OnPointerDown(Pointer pointer)
    {
        nowPointerEvent = pointer;
        UpdateEffectPos();
        StrapEffect.Play();
        Enabled = true;
    }

    public void OnPointerUp(Pointer pointer) => EndTrail();

    protected override void OnUpdate() => UpdateEffectPos();

    void ReactAtPress(Pointer pointer, TapType gesture)
    {
        PlayReaction(pointer, gesture);
        PlayEffect(pointer.PressPosition, gesture);
        CloseOpenBars();
    }

    void PlayEffect(Vector2 screen, TapType gesture)
    {
        var effect = TapEffects[(int)gesture];
        effect.Node.Position = screen;
        effect.Play();
        StateData.TounchSe.Play();
    }

    void UpdateEffectPos()
    {
        if (nowPointerEvent is not null)
        {
            StrapEffect.Node.Position = nowPointerEvent.Position;
        }
    }

    void EndTrail()
    {
        StrapEffect.Stop();
        Enabled = false;
    }

    void CloseOpenBars() => StateData.Scene.HomeUI.RaiseDisplay(this, true);
}
