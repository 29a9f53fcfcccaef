namespace Movra.App;

/// <summary>Passes on the events of the animator on its node.</summary>
public sealed class TalkChoiceItemAnim : Component
{
    public required Action Callback { get; init; }

    public void OnCallback() => Callback();

    protected override void OnCreate() => Node.Require<Animator>().EventRaised += _ => OnCallback();
}
