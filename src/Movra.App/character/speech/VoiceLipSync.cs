namespace Movra.App;

/// <summary>While enabled, feeds the loudness of the voice to the lips.</summary>
public sealed class VoiceLipSync : Component
{
    const int SampleCount = 64;

    public required AudioSource Voice { get; init; }

    public CharaLip? CharaLip { get; set; }

    /// <summary>From the mean absolute sample, about 0.1 on a vowel, to the opening of the mouth.</summary>
    public Curve VoiceCurve { get; init; } = [(0.008f, 0), (0.09f, 0.65f, Ease.Linear), (0.2f, 1, Ease.Linear)];

    protected override void OnUpdate() =>
        CharaLip?.Talk(CharaLip.OpenType.Voice, Voice.IsPlaying ? VoiceCurve.Evaluate(Loudness()) : 0);

    protected override void OnDisable() => CharaLip?.Talk(CharaLip.OpenType.Voice, 0);

    float Loudness()
    {
        Span<float> samples = stackalloc float[SampleCount];
        Voice.GetOutputData(samples);
        float sum = 0;
        foreach (float sample in samples)
        {
            sum += Math.Abs(sample);
        }
        return sum / SampleCount;
    }
}
