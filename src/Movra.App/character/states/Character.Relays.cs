/*
 * Passes calls made on the character to his states through private events. Tilt, shake, sound and
 * concierge calls get through only while the state machine is in Normal; hand taps, wake-up
 * gestures and pauses go out in every state. Subscribe connects the Normal state, and
 * AddNightAndMorning the others.
 */
namespace Movra.App;

public sealed partial class Character
{
    public delegate void TapCallBack(bool on);

    public delegate void ApplicationPause(bool pause);

    event TapCallBack? handLTap;
    event TapCallBack? handRTap;
    event Action? onTapToAwake;
    event Action? onFlickToAwake;
    event ApplicationPause? applicationPause;
    event Action<float>? onUpdatedTiltRatio;
    event Action? onTiltedLeft;
    event Action? onTiltedRight;
    event Action? onInverted;
    event Action? onShakeStart;
    event Action? onShakeEnd;
    event Action? onDetectedVoice;
    event Action? onDetectedNoise;
    event Action? onStartupConcierge;

    public void OnHandLTap(bool isTapDown) => handLTap?.Invoke(isTapDown);

    public void OnHandRTap(bool isTapDown) => handRTap?.Invoke(isTapDown);

    public void OnTapToAwake() => onTapToAwake?.Invoke();

    public void OnFlickToAwake() => onFlickToAwake?.Invoke();

    public void OnUpdatedTiltRatio(float ratio)
    {
        if (fsm.State == State.Normal)
        {
            onUpdatedTiltRatio?.Invoke(ratio);
        }
    }

    public void OnTiltedLeft() => RaiseWhileNormal(onTiltedLeft);

    public void OnTiltedRight() => RaiseWhileNormal(onTiltedRight);

    public void OnInverted() => RaiseWhileNormal(onInverted);

    public void OnShakeStart() => RaiseWhileNormal(onShakeStart);

    /// <summary>
    /// OnChangeState calls this before it leaves Normal; afterwards the end of the shake would be
    /// dropped.
    /// </summary>
    public void OnShakeEnd() => RaiseWhileNormal(onShakeEnd);

    public void OnDetectedVoive() => RaiseWhileNormal(onDetectedVoice);

    public void OnDetectedNoise() => RaiseWhileNormal(onDetectedNoise);

    public void OnStartupConcierge() => RaiseWhileNormal(onStartupConcierge);

    /// <summary>
    /// The alarm state hears this even when it is not the current one, and so checks its own flag
    /// first.
    /// </summary>
    protected override void OnPause(bool paused) => applicationPause?.Invoke(paused);

    void RaiseWhileNormal(Action? reaction)
    {
        if (fsm.State == State.Normal)
        {
            reaction?.Invoke();
        }
    }

    /// <summary>
    /// Nothing here unsubscribes, so call it once for each Normal state: a second call would run
    /// every handler twice.
    /// </summary>
    void Subscribe(CharaStateNormal normal)
    {
        onUpdatedTiltRatio += normal.OnUpdatedTiltRatio;
        onTiltedLeft += normal.OnTiltedLeft;
        onTiltedRight += normal.OnTiltedRight;
        onInverted += normal.OnInverted;
        onShakeStart += normal.OnShakeStart;
        onShakeEnd += normal.OnShakeEnd;
        onDetectedVoice += normal.OnDetectedVoice;
        onDetectedNoise += normal.OnDetectedNoise;
        onStartupConcierge += normal.OnStartupConcierge;
    }
}
