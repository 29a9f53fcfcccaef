namespace Movra.App;

/// <summary>Lets a clip call back: an event named "OnCallback" on this node's animator raises the callback.</summary>
public sealed class AnimatorCallEvent : Component
{
    public event Action? Callback;

    public void OnCallback() => Callback?.Invoke();

    protected override void OnCreate() => Node.Require<Animator>().EventRaised += name =>
    {
        if (name == nameof(OnCallback))
        {
            OnCallback();
        }
    };
}
