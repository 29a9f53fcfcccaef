namespace Movra.App;

/// <summary>Lets letters rise over Zoh's head for as long as he is shown asleep.</summary>
sealed class Snore : Component
{
    public required CharacterStateProvider StateData { get; init; }

    public required ParticleSystem Letters { get; init; }

    protected override void OnUpdate()
    {
        bool isAsleep = StateData.Animator.GetInt(ZohAnimator.State) == (int)Character.State.Sleep;
        if (!isAsleep)
        {
            Letters.Stop();
        }
        else if (!Letters.IsPlaying)
        {
            Letters.Play();
        }
    }
}
