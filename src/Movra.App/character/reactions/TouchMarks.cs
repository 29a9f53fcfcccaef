namespace Movra.App;

/// <summary>What a finger leaves where it touches: a mark for each gesture, a trail behind it, and a sound.</summary>
public sealed class TouchMarks : Component
{
    Pointer? pointer;

    /// <summary>One for each gesture: tap, long tap, flick and swipe.</summary>
    public required IReadOnlyList<ParticleSystem> TapEffects { get; init; }

    /// <summary>The trail behind the finger.</summary>
    public required ParticleSystem StrapEffect { get; init; }

    public required SoundSe Sound { get; init; }

    public void Mark(Vector2 screen, int gesture)
    {
        var effect = TapEffects[gesture];
        effect.Node.Position = screen;
        effect.Play();
        Sound.Play();
    }

    public void Press(Pointer pressed)
    {
        pointer = pressed;
        Follow();
        StrapEffect.Play();
    }

    public void Release()
    {
        pointer = null;
        StrapEffect.Stop();
    }

    protected override void OnUpdate() => Follow();

    void Follow()
    {
        if (pointer is not null)
        {
            StrapEffect.Node.Position = pointer.Position;
        }
    }
}
