/*
 * Shakes the target and scatters the bands in random steps, from ErrorEffectPlay until
 * ErrorEffectStop.
 */
namespace Movra.App;

/// <summary>The screen breaking up as the failed update runs: Zoh jolts sideways and bands of colour tear across.</summary>
public sealed class GlitchEffect : Component
{
    const float StepSeconds = 0.07f;
    const float MostJolt = 18;

    float untilNext;

    public required Node Target { get; init; }

    public required Node[] Bands { get; init; }

    public bool IsPlaying { get; private set; }

    public void ErrorEffectPlay()
    {
        IsPlaying = true;
        Node.Active = true;
    }

    public void ErrorEffectStop()
    {
        IsPlaying = false;
        // The last jolt would otherwise leave the target off centre.
        Target.Shift = Vector2.Zero;
        Node.Active = false;
    }

    protected override void OnCreate() => Node.Active = false;

    protected override void OnUpdate()
    {
        // The countdown runs only while playing and starts at zero, so the first update acts at
        // once. Each later step waits 0.07 s, and a long frame still makes just one.
        if (!IsPlaying || (untilNext -= Time.Delta) > 0)
        {
            return;
        }
        untilNext = StepSeconds;
        // Four steps in ten jolt by up to 18 either way; the others return to the centre.
        Target.Shift = new Vector2(Chance.Value < 0.4f ? Chance.Range(-MostJolt, MostJolt) : 0, 0);
        foreach (var band in Bands)
        {
            band.Active = Chance.Value < 0.5f;
            band.Shift = new Vector2(Chance.Range(-40f, 40f), Chance.Range(-Screen.CanvasHeight / 2f, Screen.CanvasHeight / 2f));
        }
    }
}
