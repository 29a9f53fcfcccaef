namespace Movra.App;

/// <summary>Plays an effect once, then calls back; the effect stays in sight.</summary>
public sealed class StudyEffectChecker : Component
{
    Action? action;

    public required Animator Animator { get; init; }

    public void Begin(Action action)
    {
        this.action = action;
        Node.Active = true;
        Enabled = true;
        Animator.Play(Animator.State()?.Name ?? "Play");
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate()
    {
        if (Animator.NormalizedTime() >= 1)
        {
            Enabled = false;
            action?.Invoke();
        }
    }
}
